/*
 * Collects the pictures and other files that the chapters make, and the faults met on the way.
 * Exhibit runs the work whose name is wanted, and that work saves through Save or asks FileFor for
 * a path. WriteContactSheets reads the saved pictures back from disk, so it has to run after the
 * exhibits.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Grimlet.Tools;

/// <summary>The folder being filled. An exhibit's name is its path there, without the extension.</summary>
internal sealed partial class Gallery(string folder, Regex wanted)
{
    private const int CellsPerSheet = 20;

    private readonly List<string> pictures = [];

    public List<string> Faults { get; } = [];
    public bool IsEmpty { get; private set; } = true;

    /// <summary>Does some work if its name is wanted; a failure becomes a fault.</summary>
    public void Exhibit(string name, Action make)
    {
        if (wanted.IsMatch(name)) Verbs.Attempt(name, Faults, make);
    }

    /// <summary>
    /// Creates the folders on the way and marks the gallery as no longer empty, even before the
    /// caller has written the file.
    /// </summary>
    public string FileFor(string name, string extension)
    {
        var file = Path.Combine(folder, $"{name}.{extension}");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        IsEmpty = false;
        return file;
    }

    /// <summary>Saves a picture of the running world.</summary>
    public void Snap(string name) => Save(name, Pictures.Take());

    public void Save(string name, SKBitmap picture)
    {
        pictures.Add(FileFor(name, "png"));
        Pictures.Save(picture, pictures[^1]);
    }

    public void WriteContactSheets()
    {
        // A folder with a single picture gets no sheet. The sheets themselves are not added to
        // pictures, so they don't count in the total.
        foreach (var group in pictures.GroupBy(Path.GetDirectoryName).Where(group => group.Count() > 1))
        {
            foreach (var (page, files) in group.Chunk(CellsPerSheet).Index())
            {
                var first = SKBitmap.DecodeBounds(files[0]);
                // The first picture sets the layout for its whole sheet. Strips wider than 3 to 1
                // go in two columns; a picture of 1920 by 1080 goes in four, with cells of 480 by
                // 270.
                var columns = first.Width > 3 * first.Height ? 2 : 4;
                var cells = files.Select(file => (Path.GetFileNameWithoutExtension(file), (Func<SKBitmap>)(() => SKBitmap.Decode(file))))
                    .ToList();
                var sheet = Pictures.Sheet(cells, columns, 1920 / columns, 1920 / columns * first.Height / first.Width);
                Pictures.Save(sheet, Path.Combine(group.Key!, $"_sheet{page + 1}.png"));
            }
        }
        Console.WriteLine($"{pictures.Count} pictures in {folder}");
    }
}
