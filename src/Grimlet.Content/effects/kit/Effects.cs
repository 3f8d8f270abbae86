namespace Grimlet.Content;

/// <summary>
/// Effects are stacks of layers, each one emitter's settings, to be varied with <c>with</c>:
/// <code>
/// var muzzle = gun.Effect("Muzzle", tip, Effects.Flash(Palette.Fire, 3), Effects.Smoke(Color.Grey, 5, 1) with { Gravity = -3 });
/// torch.Ambience("Fire", top, Effects.Fire(0.8f));
/// card.Effect("Shine", default, Effects.Celebration(Palette.Gold).InCanvas(100));
/// </code>
/// </summary>
public static partial class Effects
{
    /// <summary>Just clear of the ground and the path on it.</summary>
    public const float GroundLevel = 0.14f;

    /// <summary>A new child with an emitter for each layer. The one returned plays and stops them all.</summary>
    public static ParticleEmitter Effect(this SceneObject parent, string name, Vector3 position, params ParticleSettings[] layers) =>
        parent.AddChild(name, position).Emitting(layers);

    /// <summary>An effect that plays by itself whenever it is active.</summary>
    public static ParticleEmitter Ambience(this SceneObject parent, string name, Vector3 position, params ParticleSettings[] layers)
    {
        var leader = parent.Effect(name, position, layers);
        leader.PlaysWhenEnabled = true;
        if (leader.IsRunning) leader.Play();
        return leader;
    }

    /// <summary>Puts the layers on the object itself.</summary>
    public static ParticleEmitter Emitting(this SceneObject item, params ParticleSettings[] layers)
    {
        foreach (var layer in layers) item.Add(new ParticleEmitter { Settings = layer });
        return item.Get<ParticleEmitter>();
    }

    /// <summary>A child with a soft light around it.</summary>
    public static Halo Shine(this SceneObject parent, Color color, float size, Vector3 position = default, float flicker = 0) =>
        parent.AddChild("Halo", position).Add(new Halo { Color = color, Size = size, Flicker = flicker });

    /// <summary>Emits steadily instead of in a burst.</summary>
    public static ParticleSettings Steady(this ParticleSettings layer, float perSecond) =>
        layer with { Burst = 0, Rate = perSecond, Loops = true };

    public static ParticleSettings Every(this ParticleSettings layer, float seconds) => layer with { Duration = seconds, Loops = true };

    public static ParticleSettings Raised(this ParticleSettings layer, float height) =>
        layer with { Offset = layer.Offset + Vector3.UnitY * height };

    /// <summary>Starts on the ground below the effect, wherever that plays.</summary>
    public static ParticleSettings Grounded(this ParticleSettings layer, float height = GroundLevel) =>
        layer with { Floor = height, StartsOnFloor = true };

    public static ParticleSettings[] Raised(this ParticleSettings[] layers, float height) =>
        [.. layers.Select(layer => layer.Raised(height))];

    public static ParticleSettings[] Scaled(this ParticleSettings[] layers, float factor) =>
        [.. layers.Select(layer => layer.Scaled(factor))];

    public static ParticleSettings Scaled(this ParticleSettings layer, float factor) => layer with
    {
        Radius = layer.Radius * factor,
        Box = layer.Box * factor,
        Offset = layer.Offset * factor,
        Speed = layer.Speed * factor,
        Drift = layer.Drift * factor,
        Gravity = layer.Gravity * factor,
        Sway = layer.Sway * factor,
        Size = layer.Size * factor,
        Nearer = layer.Nearer * factor,
    };

    /// <summary>The same layers among widgets, running in real time, with one of their units this many canvas units long.</summary>
    public static ParticleSettings[] InCanvas(this ParticleSettings[] layers, float unit) =>
        [.. layers.Select(layer => layer.InCanvas(unit))];

    public static ParticleSettings InCanvas(this ParticleSettings layer, float unit) => layer.Scaled(unit) with
    {
        Planar = true,
        Local = true,
        Unscaled = true,
        Nearer = 0,
        Floor = float.NegativeInfinity,
        StartsOnFloor = false,
        Facing = layer.Facing == ParticleFacing.Flat ? ParticleFacing.Camera : layer.Facing,
    };
}
