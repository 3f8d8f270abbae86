/*
 * Runs a text script against a driven game, one line at a time. The public Play splits a line into
 * words and hands them to the private one, which matches their number and content to an action on
 * the game, a printout or a check through ValuePath. Small converters turn words into numbers,
 * pixels, spans and profiles, and throw when a word doesn't fit. Such an error stops the script as
 * a PlayException that names the line.
 */
using System.Globalization;

namespace Grimlet.Tools;

/// <summary>
/// Plays script words, one a line. Pixels count from the top left, and a number after them names another finger than the first.
/// A line that starts with # is a remark.
/// </summary>
public sealed class Script(GameDriver game, TextWriter output)
{
    public void Play(TextReader lines)
    {
        // Blank lines and remarks are counted too, so the number in an error matches the line in
        // the text.
        for (var number = 1; lines.ReadLine() is { } line; number++)
        {
            try
            {
                Play(line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception error)
                when (error is PlayException or FormatException or OverflowException or ArgumentException or IOException)
            {
                throw new PlayException($"line {number} ({line.Trim()}): {error.Message}");
            }
        }
    }

    private static float Number(string word) => AsNumber(word) ?? throw new FormatException($"'{word}' is not a number.");

    /// <summary>
    /// Gives null for text that is no number and also for NaN and infinity, so a word such as 1e40,
    /// too big for a float, is refused by Number.
    /// </summary>
    private static float? AsNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    private static float Seconds(string word) =>
        Number(word) is >= 0 and var seconds ? seconds : throw new FormatException("A wait can't be less than 0.");

    /// <summary>
    /// The names are checked first because Enum.Parse also accepts digits, and would turn a word
    /// such as 7 into a profile that doesn't exist.
    /// </summary>
    private static Profile ProfileNamed(string word) => Enum.GetNames<Profile>().Contains(word, StringComparer.OrdinalIgnoreCase)
        ? Enum.Parse<Profile>(word, ignoreCase: true)
        : throw new FormatException("A profile is new, midway or finished.");

    /// <summary>
    /// Flips y from the top to the bottom: on a screen 1080 high, 100.25 becomes 979.75. The
    /// subtraction is done in double precision to undo the one in Transcript.Touch, so that a
    /// replayed touch lands on the same pixel.
    /// </summary>
    private static Vector2 Pixel(string x, string y) =>
        new(Number(x), (float)(Screen.Height - double.Parse(y, CultureInfo.InvariantCulture)));

    private static int Finger(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>
    /// Multiplies one unit, chosen by the last letter, by the number before it. The number may
    /// carry a sign, as in the lines of Transcript.ClockJump: -1.5h gives minus 90 minutes.
    /// </summary>
    private static TimeSpan Span(string word) => word[^1] switch
    {
        's' => TimeSpan.FromSeconds(1),
        'm' => TimeSpan.FromMinutes(1),
        'h' => TimeSpan.FromHours(1),
        'd' => TimeSpan.FromDays(1),
        _ => throw new FormatException("A span ends in s, m, h or d."),
    } * Number(word[..^1]);

    private static void Expect(string path, string expected)
    {
        var actual = ValuePath.Read(path);
        if (actual.Equals(expected.Trim('"'), StringComparison.OrdinalIgnoreCase)) return;
        // Text that differs may still be the same number: 1.50 matches 1.5. Decimals compare the
        // digits as written, without binary rounding. If either side is no number, the check
        // fails.
        if (Exact(actual) is not { } number || number != Exact(expected)) throw new PlayException($"{path} is {actual}.");

        static decimal? Exact(string text) =>
            decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;
    }

    private void Play(string[] words)
    {
        switch (words)
        {
            case [] or [['#', ..], ..]: break;
            case ["tap", .. [_, ..] name]: game.Tap(string.Join(' ', name)); break;
            case ["press", var x, var y]: game.Press(Pixel(x, y)); break;
            case ["move", var x, var y]: game.Move(Pixel(x, y)); break;
            case ["release"]: game.Release(); break;
            case ["press", var x, var y, var finger]: game.Press(Pixel(x, y), Finger(finger)); break;
            case ["move", var x, var y, var finger]: game.Move(Pixel(x, y), Finger(finger)); break;
            // Has to come before the case with a finger, which would otherwise take the word all
            // and try to read it as a number.
            case ["release", "all"]: game.ReleaseAll(); break;
            case ["release", var finger]: game.Release(Finger(finger)); break;
            case ["profile", var name]: game.Adopt(ProfileNamed(name)); break;
            case ["wait", var seconds]: game.Wait(Seconds(seconds)); break;
            case ["clock", var span]: game.MoveClock(Span(span)); break;
            case ["list"]: List(); break;
            case ["get", var path]: output.WriteLine($"{path} = {ValuePath.Read(path)}"); break;
            case ["expect", var path, .. var value]: Expect(path, string.Join(' ', value)); break;
            case ["shot", .. [_, ..] file]: Pictures.Save(Pictures.Take(), string.Join(' ', file)); break;
            case ["autoplay", "battle"]: output.WriteLine($"battle {new BattleBot(PastTitle()).Play()}"); break;
            case ["autoplay", "tutorial"]: new TutorialBot(PastTitle()).Play(); break;
            case ["restart"]: game.Restart(); break;
            default: throw new PlayException("That is not a script word, or its values are wrong.");
        }
    }

    /// <summary>
    /// Gets a bot's game off the title, whether or not the script has already touched it. An
    /// untouched title is left in the usual way; after a touch, a second one is not sent and the
    /// scene change is awaited instead.
    /// </summary>
    private GameDriver PastTitle()
    {
        if (Scenes.FindAll<InitDirector>().Any(title => !title.touched)) game.LeaveTitle();
        else game.WaitUntil(() => Scenes.CurrentName != SceneNames.Title);
        return game;
    }

    private void List()
    {
        output.WriteLine($"scene {Scenes.CurrentName}");
        foreach (var item in game.Tappable().Concat(GameDriver.OpenTitle()))
        {
            var pixel = GameDriver.Reach(item)!.Value;
            // Flips y back, so the printed pair can be used as it is in press and move.
            output.WriteLine(FormattableString.Invariant($"tap  {item.Path} ({pixel.X:0} {Screen.Height - pixel.Y:0})"));
        }
        foreach (var label in game.ShownLabels()) output.WriteLine($"text {label.Object.Name}: {label.PlainText.ReplaceLineEndings(" ")}");
    }
}
