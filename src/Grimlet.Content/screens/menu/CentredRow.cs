namespace Grimlet.Content;

/// <summary>Keeps its object's active children in centred rows, as large as its widget has room for.</summary>
public sealed class CentredRow : Component
{
    /// <summary>The room that one child takes at its own size.</summary>
    public required Vector2 Cell { get; set; }

    public int MostInARow { get; set; } = 8;
    public float LargestScale { get; set; } = 1;

    protected override void OnEnabled()
    {
        Arrange();
        Listen(Frame.Late, Arrange);
    }

    private void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++) count += Object.Children[i].Active ? 1 : 0;
        if (count == 0) return;

        var rows = (count - 1) / MostInARow + 1;
        var columns = (count - 1) / rows + 1;
        var fit = Get<Widget>().Size / (Cell * new Vector2(columns, rows));
        var scale = MathF.Min(LargestScale, MathF.Min(fit.X, fit.Y));
        for (int i = 0, placed = 0; placed < count; i++)
        {
            if (Object.Children[i] is not { Active: true, Transform: var child }) continue;
            var (row, column) = Math.DivRem(placed++, columns);
            var inRow = Math.Min(columns, count - row * columns);
            child.LocalPosition = new Vector3(At.Spread(column, inRow, Cell.X), -At.Spread(row, rows, Cell.Y), 0) * scale;
            child.LocalScale = new Vector3(scale);
        }
    }
}
