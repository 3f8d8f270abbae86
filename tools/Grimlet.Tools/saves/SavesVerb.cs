/*
 * Builds the command that runs the kill, damage and cut trials one after another and returns their
 * shared list of faults, so a fault in one trial is reported beside those of the others. It also
 * builds two hidden commands, which play the game in a process of its own on a given folder and
 * write to standard output what they do, for a trial to read after the kill.
 */
using System.CommandLine;

namespace Grimlet.Tools;

internal static class SavesVerb
{
    public static Command Create()
    {
        var seed = Verbs.Seed();
        Option<int> kills = new("--kills") { Description = "How often a running game is killed.", DefaultValueFactory = _ => 200 };
        Option<int> damaged = new("--damaged") { Description = "How many damaged folders are tried.", DefaultValueFactory = _ => 1000 };
        Option<int> cuts = new("--cuts") { Description = "How often a game is killed at each cut.", DefaultValueFactory = _ => 1 };

        return new Command("saves", "Kills running games and damages saved files, and checks what survives.") { seed, kills, damaged, cuts }
            .Doing(arguments =>
            {
                // Checked before any trial starts, as Enumerable.Range in KillTrial would throw on
                // a negative count. Zero is allowed.
                if (new[] { kills, damaged, cuts }.Any(count => arguments.GetValue(count) < 0)) return ["A count can't be less than 0."];
                List<string> faults = [];
                // Each trial gets a Chance of its own from the same seed, so changing the number
                // of kills does not shift the random draws of the damage trial.
                Console.WriteLine(new KillTrial(new Chance(arguments.GetValue(seed)), faults).Run(arguments.GetValue(kills)));
                Console.WriteLine(new DamageTrial(new Chance(arguments.GetValue(seed)), faults).Run(arguments.GetValue(damaged)));
                Console.WriteLine(RunCuts(new CutTrial(new Chance(arguments.GetValue(seed))), arguments.GetValue(cuts), faults));
                return faults;
            });
    }

    /// <summary>The processes that <see cref="KillTrial"/> and <see cref="CutTrial"/> start and kill.</summary>
    public static IEnumerable<Command> CreateVictims()
    {
        yield return CreateVictim();
        var seed = Verbs.Seed();
        Argument<Cut> cut = new("CUT");
        Argument<string> folder = new("DIR");
        Command command = new(CutVictim.Verb) { cut, folder, seed };
        command.Hidden = true;
        yield return command.Doing(arguments =>
        {
            // A folder that can't be written is what one of the cuts is about.
            using var game = new GameDriver(new PlayOptions { DataDir = arguments.GetValue(folder), Seed = arguments.GetValue(seed) })
            {
                ToleratesErrors = true,
            };
            // Standard output serves as the journal, so other text printed by the process ends up
            // between its lines.
            new CutVictim(game, Console.Out).Play(arguments.GetValue(cut));
            return [];
        });
    }

    private static string RunCuts(CutTrial trial, int count, List<string> faults)
    {
        var kept = 0;
        foreach (var cut in Enum.GetValues<Cut>())
        {
            for (var number = 1; number <= count; number++)
            {
                // The count goes up only when Run returns without throwing, so kept can fall short
                // of the total in the report. The names restart at 1 for each cut.
                Verbs.Attempt($"{cut} {number}", faults, () =>
                {
                    trial.Run(cut);
                    kept++;
                });
            }
        }
        return $"{count * Enum.GetValues<Cut>().Length} kills at a cut: {kept} kept all that was earned and paid, and gave nothing twice";
    }

    private static Command CreateVictim()
    {
        var seed = Verbs.Seed();
        Argument<string> folder = new("DIR");
        Command command = new(Shopper.Verb) { folder, seed };
        // Hidden from the help, as it is meant to be started by a trial and not by hand.
        command.Hidden = true;
        return command.Doing(arguments =>
        {
            using var game = new GameDriver(new PlayOptions { DataDir = arguments.GetValue(folder), Seed = arguments.GetValue(seed) });
            // Deed.Read passes over lines that are not wrapped in braces, so other output of the
            // game does no harm to this journal.
            new Shopper(game, Console.Out).Play();
            return [];
        });
    }
}
