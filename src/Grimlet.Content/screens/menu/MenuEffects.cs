/*
 * Supplies particle settings and ready emitters for the menu. Drifting and Glints are varied
 * through with expressions, which change a copy, so the shared settings stay as they are; an edit
 * to them shows wherever a value is not overridden. An emitter from AddSparkles starts on being
 * enabled and runs on, while one from AddBurst waits until it is played.
 */
namespace Grimlet.Content;

/// <summary>Flat particles for the menu's screens, in canvas units.</summary>
internal static class MenuEffects
{
    /// <summary>Motes that fade in and out within a box.</summary>
    public static ParticleSettings Drifting { get; } = new()
    {
        Loops = true,
        Duration = 1,
        WarmUp = 4,
        Planar = true,
        Local = true,
        Shape = EmitterShape.Box,
        Life = (3, 5),
        Sway = 14,
        ColorOverLife = new Gradient((0, Unseen), (0.25f, Color.White), (0.7f, Color.White), (1, Unseen)),
    };

    /// <summary>
    /// Computed on each call, so it is ready when Drifting's initialiser runs; a static field
    /// declared down here would still be unset at that moment.
    /// </summary>
    private static Color Unseen => Color.White.WithAlpha(0);

    /// <summary>
    /// A glint grows from nothing to full size in the first quarter of its life and shrinks back to
    /// nothing by the end, so it needs no fade.
    /// </summary>
    private static ParticleSettings Glints { get; } = new()
    {
        Planar = true,
        Local = true,
        Sprite = Frames.Sparkle,
        Spin = (-90, 90),
        SizeOverLife = new Curve((0, 0), (0.25f, 1), (1, 0)),
    };

    /// <summary>Glints that come and go for as long as they are shown.</summary>
    public static ParticleEmitter AddSparkles(this ISceneItem parent, string name, Color color, float radius) =>
        parent.Object.AddChild(name).Add(new ParticleEmitter
        {
            PlaysWhenEnabled = true,
            Settings = Glints with
            {
                Loops = true,
                Duration = 1,
                Rate = radius / 16,
                Radius = radius,
                Life = (0.7f, 1.3f),
                Drift = new Vector3(0, 30, 0),
                Size = (24, 30 + radius / 8),
                Color = color,
            },
        });

    /// <summary>Glints that fly apart when played.</summary>
    public static ParticleEmitter AddBurst(this ISceneItem parent, string name, Color color, int count, float speed) =>
        parent.Object.AddChild(name).Add(new ParticleEmitter
        {
            Settings = Glints with
            {
                Burst = count,
                Life = (0.5f, 1),
                Speed = (speed / 3, speed),
                Drag = 0.8f,
                Size = (26, 30 + speed / 20),
                Color = color,
            },
        });
}
