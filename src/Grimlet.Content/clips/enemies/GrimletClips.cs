/*
 * Writes the motions that do not depend on the kind of grimlet: idling, flinching, dying,
 * striking, throwing and taking cover. Fixed clips are built once, and those that take a time or a
 * name are built on each call. Clips that end in a fall or a fatal pose call Stays, so their last
 * keys hold; the other Once clips return to rest by themselves. Throw counts most of its times
 * back from the release, so its opening threat is held only if release - 1.9 is later than 0.4,
 * that is for a release above 2.3 seconds.
 */
using static Grimlet.Content.ClipBuilder;

namespace Grimlet.Content;

/// <summary>The motions that every grimlet has. An enemy stands still while it flinches, so the flinches are short.</summary>
public static partial class GrimletClips
{
    /// <summary>
    /// With no keys, the waves play round the rest pose. The head nods sideways twice for each turn
    /// left and right, and the phases set the ears 0.35 of a 1.2-second cycle, about 0.42 seconds,
    /// ahead of the breathing.
    /// </summary>
    public static Clip Idle { get; } = Loop("Iddle_General_Small", 2.4f)
        .Breathe("Body", 0.035f, 2).Swing("Head", y: 12).Swing("Head", z: 4, cycles: 2, phase: 0.2f)
        .Swing("Arm*", z: 5, cycles: 2, phase: 0.1f)
        .Swing("Ear*", z: 7, cycles: 2, phase: 0.35f).Swing("Weapon", x: 6).Swing("Cape", x: 4, cycles: 2);

    /// <summary>
    /// The blow lands within 0.08 seconds, and the body then swings past upright, to 9 degrees,
    /// before it settles. Rest names only some joints, so the ears, keyed once, take until the end
    /// to come back.
    /// </summary>
    public static Clip Flinch { get; } = Once("Danios_01_General_Small", 0.55f)
        .At(0.08f, Ease.OutCubic).Turn("Body", x: -48).Turn("Head", x: -35).Turn("Arm*", x: -60, z: 70).Squash("Whole", 0.78f)
        .Turn("Ear*", z: 60)
        .At(0.24f).Turn("Body", x: -26).Turn("Head", x: -20).Turn("Arm*", x: -40, z: 45).Squash("Whole", 1.08f).Turn("LegR", x: -35)
        .At(0.42f).Turn("Body", x: 9).Turn("Head", x: 12).Rest("Arm*", "LegR", "Whole");

    /// <summary>
    /// Like Flinch but twisted to the side: the body goes from 70 degrees through 34 to -10. The
    /// ears' wobble fades to nothing exactly at the clip's end.
    /// </summary>
    public static Clip Reel { get; } = Once("Danios_02_General_Small", 0.55f)
        .At(0.08f, Ease.OutCubic).Turn("Body", x: -25, y: 70, z: -22).Turn("Head", y: 40, z: -25).Turn("Arm*", z: 80).Squash("Whole", 0.8f)
        .At(0.26f).Turn("Body", x: -10, y: 34, z: -12).Turn("Arm*", z: 40).Squash("Whole", 1.06f).Turn("LegL", x: -30, z: -25)
        .At(0.42f).Turn("Body", y: -10).Turn("Head", y: -14, z: 8).Rest("LegL").Wobble("Ear*", 0, 0.55f, z: 50);

    /// <summary>
    /// Squash keeps the volume, so a height of 0.55 widens the figure to about 1.35 times.
    /// </summary>
    public static Clip Duck { get; } = Once("Danio_Torre_General_Small", 0.35f)
        .At(0.1f, Ease.OutCubic).Squash("Whole", 0.55f).Turn("Arm*", x: -130).Turn("Ear*", z: -60).At(0.25f).Squash("Whole", 1.06f);

    /// <summary>
    /// The keys at zero hold for the whole loop. Body tilts forward and sideways a quarter of a
    /// cycle apart, which makes it circle, and the head makes the same circle 0.15 of a cycle, 0.21
    /// seconds, later.
    /// </summary>
    public static Clip Dizzy { get; } = Loop("Iddle_Stun_General_Small", 1.4f)
        .At(0).Turn("Ear*", z: -45).Turn("Arm*", x: 35).Turn("Weapon", x: 60)
        .Swing("Body", x: 12).Swing("Body", z: 14, phase: 0.25f).Swing("Head", x: 16, phase: -0.15f).Swing("Head", z: 20, phase: 0.1f)
        .Swing("Whole", y: 10);

    /// <summary>
    /// The height goes 1, 0.46, 0.7, 0.46: a fall and one bounce, easing out on the way up and in
    /// on the way down. Limbs settle last, at 1.1.
    /// </summary>
    public static Clip FallBack { get; } = Once("Muerte_01_General_Small", 1.15f).Stays()
        .At(0.28f, Ease.OutCubic).Move("Whole", y: 1, z: -0.5f).Turn("Whole", x: -62).Turn("Arm*", x: -40, z: 90)
        .Turn("Leg*", x: -40, z: 15).Turn("Head", x: -20)
        .At(0.52f, Ease.InQuad).Move("Whole", y: 0.46f, z: -0.9f).Turn("Whole", x: -92).Turn("Leg*", x: -80, z: 20)
        .At(0.68f, Ease.OutQuad).Move("Whole", y: 0.7f, z: -1.05f).Turn("Whole", x: -84).Turn("Head", x: 20)
        .At(0.84f, Ease.InQuad).Move("Whole", y: 0.46f, z: -1.15f).Turn("Whole", x: -88)
        .At(1.1f, Ease.OutBounce).Turn("Leg*", x: -8, z: 25).Turn("Arm*", x: 20, z: 70).Turn("Head", y: 35);

    /// <summary>
    /// The second turn is written 380 and not 20, because a key of 20 after 360 would ask for
    /// nearly a whole turn back.
    /// </summary>
    public static Clip SpinAndDrop { get; } = Once("Muerte_02_General_Small", 1.3f).Stays()
        .At(0.15f).With(ArmsUp).Turn("LegR", z: 50).Turn("Head", x: -25)
        .At(0.7f, Ease.OutQuad).Turn("Whole", x: -6, y: 360).Move("Whole", y: 0.12f)
        .At(1, Ease.InCubic).Turn("Whole", x: 86, y: 380).Move("Whole", y: 0.48f).Turn("Arm*", x: -150, z: 25).Turn("Leg*", x: 60)
        .At(1.25f, Ease.OutBounce).Turn("Leg*", x: 5, z: 14).Wobble("Ear*", 0.95f, 1.3f, y: 45);

    /// <summary>
    /// A backward turn to -272 degrees ends as 88 would, face down. Squash("Whole", 1) is needed
    /// because the clip stays: without it the stretch of 1.1 would remain to the end.
    /// </summary>
    public static Clip Somersault { get; } = Once("Muerte_03_General_Small", 1.2f).Stays()
        .At(0.08f).Squash("Whole", 0.75f)
        .At(0.36f, Ease.OutQuad).Squash("Whole", 1.1f).Move("Whole", y: 2.6f, z: -0.3f).Turn("Whole", x: -150).With(ArmsUp)
        .Turn("Leg*", z: 35)
        .At(0.5f, Ease.Linear).Move("Whole", y: 2.3f, z: -1).Turn("Whole", x: -215)
        .At(0.68f, Ease.Linear).Squash("Whole", 1).Move("Whole", y: 0.5f, z: -1.9f).Turn("Whole", x: -272)
        .At(0.82f, Ease.OutQuad).Move("Whole", y: 0.75f, z: -2).Turn("Leg*", x: 70, z: 20)
        .At(1.1f, Ease.OutBounce).Move("Whole", y: 0.5f, z: -2.05f).Turn("Leg*", x: 5, z: 20);

    /// <summary>
    /// LegR starts 0.1 seconds after LegL at 5 shakes a second, half a cycle behind, so the legs
    /// run. Scale("Whole", 1) at 1.15 keeps the shrinking from starting at time zero.
    /// </summary>
    public static Clip Burn { get; } = Once("Fatality_Fire_Small", 1.7f).Stays()
        .At(0.15f).With(ArmsUp).Turn("Head", x: -22).Turn("Ear*", z: 40)
        .At(1.15f).Keep().Scale("Whole", 1).At(1.3f).Scale("Whole", 0.9f, 1.15f, 0.9f)
        .At(1.7f, Ease.InCubic).Scale("Whole", 1.2f, 0.08f, 1.2f)
        .Tremble("LegL", 0, 1.2f, x: 55, perSecond: 5).Tremble("LegR", 0.1f, 1.2f, x: 55, perSecond: 5)
        .Tremble("Arm*", 0, 1.3f, x: 40, z: 25, perSecond: 6)
        .Tremble("Whole", 0, 1.2f, y: 50, z: 7, perSecond: 1.7f).Hop("Body", 0.12f, 8);

    /// <summary>
    /// Body, arms and head shake at 11, 12 and 13 a second, so they drift in and out of step. The
    /// empty Turn("Whole") at 1.1 holds the figure upright until the shaking is nearly over.
    /// </summary>
    public static Clip Electrocute { get; } = Once("Fatality_Electric_Small", 1.7f).Stays()
        .At(0.12f, Ease.OutBack).Move("Whole", y: 0.6f).With(ArmsUp).Turn("Leg*", z: 42).Turn("Ear*", z: 55).Scale("Head", 1.15f)
        .At(1.1f).Keep().Turn("Whole").At(1.25f, Ease.InQuad).Move("Whole").Scale("Head", 1).Turn("Ear*", z: -50)
        .At(1.65f, Ease.OutBounce).Turn("Whole", x: -88).Move("Whole", y: 0.46f)
        .Tremble("Body", 0, 1.15f, y: 14, z: 11, perSecond: 11).Tremble("Head", 0, 1.15f, x: 12, z: -14, perSecond: 13)
        .Tremble("Arm*", 0, 1.15f, z: 18, perSecond: 12);

    /// <summary>
    /// The pose is reached at 0.25 and held by Stays; otherwise the figure would ease back to rest.
    /// Only the small shiver from 0.95 moves after that.
    /// </summary>
    public static Clip Freeze { get; } = Once("Fatality_Ice_Small", 1.5f).Stays()
        .At(0.25f, Ease.OutCubic).Turn("Body", x: -16).Turn("Head", x: -16).Turn("ArmR", x: -110, z: 30).Turn("ArmL", x: -60, z: -50)
        .Turn("LegL", x: -45).Turn("Ear*", z: 35)
        .Tremble("Whole", 0.95f, 1.5f, z: 2.5f, perSecond: 12);

    /// <summary>A wind-up and an overhead blow that lands at the given time.</summary>
    public static Clip Attack(float blow) => Once("Ataque_01_General_Small", blow + 0.5f)
        .At(blow - 0.14f).Turn("ArmR", x: -130, z: 35).Turn("Body", x: -18, y: 22).Squash("Body", 1.1f).Turn("LegL", x: -35)
        .Turn("Weapon", x: 30)
        .At(blow, Ease.InCubic).Turn("ArmR", x: -25).Turn("Body", x: 28, y: -18).Squash("Body", 0.86f).Turn("Weapon", x: 85).Rest("LegL")
        .At(blow + 0.15f).Keep().Wobble("Ear*", blow, blow + 0.5f, z: 35);

    /// <summary>A stare, a threat and a whirling wind-up that give the player time to shoot first; then the throw.</summary>
    public static Clip Throw(string name, float release) => Once(name, release + 0.5f)
        .At(0.4f).Turn("ArmL", x: -100, y: 20).Turn("Head", x: -16).Turn("Body", y: 15).Turn("ArmR", z: 40)
        .At(release - 1.9f).Keep().At(release - 1.6f).Turn("ArmR", x: -125, z: 35).Turn("Weapon", x: 110, z: -35).Turn("Body", x: -8, y: 25)
        .At(release - 0.55f).Keep().Turn("LegL").At(release - 0.14f).Turn("ArmR", x: -190, z: 35).Turn("Body", x: -28, y: 45)
        .Turn("LegL", x: -60).Squash("Body", 1.1f)
        .At(release, Ease.InCubic).Turn("ArmR", x: -85).Turn("Body", x: 24, y: -25).Turn("ArmL", x: 35).Turn("LegL", x: -15)
        .Squash("Body", 0.9f)
        .Tremble("ArmL", 0.4f, release - 1.8f, x: 16, perSecond: 4)
        .Tremble("ArmR", release - 1.7f, release - 0.45f, y: 35, z: 22, perSecond: 3.5f)
        .Tremble("Body", release - 1.7f, release - 0.45f, z: 7, perSecond: 3.5f);

    /// <summary>Crouches behind the shield, and peeps over it.</summary>
    public static Clip Cover(string name) => Once(name, 2.4f)
        .At(0.25f, Ease.OutBack).Move("ArmL", 0.36f, 0.62f, 0.18f).Turn("Shield", x: -14, y: 14).Move("Body", y: -0.2f)
        .Move("Head", y: -0.12f).Turn("Leg*", z: 32).Turn("Ear*", z: -35)
        .At(1.1f).Keep().At(1.3f, Ease.OutBack).Move("Head", -0.1f, 0.26f).Turn("Ear*", z: 25).At(1.7f).Keep()
        .At(1.85f).Move("Head", y: -0.12f).At(2.1f).Keep();

    /// <summary>As high as arms go beside so large a head, with the weapon kept upright.</summary>
    private static ClipBuilder ArmsUp(ClipBuilder clip) => clip.Turn("Arm*", z: 72).Turn("Weapon", z: -74);
}
