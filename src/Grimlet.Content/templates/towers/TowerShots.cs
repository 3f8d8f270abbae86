/*
 * Makes the things that towers send out. FireBall, Shell and Spit each take a common body from
 * Shot, then add their own effects and the component that moves them. The stun wave differs: it is
 * a hidden child of its tower instead of a new object for each shot. Ray only describes how a
 * lightning line looks.
 */
using static Grimlet.Content.Effects;

namespace Grimlet.Content;

/// <summary>
/// What the towers send out. A shot flies to where its target stood, so each is quick enough for the fastest grimlet to be
/// still within its splash.
/// </summary>
internal static class TowerShots
{
    /// <summary>
    /// Shared by the collider and the largest ripple, so that what is seen is what hits.
    /// </summary>
    private const float WaveRadius = 1.3f;

    /// <summary>
    /// The meshes are made once and serve all shots.
    /// </summary>
    private static readonly Mesh Ball = TowerModels.FireBall;
    private static readonly Mesh Bomb = TowerModels.Bomb;
    private static readonly Mesh Blob = Shapes.Ball(Palette.Poison, 0.36f, 7).Glowing();

    /// <summary>
    /// Three rings that shrink and thin out towards the back: radii 1.3, 1.05 and 0.8 at depths 0,
    /// -0.55 and -1.1. Dividing by 2f gives the mixes 0, 0.5 and 1; whole numbers would give 0, 0
    /// and 1.
    /// </summary>
    private static readonly Mesh Ripples = Shapes.Many(3, i =>
        Shapes.Torus(Palette.Stun.Mix(0x8048D0, i / 2f), WaveRadius - 0.25f * i, 0.13f - 0.03f * i)
            .Glowing().Turned(x: 90).At(0, 1.1f, -0.55f * i));

    /// <summary>
    /// The splash is the radius of the burst, not the size of the ball.
    /// </summary>
    public static SceneObject FireBall(float splash)
    {
        var ball = Shot("FireBall", Ball, ElementLook.Fire, FX_TYPE.EXPLOSION_TOWER_FIRE, splash, Sounds.FireballLanding);
        ball.Shine(Palette.Fire.WithAlpha(0.5f), 2, flicker: 0.15f);
        ball.Ambience("Flames", default, Flames(0.15f, 0.75f, 16));
        return ball.Add(new ParabolicMove { moveSpeed = 1.6f, speedHeight = 9 }).Object;
    }

    public static SceneObject Shell(float splash)
    {
        var shell = Shot("Shell", Bomb, ElementLook.Explosive, FX_TYPE.EXPLOSIVE_TURRET, splash, Sounds.ShellBurst);
        shell.Ambience("Smoke", default, Plume(0xD8D0E0, 0.55f, 26) with { Life = (0.3f, 0.5f) });
        return shell.Add(new ParabolicMove { moveSpeed = 1.5f }).Object;
    }

    /// <summary>
    /// Flies by LinearMove, unlike the fireball and the shell, which follow a ParabolicMove.
    /// </summary>
    public static SceneObject Spit(float splash)
    {
        var spit = Shot("Spit", Blob, ElementLook.Poison, FX_TYPE.POISON_TURRET, splash, Sounds.SpitSplash);
        spit.Effect("Bubbles", default, Wake(ElementLook.Poison, 0.55f, 45));
        spit.Add<ParticleSystemManager>();
        return spit.Add(new LinearMove { distance = 15, moveSpeed = 1.8f }).Object;
    }

    /// <summary>Starts at the tower's foot, so that it runs level with the ground however near its target is.</summary>
    public static WaveStun AddWave(SceneObject tower)
    {
        // Stays inactive until its tower sends it; the returned component is the handle for that.
        var wave = tower.AddChild("Wave");
        (wave.Layer, wave.Active) = (Layers.Range, false);
        wave.Add(Collider.Sphere(WaveRadius, Vector3.UnitY * 0.7f));
        wave.Part("Ripples", Ripples);
        wave.Shine(Palette.Stun.WithAlpha(0.45f), 4, Vector3.UnitY);
        wave.Emitting(Wake(ElementLook.Stun, 0.7f).Raised(1.1f) with { Radius = 1 });
        return wave.Add(new WaveStun { hitSound = Sounds.StunHit });
    }

    /// <summary>
    /// The aura is four times as wide as the line: 0.1 gives 0.4.
    /// </summary>
    public static Line Ray(float width, float jitter) => new()
    {
        Width = width,
        Color = ElementLook.Electric.Pale,
        Blend = Blend.Alpha,
        Aura = (width * 4, Palette.Electric.WithAlpha(0.6f)),
        Jitter = jitter,
    };

    /// <summary>
    /// Leaves out the movement, which the caller must add. The collider's 0.2 only decides when the
    /// shot touches something; the splash decides how far the impact reaches.
    /// </summary>
    private static SceneObject Shot(string name, Mesh mesh, ElementLook look, FX_TYPE impact, float splash, SoundClip landing)
    {
        var shot = new SceneObject(name) { Layer = Layers.Projectile }.Showing(mesh);
        shot.Add(Collider.Sphere(0.2f));
        shot.Add(new Trail { Width = 0.7f, Seconds = 0.22f, Color = look.Color });
        return shot.Add(new BulletColliderManager { fxType = impact, effectiveRadius = splash, impactSound = landing }).Object;
    }
}
