namespace Grimlet.Content;

/// <summary>The string of every bow; the limbs follow it.</summary>
public static class BowClips
{
    /// <summary>The speed at which a bow plays <see cref="Tense"/>, which keeps the string in the archer's fingers.</summary>
    public const float TenseSpeed = 2;

    private const string Nock = BowFlex.NockJoint;

    public static Clip Idle { get; } = ClipBuilder.Loop("Idle", 1);

    public static Clip Aim { get; } = ClipBuilder.Loop("Aim", 1);

    public static Clip Tense { get; } = ClipBuilder.Hold("Tense", ArcherClips.DrawSeconds * TenseSpeed)
        .At(ArcherClips.DrawSeconds * TenseSpeed, Ease.OutSine).Move(Nock, z: -BowFlex.DrawLength);

    /// <summary>One swing of the string to each frame.</summary>
    public static Clip Shoot { get; } = ClipBuilder.Once("Shoot", 5 * Time.Step)
        .At(Time.Step).Move(Nock, z: 0.1f)
        .At(2 * Time.Step).Move(Nock, z: -0.08f)
        .At(3 * Time.Step).Move(Nock, z: 0.05f)
        .At(4 * Time.Step).Move(Nock, z: -0.03f);
}
