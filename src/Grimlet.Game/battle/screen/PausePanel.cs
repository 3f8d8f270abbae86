namespace Grimlet.Game;

/// <summary>The choice of aiming sensitivity.</summary>
public sealed class PausePanel : Component
{
    /// <summary>How far a key that is not chosen stands above the chosen one: enough to show, little enough that the three labels read as one row.</summary>
    public const float RaisedLabelHeight = 10;

    public required Button lowButton;
    public required Label lowText;
    public required Button midButton;
    public required Label midText;
    public required Button highButton;
    public required Label highText;
    public required SoundClip pushSound;

    public void PushButton(int index)
    {
        SoundManager.instance.PlayClip(pushSound);
        Choose(index);
    }

    protected override void OnEnabled() => Choose(GameManager.instance.sensivity);

    private void Choose(int index)
    {
        Show(lowButton, lowText, index == 0);
        Show(midButton, midText, index == 1);
        Show(highButton, highText, index is not (0 or 1));
        GameManager.instance.sensivity = index;
        GameManager.instance.UpdateSensibilityInfo();
        LevelSettings.instance.characterController.Get<InputManager>().SensivityControl();
    }

    private static void Show(Button button, Label text, bool chosen)
    {
        button.Interactable = !chosen;
        text.Transform.LocalPosition = new Vector3(0, chosen ? 0 : RaisedLabelHeight, 0);
    }
}
