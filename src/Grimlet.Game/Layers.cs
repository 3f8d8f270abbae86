namespace Grimlet.Game;

/// <summary>The layers that colliders, queries and cameras choose by.</summary>
public static class Layers
{
    /// <summary>Scenery that stops shots: untagged, or tagged Cover for a cover.</summary>
    public const int Default = 0;

    /// <summary>The root of every canvas, which world cameras leave out.</summary>
    public const int Interface = 5;

    /// <summary>The root of every model that a menu shows through a camera of its own.</summary>
    public const int Preview = 6;

    /// <summary>What runs on but is not to be seen.</summary>
    public const int Hidden = 7;

    /// <summary>An enemy's body: exactly one collider, on its root, which is tagged Enemy.</summary>
    public const int HitNormal = 8;

    /// <summary>An enemy's head, on a child.</summary>
    public const int HitCritical = 9;

    /// <summary>An enemy's shield, on a child.</summary>
    public const int HitShield = 10;

    public const int HitHalf = 11;

    /// <summary>The ground, untagged.</summary>
    public const int PotionTerrain = 12;

    /// <summary>What an arrow sets off and stops at: the explosive barrel, untagged.</summary>
    public const int CollisionDetector = 13;

    /// <summary>Where a tower can be tapped: a child of its root.</summary>
    public const int TowerDetector = 14;

    /// <summary>Where a strategic object can be tapped: a child of its root.</summary>
    public const int StrategicDetector = 15;

    /// <summary>An arrow's root, tagged Arrow.</summary>
    public const int Arrow = 16;

    /// <summary>What watches for enemies' bodies: a tower's or a mushroom's range, a barricade, a stun or poison wave.</summary>
    public const int Range = 17;

    public const int Waypoint = 18;

    /// <summary>A shell, fire ball, spit, meteor or hammer.</summary>
    public const int Projectile = 19;

    /// <summary>A weapon thrown at the archer, tagged ThrowableObject.</summary>
    public const int ThrownWeapon = 20;

    /// <summary>The archer's root, named Character.</summary>
    public const int Archer = 21;

    /// <summary>A construction pad's root, tagged BaseElement.</summary>
    public const int Pad = 22;

    /// <summary>Meets nothing. A falling body bounces on the ground with or without a collider.</summary>
    public const int Debris = 23;

    public const int WorldCameraMask = ~(1 << Interface | 1 << Preview | 1 << Hidden);

    public static LayerTable Table { get; } = new LayerTable()
        .Meets(Arrow, Default, PotionTerrain, HitNormal, HitCritical, HitShield, CollisionDetector)
        .Meets(Projectile, Default, PotionTerrain, HitNormal, HitShield)
        .Meets(Range, HitNormal)
        .Meets(Waypoint, HitNormal)
        .Meets(ThrownWeapon, Archer);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }
}
