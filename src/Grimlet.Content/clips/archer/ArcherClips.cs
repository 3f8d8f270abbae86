/*
 * Builds the clips for the archer's arms, bow and arrow once, when the class is initialised. Four
 * private poses, passed to With, write their keys at the builder's current time, so clips that
 * share a pose meet without a jump: Tensing ends in Drawn, where TensingIdle and Loose begin, and
 * Loose ends in AtQuiver, where Reload begins. A channel without a key at zero starts from rest,
 * the raised bow.
 */
namespace Grimlet.Content;

/// <summary>The archer's arms. At rest the bow is raised, with an arrow on its slack string.</summary>
public static class ArcherClips
{
    public const string Arms = "Arms";
    public const string Cant = "Cant";
    public const string DrawHand = "DrawHand";
    public const string Shaft = "Shaft";

    /// <summary>The draw is complete by the time the shot is prepared.</summary>
    public const float DrawSeconds = ArcherTemplate.TensionSeconds * ArcherTemplate.PreparedFraction;

    /// <summary>The speed at which the archer plays <see cref="Tensing"/>.</summary>
    private const float TensingSpeed = 3;

    public static Clip HideBow { get; } = ClipBuilder.Hold("HideBow", 0.5f).At(0).With(Lowered);

    public static Clip ShowBow { get; } = ClipBuilder.Once("ShowBow", 0.55f).Stays()
        .At(0).With(Lowered)
        .At(0.55f, Ease.OutBack).With(Relaxed);

    public static Clip Idle { get; } = ClipBuilder.Loop("Idle", 3.2f).At(0).With(Relaxed).Swing(Cant, z: 1.5f);

    /// <summary>
    /// Only the start is keyed. A Once clip returns to rest at its end, so this raises the bow from
    /// Relaxed in a quarter of a second.
    /// </summary>
    public static Clip StartTensing { get; } = ClipBuilder.Once("StartTensing", 0.25f).At(0).With(Relaxed);

    public static Clip AimIdle { get; } = ClipBuilder.Loop("AimIdle", 3.2f).Swing(Cant, z: 1.2f).Bob(Arms, y: 0.004f, cycles: 2);

    /// <summary>
    /// Written three times as long as the draw and played at TensingSpeed, so it still takes
    /// DrawSeconds.
    /// </summary>
    public static Clip Tensing { get; } = ClipBuilder.Hold("Tensing", DrawSeconds * TensingSpeed)
        .At(DrawSeconds * TensingSpeed, Ease.OutSine).With(Drawn);

    /// <summary>
    /// Seven cycles against five make an uneven tremor, and whole numbers of cycles let the loop
    /// join.
    /// </summary>
    public static Clip TensingIdle { get; } = ClipBuilder.Loop("TensingIdle", 1)
        .At(0).With(Drawn)
        .Swing(Arms, x: 0.18f, cycles: 7).Swing(Arms, y: 0.14f, cycles: 5);

    /// <summary>The bow leaps forward while the drawing hand flies back, out of sight, to the quiver.</summary>
    public static Clip Loose { get; } = ClipBuilder.Hold("Shoot", 0.2f)
        .At(0).With(Drawn)
        .At(0.07f, Ease.OutQuad).Move(Arms, 0, 0.012f, 0.15f).Turn(Arms, x: 6).Turn(Cant, z: 10)
        .At(0.2f, Ease.OutSine).With(AtQuiver);

    /// <summary>
    /// The hand passes its key at 0.12 and reaches the string at 0.26, while Arms and Cant, keyed
    /// only at zero, take the whole clip to return to rest.
    /// </summary>
    public static Clip Reload { get; } = ClipBuilder.Once("Reload", 0.26f)
        .At(0).With(AtQuiver)
        .At(0.12f, Ease.OutSine).Move(DrawHand, 0.03f, 0, -0.08f).Turn(Shaft, x: -12);

    public static Clip Fall { get; } = ClipBuilder.Hold("Fall", 0.9f)
        .At(0.15f, Ease.OutQuad).Move(Arms, 0.08f, 0.14f, -0.15f).Turn(Arms, x: -24).Turn(Cant, z: 24)
        .At(0.9f, Ease.InQuad).Move(Arms, 0.2f, -1.6f, -0.3f).Turn(Arms, x: 30).Turn(Cant, z: -60);

    public static Clip Cheer { get; } = ClipBuilder.Hold("Cheer", 0.6f)
        .At(0.6f, Ease.OutBack).Move(Arms, 0.12f, 0.22f, 0).Turn(Arms, x: -20).Turn(Cant, z: 14).Move(DrawHand, 0.5f, -1.2f, -0.9f);

    /// <summary>For the whole figure, seen from above while the player builds.</summary>
    public static Clip KeepWatch { get; } = ClipBuilder.Loop("KeepWatch", 6)
        .Swing("Hood", y: 28).Swing("Cloak", x: 4, z: 3, cycles: 3).Breathe("Torso", 0.015f, cycles: 2);

    private static ClipBuilder Lowered(ClipBuilder clip) => clip.Move(Arms, 0.15f, -1.15f, -0.3f).Turn(Arms, x: 35).Turn(Cant, z: -45);

    private static ClipBuilder Relaxed(ClipBuilder clip) =>
        clip.Move(Arms, 0.08f, -0.09f, -0.04f).Turn(Arms, x: 7, y: -6).Turn(Cant, z: -14);

    /// <summary>
    /// The hand goes back by the same BowFlex.DrawLength, with the same easing, as the string in
    /// BowClips.Tense; changing one alone would part the fingers from the string.
    /// </summary>
    private static ClipBuilder Drawn(ClipBuilder clip) =>
        clip.Move(DrawHand, z: -BowFlex.DrawLength).Turn(Shaft, y: 1.4f).Move(Arms, -0.02f, 0.02f, 0.08f).Turn(Arms).Turn(Cant, z: 5);

    private static ClipBuilder AtQuiver(ClipBuilder clip) => clip
        .Move(DrawHand, 0.42f, -0.3f, -0.62f).Turn(Shaft, x: 10, y: 24).Move(Arms, 0.02f, -0.03f, 0.03f).Turn(Arms, x: 2).Turn(Cant, z: -5);
}
