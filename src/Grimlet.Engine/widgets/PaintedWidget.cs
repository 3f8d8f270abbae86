namespace Grimlet.Engine;

/// <summary>A widget with a colour: an image or a label.</summary>
public abstract class PaintedWidget : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>What the button being painted multiplies everything on it by.</summary>
    internal static Color Shade { get; set; } = Color.White;
}
