namespace Grimlet.Tools;

/// <summary>Walks every tour, looking at the wiring of all that exists and at the texts on screen.</summary>
internal sealed class ScreenCheck : IContentCheck
{
    private const float SmallestText = 26;

    public IEnumerable<string> Faults()
    {
        List<string> faults = [];
        var wiring = new Wiring(faults);
        foreach (var visit in Visit.All)
        {
            Verbs.Attempt($"tour {visit.Tour.Name} ({visit.Setting})", faults, () => visit.Play((game, _) =>
            {
                if (visit.Options == new PlayOptions()) wiring.Inspect(Scenes.Roots);
                faults.AddRange(game.ShownLabels().SelectMany(TextFaults));
            }));
        }
        return faults;
    }

    private static IEnumerable<string> TextFaults(Label label)
    {
        var what = $"{label.Object.Path}: \"{label.PlainText.ReplaceLineEndings(" ")}\"";
        if (label.Overflows) yield return $"{what} overflows its box";
        if (label.ShownFontSize < SmallestText - 0.01f) yield return $"{what} is smaller than {SmallestText} units";
        if (label.PlainText.Contains('_') && !label.PlainText.Contains(' ')) yield return $"{what} looks like a key";
        if (label.PlainText.Any(character => !char.IsWhiteSpace(character) && !label.Typeface.Has(character))) yield return $"{what} has a character that the font lacks";
    }
}
