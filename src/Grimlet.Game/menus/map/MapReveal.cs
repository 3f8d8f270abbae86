namespace Grimlet.Game;

/// <summary>Brings a marker into view without leaving any shown marker under the buttons down the map's left edge.</summary>
public static class MapReveal
{
    /// <summary>How far either side of its middle a marker reaches, in the map's units.</summary>
    private const float MarkerReach = 70;

    /// <param name="coveredAtLeft">How far in from the view's left edge the buttons reach.</param>
    public static void Reveal(ScrollView map, Transform marker, IReadOnlyList<Transform> shown, float coveredAtLeft)
    {
        map.Reveal(marker);
        if (map.Range <= 0 || coveredAtLeft <= 0) return;

        var view = map.Get<Widget>().Bounds;
        float Across(Transform item) => map.Transform.ToLocalPoint(item.Position).X - view.X;

        // The smallest move, to the right or the left, that clears the band; none that loses the marker itself.
        var (bandStart, bandEnd) = (-MarkerReach, coveredAtLeft + MarkerReach);
        var moves = shown.SelectMany(item => new[] { bandEnd - Across(item), bandStart - Across(item) }).Prepend(0).OrderBy(MathF.Abs);
        foreach (var move in moves)
        {
            var clear = shown.All(item => Across(item) + move is var x && (x <= bandStart || x >= bandEnd));
            var onScreen = Across(marker) + move is var at && at >= bandEnd && at <= view.Width - MarkerReach;
            var possible = map.Value - move / map.Range is >= 0 and <= 1;
            if (!clear || !onScreen || !possible) continue;
            map.Value -= move / map.Range;
            return;
        }
    }
}
