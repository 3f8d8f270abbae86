/*
 * Reads an embedded font once, keeps its bytes, and answers for a character whether it has a
 * glyph, how wide it is and what its outline is. Widths and cap height are shares of the em, but
 * outlines use a 200-unit em, so a caller multiplies Advance by Em before combining the two.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Grimlet.Content;

/// <summary>An embedded font file.</summary>
public sealed class FontFace : Typeface
{
    /// <summary>The size at which glyphs are measured and outlined.</summary>
    public const float Em = 200;

    private readonly ConcurrentDictionary<char, float> advances = new();
    private readonly SKFont font;

    internal FontFace(string path)
    {
        using var stream = ContentFiles.Open(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        using var data = SKData.CreateCopy(bytes);
        font = new SKFont(SKTypeface.FromData(data), Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        (File, CapHeight) = (bytes, font.Metrics.CapHeight / Em);
    }

    public override ReadOnlyMemory<byte> File { get; }
    public override float CapHeight { get; }

    public override bool Has(char character) => font.ContainsGlyph(character);

    /// <summary>
    /// A glyph 120 wide at size 200 gives 0.6. Widths are cached, since lettering asks for the same
    /// ones repeatedly.
    /// </summary>
    public override float Advance(char character) =>
        advances.GetOrAdd(character, static (key, font) => font.MeasureText(key.ToString()) / Em, font);

    /// <summary>SVG path data, with the start of the baseline at the origin.</summary>
    public string Outline(char character)
    {
        using var path = font.GetGlyphPath(font.GetGlyph(character));
        // A glyph without a path gives empty data.
        return path?.ToSvgPathData() ?? "";
    }
}
