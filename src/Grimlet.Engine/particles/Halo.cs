namespace Grimlet.Engine;

/// <summary>A soft light around something that shines.</summary>
public sealed class Halo : Visual
{
    private const float FlickerRate = 9;

    /// <summary>The full width, in the object's own units.</summary>
    public float Size { get; set; } = 1;
    public Color Color { get; set; } = Color.White;
    public Sprite Sprite { get; set; } = SoftSprites.Glow;

    /// <summary>The share of its size by which it wavers, as a flame does.</summary>
    public float Flicker { get; set; }

    /// <summary>The share of its size by which it is drawn nearer to the camera, clear of its source.</summary>
    public float Nearer { get; set; } = 0.25f;

    public override void Paint(IPainter painter)
    {
        var eye = new Viewpoint(painter.Camera);
        var centre = Transform.Position;
        var beat = Time.Now * FlickerRate + centre.X;
        var size = Size * MathF.Abs(Transform.Scale.Y) * (1 + Flicker * MathF.Sin(beat) * MathF.Sin(beat * 0.37f));
        painter.Card(Sprite, centre + eye.From(centre) * size * Nearer, eye.Right * size / 2, eye.Up * size / 2, Color, Blend.Additive);
    }
}
