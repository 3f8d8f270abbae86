/*
 * Turns text into one drawing of raised letters. Of measures the lines, sizes the picture and
 * defines an outline for each distinct letter. Place then gives each letter a pose on the arch,
 * and Carve stacks many copies of the posed letters, shifted and thickened, to build up depth.
 * Glyph outlines and the constants share one scale, the 200-unit em of FontFace, so changing Em
 * means adjusting the constants too.
 */
namespace Grimlet.Content;

/// <summary>Words drawn as carved, bevelled letters that dance along an arch, for the logo and the banners.</summary>
public static class Lettering
{
    /// <summary>
    /// Added after each letter, the last one included, and not scaled with an initial.
    /// </summary>
    private const float Tracking = 12;
    private const float Margin = 40;
    private const float LinePitch = 205;
    /// <summary>
    /// The room above the first baseline, which lies at Headroom plus half a Margin, or 220.
    /// </summary>
    private const float Headroom = 200;
    private const float Depth = 20;
    private const float InitialScale = 1.16f;

    /// <summary>A term's text in the current language.</summary>
    public static Sprite Term(string term, Tone tone, float arch = 0.06f, bool drips = false) => Of(Texts.Get(term), tone, arch, drips);

    /// <summary>The arch is how far the middle of a line rises, as a share of its width. Drips hang from the last line.</summary>
    public static Sprite Of(string text, Tone tone, float arch = 0.06f, bool drips = false) =>
        Sprites.Shared($"lettering {text} {tone} {arch} {drips}", () =>
        {
            var lines = text.ToUpperInvariant().Split('\n');
            var width = lines.Max(WidthOf);
            var height = Headroom + (lines.Length - 1) * LinePitch + arch * width + Depth + 2 * Margin + (drips ? 40 : 0);
            return Sprites.Draw(text, width + 2 * Margin, height, () => Defs(text, tone) + Sprites.Repeat(lines.Length, Row));

            // Shorter lines get the width of the widest too, so that they are centred and follow
            // the same curve.
            string Row(int row) => Carve(
                [.. Place(lines[row], width, Headroom + Margin / 2 + row * LinePitch, arch)], tone, drips && row == lines.Length - 1);
        });

    /// <summary>
    /// The enlarged initial is the first character that is not an inverted mark: in "¡HOLA" it is
    /// the H. A line of nothing but such marks has none, as the search gives -1.
    /// </summary>
    private static float ScaleOf(string line, int index) => index == line.AsSpan().IndexOfAnyExcept("¡¿") ? InitialScale : 1;

    private static float AdvanceOf(string line, int index) =>
        Fonts.ExtraBold.Advance(line[index]) * FontFace.Em * ScaleOf(line, index) + Tracking;

    private static float WidthOf(string line) => Enumerable.Range(0, line.Length).Sum(index => AdvanceOf(line, index));

    private static IEnumerable<(char Letter, string Pose)> Place(string line, float width, float baseline, float arch)
    {
        var x = (width - WidthOf(line)) / 2;
        // The step adds the width of letter i before i moves on.
        for (var i = 0; i < line.Length; x += AdvanceOf(line, i++))
        {
            var (centre, sway) = (x + AdvanceOf(line, i) / 2, i % 2 == 0 ? -1 : 1);
            // Runs from -1 at the left edge through 0 in the middle to 1 at the right.
            var across = 2 * centre / width - 1;
            // Heights grow downwards, so the square lowers the ends and leaves the middle up: by
            // 60 for a width of 1000 and an arch of 0.06. Neighbours sway 3 up and 3 down, and an
            // initial sinks by 8.
            var y = baseline + arch * width * across * across + sway * 3 + (ScaleOf(line, i) - 1) * 50;
            // The slope of that curve is 4 * arch * across. Letters follow 70 % of its angle and
            // lean 2.2 degrees to alternate sides.
            var tilt = MathF.Atan(4 * arch * across) * Rotations.ToDegrees * 0.7f + sway * 2.2f;
            var half = Fonts.ExtraBold.Advance(line[i]) * FontFace.Em / 2;
            // Transforms apply from right to left: the glyph is centred on the origin first, so
            // that it scales and turns about its middle, and only then moved into place.
            var pose = $"translate({Margin + centre} {y}) rotate({tilt}) scale({ScaleOf(line, i)}) translate({-half} 0)";
            // A space still advances x but draws nothing.
            if (line[i] != ' ') yield return (line[i], pose);
        }
    }

    /// <summary>
    /// The text is put in capitals as in Of, so that the ids match: "A" becomes g65. The gradient
    /// is in user space, from 145 above the baseline down to it, so it falls alike on each letter.
    /// Its stops at .48 and .52 make the sharp line across the middle.
    /// </summary>
    private static string Defs(string text, Tone tone) => $"""
        <defs><linearGradient id="face" gradientUnits="userSpaceOnUse" x1="0" y1="-145" x2="0" y2="0">
        <stop stop-color="#{tone.Light.Mix(Color.White, 0.55f).Hex}"/><stop offset=".48" stop-color="#{tone.Light.Hex}"/>
        <stop offset=".52" stop-color="#{tone.Light.Mix(tone.Dark, 0.55f).Hex}"/><stop offset="1" stop-color="#{tone.Dark.Hex}"/>
        </linearGradient>
        {string.Concat(text.ToUpperInvariant().Distinct().Where(letter => !char.IsWhiteSpace(letter)).Select(letter =>
            $"""<path id="g{(int)letter}" d="{Fonts.ExtraBold.Outline(letter)}"/>"""))}</defs>
        """;

    private static string Carve((char Letter, string Pose)[] letters, Tone tone, bool drips)
    {
        var (ink, edge) = ($"#{Palette.Ink.Hex}", $"#{tone.Edge.Hex}");
        // The deepest copies come first. Ink drops by 1, 11 and 21, and the edge from 20 up to 2.5
        // in steps of 2.5, close enough to look solid. Of the last three layers, the light one
        // peeks out above the face and the dark one below it.
        return Sprites.Repeat(3, step => Layer(step * Depth / 2 + 1, ink, 40, "round"))
            + Sprites.Repeat(8, step => Layer(Depth - step * Depth / 8, edge, 13, "miter"))
            + (drips ? Sprites.Repeat(letters.Length, i => Drip(letters[i].Letter, letters[i].Pose, i, tone)) : "")
            + Layer(1.5f, $"#{tone.Dark.Mix(tone.Edge, 0.3f).Hex}", 13, "miter")
            + Layer(-2.5f, $"#{tone.Light.Mix(Color.White, 0.8f).Hex}", 8, "miter")
            + Layer(1.5f, "url(#face)", 6, "miter");

        string Layer(float drop, string paint, float grown, string join) => $"""
            <g transform="translate(0 {drop})" fill="{paint}" stroke="{paint}" stroke-width="{grown}" stroke-linejoin="{join}"
                  stroke-miterlimit="3">
            {string.Concat(letters.Select(item => $"""<use xlink:href="#g{(int)item.Letter}" transform="{item.Pose}"/>"""))}</g>
            """;
    }

    /// <summary>Only under letters that have a foot where the drip starts.</summary>
    private static string Drip(char letter, string pose, int index, Tone tone)
    {
        // The drip starts at the left stem, or at the middle for letters that end there; 0 means
        // that the letter gets none.
        var x = "BDEFHKLMNPR".Contains(letter) ? 35 : "CGIOSTUVYZ".Contains(letter) ? Fonts.ExtraBold.Advance(letter) * FontFace.Em / 2 : 0;
        if (x == 0 || index % 3 == 1) return "";
        // Between 34 and 59 and fixed by the index: letters 0, 2 and 3 get 34, 42 and 59.
        var length = 34 + index * 17 % 26;
        return Sprites.Inked($"""
            <path transform="{pose} translate({x} 0)"
                  d="M-18 0Q-6 8-7 {length - 14}Q-15 {length + 10} 0 {length + 10}T7 {length - 14}Q6 8 18 0"
                  fill="#{tone.Dark.Hex}"/>
            """);
    }
}
