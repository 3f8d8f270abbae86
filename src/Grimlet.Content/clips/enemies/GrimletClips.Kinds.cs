/*
 * Gives each kind of grimlet its own walk and its own two-second show, both written with
 * ClipBuilder. Walk asks Gait for a leg swing and a style, works out from the swing how long two
 * steps take at the given speed, and lays the style over the common leg and cape motion. Special
 * picks a routine by kind and lets the builder bring it back to rest. Both build a new clip on
 * each call, under a name that is the same for each kind, while Laugh is built once. Kinds without
 * an arm of their own, ENEMY_BRUJO among them, take the last arm of each switch.
 */
using static Grimlet.Content.ClipBuilder;
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Content;

// Each kind's own gait and way of showing off.
public static partial class GrimletClips
{
    /// <summary>
    /// Head and body shake in step: the tremble runs at 5 a second from 0.2, one whole cycle in,
    /// and ten breaths in 2 seconds are also 5 a second. The arm has no key after 1.2, so it sinks
    /// back to rest from there until the end.
    /// </summary>
    public static Clip Laugh { get; } = Once("Risa_Gladiador_Pesado", 2)
        .At(0.3f).Turn("Body", x: -20).Turn("Head", x: -26).Turn("ArmL", x: -25, y: 60).At(1.2f).Keep()
        .At(1.5f).Turn("Body", x: 24).Turn("Head", x: 8).Tremble("Head", 0.2f, 1.9f, x: 9, perSecond: 5).Breathe("Body", 0.05f, 10);

    /// <summary>Two steps, timed so that the feet keep pace with the ground.</summary>
    public static Clip Walk(ELEMENT_TYPE kind, float speed)
    {
        var (stride, style) = Gait(kind);
        // A leg swings by stride degrees each way from the hip, so a foot sweeps twice the hip
        // height times the sine, scaled by the body's size. For the 30 degrees of
        // ENEMY_VIKINGO_GRANDE the sine is 0.5, and a step is exactly one scaled hip height.
        var step = 2 * GrimletBody.HipHeight * MathF.Sin(stride * Rotations.ToRadians) * EnemyModels.BodyOf(kind).Costume.Size;
        // One loop is two steps, so it lasts 2 * step / speed seconds: a step of 0.5 at speed 1
        // gives one second. Speed must be above zero. ENEMY_BRUJO hovers with a swing of only 6
        // degrees, which would make the loop very short, so it gets a fixed 2 seconds. The style
        // runs while the builder stands at time zero: its Turn keys hold for the whole loop,
        // because a loop ends in its first value, and its waves play on top.
        return Loop("Ciclo_Caminar_General_Small", kind == ENEMY_BRUJO ? 2 : 2 * step / speed)
            .At(0).Turn("Cape", x: 14).Stride("Leg*", x: stride).Swing("Cape", x: 8, cycles: 2, phase: 0.1f)
            .Swing("Ear*", z: 10, cycles: 2, phase: 0.15f).With(style);
    }

    /// <summary>
    /// Each routine must have its keys within 2 seconds; Build then returns the keyed channels to
    /// rest. Keep and Rest touch only channels that already have a key. That is why some arms key a
    /// neutral value, such as Turn("Body") at 0.8 for ENEMY_MEDIEVAL: without it the bow would
    /// creep in from time zero. Spins are whole turns, 720 or 1440 degrees, since a layer is not
    /// brought back to rest at the end. ENEMY_GLADIADOR_PESADO shakes each arm by name with the
    /// same sign, so the fists alternate; "Arm*" would mirror them.
    /// </summary>
    public static Clip Special(ELEMENT_TYPE kind) => Once("Especial_General_Small", 2).With(clip => kind switch
    {
        // Waves, then scratches his head.
        ENEMY_ESCUDERO => clip.At(0.25f).Turn("ArmL", z: -80).Turn("Head", z: 12).At(1).Keep()
            .At(1.25f).Turn("ArmL", x: -140, z: -20).Turn("Head", x: 10, z: -16).At(1.75f).Keep()
            .Tremble("ArmL", 0.2f, 1.8f, z: 20, perSecond: 4),
        // Flexes.
        ENEMY_GALO => clip.At(0.3f, Ease.OutBack).With(ArmsUp).Squash("Body", 0.88f).Turn("Head", y: 40).At(0.8f).Keep()
            .At(1.1f, Ease.OutBack).Turn("Head", y: -40).Turn("Arm*", x: -10, z: 50).Squash("Body", 1.1f).At(1.6f).Keep(),
        // Salutes and bows.
        ENEMY_MEDIEVAL => clip.At(0.35f, Ease.OutBack).Turn("ArmR", x: -50, y: -55).Turn("Weapon", x: 40).At(0.8f).Keep().Turn("Body")
            .At(1.2f).Turn("Body", x: 42).Turn("ArmR", x: 20, z: 60).Turn("LegL", x: 25).At(1.55f).Keep(),
        // Dances round his torch.
        ENEMY_HEREJE => clip.At(0.2f).With(ArmsUp)
            .At(1.8f).Keep().Spin("Whole", y: 720).Hop("Whole", 0.4f, 5).Stride("Leg*", x: 45, cycles: 5),
        // Plays to the crowd.
        ENEMY_GLADIADOR_MEDIANO => clip.At(0.4f, Ease.OutBack).With(ArmsUp).Turn("Whole", y: 55).Turn("Head", x: -18)
            .At(0.8f).Keep().At(1.3f).Turn("Whole", y: -55).At(1.65f).Keep().Tremble("ArmL", 0.4f, 1.7f, z: 20, perSecond: 3),
        // Beats his chest.
        ENEMY_GLADIADOR_PESADO => clip.At(0.25f).Turn("Arm*", x: -45, y: -35).Turn("Body", x: -14).At(1.7f).Keep()
            .Tremble("ArmL", 0.2f, 1.8f, y: 42, perSecond: 3).Tremble("ArmR", 0.2f, 1.8f, y: 42, perSecond: 3).Breathe("Body", 0.04f, 12),
        // Turns his back and wiggles.
        ENEMY_GUERRERO_CELTA => clip.At(0.35f).Turn("Whole", y: 170).Turn("Body")
            .At(0.55f).Turn("Body", x: 55).Turn("Head", x: -30, y: 70).At(1.5f).Keep()
            .Tremble("Whole", 0.5f, 1.55f, y: 22, z: 6, perSecond: 4),
        // Crouches, then roars.
        ENEMY_VIKINGO => clip.At(0.4f).Squash("Whole", 0.78f).Turn("Body", x: 24)
            .At(0.6f, Ease.OutBack).Squash("Whole", 1.12f).Turn("Body", x: -22).With(ArmsUp).Scale("Head", 1.15f)
            .At(1.6f).Keep().Tremble("Head", 0.6f, 1.6f, y: 13),
        // Stamps one foot, then the other.
        ENEMY_VIKINGO_GRANDE => clip.At(0.5f).Turn("Whole", z: 16).Turn("LegR", z: 65)
            .At(0.65f, Ease.InCubic).Rest().Squash("Whole", 1).At(0.72f).Squash("Whole", 0.84f)
            .At(1.35f).Turn("Whole", z: -16).Turn("LegL", z: -65).Squash("Whole", 1)
            .At(1.5f, Ease.InCubic).Rest().At(1.57f).Squash("Whole", 0.84f),
        // Kicks.
        ENEMY_ESPARTANO => clip.At(0.7f).Turn("Body", x: 14).Turn("LegR", x: 55).Turn("Whole")
            .At(0.88f, Ease.OutBack).Turn("LegR", x: -100).Turn("Whole", x: -20).Turn("Body", x: -10).Turn("Arm*", z: 60)
            .At(1.5f).Keep(),
        // Drills on the spot.
        ENEMY_LEGIONARIO_ROMANO => clip.At(0.2f).Turn("Whole", y: 90).At(0.6f).Keep()
            .At(0.9f).Turn("Whole", y: -90).At(1.3f).Keep().At(1.5f).Turn("Whole")
            .Stride("Leg*", x: 50, cycles: 4).Hop("Body", 0.08f, 8),
        // Waits, cuts once, and waits again.
        ENEMY_SAMURAI => clip.At(0.4f).Turn("Body", x: 16, y: -50).Turn("ArmR", x: -30, y: -70).Turn("Weapon", z: 100)
            .Turn("Leg*", z: 28).Move("Whole", y: -0.06f).At(1).Keep()
            .At(1.12f, Ease.OutExpo).Turn("Body", x: 10, y: 50).Turn("ArmR", x: -50, y: 50, z: 50).Turn("Weapon", z: -90).At(1.7f).Keep(),
        // Darts from side to side.
        ENEMY_ASESINO => clip.At(0.15f, Ease.OutExpo).Move("Whole", x: 0.45f).Turn("Body", x: 20, z: -20).At(0.6f).Keep()
            .At(0.75f, Ease.OutExpo).Move("Whole", x: -0.45f).Turn("Body", x: 20, z: 20)
            .At(1.2f).Keep().At(1.35f, Ease.OutExpo).Move("Whole").Turn("Body").Spin("Weapon", y: 1440),
        // Drinks, and hiccups.
        ENEMY_FRAILE => clip.At(0.4f).Turn("ArmL", x: -105, y: 45).Turn("Head", x: -32).Turn("Body", x: -14)
            .At(1.2f).Keep().At(1.45f).Rest().Squash("Whole", 1)
            .At(1.55f, Ease.OutBack).Squash("Whole", 1.18f).Tremble("Head", 0.4f, 1.2f, x: 4, perSecond: 5).Wobble("Ear*", 1.5f, 2, z: 50),
        // Rises in an incantation.
        _ => clip.At(0.6f).Move("Whole", y: 0.4f).With(ArmsUp).Turn("Head", x: -20).Turn("Cape", x: 45).At(1.55f).Keep()
            .Tremble("Cape", 0.3f, 1.8f, x: 14, perSecond: 5).Tremble("ArmL", 0.5f, 1.6f, x: 22, perSecond: 3),
    });

    /// <summary>
    /// Stride is in degrees to each side. It also sets the pace, as a wider swing makes a longer
    /// step and so a slower loop at the same speed. Use whole cycles in a style, or the loop will
    /// jump where it joins. A Hop of 2 cycles with no phase touches down as the legs pass each
    /// other, and a phase of 0.25 puts the widest sway at that same moment. A negative Stride on
    /// the arms swings each against the leg on its side.
    /// </summary>
    private static (float Stride, Func<ClipBuilder, ClipBuilder> Style) Gait(ELEMENT_TYPE kind) => kind switch
    {
        ENEMY_ESCUDERO =>
            (38, clip => clip.Hop("Body", 0.09f, 2).Stride("Arm*", x: -24).Swing("Body", z: 5).Swing("Head", z: 7, phase: -0.15f)),
        ENEMY_GALO =>
            (42, clip => clip.Turn("Body", x: -8).Hop("Body", 0.07f, 2).Stride("Arm*", x: -34).Swing("Body", y: 16).Swing("Head", y: -12)),
        ENEMY_MEDIEVAL => (32, clip => clip.Swing("Whole", z: 6, phase: 0.25f).Swing("ArmR", x: -12).Hop("Head", 0.05f, 2, 0.3f)),
        ENEMY_HEREJE => (46, clip => clip.Turn("ArmR", z: 55).Turn("Weapon", z: -40).Hop("Whole", 0.2f, 2)
            .Swing("Head", z: 14).Swing("ArmL", z: 40, cycles: 2)),
        ENEMY_GLADIADOR_MEDIANO =>
            (40, clip => clip.Turn("Body", x: 8, y: 20).Turn("Head", x: -8, y: -20).Hop("Body", 0.06f, 2).Swing("ArmL", x: 35, z: 12)),
        ENEMY_GLADIADOR_PESADO =>
            (28, clip => clip.Turn("Arm*", z: 20).Swing("Whole", y: 12, z: 5).Breathe("Body", 0.04f, 2).Stride("Arm*", x: -14)),
        ENEMY_GUERRERO_CELTA =>
            (58, clip => clip.Turn("Body", x: 16).Turn("Head", x: -20).Turn("Arm*", z: 45).Hop("Whole", 0.18f, 2).Stride("Arm*", x: -55)),
        ENEMY_VIKINGO =>
            (40, clip => clip.Turn("ArmR", x: -35, z: 25).Hop("Body", 0.1f, 2).Swing("ArmR", x: 22, cycles: 2).Swing("Body", z: 8)),
        ENEMY_VIKINGO_GRANDE => (30, clip => clip.Turn("Weapon", x: -50).Turn("Body", x: 7).Swing("Whole", z: 8, phase: 0.25f)
            .Breathe("Whole", 0.04f, 2, 0.1f).Swing("ArmL", x: 26)),
        ENEMY_ESPARTANO =>
            (44, clip => clip.Turn("Body", x: 10).Turn("Head", x: -10).Turn("Weapon", x: 22).Hop("Body", 0.05f, 2).Swing("ArmR", x: 8)),
        ENEMY_LEGIONARIO_ROMANO => (52, clip => clip.Turn("Head", x: -8).Hop("Whole", 0.06f, 2).Swing("ArmR", x: -42)),
        ENEMY_SAMURAI => (36, clip => clip.Turn("Body", x: 12).Turn("Head", x: -12).Turn("ArmR", x: -70, z: 35)
            .Turn("Weapon", x: 60, z: -30).Swing("Body", y: 5)),
        ENEMY_ASESINO => (60, clip =>
            clip.Turn("Body", x: 26).Turn("Head", x: -28).Turn("Arm*", x: 30, z: 45).Hop("Whole", 0.1f, 2).Swing("Cape", z: 12)),
        ENEMY_FRAILE => (26, clip => clip.Turn("Body", x: -7).Swing("Whole", z: 10, phase: 0.25f)
            .Swing("Head", z: -10, phase: 0.15f).Breathe("Body", 0.05f, 2).Swing("ArmL", x: 14)),
        _ => (6, clip => clip.Move("Whole", y: 0.24f).Turn("Leg*", x: 22).Turn("Arm*", z: 16).Bob("Whole", y: 0.1f)
            .Swing("Body", z: 4, phase: 0.25f).Swing("ArmL", x: 16)),
    };
}
