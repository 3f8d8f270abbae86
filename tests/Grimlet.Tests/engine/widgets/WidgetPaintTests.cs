/*
 * Checks what labels and images send to the painter. The constructor puts one canvas into the
 * scene, each test adds a widget to it, and Painted runs the canvas camera once against a Recorder
 * that stands in for the real painter. The Recorder keeps glyphs as a list and boils quads down to
 * a summed area and a furthest corner, which the assertions compare with expected numbers.
 */
namespace Grimlet.Tests;

public sealed class WidgetPaintTests : EngineTest
{
    private readonly Canvas canvas;

    public WidgetPaintTests() => canvas = Kit.NewCanvas("Screen", 1).With(made => Scenes.Add(made.Object));

    /// <summary>
    /// "Hold the wall" keeps size 50 on two lines in a 220 by 130 box, but at height 50 it must
    /// drop to 32 on one line. "Unbreakable" has no space to wrap at, so it shrinks to 26 and still
    /// overflows.
    /// </summary>
    [Theory]
    [InlineData("Go", 400, 60, 50, 1, false)]
    [InlineData("Hold the wall", 220, 130, 50, 2, false)]
    [InlineData("Hold the wall", 220, 50, 32, 1, false)]
    [InlineData("Hold\nthe\nwall", 900, 200, 50, 3, false)]
    [InlineData("Unbreakable", 100, 200, 26, 1, true)]
    public void TextWrapsThenShrinksThenOverflows(string text, float width, float height, float size, int lines, bool overflows)
    {
        var label = canvas.AddText("Text", At.Centre(0, 0, width, height), 50).Showing(text);

        // Glyphs on one line share an origin height, so distinct heights count the lines.
        var baselines = Painted().Glyphs.Select(glyph => glyph.Origin.Y).Distinct();

        Assert.Equal((size, lines, overflows), (label.ShownFontSize, baselines.Count(), label.Overflows));
    }

    [Fact]
    public void ATermFollowsTheLanguageAndItsTagsColourOnlyWhatTheyEnclose()
    {
        // The unfinished "<c" must come out as plain characters, in the label's own white.
        Texts.Load(new Dictionary<string, Translation> { ["T"] = new("no", "a<color=#FF0000>b</color><c") });
        canvas.AddText("Text", At.Fill(), term: "T").Tinted(Color.White);
        Assert.Equal("no", string.Concat(Painted().Glyphs.Select(glyph => glyph.Character)));

        Texts.Language = Language.Spanish;

        Assert.Equal(["aFFFFFF", "bFF0000", "<FFFFFF", "cFFFFFF"], Painted().Glyphs.Select(glyph => glyph.Character + glyph.Color.Hex));
    }

    [Theory]
    [InlineData(FillMode.Horizontal, 0.25f, 216, 0.25f, -0.5f, 1)]
    [InlineData(FillMode.Vertical, 0.5f, 216, 0.5f, 1, 0)]
    [InlineData(FillMode.Radial, 0.25f, 216, 0.25f, 1, 1)]
    [InlineData(FillMode.Horizontal, 1, 54, 1, 0.25f, 0.25f)]
    public void ASlicedImageCoversJustItsFilledShare(FillMode mode, float fill, float side, float share, float right, float top)
    {
        var image = canvas.AddImage("Image", At.Centre(0, 0, side, side), Frames.Panel);
        (image.FillMode, image.Fill) = (mode, fill);

        var painted = Painted();

        // A side of 216 spans two world units, so a quarter fill covers 0.25 * 2 * 2 = 1.
        Assert.Equal(share * MathF.Pow(side / Canvas.UnitsPerWorldUnit, 2), painted.Area, 0.001f);
        Assert.Equal(0, Vector2.Distance(new Vector2(right, top), painted.Reach), 0.001f);
    }

    private Recorder Painted()
    {
        var recorder = new Recorder(canvas.Camera);
        canvas.Camera.Paint(recorder);
        return recorder;
    }

    private sealed class Recorder(Camera camera) : IPainter
    {
        public Camera Camera => camera;
        public float Opacity { get; set; } = 1;
        public List<(char Character, Vector2 Origin, Color Color)> Glyphs { get; } = [];
        public float Area { get; private set; }
        /// <summary>
        /// Starts at the lowest value so that a negative reach, such as the expected -0.5, still
        /// replaces it.
        /// </summary>
        public Vector2 Reach { get; private set; } = new(float.MinValue);

        public void Quad(Sprite? sprite, Vector2 canvasSize, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend)
        {
            // Half the cross product of the diagonals is the quad's area; overlapping quads would
            // count twice.
            Area += Vector3.Cross(c.Position - a.Position, d.Position - b.Position).Length() / 2;
            foreach (var corner in (Corner[])[a, b, c, d]) Reach = Vector2.Max(Reach, corner.Position.AsVector2());
        }

        public void Glyph(Typeface typeface, char character, float size, float outline, in Matrix4x4 pose, Vector2 origin, Color color) =>
            Glyphs.Add((character, origin, color));

        public void Mesh(Mesh mesh, Material material, in Matrix4x4 pose, Color tint, bool isStatic) { }

        public void PushClip(Rect viewport) { }

        public void PopClip() { }
    }
}
