/*
 * Builds the defeat screen, hidden, from back to front: dimmer, wisps, glow, three grimlets, then
 * the panel with its title and buttons. The constructor does all the work once; the battle screen
 * then passes the exposed root, wisps, buttons and cost label to the manager.
 */
namespace Grimlet.Content;

internal sealed class GameOverScreen
{
    public GameOverScreen(Canvas canvas)
    {
        Root = canvas.AddGroup("GameOverScreen").Hidden().Object;
        Root.AddBlocker("Dimmer", opacity: 0.78f);
        // Hidden on its own besides the root, so showing the screen does not start the wisps; they
        // play once this object is shown too.
        Wisps = Root.AddSparks("Wisps", BattleSparks.Wisps).With(wisps => wisps.PlaysWhenEnabled = true).Hidden().Object;
        Root.AddGlow("Glow", At.Centre(0, 240, 1300, 800), Palette.Poison.WithAlpha(0.35f));
        foreach (var side in (int[])[-1, 1])
        {
            // The side mirrors position and tilt, and shifts the period to 0.55 on the left and
            // 0.69 on the right, so the two do not bob in step.
            Root.AddIcon("Gloater", At.Centre(side * 290, 265, 270, 270), Icons.Grimlet).Turned(-14 * side)
                .Object.Add(new IdleMotion { Bob = 9, Period = 0.62f + 0.07f * side });
        }
        Root.AddIcon("Chief", At.Centre(0, 325, 380, 380), Icons.Grimlet).Object.Add(new IdleMotion { Bob = 7, Period = 0.8f });

        var panel = Root.AddPanel("Panel", At.Centre(0, -175, 960, 480));
        panel.AddLettering("Title", At.Top(0, -160, 940, 320), "BATTLE_DEFEAT", Tone.Ectoplasm, drips: true);
        panel.AddParchment("Note", At.Top(0, 128, -110, 130)).AddText("Text", At.Fill(22), 34, "BATTLE_DEFEAT_TEXT");
        Menu = panel.AddButton("GameOverMenu", At.BottomLeft(55, 62, 360, 124), Tone.Blue, "BATTLE_MAP", Icons.Home);
        Retry = panel.AddButton("Retry", At.BottomRight(55, 62, 460, 124), Tone.Green, "BATTLE_RETRY", Icons.Replay);
        var tag = Retry.AddImage("Tag", At.TopRight(-18, -32, 116, 52), Frames.Trough);
        tag.AddIcon("Energy", At.Left(-4, 4, 58, 58), Icons.Energy);
        // Has no term, because its text is a number supplied through the manager's
        // gameOverEnergyText.
        Cost = tag.AddLabel("Cost", At.Fill(50, 4, 12, 4), 34);
    }

    public SceneObject Root { get; }
    public SceneObject Wisps { get; }
    public Button Menu { get; }
    public Button Retry { get; }
    public Label Cost { get; }
}
