using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

/// <summary>A picture's part of a texture.</summary>
internal readonly record struct Region(uint Texture, Vector2 Origin, Vector2 Size, bool IsOpaque = false)
{
    public Vector2 At(Vector2 uv) => Origin + uv * Size;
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

    public Region? TryAdd(Raster picture)
    {
        var margin = 1 << smallerLevels;
        var (outerWidth, outerHeight) = (Padded(picture.Width, smallerLevels), Padded(picture.Height, smallerLevels));
        if (FindRoom(outerWidth, outerHeight) is not var (x, y)) return null;
        device.Gl.BindTexture(TextureTarget.Texture2D, Texture);
        if (smallerLevels == 0) PutFramed(picture, x, y);
        else PutWithLevels(picture.Extended(margin, outerWidth, outerHeight), x, y);
        var (size, own) = (new Vector2(width, height), new Vector2(picture.Width, picture.Height));
        return new Region(Texture, new Vector2(x + margin, y + margin) / size, own / size, picture.IsOpaque);
    }

    public void Dispose()
    {
        if (IsAlive) device.Gl.DeleteTexture(Texture);
        IsAlive = false;
    }

    /// <summary>
    /// The picture and a frame of its own edge pixels, each put in apart: a large picture copied whole into a framed one left
    /// megabytes of garbage every time it was made.
    /// </summary>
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

    private void PutWithLevels(Raster pixels, int x, int y)
    {
        for (var level = 0; level <= smallerLevels; level++)
        {
            if (level > 0) pixels = pixels.Shrunk(2);
            Put(level, x >> level, y >> level, pixels.Width, pixels.Height, pixels.Pixels);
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
