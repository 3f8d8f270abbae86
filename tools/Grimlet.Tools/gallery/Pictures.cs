/*
 * Captures the world through one shared offscreen renderer, joins pictures into captioned sheets
 * and writes them as PNG. Ownership moves with the bitmap: Save disposes of the one it is given,
 * and Sheet disposes of its cells' pictures but returns a new one that the caller must save or
 * dispose of.
 */
using SkiaSharp;

namespace Grimlet.Tools;

/// <summary>Takes, joins and saves pictures of the running world. GL starts with the first one.</summary>
public static class Pictures
{
    public static OffscreenRenderer Renderer => field ??= new OffscreenRenderer();

    public static SKBitmap Take() => Renderer.Capture();

    /// <summary>Writes a PNG and disposes of the picture.</summary>
    public static void Save(SKBitmap picture, string file)
    {
        // The full path comes first because a bare name such as a.png has no directory part to
        // create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = picture.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(file, data.ToArray());
        picture.Dispose();
    }

    /// <summary>Lays pictures out in rows, each fitted into a cell over its caption, and disposes of them.</summary>
    public static SKBitmap Sheet(IReadOnlyList<(string Caption, Func<SKBitmap> Picture)> cells, int columns, int cellWidth, int cellHeight)
    {
        const int CaptionHeight = 20;
        // Fewer cells than columns make a narrower sheet. There must be at least one cell, as the
        // row count divides by columns.
        columns = Math.Min(columns, cells.Count);
        // Rounds the rows up: 8 cells in 7 columns give (8 + 6) / 7 = 2.
        var sheet = new SKBitmap(columns * cellWidth, (cells.Count + columns - 1) / columns * (cellHeight + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(Fonts.Bold.File.Span));
        using var font = new SKFont(typeface, 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x1C, 0x12, 0x29));
        foreach (var (index, (caption, source)) in cells.Index())
        {
            // Each picture is made only when its turn comes and is disposed of before the next.
            using var picture = source();
            using var image = SKImage.FromBitmap(picture);
            var cell = SKRect.Create(index % columns * cellWidth, index / columns * (cellHeight + CaptionHeight), cellWidth, cellHeight);
            canvas.DrawImage(image, SKRect.Inflate(cell, -1, 0).AspectFit(new SKSize(picture.Width, picture.Height)),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(caption, cell.MidX, cell.Bottom + 14, SKTextAlign.Center, font, ink);
        }
        return sheet;
    }
}
