namespace Grimlet.Engine;

public enum Align { Left, Centre, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>
/// Text in the widget's rectangle. It may hold tags such as &lt;color=orange&gt; or &lt;color=#FF8A2A&gt;, closed by &lt;/color&gt;.
/// </summary>
public sealed class Label : PaintedWidget
{
    private readonly TextLayout layout = new();
    private string text = "";

    public required Typeface Typeface { get; set; }

    /// <summary>What it shows. Setting it forgets the term.</summary>
    public string Text
    {
        get => string.IsNullOrEmpty(Term) ? text : Texts.Get(Term);
        set => (text, Term) = (value ?? "", null);
    }

    /// <summary>While it has a term, it shows that term's text in the current language.</summary>
    public string? Term { get; set; }

    public float FontSize { get; set; } = 36;

    /// <summary>How far the text may shrink to fit; zero keeps its size.</summary>
    public float MinFontSize { get; set; }

    public bool Wraps { get; set; }
    public Align Align { get; set; } = Align.Centre;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>The width of the outline, as a fraction of the font size.</summary>
    public float Outline { get; set; }

    /// <summary>How far below the text its shadow falls, as a fraction of the font size.</summary>
    public float Shadow { get; set; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Color Ink { get; set; } = Color.Black;

    /// <summary>The text does not fit its rectangle, even at its smallest.</summary>
    public bool Overflows => Layout.Overflows;

    public float ShownFontSize => Layout.FontSize;

    /// <summary>The room that the text really takes.</summary>
    public Vector2 TextSize => Layout.Extent;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Layout.PlainText;

    private TextLayout Layout => layout.Of(new TextRequest(Text, Typeface, FontSize, MinFontSize, Wraps, Size, Align, VerticalAlign));

    public override void Paint(IPainter painter)
    {
        if (Color.A <= 0) return;
        var laid = Layout;

        // Layers of ink show through a fading face, so they fade sooner.
        var ink = Ink.WithAlpha(Ink.A * Color.A * Color.A);
        var outline = Outline * laid.FontSize;
        if (Shadow > 0) PaintPass(painter, laid, outline, Shadow * laid.FontSize, ink);
        if (Outline > 0) PaintPass(painter, laid, outline, 0, ink);
        PaintPass(painter, laid, 0, 0, null);
    }

    private void PaintPass(IPainter painter, TextLayout laid, float outline, float drop, Color? ink)
    {
        var corner = Bounds.Min - new Vector2(0, drop);
        foreach (var letter in laid.Letters)
        {
            if (char.IsWhiteSpace(letter.Character)) continue;
            var color = ink ?? (letter.Color?.WithAlpha(Color.A) ?? Color) * Shade;
            painter.Glyph(Typeface, letter.Character, laid.FontSize, outline, Transform.Matrix, corner + letter.Origin, color);
        }
    }
}
