using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

/// <summary>A picture's part of a texture.</summary>
internal readonly record struct Region(uint Texture, Vector2 Origin, Vector2 Size, bool IsOpaque = false)
{
    public Vector2 At(Vector2 uv) => Origin + uv * Size;
}

/// <summary>
/// A picture set in a margin that keeps its neighbours out of it at every level, with its smaller levels: all that a page needs
/// of it but the room. For a large picture that is several milliseconds of work, which a workshop's hand can do.
/// </summary>
internal sealed class FramedPicture
{
    public FramedPicture(Raster picture, int smallerLevels)
    {
        (Width, Height, SmallerLevels, IsOpaque) = (picture.Width, picture.Height, smallerLevels, picture.IsOpaque);
        var (outerWidth, outerHeight) = (AtlasPage.Padded(picture.Width, smallerLevels), AtlasPage.Padded(picture.Height, smallerLevels));
        Levels = new Raster[smallerLevels + 1];
        Levels[0] = picture.Extended(1 << smallerLevels, outerWidth, outerHeight);
        for (var level = 1; level <= smallerLevels; level++) Levels[level] = Levels[level - 1].Shrunk(2);
    }

    public int Width { get; }
    public int Height { get; }
    public int SmallerLevels { get; }
    public bool IsOpaque { get; }

    /// <summary>The largest first, with its margin.</summary>
    public Raster[] Levels { get; }
}

/// <summary>A texture that is filled with pictures, shelf by shelf, and emptied all at once.</summary>
internal sealed class AtlasPage(Device device, int width, int height, int smallerLevels) : IDisposable
{
    private readonly List<(int Bottom, int Height, int Filled)> shelves = [];
    private int top;

    public uint Texture { get; } = device.NewTexture(width, height, smallerLevels);
    public int SmallerLevels => smallerLevels;
    public long Bytes => 4L * width * height;
    public bool IsAlive { get; private set; } = true;
    public long Used { get; set; }

    /// <summary>The room that a picture takes, with a margin that keeps its neighbours out of it at every level.</summary>
    public static int Padded(int length, int smallerLevels) => (length + (3 << smallerLevels) - 1) >> smallerLevels << smallerLevels;

    public Region? TryAdd(FramedPicture picture)
    {
        if (picture.SmallerLevels != smallerLevels) throw new ArgumentException("The picture is framed for other levels.", nameof(picture));
        var (outer, margin) = (picture.Levels[0], 1 << smallerLevels);
        if (FindRoom(outer.Width, outer.Height) is not var (x, y)) return null;
        device.Gl.BindTexture(TextureTarget.Texture2D, Texture);
        for (var level = 0; level <= smallerLevels; level++)
        {
            var pixels = picture.Levels[level];
            device.Gl.TexSubImage2D<uint>(
                TextureTarget.Texture2D, level, x >> level, y >> level, (uint)pixels.Width, (uint)pixels.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Pixels);
        }
        var (size, own) = (new Vector2(width, height), new Vector2(picture.Width, picture.Height));
        return new Region(Texture, new Vector2(x + margin, y + margin) / size, own / size, picture.IsOpaque);
    }

    public void Dispose()
    {
        if (IsAlive) device.Gl.DeleteTexture(Texture);
        IsAlive = false;
    }

    private (int X, int Y)? FindRoom(int across, int up)
    {
        var index = shelves.FindIndex(shelf => shelf.Height >= up && shelf.Height <= up * 1.4f + 8 && shelf.Filled + across <= width);
        if (index < 0)
        {
            if (top + up > height) return null;
            index = shelves.Count;
            shelves.Add((top, Math.Min((up + 7) / 8 * 8, height - top), 0));
            top += shelves[index].Height;
        }
        var (bottom, shelfHeight, filled) = shelves[index];
        shelves[index] = (bottom, shelfHeight, filled + across);
        return (filled, bottom);
    }
}
