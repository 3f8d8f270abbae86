/*
 * Defines the soak command, which shares the minutes among the chosen players and runs them one
 * after another through Soak. A single seeded chance supplies each player's screen, language and
 * own seed, so the same arguments lead to the same draws. The first failure is written out as a
 * script and ends the run, and the coverage of all who played is printed either way.
 */
using System.CommandLine;

namespace Grimlet.Tools;

internal static class SoakVerb
{
    /// <summary>
    /// The repeated size is deliberate weight: an even pick gives 1280x720 half the time.
    /// </summary>
    private static readonly (int Width, int Height)[] Screens = [(1280, 720), (1024, 768), (1280, 720), (2340, 1080)];

    public static Command Create()
    {
        var seed = Verbs.Seed();
        Option<float> minutes = new("--minutes")
        {
            Description = "Minutes of play, shared between a new, a midway and a finished player.",
            DefaultValueFactory = _ => 60,
        };
        Option<Profile?> only = new("--profile") { Description = "Gives all the minutes to this player." };

        return new Command("soak", "Plays at random and watches for anything going wrong.") { seed, minutes, only }.Doing(arguments =>
        {
            // The pattern also turns down NaN, which is not greater than 0.
            if (arguments.GetValue(minutes) is not (> 0 and var length)) return ["The minutes must be more than 0."];
            var (chance, coverage) = (new Chance(arguments.GetValue(seed)), new Coverage());
            var profiles = arguments.GetValue(only) is { } chosen ? [chosen] : Enum.GetValues<Profile>();
            List<string> faults = [];
            foreach (var profile in profiles)
            {
                // The order of these draws matters: adding or moving one changes what a given seed
                // plays.
                var (width, height) = chance.Pick(Screens);
                var language = chance.Pick(Enum.GetValues<Language>());
                var options = new PlayOptions { Seed = chance.Range(0, 1_000_000), Width = width, Height = height, Language = language };
                // With the default 60 minutes and three profiles, each player gets 20.
                if (Soak.Run(options, profile, length / profiles.Length, coverage) is not { } failure) continue;
                faults.Add(Report(failure, options, profile));
                break;
            }
            Console.WriteLine(coverage);
            return faults;
        });
    }

    private static string Report(Soak.Failure failure, PlayOptions options, Profile profile)
    {
        // The name depends on the seed alone, so repeating a soak overwrites its earlier script.
        var file = Path.Combine(Path.GetTempPath(), $"grimlet-soak-{options.Seed}.txt");
        var language = options.Language == Language.Spanish ? "es" : "en";
        // The size and language must go along with the seed, since they too were drawn at random.
        // The command also heads the script as a comment line, so the file itself tells how to run
        // it.
        var command = $"drive {file} --seed {options.Seed} --size {options.Width}x{options.Height} --language {language}";
        var script = $"# {command}\n{failure.Script}\n";
        File.WriteAllText(file, script);
        Console.WriteLine(script);
        return $"{profile} player: {failure.Message}\nThe script above repeats it: {command}";
    }
}
