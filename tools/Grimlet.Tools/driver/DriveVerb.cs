/*
 * Defines the drive command, which plays a script against a windowless GameDriver. Arguments are
 * parsed and the script's path is checked before the game starts, so a wrong path costs no
 * start-up. Script then reads the lines and writes to the console, and any mended saves are listed
 * after it. The action returns its complaints as a list, empty when the script has played through.
 */
using System.CommandLine;

namespace Grimlet.Tools;

internal static class DriveVerb
{
    public static Command Create()
    {
        Argument<string> script = new("SCRIPT") { Description = "A script file, or - for standard input." };
        Option<string> dataDir = new("--data-dir") { Description = "The data folder; a new one by default." };
        Option<string> size = new("--size") { Description = "The screen, as WxH.", DefaultValueFactory = _ => "1280x720" };
        Option<string> language = new("--language") { DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong("en", "es");
        var seed = Verbs.Seed();

        return new Command("drive", "Plays a script with no window.") { script, dataDir, size, language, seed }.Doing(arguments =>
        {
            var (width, height) = Options.ParseSize(arguments.GetValue(size)!);
            var file = arguments.GetValue(script)!;
            // A dash skips the check, since it stands for standard input and not a path.
            if (file is not "-" && !File.Exists(file))
            {
                return [Directory.Exists(file) ? $"{file} is a folder, not a script." : $"There is no script {file}."];
            }
            using var lines = file is "-" ? Console.In : File.OpenText(file);
            using var game = new GameDriver(new PlayOptions
            {
                DataDir = arguments.GetValue(dataDir),
                Width = width,
                Height = height,
                Language = DesktopDevice.LanguageOf(arguments.GetValue(language)),
                Seed = arguments.GetValue(seed),
                ExpectsDamage = true,
            });
            // ExpectsDamage makes the driver queue mends instead of throwing, and TakeMends
            // empties that queue once the script is over.
            new Script(game, Console.Out).Play(lines);
            // A folder of the user's own may be damaged, and what the game made of that is news, not a fault of the script.
            foreach (var line in game.TakeMends()) Console.WriteLine($"mended: {line}");
            return [];
        });
    }
}
