/*
 * Holds pixels in memory between Skia, whose rows run from the top, and textures, whose rows run
 * from the bottom. Paint turns the canvas over so that drawing code can work from the top left,
 * and ToBitmap turns the rows back. Shrunk and Extended leave their source as it was, but Shrunk
 * by 1 returns the same raster, so later writes to its pixels show in both.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Grimlet.Desktop;

/// <summary>Premultiplied pixels with red in the lowest byte, in rows from the bottom up.</summary>
internal sealed class Raster(int width, int height)
{
    /// <summary>
    /// Picks out two channels with eight empty bits above each, so that one uint can add up both.
    /// </summary>
    private const uint EvenBytes = 0x00FF00FF;

    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>
    /// Alpha is the top byte, so any value up to 0xFEFFFFFF is a pixel that is not fully opaque.
    /// Each call scans the pixels again.
    /// </summary>
    public bool IsOpaque => !Pixels.AsSpan().ContainsAnyInRange(0u, 0xFEFFFFFF);

    /// <summary>Has something drawn on a clear ground, in pixels from the top left.</summary>
    public static unsafe Raster Paint(int width, int height, Action<SKCanvas> draw)
    {
        var raster = new Raster(width, height);
        // Skia writes straight into the array, which must therefore stay pinned until the surface
        // is disposed at the end of this block.
        fixed (uint* pixels = raster.Pixels)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)pixels);
            surface.Canvas.Translate(0, height);
            surface.Canvas.Scale(1, -1);
            draw(surface.Canvas);
        }
        return raster;
    }

    public static Raster FromSvg(string source, int width, int height)
    {
        using var svg = new SKSvg();
        // A source that gives no picture, or an empty one, yields a single clear pixel whatever
        // size was asked for.
        if (svg.FromSvg(source) is not { CullRect.IsEmpty: false } picture) return new Raster(1, 1);
        return Paint(width, height, canvas =>
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    /// <summary>Each square of that many pixels a side, at most 16, becomes their mean.</summary>
    public Raster Shrunk(int factor)
    {
        if (factor == 1) return this;
        // Rows and columns left over when the factor does not divide the size are dropped.
        var small = new Raster(width / factor, height / factor);
        var area = (uint)(factor * factor);
        for (var y = 0; y < small.Height; y++)
        {
            for (var x = 0; x < small.Width; x++)
            {
                var (even, odd) = (0u, 0u);
                for (var row = 0; row < factor; row++)
                {
                    foreach (var pixel in Pixels.AsSpan((y * factor + row) * width + x * factor, factor))
                    {
                        // At factor 16 a channel's sum is at most 256 * 255 = 65280, which still
                        // fits its 16 bits; a larger factor could spill into the neighbour.
                        even += pixel & EvenBytes;
                        odd += pixel >> 8 & EvenBytes;
                    }
                }
                small.Pixels[y * small.Width + x] = Mean(even) | Mean(odd) << 8;
            }
        }
        return small;

        // Adding half the area rounds to the nearest: for four pixels, a sum of 3 becomes 5 / 4 =
        // 1.
        uint Mean(uint sums) => ((sums & 0xFFFF) + area / 2) / area | ((sums >> 16) + area / 2) / area << 16;
    }

    /// <summary>Set into a larger raster, a margin from its bottom left, with the edge pixels repeated to fill the rest.</summary>
    public Raster Extended(int margin, int outerWidth, int outerHeight)
    {
        var large = new Raster(outerWidth, outerHeight);
        for (var y = 0; y < outerHeight; y++)
        {
            // With margin 2 and height 3, rows 0 to 2 repeat the first row, row 3 takes the
            // second, and the rest the last. The outer size must hold the margin and the picture,
            // or the slices below throw.
            var from = Row(Math.Clamp(y - margin, 0, height - 1));
            var to = large.Row(y);
            to[..margin].Fill(from[0]);
            from.CopyTo(to[margin..]);
            to[(margin + width)..].Fill(from[^1]);
        }
        return large;
    }

    /// <summary>
    /// The caller owns the bitmap and disposes it.
    /// </summary>
    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var target = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var y = 0; y < height; y++) Row(height - 1 - y).CopyTo(target[(y * width)..]);
        return bitmap;
    }

    private Span<uint> Row(int y) => Pixels.AsSpan(y * width, width);
}
