namespace Grimlet.Game;

/// <summary>A damage number.</summary>
public sealed class MessageText : FadingMessage
{
    private const float NormalSize = 60;
    private const float CriticalSize = 100;
    private const float PulseTime = 0.2f;

    /// <summary>As shares of the font's size.</summary>
    private const float DigitWidth = 0.6f, Margin = 0.4f;

    /// <summary>A critical number needs room to swell.</summary>
    private const float PulseRoom = 1.5f;

    public required Label txt;
    public required Color criticalColor;

    protected override PaintedWidget Face => txt;

    /// <summary>About how much of the canvas an amount takes.</summary>
    public Vector2 SizeOf(int amount, bool critical)
    {
        var digits = (int)MathF.Log10(Math.Max(1, amount)) + 1;
        var height = (critical ? CriticalSize * PulseRoom : NormalSize) * txt.Transform.LocalScale.X;
        return new Vector2(DigitWidth * digits + Margin, 1) * height;
    }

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
