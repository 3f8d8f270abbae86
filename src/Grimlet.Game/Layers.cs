namespace Grimlet.Game;

/// <summary>The layers that colliders, queries and cameras choose by.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The root of every canvas, which world cameras leave out.</summary>
    public const int Interface = 5;

    /// <summary>The root of every model that a menu shows through a camera of its own.</summary>
    public const int Preview = 6;

    public const int HitNormal = 8;
    public const int HitCritical = 9;
    public const int HitShield = 10;
    public const int HitHalf = 11;

    /// <summary>The ground.</summary>
    public const int PotionTerrain = 12;

    public const int CollisionDetector = 13;
    public const int TowerDetector = 14;
    public const int StrategicDetector = 15;

    public const int WorldCameraMask = ~(1 << Interface | 1 << Preview);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }
}
