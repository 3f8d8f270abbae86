/*
 * Plays each visit and looks at the screen at every stop that it reports. Wiring, text and hand
 * faults go into one list, which the wiring inspector also holds and writes to.
 */
namespace Grimlet.Tools;

/// <summary>Walks every tour, looking at the wiring of all that exists, at the texts on screen and at what the tutorial's hand covers.</summary>
internal sealed class ScreenCheck : IContentCheck
{
    public IEnumerable<string> Faults()
    {
        List<string> faults = [];
        var wiring = new Wiring(faults);
        foreach (var visit in Visit.All)
        {
            Verbs.Attempt($"tour {visit.Tour.Name} ({visit.Setting})", faults, () => visit.Play((game, stop) =>
            {
                // Wiring is inspected under the default options alone; visits with other options
                // still have their texts and hand checked.
                if (visit.Options == new PlayOptions()) wiring.Inspect(Scenes.Roots);
                faults.AddRange(game.ShownLabels().SelectMany(TextFaults));
                faults.AddRange(HandCover.Faults().Select(fault => $"{visit.Tour.Name}-{stop} ({visit.Setting}): {fault}"));
            }));
        }
        return faults;
    }

    /// <summary>
    /// One label can yield several faults, as the tests do not exclude one another.
    /// </summary>
    public static IEnumerable<string> TextFaults(Label label)
    {
        var what = $"{label.Object.Path}: \"{label.PlainText.ReplaceLineEndings(" ")}\"";
        if (label.Overflows) yield return $"{what} overflows its box";
        // The small allowance keeps rounding in a fitted size from counting as a fault.
        if (label.ShownFontSize < Kit.SmallestText - 0.01f) yield return $"{what} is smaller than {Kit.SmallestText} units";
        if (label.PlainText.Contains('_') && !label.PlainText.Contains(' ')) yield return $"{what} looks like a key";
        if (label.PlainText.Any(character => !char.IsWhiteSpace(character) && !label.Typeface.Has(character)))
        {
            yield return $"{what} has a character that the font lacks";
        }
    }
}
