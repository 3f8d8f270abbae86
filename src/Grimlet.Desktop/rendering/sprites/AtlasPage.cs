using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

/// <summary>A picture's part of a texture.</summary>
internal readonly record struct Region(uint Texture, Vector2 Origin, Vector2 Size, bool IsOpaque = false)
{
    public Vector2 At(Vector2 uv) => Origin + uv * Size;
}

/// <summary>
/// A picture made ready to be set in a margin that keeps its neighbours out of it at every level, with its smaller levels: all
/// that a page needs of it but the room. For a large picture that is several milliseconds of work, which a workshop's hand can do.
/// </summary>
internal sealed class FramedPicture
{
    public FramedPicture(Raster picture, int smallerLevels)
    {
        (Width, Height, SmallerLevels, IsOpaque) = (picture.Width, picture.Height, smallerLevels, picture.IsOpaque);
        (OuterWidth, OuterHeight) = (AtlasPage.Padded(picture.Width, smallerLevels), AtlasPage.Padded(picture.Height, smallerLevels));
        if (smallerLevels == 0)
        {
            // Its frame is of its own edge pixels, which the page puts in beside it: a large picture copied whole into a
            // framed one would leave megabytes of garbage every time it was made.
            Levels = [picture];
            return;
        }
        Levels = new Raster[smallerLevels + 1];
        Levels[0] = picture.Extended(1 << smallerLevels, OuterWidth, OuterHeight);
        for (var level = 1; level <= smallerLevels; level++) Levels[level] = Levels[level - 1].Shrunk(2);
    }

    public int Width { get; }
    public int Height { get; }
    public int OuterWidth { get; }
    public int OuterHeight { get; }
    public int SmallerLevels { get; }
    public bool IsOpaque { get; }

    /// <summary>The largest first, with its margin, but for a picture that has no smaller levels.</summary>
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
        if (FindRoom(picture.OuterWidth, picture.OuterHeight) is not var (x, y)) return null;
        device.Gl.BindTexture(TextureTarget.Texture2D, Texture);
        if (smallerLevels == 0) PutFramed(picture.Levels[0], x, y);
        else
        {
            for (var level = 0; level <= smallerLevels; level++)
            {
                var pixels = picture.Levels[level];
                Put(level, x >> level, y >> level, pixels.Width, pixels.Height, pixels.Pixels);
            }
        }
        var (size, own, margin) = (new Vector2(width, height), new Vector2(picture.Width, picture.Height), 1 << smallerLevels);
        return new Region(Texture, new Vector2(x + margin, y + margin) / size, own / size, picture.IsOpaque);
    }

    public void Dispose()
    {
        if (IsAlive) device.Gl.DeleteTexture(Texture);
        IsAlive = false;
    }

    /// <summary>The picture and a frame of its own edge pixels, each put in apart.</summary>
    private void PutFramed(Raster picture, int x, int y)
    {
        var (width, height, pixels) = (picture.Width, picture.Height, picture.Pixels);
        Put(0, x + 1, y + 1, width, height, pixels);
        foreach (var (row, at) in ((int Row, int At)[])[(0, y), (height - 1, y + height + 1)])
        {
            var edge = pixels.AsSpan(row * width, width);
            Put(0, x, at, width + 2, 1, [edge[0], .. edge, edge[^1]]);
        }
        foreach (var (column, at) in ((int Column, int At)[])[(0, x), (width - 1, x + width + 1)])
        {
            var edge = new uint[height];
            for (var row = 0; row < height; row++) edge[row] = pixels[row * width + column];
            Put(0, at, y + 1, 1, height, edge);
        }
    }

    private void Put(int level, int x, int y, int across, int up, ReadOnlySpan<uint> pixels) => device.Gl.TexSubImage2D(
        TextureTarget.Texture2D, level, x, y, (uint)across, (uint)up, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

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
