/*
 * Assembles the two falling projectiles, a burning rock and an icicle. Fire and Ice choose mesh,
 * look, impact effect, sound and wake layers, and Falling turns them into one object with
 * collider, body, hit behaviours, trail, spinning model and glow. The meshes are static and shared
 * by the projectiles made from them.
 */
using static Grimlet.Content.Effects;
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>What falls in a rain. Each flies along its +Z.</summary>
public static class Meteors
{
    /// <summary>White hot in front, and cooling to cinder behind.</summary>
    private static readonly Mesh rock = Ball(Color.White, 0.8f, 9).Roughened(0.11f)
        .PaintedByFace((centre, _, _) => OverLife.Burn.At(0.42f - 0.4f * centre.Z + 0.14f * Noise.Offset(centre, 3).X))
        .Flat(0.1f).Glowing(0.8f);

    /// <summary>
    /// Spikes are lathed along Y; the quarter turn brings their long taper round to +Z, the way of
    /// flight.
    /// </summary>
    private static readonly Mesh icicle =
        Group(Spike(0.62f, 3.2f), Spike(0.34f, 1.8f).Turned(z: 14).At(0.5f, -0.5f, 0).Around(4)).Turned(x: 90);

    public static SceneObject Fire() => Falling(
        "Meteor",
        rock,
        ElementLook.Fire,
        FX_TYPE.FIRE_EXPLODE,
        Sounds.MeteorImpact,
        Fireball(0, 2).Steady(42) with { Speed = 1.5f, Gravity = 0, Life = (0.35f, 0.6f), SizeOverLife = OverLife.Shrink, Nearer = -1.3f },
        Sparks(Palette.Gold, 0, 1.5f, 0.2f).Steady(24));

    public static SceneObject Ice() => Falling(
        "Icicle",
        icicle,
        ElementLook.Ice,
        FX_TYPE.ICE_EXPLODE,
        Sounds.IceImpact,
        Wake(ElementLook.Ice, 0.95f, 26) with { Radius = 0.8f, Life = (0.4f, 0.7f) },
        Twinkles(Palette.Ice, 0, 1, 0.9f).Steady(20));

    /// <summary>
    /// Widest near the back: a length of 3.2 runs from -1.92 to 1.28, with the full radius at
    /// -1.12.
    /// </summary>
    private static Shape Spike(float radius, float length) =>
        Lathe(0x48A8F0, [(0, -0.6f * length), (radius, -0.35f * length), (0, 0.4f * length)], 5)
            .Fading(0xF0FDFF, -1.2f, 1).Flat(0.1f).Glowing(0.7f);

    private static SceneObject Falling(
        string name, Mesh mesh, ElementLook look, FX_TYPE impact, SoundClip sound, params ParticleSettings[] wake)
    {
        var meteor = new SceneObject(name) { Layer = Layers.Projectile };
        meteor.Add(Collider.Sphere(0.6f));
        meteor.Add<Body>();
        meteor.Add(new BulletColliderManager { fxType = impact, effectiveRadius = BracerSkills.ShotRadius });
        meteor.Add(new MeteorHitBehavior { impactSound = sound });
        meteor.Add(new Trail { Color = look.Color, Width = 2.4f, Seconds = 0.45f });
        // Only the model child spins, about its own Z, so the roll leaves the flight direction and
        // the collider alone.
        meteor.Part("Model", mesh).Scaled(1.25f).Add(new Rotator { axis = Vector3.UnitZ, localAxis = true, speed = 420 });
        meteor.Shine(look.Color.WithAlpha(0.7f), 5).Nearer = -0.1f;
        meteor.Ambience("Wake", default, wake);
        return meteor;
    }
}
