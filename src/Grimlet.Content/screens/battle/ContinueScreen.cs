/*
 * Lays out the timed offer as a hidden dialog and exposes its root, countdown ring and button for
 * the manager. The dialog's close button is hidden, which leaves Watch as its one visible button.
 */
namespace Grimlet.Content;

/// <summary>The offer of another go at the wave, for as long as its ring takes to close.</summary>
internal sealed class ContinueScreen
{
    public ContinueScreen(Canvas canvas)
    {
        var dialog = canvas.AddDialog("ContinueScreen", 780, 760, "BATTLE_CONTINUE_TITLE");
        Root = dialog.Root.Hidden();
        dialog.Close.Hidden();
        dialog.Panel.AddGlow("Glow", At.Top(0, 10, 500, 500), Palette.Explosive.WithAlpha(0.5f));
        var dial = dialog.Panel.AddImage("Dial", At.Top(0, 110, 300, 300), Frames.Medallion);
        dial.AddImage("TimeLeft", At.Fill(27), BattleArt.Ring).Tinted(Palette.Ectoplasm);
        // Dark ring drawn over the bright one: the more of it is filled, the less time left shows.
        // Its inset of 26 against 27 makes it one unit larger on each side, so no bright edge
        // shows round it.
        Countdown = dial.AddImage("TimeGone", At.Fill(26), BattleArt.Ring).Tinted(Palette.Ink);
        Countdown.FillMode = FillMode.Radial;
        dial.AddIcon("Heart", At.Centre(0, -6, 150, 150), Icons.Heart).Object.Add(new IdleMotion { Pulse = 0.08f, Period = 0.7f });
        dialog.Panel.AddParchment("Note", At.Top(0, 430, -100, 134)).AddText("Text", At.Fill(22), 34, "BATTLE_CONTINUE_TEXT");
        Watch = dialog.Panel.AddButton("Continue", At.Bottom(0, 50, 480, 124), Tone.Green, "BATTLE_CONTINUE", Icons.Video);
    }

    public SceneObject Root { get; }
    public Image Countdown { get; }
    public Button Watch { get; }
}
