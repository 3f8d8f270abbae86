/*
 * Builds the campaign command, which turns its options into Habits, lets a Campaigner play, then
 * prints the table and summary. Its result is a list of complaints, empty when the campaign went
 * as expected. A handicap reverses that expectation: the player must then be stopped at some easy
 * level.
 */
using System.CommandLine;

namespace Grimlet.Tools;

internal static class CampaignVerb
{
    private enum Handicap { None, NeverShoots, NeverBuilds, NeverUpgrades }

    public static Command Create()
    {
        var seed = Verbs.Seed();
        Option<int?> levels = new("--levels") { Description = "Stops when this many levels have been won on easy." };
        Option<Handicap> handicap = new("--handicap") { Description = "Plays without one part of the game, and must be stopped for it." };
        Option<Damage.DAMAGE_TYPE?> towers = new("--towers") { Description = "Builds only this family, once it is owned." };
        Option<Damage.DAMAGE_TYPE?> arrows = new("--arrows") { Description = "Packs only special arrows of this element." };
        Option<bool> verbose = new("--verbose") { Description = "Also prints each battle as it ends." };
        Command command = new("campaign", "A bot plays the game through.") { seed, levels, handicap, towers, arrows, verbose };
        return command.Doing(arguments =>
        {
            // Comparing a missing value with 1 yields false, so leaving the option out passes.
            if (arguments.GetValue(levels) < 1) return ["The levels must be 1 or more."];
            // Each handicap is paired with the level by which it must have stopped the player; a
            // null stopper marks an ordinary campaign.
            var (habits, stopper) = arguments.GetValue(handicap) switch
            {
                Handicap.NeverShoots => (new Habits { Shoots = false }, 4),
                Handicap.NeverBuilds => (new Habits { Builds = false }, 10),
                Handicap.NeverUpgrades => (new Habits { UpgradesCards = false }, 16),
                _ => (new Habits(), (int?)null),
            };
            habits = habits with { OnlyTower = arguments.GetValue(towers), OnlyArrow = arguments.GetValue(arrows) };
            using var game = new GameDriver(new PlayOptions { Seed = arguments.GetValue(seed) });
            // An explicit level count overrides the stopper. NeverShoots alone plays until level 4
            // is won on easy, or gives up once an easy level has been lost three times.
            var player = new Campaigner(game, habits) { Levels = arguments.GetValue(levels) ?? stopper, GivesUp = stopper is not null };
            if (arguments.GetValue(verbose)) player.Fought += Console.WriteLine;
            // The table is printed even when play throws, so the battles fought so far are not
            // lost.
            try
            {
                player.Play();
            }
            finally
            {
                CampaignReport.Print(player.Attempts, Console.Out);
            }

            Console.WriteLine(CampaignReport.Summary(player));
            return stopper is null ? CampaignReport.Faults(player) : player.StoppedAt is null ? [$"It passed level {player.Levels}."] : [];
        });
    }
}
