/*
 * Plays one profile for the given minutes and returns null, or the first fault with a script that
 * shows it. Only a SoakFault becomes a Failure; any other exception passes to the caller, after
 * the game is disposed.
 */
namespace Grimlet.Tools;

/// <summary>One player's share of a soak: a monkey plays, and a watchdog looks on.</summary>
public static class Soak
{
    public sealed record Failure(string Message, string Script);

    public static Failure? Run(PlayOptions options, Profile profile, float minutes, Coverage coverage)
    {
        using var game = new GameDriver(options);
        game.Adopt(profile);
        var transcript = game.Transcript = new Transcript();
        transcript.Note($"profile {profile.ToString().ToLowerInvariant()}");
        // Subscribed before the watchdog, so the frame on which it throws is still counted.
        game.Stepped += coverage.Observe;
        try
        {
            new Monkey(game, new Watchdog(game), new Chance(options.Seed), coverage).Play(minutes * 60);
            return null;
        }
        catch (SoakFault fault)
        {
            // The proof goes last, after the steps that led up to the fault.
            transcript.Note(fault.Proof);
            return new Failure(fault.Message, transcript.ToString());
        }
    }
}
