/*
 * Makes the layers that show a grimlet dying, smouldering, stunned or dropping coins. Most are
 * built for a grimlet of unit stature and enlarged by LayersOf; the coins and the smouldering keep
 * the sizes written here. BlownAway has a companion, AddRemains, which puts solid pieces on the
 * effect's object, as particles alone do not make them.
 */
using static Grimlet.Content.Effects;
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

// How grimlets go. All play at the feet, but for the departure, which plays a unit higher.
public static partial class BattleEffects
{
    private static readonly Mesh lostHelmet =
        Dome(0xB8B4CC, 0.42f, 0.36f) + Torus(0x7A5236, 0.42f, 0.06f) + Cone(0xFFF0D0, 0.09f, 0.3f).At(0, 0.32f, 0);
    private static readonly Mesh lostBoot =
        Cylinder(0x5A3826, 0.13f, 0.32f).At(0, -0.1f, 0) + Ellipsoid(0x5A3826, 0.16f, 0.12f, 0.27f).At(0, -0.1f, 0.1f);
    /// <summary>
    /// The four knobs sit in pairs at the ends of the rod: i % 2 picks x as -0.07 or 0.07, and the
    /// whole division i / 2 picks y as -0.3 or 0.3. For i = 3 that gives (0.07, 0.3).
    /// </summary>
    private static readonly Mesh lostBone = Rod(0xFFF4DC, new Vector3(0, -0.28f, 0), new Vector3(0, 0.28f, 0), 0.06f)
        + Many(4, i => Ball(0xFFF4DC, 0.1f, 6).At(i % 2 * 0.14f - 0.07f, i / 2 * 0.6f - 0.3f, 0));

    /// <summary>
    /// The ghost swells past its size to 1.05, settles at 0.95, then dwindles to 0.7 as it drifts
    /// up.
    /// </summary>
    private static ParticleSettings[] Departure() =>
    [
        Flash(Palette.Ectoplasm, 3.6f, 0.3f),
        Smoke(0xF0E8FF, 8, 1.1f).Raised(-0.4f) with { OtherColor = 0xB8A4DC, Life = (0.4f, 0.7f), Radius = 0.7f },
        Stamp(ParticleSprites.Ghost, Color.White.WithAlpha(0.92f), 1.6f, 1.4f) with
        {
            Angle = (-8, 8),
            Drift = Vector3.UnitY * 1.2f,
            Gravity = -2,
            Sway = 0.9f,
            SizeOverLife = new Curve((0, 0.2f), (0.16f, 1.05f), (0.3f, 0.95f), (1, 0.7f)),
            ColorOverLife = OverLife.FadeLate,
        },
        Twinkles(Palette.Ectoplasm, 6, 1.5f) with { Gravity = -9 },
    ];

    private static ParticleSettings[] Coins() =>
    [
        Fountain(ParticleSprites.Coin, Color.White, 7, 12, 0.7f).Raised(0.6f) with
        {
            ConeAngle = 22,
            Size = 0.68f,
            Life = (1.1f, 1.4f),
            Angle = (-20, 20),
            Spin = 0,
            Flip = 1.6f,
        },
        Sparkles(Palette.Gold, 1.3f, 9).Raised(1.3f) with { Loops = false, Duration = 0.7f },
    ];

    /// <summary>
    /// Each flash lasts 0.5 seconds and a new one comes every 0.3, so they overlap and the glow
    /// never quite goes out.
    /// </summary>
    private static ParticleSettings[] Burning() =>
    [
        Flash(Palette.Fire.WithAlpha(0.6f), 4, 0.5f).Raised(1.1f).Every(0.3f) with { ColorOverLife = OverLife.Breathe },
        Flames(0.7f, 1.5f, 18) with { Nearer = 0.3f },
        Flames(0.35f, 0.9f, 8).Raised(1.2f),
        Plume(Soot, 0.9f).Raised(2.4f),
        Embers(new Vector3(1.2f, 2, 1.2f), 8).Raised(1.4f) with { Life = (0.6f, 1.2f) },
    ];

    /// <summary>
    /// Here a flash lasts 0.1 seconds and returns every 0.2, so the light flickers. Arcs gets a
    /// rate of 0 because Steady sets it to 26.
    /// </summary>
    private static ParticleSettings[] Electrocution() =>
    [
        Flash(Palette.Electric.WithAlpha(0.7f), 4, 0.1f).Raised(1.1f).Every(0.2f),
        Arcs(0.8f, 2.4f, 0).Raised(1.2f).Steady(26),
        Sparks(Palette.Electric, 4, 1.8f, 0.13f).Raised(1.3f).Every(0.2f),
        Scatter(ElementLook.Electric, 1, 1.8f, 0.8f).Raised(1.4f).Every(0.25f),
    ];

    /// <summary>
    /// The curve runs over a life of 4 seconds: the spikes shoot up to 1.15 by 0.12 seconds, settle
    /// by 0.24, stand until 3.6 and are gone at 4, when the stain goes too.
    /// </summary>
    private static ParticleSettings[] Freezing() =>
    [
        Flash(Palette.Ice, 4, 0.4f).Raised(1),
        Stain(new Color(0.8f, 0.96f, 1, 0.85f), 3.4f, 4),
        IceSpikes(8, 0.8f, 1.05f) with { Life = 4, SizeOverLife = new Curve((0, 0.2f), (0.03f, 1.15f), (0.06f, 1), (0.9f, 1), (1, 0)) },
        Dust(0xE4F8FF, 6, 1.6f, 0.7f),
        Aura(ElementLook.Ice, 0.9f, 0.5f, 5).Raised(1.5f),
        Sparkles(Palette.Ice, 0.9f).Raised(1.1f),
    ];

    private static ParticleSettings[] Smoulder(Color smoke, ElementLook look) =>
    [
        Plume(smoke, 1.4f, 7).Raised(0.4f) with { Loops = false, Burst = 2, Duration = 0.8f, Life = (0.9f, 1.15f) },
        Aura(look, 0.6f, 0.45f, 6).Raised(0.4f) with { Loops = false, Duration = 0.8f },
        Stain(Soot.WithAlpha(0.6f), 2.4f, 1.9f),
    ];

    private static ParticleSettings[] BlownAway() =>
    [
        Flash(Palette.Explosive, 5).Raised(1.1f),
        Stamp(ParticleSprites.Burst, Color.White, 3.6f, 0.23f).Raised(1.2f),
        Fireball(6, 1.3f).Raised(1.1f),
        Slime(9, 10).Raised(1) with { Color = Palette.Ectoplasm, OtherColor = 0x22D0A0 },
        Stain(Soot.WithAlpha(0.6f), 3),
    ];

    /// <summary>
    /// The pieces are objects in the scene, so the scaling of the effect's layers does not reach
    /// them. The helmet takes the stature itself; boots and bones keep their modelled size.
    /// </summary>
    private static void AddRemains(SceneObject effect)
    {
        effect.Part("Helmet", lostHelmet, new Vector3(0, 2.3f, 0)).Scaled(Stature);
        effect.Part("BootL", lostBoot, new Vector3(-0.3f, 0.6f, 0.1f));
        effect.Part("BootR", lostBoot, new Vector3(0.3f, 0.6f, -0.1f));
        effect.Part("BoneL", lostBone, new Vector3(-0.35f, 1.2f, -0.2f));
        effect.Part("BoneR", lostBone, new Vector3(0.4f, 1.1f, 0.25f));
        effect.Add(new EjectParts { force = 270, torque = 10, vOne = new Vector3(1.5f) });
        effect.Add<GrimletExplosion>();
    }

    /// <summary>
    /// A ring of stars lives 1.8 seconds. STUN_EFFECT repeats it every 1.6, so the next ring
    /// appears 0.2 seconds before the last has gone.
    /// </summary>
    private static ParticleSettings[] Dizziness() =>
    [
        Scatter(ElementLook.Stun, 5, 0, 0.6f) with
        {
            Shape = EmitterShape.Ring,
            Radius = 0.8f,
            Swirl = 300,
            Gravity = 0,
            Life = 1.8f,
            SizeOverLife = OverLife.Sprout,
            Nearer = 0,
        },
    ];
}
