namespace Grimlet.Content;

/// <summary>
/// A place within the parent's widget. X and Y are the gaps from the named edges inwards, so a negative one sticks out;
/// along an axis with no named edge they run right and up from the middle. A width or height of zero is the parent's,
/// and a negative one is that much less. Whatever the place, a widget turns and scales about its middle.
/// </summary>
public readonly record struct At(Vector2 Anchor, Vector2 Offset, Vector2 Size)
{
    public static At Centre(float x, float y, float width, float height) => Of(0.5f, 0.5f, x, y, width, height);

    public static At Top(float x, float y, float width, float height) => Of(0.5f, 1, x, -y, width, height);

    public static At Bottom(float x, float y, float width, float height) => Of(0.5f, 0, x, y, width, height);

    public static At Left(float x, float y, float width, float height) => Of(0, 0.5f, x, y, width, height);

    public static At Right(float x, float y, float width, float height) => Of(1, 0.5f, -x, y, width, height);

    public static At TopLeft(float x, float y, float width, float height) => Of(0, 1, x, -y, width, height);

    public static At TopRight(float x, float y, float width, float height) => Of(1, 1, -x, -y, width, height);

    public static At BottomLeft(float x, float y, float width, float height) => Of(0, 0, x, y, width, height);

    public static At BottomRight(float x, float y, float width, float height) => Of(1, 0, -x, y, width, height);

    public static At Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    /// <summary>Margins may not be negative; see <see cref="Around"/>.</summary>
    public static At Fill(float left, float top, float right, float bottom) => BottomLeft(left, bottom, -left - right, -top - bottom);

    /// <summary>For a child of that widget that is larger than it by a margin.</summary>
    public static At Around(Widget widget, float margin) => Centre(0, 0, widget.Size.X + 2 * margin, widget.Size.Y + 2 * margin);

    /// <summary>The offset from the middle of one of several things in a centred row.</summary>
    public static float Spread(int index, int count, float pitch) => (index - (count - 1) / 2f) * pitch;

    public Rect Within(Rect parent)
    {
        var size = new Vector2(Size.X > 0 ? Size.X : parent.Width + Size.X, Size.Y > 0 ? Size.Y : parent.Height + Size.Y);
        var min = parent.Min + (parent.Size - size) * Anchor + Offset;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    private static At Of(float u, float v, float x, float y, float width, float height) => new(new(u, v), new(x, y), new(width, height));
}
