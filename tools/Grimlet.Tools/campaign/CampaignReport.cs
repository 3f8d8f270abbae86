/*
 * Turns a campaign's attempts into a printed table, a one-line summary and a list of complaints.
 * Print and Faults both group the attempts by star or level and rely on their being in the order
 * they were fought. Summary and Faults read the Campaigner's state, so they belong after its play
 * has ended.
 */
namespace Grimlet.Tools;

/// <summary>A campaign's table, and what a player of ordinary skill should be able to expect of it.</summary>
internal static class CampaignReport
{
    private const int GentleLevels = 5;
    private const int EasyDays = 3;

    /// <summary>The figures are those of the try that won a star, or of the last one.</summary>
    public static void Print(IEnumerable<Attempt> attempts, TextWriter output)
    {
        output.WriteLine("level      tries  minutes  by bow  nearest  day  towers");
        foreach (var tries in attempts.GroupBy(attempt => attempt.Star).OrderBy(tries => (tries.Key.Level, tries.Key.Difficulty)))
        {
            // Counts the losses before the first win, plus the win itself: lost, lost, won gives
            // 3. Without a win the sum would be one too many, so the total caps it.
            var count = Math.Min(tries.Count(), tries.TakeWhile(attempt => !attempt.Result.Won).Count() + 1);
            var (star, day, result) = tries.ElementAt(count - 1);
            var nearest = result.Won ? $"{result.Nearest:0.0}" : "lost";
            var towers = result.Towers.CountBy(element => element).OrderBy(kind => kind.Key).Select(kind => $"{kind.Value} {kind.Key}");
            output.WriteLine($"{star}  {count,5}  {result.Seconds / 60,7:0.0}  {result.BowShare * 100,5:0}%  {nearest,7}  {day,3}  "
                + string.Join(", ", towers).ToLowerInvariant());
        }
    }

    public static string Summary(Campaigner player)
    {
        var stop = player.StoppedAt is { } level ? $"; stopped at level {level}" : "";
        // A campaign that runs out of days leaves the counter one past the last, at 31, so it is
        // capped at 30.
        var day = Math.Min(player.Day, Campaigner.Days);
        return $"{UserManager.instance.currentStars} stars in {player.Attempts.Count} battles by day {day}; "
            + $"{ElementsStore.instance.lockedElements.Count} items not owned{stop}";
    }

    public static List<string> Faults(Campaigner player)
    {
        List<string> faults = [];
        foreach (var tries in player.Attempts.Where(attempt => attempt.Star.IsEasy).GroupBy(attempt => attempt.Star.Level))
        {
            // Level 5 may take one try, while level 6 may take three.
            var allowed = tries.Key <= GentleLevels ? 1 : Campaigner.MostTries;
            if (tries.Count() > allowed) faults.Add($"Level {tries.Key} took {tries.Count()} tries on easy.");
            if (tries.Last().Day > EasyDays) faults.Add($"Level {tries.Key} on easy was still fought on day {tries.Last().Day}.");
        }

        if (!player.IsDone) faults.Add($"The campaign was not finished in {Campaigner.Days} days.");
        return faults;
    }
}
