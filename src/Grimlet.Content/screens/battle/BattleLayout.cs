namespace Grimlet.Content;

/// <summary>Where the battle's controls rest on the canvas, for the screen itself and for whatever points at or covers them.</summary>
public static class BattleLayout
{
    public const int QuiverSlots = 6;

    /// <summary>The height of the row of counters.</summary>
    public const float TopRow = 130;

    /// <summary>A touch in the left tenth of the screen never tenses the bow, so the quiver stays within it.</summary>
    public static float QuiverWidth => MathF.Min(172, Canvas.FullSize.X / 10);

    public static At Quiver => At.TopLeft(0, TopRow + 10, QuiverWidth, -TopRow - 10);
    public static At Pause => At.TopRight(24, 20, 112, 112);

    /// <summary>High enough to leave the screen when it is lifted for the construction phase.</summary>
    public static At Bracer => At.TopRight(24, 170, 200, 200);

    public static At StartBattle => At.BottomRight(34, 30, 420, 136);
    public static At Rewards => At.Bottom(0, 70, 560, 136);

    /// <summary>The part of the canvas, from its centre, that panels over the battlefield keep to.</summary>
    public static Rect Field => At.Fill(QuiverWidth, TopRow, 16, 16).Within(Rect.Between(-Canvas.FullSize / 2, Canvas.FullSize / 2));

    /// <summary>Within <see cref="Quiver"/>.</summary>
    public static At QuiverSlot(int index)
    {
        var size = MathF.Min(140, QuiverWidth - 16);
        return At.TopLeft(QuiverWidth - size - 6, index * (size + 12), size, size);
    }
}
