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
        for (var number = 1; lines.ReadLine() is { } line; number++)
        {
            try
            {
                Play(line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            }
            catch (Exception error) when (error is PlayException or FormatException or OverflowException or ArgumentException)
            {
                throw new PlayException($"line {number} ({line.Trim()}): {error.Message}");
            }
        }
    }

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static Vector2 Pixel(string x, string y) =>
        new(Number(x), (float)(Screen.Height - double.Parse(y, CultureInfo.InvariantCulture)));

    private static int Finger(string word) => int.Parse(word, CultureInfo.InvariantCulture);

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
        if (!actual.Equals(expected.Trim('"'), StringComparison.OrdinalIgnoreCase)) throw new PlayException($"{path} is {actual}.");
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
            case ["release", "all"]: game.ReleaseAll(); break;
            case ["release", var finger]: game.Release(Finger(finger)); break;
            case ["profile", var name]: game.Adopt(Enum.Parse<Profile>(name, ignoreCase: true)); break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["clock", var span]: game.MoveClock(Span(span)); break;
            case ["list"]: List(); break;
            case ["get", var path]: output.WriteLine($"{path} = {ValuePath.Read(path)}"); break;
            case ["expect", var path, .. var value]: Expect(path, string.Join(' ', value)); break;
            case ["shot", .. [_, ..] file]: Pictures.Save(Pictures.Take(), string.Join(' ', file)); break;
            case ["autoplay", "battle"]: output.WriteLine($"battle {new BattleBot(game).Play()}"); break;
            case ["autoplay", "tutorial"]: new TutorialBot(game).Play(); break;
            case ["restart"]: game.Restart(); break;
            default: throw new PlayException("That is not a script word, or its values are wrong.");
        }
    }

    private void List()
    {
        output.WriteLine($"scene {Scenes.CurrentName}");
        foreach (var item in game.Tappable())
        {
            var pixel = GameDriver.Reach(item)!.Value;
            output.WriteLine(FormattableString.Invariant($"tap  {item.Path} ({pixel.X:0} {Screen.Height - pixel.Y:0})"));
        }
        foreach (var label in game.ShownLabels()) output.WriteLine($"text {label.Object.Name}: {label.PlainText.ReplaceLineEndings(" ")}");
    }
}
