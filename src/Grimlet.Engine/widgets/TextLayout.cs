/*
 * Turns a text with colour tags into letters with positions inside a box. Of is the way in: it
 * reads the tags into letters, breaks them into lines, breaks them again at smaller sizes while
 * they overflow, and places them last. The steps share request, FontSize, letters and lines, so
 * their order matters.
 */
using System.Runtime.InteropServices;

namespace Grimlet.Engine;

internal readonly record struct TextRequest(
    string Text, Typeface Typeface, float FontSize, float MinFontSize, bool Wraps, Vector2 Box, Align Align, VerticalAlign VerticalAlign);

/// <summary>The origin is measured from the bottom left of the box; the colour is that of a tag.</summary>
internal record struct Letter(char Character, Color? Color, Vector2 Origin = default);

/// <summary>Breaks a text into lines and places its letters, again only when the request changes.</summary>
[Transient]
internal sealed class TextLayout
{
    private const float LineHeight = 1.22f;
    private const float ShrinkStep = 2;
    private const float Slack = 0.5f;

    private readonly List<Letter> letters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private TextRequest request;

    /// <summary>
    /// A view of the list's own storage: do not keep it across a call of Of with another request.
    /// </summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public string PlainText => string.Concat(letters.Select(letter => letter.Character));
    public float FontSize { get; private set; }
    public Vector2 Extent { get; private set; }
    /// <summary>
    /// An empty text still has one line and so a height, but never counts as overflowing.
    /// </summary>
    public bool Overflows => letters.Count > 0 && (Extent.X > request.Box.X + Slack || Extent.Y > request.Box.Y + Slack);

    public TextLayout Of(in TextRequest next)
    {
        if (next == request) return this;
        request = next;
        ColorTags.Read(request.Text, letters);
        BreakLines(request.FontSize);
        // A MinFontSize of 0 turns shrinking off.
        while (Overflows && request.MinFontSize > 0 && FontSize > request.MinFontSize)
        {
            // The last step is cut short to land on the minimum, which ends the loop: 25 with a
            // minimum of 20 gives 23, 21, 20.
            BreakLines(MathF.Max(request.MinFontSize, FontSize - ShrinkStep));
        }
        Place();
        return this;
    }

    private float Advance(int index) => request.Typeface.Advance(letters[index].Character) * FontSize;

    private void BreakLines(float fontSize)
    {
        // Comes first, since Advance measures letters at this size.
        FontSize = fontSize;
        lines.Clear();
        var widest = 0f;
        // End + 1 skips the space or line break that ended the line. Because start may equal the
        // count, an empty text gets one line, and "ab" with a break after it gets a second, empty
        // one.
        for (var start = 0; start <= letters.Count; start = lines[^1].End + 1)
        {
            lines.Add(LineFrom(start));
            widest = MathF.Max(widest, lines[^1].Width);
        }
        // The first line counts as one font size, each further one as 1.22: three lines at size 10
        // are 34.4 high.
        Extent = new Vector2(widest, fontSize * (1 + (lines.Count - 1) * LineHeight));
    }

    /// <summary>A line ends before a line break or a space. A word is never split: one that is too long overflows.</summary>
    private (int Start, int End, float Width) LineFrom(int start)
    {
        (int, int, float)? atLastSpace = null;
        var (end, width) = (start, 0f);
        for (; end < letters.Count && letters[end].Character != '\n'; end++)
        {
            // Noted before the space is added, so that its width does not count towards the line.
            if (letters[end].Character == ' ') atLastSpace = (start, end, width);
            width += Advance(end);
            if (request.Wraps && width > request.Box.X + Slack && atLastSpace is { } line) return line;
        }
        return (start, end, width);
    }

    private void Place()
    {
        // In a box 100 high, a text 40 high gets its top at 100, 70 or 40 for alignment values 0,
        // 1 and 2.
        var top = request.Box.Y - (request.Box.Y - Extent.Y) * (int)request.VerticalAlign / 2;
        // Centres the capitals in the line: at size 20 with a cap height of 0.7 the baseline lies
        // 17 below the top, leaving 3 above and 3 below them.
        var baseline = top - FontSize * (1 + request.Typeface.CapHeight) / 2;
        foreach (var (start, end, width) in lines)
        {
            var x = (request.Box.X - width) * (int)request.Align / 2;
            for (var i = start; i < end; i++)
            {
                letters[i] = letters[i] with { Origin = new Vector2(x, baseline) };
                x += Advance(i);
            }
            baseline -= FontSize * LineHeight;
        }
    }
}
