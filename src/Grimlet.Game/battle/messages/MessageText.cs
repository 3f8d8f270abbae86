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

    private (float StartY, float Duration, float Delay, bool Pulses) flight;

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

        // One tween for the whole flight, since a crowd under fire raises dozens of numbers a second.
        flight = (Transform.Position.Y, duration, delayInScreen, critical);
        var seconds = MathF.Max(delayInScreen + duration, 2 * PulseTime);
        Tween.Of(this, static _ => 0f, static (number, time) => number.Fly(time), seconds, seconds).Eased(Ease.Linear);
    }

    /// <summary>It hops, rests, and floats away; a critical one swells and shrinks first.</summary>
    private void Fly(float time)
    {
        var (hop, drift) = (Maths.Clamp01(time / flight.Duration), Maths.Clamp01((time - flight.Delay) / flight.Duration));
        Transform.Position = Transform.Position with { Y = flight.StartY + Ease.OutQuad.At(hop) + 3 * Ease.OutQuad.At(drift) };
        if (!flight.Pulses) return;
        var (swell, shrink) = (Maths.Clamp01(time / PulseTime), Maths.Clamp01(time / PulseTime - 1));
        Transform.LocalScale = new Vector3(1 + Ease.InOutFlash.At(swell) - Ease.InOutFlash.At(shrink));
    }
}
