namespace Grimlet.Engine;

/// <summary>
/// Keeps its object's active children in cells, from the top left of its widget. It places them and leaves their sizes alone.
/// </summary>
public sealed class Grid : Component
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>Cells in a row; zero means as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Above zero, the grid has this many rows and is filled column by column.</summary>
    public int Rows { get; set; }

    /// <summary>Where the cells stand when they leave room across.</summary>
    public Align Align { get; set; } = Align.Centre;

    /// <summary>Makes the widget as long as its cells need, as the content of a scroll view should be.</summary>
    public bool Grows { get; set; }

    /// <summary>Happens by itself late in every frame.</summary>
    public void Arrange()
    {
        var (widget, children, pitch) = (Get<Widget>(), Object.Children, CellSize + Spacing);
        var count = 0;
        for (var i = 0; i < children.Count; i++) count += children[i].Active ? 1 : 0;

        var perLine = Rows > 0 ? Rows : Columns > 0 ? Columns : Math.Max(1, (int)((widget.Size.X - 2 * Padding.X + Spacing.X) / pitch.X));
        var lines = (count + perLine - 1) / perLine;
        var cells = Rows > 0 ? new Vector2(lines, perLine) : new Vector2(Grows ? perLine : Math.Min(count, perLine), lines);
        var needed = cells * pitch - Spacing + 2 * Padding;
        if (Grows) widget.Size = Rows > 0 ? widget.Size with { X = needed.X } : widget.Size with { Y = needed.Y };

        var left = widget.Bounds.X + (widget.Size.X - needed.X) * (int)Align / 2 + Padding.X;
        var first = new Vector2(left + CellSize.X / 2, widget.Bounds.Max.Y - Padding.Y - CellSize.Y / 2);
        for (int i = 0, place = 0; i < children.Count; i++)
        {
            if (!children[i].Active) continue;
            var (line, along) = Math.DivRem(place++, perLine);
            Centre(children[i], first + pitch * (Rows > 0 ? new Vector2(line, -along) : new Vector2(along, -line)));
        }
    }

    protected override void OnEnabled()
    {
        Arrange();
        Listen(Frame.Late, Arrange);
    }

    private static void Centre(SceneObject child, Vector2 point)
    {
        var position = new Vector3(point - (child.Find<Widget>()?.Bounds.Centre ?? Vector2.Zero), 0);
        if (child.Transform.LocalPosition != position) child.Transform.LocalPosition = position;
    }
}
