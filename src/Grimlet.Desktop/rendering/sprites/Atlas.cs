namespace Grimlet.Desktop;

/// <summary>Where a picture was put. It is lost when its page is given up.</summary>
internal readonly record struct Slot(AtlasPage Page, Region Region);

/// <summary>
/// The textures of all sprites and glyphs. Small pictures share pages, so that they draw together; a large one has its own.
/// Over the budget, the page unused the longest is given up, and what is still wanted of it is made again.
/// </summary>
internal sealed class Atlas(Device device)
{
    public const int LargestShared = 300;

    private const int PageSize = 1024;
    private const int DistanceLevels = 3;
    private const long LeastSpare = 24 << 20;
    private const int SpareScreens = 6;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<AtlasPage, Region> sharedWhites = [];
    private AtlasPage? latestShared;
    private long neededBytes;

    /// <summary>A larger screen needs larger pictures, and is allowed more of them.</summary>
    public long ScreenBytes { get; set; }

    /// <summary>Plain white, on the page last used, so that it breaks no batch.</summary>
    public Region White
    {
        get
        {
            if (latestShared is not { IsAlive: true }) latestShared = NewSharedPage(0);
            latestShared.Used = device.Frame;
            return sharedWhites[latestShared];
        }
    }

    /// <summary>Marks a slot as in use. False when it was lost.</summary>
    public bool Keep(in Slot slot)
    {
        if (!slot.Page.IsAlive) return false;
        slot.Page.Used = device.Frame;
        if (slot.Page != latestShared && sharedWhites.ContainsKey(slot.Page)) latestShared = slot.Page;
        return true;
    }

    /// <summary>Framing may be done on any thread, and adding only on the drawing thread.</summary>
    public static FramedPicture Frame(Raster picture, bool forDistance = false) => new(picture, forDistance ? DistanceLevels : 0);

    public Slot Add(Raster picture, bool forDistance = false) => Add(Frame(picture, forDistance));

    public Slot Add(FramedPicture picture)
    {
        var isAlone = Math.Max(picture.Width, picture.Height) > LargestShared;
        var slot = isAlone ? AddAlone(picture) : AddShared(picture);
        Keep(slot);
        return slot;
    }

    /// <summary>Frees every page that this frame has not used, and then none until <see cref="EndStocking"/>.</summary>
    public void BeginStocking()
    {
        pages.FindAll(page => page.Used < device.Frame).ForEach(Free);
        neededBytes = int.MaxValue;
    }

    /// <summary>What is here now is what a scene needs, so the budget makes room for it.</summary>
    public void EndStocking() => neededBytes = pages.Sum(page => page.Bytes);

    private void Free(AtlasPage page)
    {
        pages.Remove(page);
        sharedWhites.Remove(page);
        page.Dispose();
    }

    private Slot AddAlone(FramedPicture picture)
    {
        var page = NewPage(picture.OuterWidth, picture.OuterHeight, picture.SmallerLevels);
        return new Slot(page, page.TryAdd(picture)!.Value);
    }

    private Slot AddShared(FramedPicture picture)
    {
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            var page = pages[i];
            if (page.SmallerLevels != picture.SmallerLevels || !sharedWhites.ContainsKey(page)) continue;
            if (page.TryAdd(picture) is { } region) return new Slot(page, region);
        }
        var fresh = NewSharedPage(picture.SmallerLevels);
        return new Slot(fresh, fresh.TryAdd(picture)!.Value);
    }

    private AtlasPage NewSharedPage(int levels)
    {
        var page = NewPage(PageSize, PageSize, levels);
        var white = new Raster(2, 2);
        Array.Fill(white.Pixels, uint.MaxValue);
        var region = page.TryAdd(new FramedPicture(white, levels))!.Value;
        sharedWhites[page] = new Region(page.Texture, region.At(new Vector2(0.5f)), Vector2.Zero, IsOpaque: true);
        return page;
    }

    private AtlasPage NewPage(int width, int height, int levels)
    {
        // What the last frame showed is likely still to come in this one.
        var budget = neededBytes + Math.Max(LeastSpare, ScreenBytes * SpareScreens);
        while (pages.Sum(page => page.Bytes) > budget && pages.MinBy(page => page.Used) is { } oldest && oldest.Used < device.Frame - 1)
        {
            Free(oldest);
        }
        pages.Add(new AtlasPage(device, width, height, levels) { Used = device.Frame });
        return pages[^1];
    }
}
