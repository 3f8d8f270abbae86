/*
 * Carries the outside identifiers as one record, kept in a holder that is looked up in the current
 * world. Set Current before anything reads it.
 */
namespace Grimlet.Game;

/// <summary>The game's identifiers and addresses in the outside world.</summary>
public sealed record Settings(
    string PackageId,
    string StoreName,
    string PrivacyPage,
    string SupportAddress,
    string SupportSubject,
    string AdGameId,
    string ProbePage,
    string ProbeMarker)
{
    public static Settings Current
    {
        // Throws rather than returning null while nothing has been set.
        get => World.Current.System<Holder>().Value ?? throw new InvalidOperationException("The settings are not loaded.");
        set => World.Current.System<Holder>().Value = value;
    }

    private sealed class Holder
    {
        public Settings? Value { get; set; }
    }
}
