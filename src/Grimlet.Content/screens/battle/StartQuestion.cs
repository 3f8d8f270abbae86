/*
 * Builds a hidden confirmation dialog; the battle screen wires Confirm and the dialog's own close
 * button, exposed as Cancel.
 */
namespace Grimlet.Content;

/// <summary>Asks whether the wave should really begin.</summary>
internal sealed class StartQuestion
{
    public StartQuestion(Canvas canvas)
    {
        var dialog = canvas.AddDialog("StartQuestion", 820, 480, "BATTLE_SURE_TITLE");
        // Starts at scale zero, so showing Root is not enough: its scale has to be raised too.
        dialog.Root.Transform.LocalScale = Vector3.Zero;
        (Root, Cancel) = (dialog.Root.Hidden(), dialog.Close);
        dialog.Panel.AddParchment("Note", At.Top(0, 110, -100, 160)).AddText("Text", At.Fill(26), 38, "BATTLE_SURE_TEXT");
        Confirm = dialog.Panel.AddButton("ConfirmStart", At.Bottom(0, 56, 420, 120), Tone.Green, "BATTLE_START", Icons.Swords);
    }

    public SceneObject Root { get; }
    public Button Confirm { get; }
    public Button Cancel { get; }
}
