using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Grimlet.Content;

/// <summary>
/// Makes sprites of SVG, from files or from code. Both may use the gradients of <see cref="Paints"/> without defining them.
/// </summary>
public static class Sprites
{
    private static readonly ConcurrentDictionary<string, SvgSprite> shared = new();

    /// <summary>The file sprites/NAME.svg, at the size of its view box.</summary>
    public static SvgSprite Load(string name, Vector4 border = default) => Shared($"{name}.svg", () =>
    {
        var path = $"sprites/{name}.svg";
        return new SvgSprite(name, ReadSize(path), () => Paints.Define(ContentFiles.ReadText(path))) { Border = border };
    });

    /// <summary>The body is the elements inside the svg tag. It is composed when first drawn, with a point as the decimal mark.</summary>
    public static SvgSprite Draw(string name, float width, float height, Func<string> body, Vector4 border = default) =>
        new(name, new Vector2(width, height), () => Compose(width, height, body)) { Border = border };

    /// <summary>A drawing 128 units square whose shapes have the ink outline, unless they say stroke="none".</summary>
    public static SvgSprite Icon(string name, Func<string> body) => Draw(name, 128, 128, () => Inked(body()));

    public static SvgSprite Icon(string name, string body) => Icon(name, () => body);

    public static string Inked(string body, float width = 6) =>
        $"""<g stroke="#{Palette.Ink.Hex}" stroke-width="{width}" stroke-linejoin="round" stroke-linecap="round">{body}</g>""";

    /// <summary>A line of colour along path data, with ink on both sides.</summary>
    public static string Line(string path, string paint, float width, float ink = 5.5f) =>
        $"""
        <path d="{path}" fill="none" stroke-width="{width + 2 * ink}"/>
        <path d="{path}" fill="none" stroke="{paint}" stroke-width="{width}"/>
        """;

    /// <summary>Another drawing as a part of this one, with its middle at a point. The turn is clockwise.</summary>
    public static string Embed(Sprite drawing, float x, float y, float scale, float turn = 0)
    {
        var source = ((SvgSprite)drawing).Source;
        var body = source[Paints.BodyStart(source)..source.LastIndexOf("</svg>", StringComparison.Ordinal)];
        var middle = drawing.Size / 2;
        return $"""<g transform="translate({x} {y}) rotate({turn}) scale({scale}) translate({-middle.X} {-middle.Y})">{body}</g>""";
    }

    /// <summary>Another drawing as a part of this one, at a width.</summary>
    public static string Fitted(Sprite drawing, float x, float y, float width, float turn = 0) =>
        Embed(drawing, x, y, width / drawing.Size.X, turn);

    /// <summary>Elements together with their mirror image, in a drawing of that width.</summary>
    public static string BothSides(float width, string half) => $"""{half}<g transform="translate({width} 0) scale(-1 1)">{half}</g>""";

    /// <summary>Path data for a star with one tip straight up.</summary>
    public static string StarPath(float x, float y, float outer, float inner, int tips = 5) => "M" + Repeat(2 * tips, i =>
    {
        var (sin, cos) = MathF.SinCos(i * MathF.PI / tips);
        var radius = i % 2 == 0 ? outer : inner;
        return $"{x + sin * radius:0.#} {y - cos * radius:0.#} ";
    }) + "Z";

    public static string Repeat(int count, Func<int, string> element) => string.Concat(Enumerable.Range(0, count).Select(element));

    /// <summary>One sprite for each key, so that a drawing made to measure is rasterised once however often it is asked for.</summary>
    public static SvgSprite Shared(string key, Func<SvgSprite> make) => shared.GetOrAdd(key, _ => make());

    private static string Compose(float width, float height, Func<string> body)
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            return Paints.Define($"""
                <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink"
                     width="{width}" height="{height}" viewBox="0 0 {width} {height}">{body()}</svg>
                """);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    private static Vector2 ReadSize(string path)
    {
        using var stream = ContentFiles.Open(path);
        using var reader = XmlReader.Create(stream);
        reader.MoveToContent();
        return reader.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
            ? new Vector2(XmlConvert.ToSingle(width), XmlConvert.ToSingle(height))
            : throw new InvalidDataException($"{path} has no view box.");
    }
}
