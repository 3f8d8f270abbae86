namespace Grimlet.Tools;

/// <summary>Every stop of every tour, in both languages and all three screen shapes.</summary>
internal sealed class ScreenChapter : IGalleryChapter
{
    public void Fill(Gallery gallery)
    {
        foreach (var visit in Visit.All)
        {
            var name = $"screens/{visit.Setting}/{visit.Tour.Name}";
            gallery.Exhibit(name, () => visit.Play((_, stop) => gallery.Snap($"{name}-{stop}")));
        }
    }
}
