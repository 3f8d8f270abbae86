/*
 * Builds the command that runs the gallery chapters one after another on a single Gallery, made
 * from the folder and a case-insensitive pattern. Each chapter is filled through Verbs.Attempt,
 * which is handed the gallery's fault list; that same list is the command's result once the
 * contact sheets are written.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Grimlet.Tools;

internal static class GalleryVerb
{
    public static Command Create()
    {
        Argument<string> folder = new("DIR") { Description = "Where the files go." };
        Option<string> only =
            new("--only") { Description = "Makes only what matches a pattern, such as screens/en-16x9/store or models/." };

        return new Command("gallery", "Writes every screen, model, clip, effect and level as PNG, and every sound as WAV.") { folder,
            only }.Doing(arguments =>
        {
            var gallery = new Gallery(arguments.GetValue(folder)!, new Regex(arguments.GetValue(only) ?? "", RegexOptions.IgnoreCase));
            Directory.CreateDirectory(arguments.GetValue(folder)!);
            foreach (var chapter in Verbs.Every<IGalleryChapter>())
            {
                Verbs.Attempt(chapter.GetType().Name, gallery.Faults, () => chapter.Fill(gallery));
            }
            // An empty gallery with faults reports those instead, as the pattern may not be to
            // blame.
            if (gallery.IsEmpty && gallery.Faults.Count == 0) return [$"Nothing matches {arguments.GetValue(only)}."];
            gallery.WriteContactSheets();
            return gallery.Faults;
        });
    }
}
