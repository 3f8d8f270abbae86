/*
 * Copies one row of measures onto the grid each time the component is enabled, picking the row by
 * the device type that GameManager holds.
 */
namespace Grimlet.Game;

/// <summary>Gives the grid on its object the measures that suit the screen's shape.</summary>
public sealed class GridScaler : Component
{
    /// <summary>One row for each <see cref="DEVICE_TYPE"/>.</summary>
    public required List<GridSettings> gridSettings;

    protected override void OnEnabled()
    {
        // The enum's number is the row's index, so rows must stand in the enum's order; a missing
        // row throws.
        var (grid, row) = (Get<Grid>(), gridSettings[(int)GameManager.instance.deviceType]);
        // Opposite sides are averaged: left 15 and right 10 give 12.5.
        grid.Padding = new Vector2(row.leftPadding + row.rightPadding, row.topPadding + row.bottomPadding) / 2;
        grid.CellSize = new Vector2(row.cellSizeX, row.cellSizeY);
        grid.Spacing = new Vector2(row.spacingX, row.spacingY);
        grid.Columns = row.constraintCount;
    }

    public sealed record GridSettings
    {
        public int leftPadding;
        public int rightPadding;
        public int topPadding;
        public int bottomPadding;
        public float cellSizeX;
        public float cellSizeY;
        public float spacingX;
        public float spacingY;
        public int constraintCount;
    }
}
