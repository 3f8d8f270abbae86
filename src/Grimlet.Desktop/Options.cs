using System.Globalization;

namespace Grimlet.Desktop;

/// <summary>The command line.</summary>
public sealed record Options(string DataDirectory, int Width = 1280, int Height = 720, bool WantsHelp = false)
{
    public const string Usage = "GrimletSiege [--data-dir DIR] [--size WxH]";

    private const int LeastSide = 240;
    private const int MostSide = 8192;

    /// <exception cref="StartupException">An option is unknown or has no fit value.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var userData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new Options(Path.Combine(userData, "GrimletSiege"));
        var words = new Queue<string>(arguments.SelectMany(Split));
        while (words.TryDequeue(out var word))
        {
            options = word switch
            {
                "--data-dir" => options with { DataDirectory = ValueOf(word) },
                "--size" => options.Sized(ValueOf(word)),
                "--help" or "-h" => options with { WantsHelp = true },
                ['-', ..] => throw new StartupException($"There is no option {word}; use {Usage}."),
                _ => throw new StartupException($"The game takes only options, not {word}; use {Usage}."),
            };
        }
        return options;

        string ValueOf(string option) => words.TryDequeue(out var value) && value is not ("" or ['-', '-', ..])
            ? value
            : throw new StartupException($"The option {option} needs a value; use {Usage}.");
    }

    /// <summary>An option may be written with its value, as --size=1024x768.</summary>
    private static IEnumerable<string> Split(string word) =>
        word.StartsWith("--", StringComparison.Ordinal) && word.IndexOf('=', StringComparison.Ordinal) is > 2 and var at
            ? [word[..at], word[(at + 1)..]]
            : [word];

    /// <exception cref="StartupException">It is not a size, or not one that can be drawn.</exception>
    public static (int Width, int Height) ParseSize(string size) =>
        size.Split('x') is [var across, var up] && Side(across) is { } width && Side(up) is { } height
            ? (width, height)
            : throw new StartupException($"The size must be written like 1280x720, with sides from {LeastSide} to {MostSide}, not {size}.");

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= LeastSide and <= MostSide
            ? side
            : null;

    private Options Sized(string size)
    {
        var (width, height) = ParseSize(size);
        return this with { Width = width, Height = height };
    }
}
