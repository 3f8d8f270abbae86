using System.CommandLine;

namespace Grimlet.Tools;

internal static class SavesVerb
{
    public static Command Create()
    {
        var seed = Verbs.Seed();
        Option<int> kills = new("--kills") { Description = "How often a running game is killed.", DefaultValueFactory = _ => 200 };
        Option<int> damaged = new("--damaged") { Description = "How many damaged folders are tried.", DefaultValueFactory = _ => 1000 };

        return new Command("saves", "Kills running games and damages saved files, and checks what survives.") { seed, kills, damaged }
            .Doing(arguments =>
            {
                if (arguments.GetValue(kills) < 0 || arguments.GetValue(damaged) < 0) return ["A count can't be less than 0."];
                List<string> faults = [];
                Console.WriteLine(new KillTrial(new Chance(arguments.GetValue(seed)), faults).Run(arguments.GetValue(kills)));
                Console.WriteLine(new DamageTrial(new Chance(arguments.GetValue(seed)), faults).Run(arguments.GetValue(damaged)));
                return faults;
            });
    }

    /// <summary>The process that <see cref="KillTrial"/> starts and kills.</summary>
    public static Command CreateVictim()
    {
        var seed = Verbs.Seed();
        Argument<string> folder = new("DIR");
        Command command = new(Shopper.Verb) { folder, seed };
        command.Hidden = true;
        return command.Doing(arguments =>
        {
            using var game = new GameDriver(new PlayOptions { DataDir = arguments.GetValue(folder), Seed = arguments.GetValue(seed) });
            new Shopper(game, Console.Out).Play();
            return [];
        });
    }
}
