namespace Grimlet.Game;

/// <summary>Finds each damage number a place on the canvas beside its enemy, clear of the numbers that are showing.</summary>
internal sealed class NumberBerths
{
    /// <summary>Half the width of a distant enemy, whom no number may hide.</summary>
    private const float Aisle = 44;

    /// <summary>Among this many numbers a search for room is costly and in vain, so the berths are dealt in turn.</summary>
    private const int Crowded = 24;

    private const float RowHeight = 46;
    private const float ColumnWidth = 84;

    /// <summary>Each is tried to the right and then to the left. Those close above come late, as the head-shot icon stands there.</summary>
    private static readonly (int Column, int Row)[] Order =
        [(0, 0), (0, -1), (1, 0), (1, 1), (1, -1), (1, 2), (0, 1), (0, -2), (2, 0), (2, 2), (1, 3), (1, -2), (0, 2), (2, -2)];

    private readonly List<(MessageText Number, Rect Area)> taken = [];
    private int dealt;

    /// <summary>The middle of the nearest berth that is least covered. The number keeps it until it has faded.</summary>
    public Vector2 Claim(MessageText number, Vector2 near, Vector2 size)
    {
        for (var i = taken.Count - 1; i >= 0; i--)
        {
            if (taken[i].Number == number || !taken[i].Number.isShowing) taken.RemoveAt(i);
        }
        if (taken.Count >= Crowded) return Berth(dealt++ % (2 * Order.Length), near, size).Centre;

        var (best, least) = (default(Rect), float.MaxValue);
        for (var i = 0; i < 2 * Order.Length && least > 0; i++)
        {
            var berth = Berth(i, near, size);
            var covered = Covered(berth);
            if (covered < least) (best, least) = (berth, covered);
        }
        taken.Add((number, best));
        return best.Centre;
    }

    private static Rect Berth(int index, Vector2 near, Vector2 size)
    {
        var ((column, row), side) = (Order[index / 2], index % 2 == 0 ? 1 : -1);
        var middle = near + new Vector2(side * (Aisle + size.X / 2 + column * ColumnWidth), row * RowHeight);
        return Rect.Between(middle - size / 2, middle + size / 2);
    }

    private float Covered(Rect berth)
    {
        var sum = 0f;
        foreach (var (_, area) in taken)
        {
            if (berth.Intersect(area) is { Width: > 0, Height: > 0 } shared) sum += shared.Width * shared.Height;
        }
        return sum;
    }
}
