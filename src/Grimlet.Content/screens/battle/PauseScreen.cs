/*
 * Builds the pause screen in two layers: Root, which holds the dimmer, and Board, the dialog on
 * it, which can move between the pause anchors while the dimmer stays in place. The board carries
 * three sensitivity keys, whose presses go to a PausePanel by index, and the buttons that the
 * battle screen connects to the manager.
 */
namespace Grimlet.Content;

internal sealed class PauseScreen
{
    public PauseScreen(Canvas canvas)
    {
        Root = canvas.AddGroup("PauseScreen").Hidden().Object;
        Root.AddBlocker("Dimmer", opacity: 0.65f);
        // The dialog brings no dimmer of its own, since that would darken the screen a second
        // time.
        var dialog = Root.AddDialog("Pause", 900, 660, "BATTLE_PAUSED", dims: false);
        (Board, Close) = (dialog.Root.Transform, dialog.Close);
        dialog.Root.Name = "PauseBoard";
        foreach (var x in (float[])[-300, 300])
        {
            // Made the first sibling so that the chain hangs behind the panel. It begins 590 above
            // the panel's top and is 600 long, so its last 10 units are tucked behind the edge.
            dialog.Panel.AddImage("Chain", At.Top(x, -590, 44, 600), BattleArt.Chain).Object.SetSiblingIndex(0);
        }

        var well = dialog.Panel.AddInset("Sensitivity", At.Top(0, 116, -100, 310));
        well.AddIcon("Icon", At.TopLeft(36, 26, 76, 76), Icons.Target);
        well.AddLabel("Title", At.Top(0, 34, -250, 60), 44, "BATTLE_SENSITIVITY").Tinted(Palette.RimTop);
        well.AddIcon("Icon", At.TopRight(36, 26, 76, 76), Icons.Bow);
        // The order is the index that PushButton receives: low 0, mid 1, high 2.
        Button[] keys = [Key(well, 0, "Low", "BATTLE_LOW"), Key(well, 1, "Mid", "BATTLE_MID"), Key(well, 2, "High", "BATTLE_HIGH")];
        var choice = well.Object.Add(new PausePanel
        {
            lowButton = keys[0],
            lowText = keys[0].Caption,
            midButton = keys[1],
            midText = keys[1].Caption,
            highButton = keys[2],
            highText = keys[2].Caption,
            pushSound = Sounds.Switch,
        });
        foreach (var (index, key) in keys.Index()) key.OnClick(() => choice.PushButton(index));

        Leave = dialog.Panel.AddButton("LeaveBattle", At.BottomLeft(50, 66, 385, 124), Tone.Red, "BATTLE_LEAVE", Icons.Home);
        Resume = dialog.Panel.AddButton("Resume", At.BottomRight(50, 66, 385, 124), Tone.Green, "BATTLE_RESUME", Icons.Play);
    }

    public SceneObject Root { get; }
    public Transform Board { get; }
    public Button Close { get; }
    public Button Leave { get; }
    public Button Resume { get; }

    private static Button Key(Image well, int index, string name, string term)
    {
        // A disabled key takes the pressed picture undimmed, so it reads as pushed in and not as
        // unavailable.
        var key = well.AddImage($"Sensitivity{name}", At.Bottom(At.Spread(index, 3, 250), 22, 236, 160), BattleArt.KeyUp).AsButton();
        (key.DisabledSprite, key.DimsWhenDisabled) = (BattleArt.KeyDown, false);
        key.AddLabel("Caption", At.Centre(0, 0, -40, 56), 44, term);
        return key;
    }
}
