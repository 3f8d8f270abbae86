/*
 * Crosses the tours with the language and screen settings, and plays each pairing in a game of its
 * own.
 */
namespace Grimlet.Tools;

/// <summary>One tour in one language on one shape of screen.</summary>
internal sealed record Visit(ITour Tour, string Setting, PlayOptions Options)
{
    /// <summary>
    /// Settings form the outer loop, so en-16x9 runs through its tours before en-4x3 begins.
    /// </summary>
    public static IEnumerable<Visit> All =>
        from setting in Settings
        from tour in Verbs.Every<ITour>()
        select new Visit(tour, setting.Name, setting.Options);

    public static IEnumerable<(string Name, PlayOptions Options)> Settings =>
        from language in (string[])["en", "es"]
        from shape in ((string Name, int Width, int Height)[])[("16x9", 1280, 720), ("4x3", 1024, 768), ("20x9", 1600, 720)]
        select ($"{language}-{shape.Name}", new PlayOptions
        {
            Language = DesktopDevice.LanguageOf(language),
            Width = shape.Width,
            Height = shape.Height,
        });

    public void Play(Action<GameDriver, string> atStop)
    {
        // The game is disposed when the walk ends or throws, so atStop must finish with it before
        // returning.
        using var game = new GameDriver(Options);
        Tour.Walk(game, stop => atStop(game, stop));
    }
}
