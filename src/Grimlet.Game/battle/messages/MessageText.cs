namespace Grimlet.Game;

/// <summary>A damage number.</summary>
public sealed class MessageText : FadingMessage
{
    private const float NormalSize = 60;
    private const float CriticalSize = 100;
    private const float PulseTime = 0.2f;

    public required Label txt;
    public required Color criticalColor;

    protected override PaintedWidget Face => txt;

    public void ChangeMessage(MESSAGE_TYPE t, int amount, float duration, float delayInScreen, bool critical, bool ignoreTimescale)
    {
        txt.Text = amount.ToString();
        txt.FontSize = critical ? CriticalSize : NormalSize;
        txt.Color = critical ? criticalColor : Color.White;
        Fade(t, duration, delayInScreen, Ease.OutFlash, ignoreTimescale);
        var start = Transform.Position.Y;
        Transform.MoveYTo(start + 1, duration);
        Transform.MoveYTo(start + 4, duration).Delayed(delayInScreen);
        if (!critical) return;
        Transform.ScaleTo(2, PulseTime).Eased(Ease.InOutFlash);
        Transform.ScaleTo(1, PulseTime).Delayed(PulseTime).Eased(Ease.InOutFlash);
    }
}
