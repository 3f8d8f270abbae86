using SkiaSharp;

namespace Grimlet.Desktop;

/// <summary>A glyph's picture, with its bottom left corner and its size in ems from the start of its baseline.</summary>
internal readonly record struct GlyphPicture(Slot Slot, Vector2 Corner, Vector2 Size);

/// <summary>Makes each glyph, plain or grown into an outline, a little larger than it is shown, and keeps it.</summary>
internal sealed class GlyphStore(Atlas atlas) : IDisposable
{
    private const float StepsPerOctave = 3;
    private const float OutlineStepsPerEm = 100;

    /// <summary>Letters seldom fall on whole pixels; drawn a little down from a larger picture, they stay sharp all the same.</summary>
    private const float Oversize = 1.35f;

    private readonly Dictionary<(Typeface Typeface, char Character, int Size, int Outline), GlyphPicture> pictures = [];
    private readonly Dictionary<Typeface, SKTypeface> faces = [];

    /// <summary>The em is in pixels and the outline in ems.</summary>
    public GlyphPicture Get(Typeface typeface, char character, float em, float outline)
    {
        var size = (int)MathF.Ceiling(StepsPerOctave * MathF.Log2(Math.Clamp(em * Oversize, 12, 400)));
        var key = (typeface, character, size, Outline: (int)MathF.Round(outline * OutlineStepsPerEm));
        if (pictures.TryGetValue(key, out var known) && atlas.Keep(known.Slot)) return known;
        return pictures[key] = Make(typeface, character, MathF.Pow(2, size / StepsPerOctave), key.Outline / OutlineStepsPerEm);
    }

    public void Dispose()
    {
        foreach (var face in faces.Values) face.Dispose();
    }

    private GlyphPicture Make(Typeface typeface, char character, float em, float outline)
    {
        using var font = new SKFont(FaceOf(typeface), em) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(font.GetGlyph(character));
        if (path is null) return new GlyphPicture(atlas.Add(new Raster(1, 1)), Vector2.Zero, Vector2.Zero);

        var margin = outline * em + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, margin, margin), outwards: true);
        var raster = Raster.Paint(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * outline * em);
            if (outline > 0) canvas.DrawPath(path, paint);
        });
        return new GlyphPicture(atlas.Add(raster), new Vector2(box.Left, -box.Bottom) / em, new Vector2(box.Width, box.Height) / em);
    }

    private SKTypeface FaceOf(Typeface typeface)
    {
        if (faces.TryGetValue(typeface, out var face)) return face;
        using var file = SKData.CreateCopy(typeface.File.Span);
        return faces[typeface] = SKTypeface.FromData(file);
    }
}
