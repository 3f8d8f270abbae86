namespace Grimlet.Content;

/// <summary>What makes the common grimlet body one kind of warrior. Each shape is modelled around the place that it is worn at.</summary>
internal sealed record Costume
{
    public float Size { get; init; } = 1;
    public float Girth { get; init; } = 1;
    public Color Skin { get; init; } = 0x86B848;
    public Color Eyes { get; init; } = 0xFFF0A0;

    /// <summary>None leaves the chest, or the arms, bare.</summary>
    public Color? Tunic { get; init; }
    public Color? Sleeves { get; init; }

    public Color Legs { get; init; } = 0x5C4038;
    public Color Belt { get; init; } = 0x4C2C20;

    /// <summary>Degrees that the ears' tips are raised by.</summary>
    public float Ears { get; init; } = 16;

    public bool ShowsMouth { get; init; } = true;

    /// <summary>Around the middle of the head, which is about 0.5 in radius.</summary>
    public required Shape Headgear { get; init; }

    /// <summary>Around the hips; the shoulders are 0.55 higher.</summary>
    public Shape Garments { get; init; } = [];

    /// <summary>Around the right fist, pointing up.</summary>
    public required Shape Weapon { get; init; }

    /// <summary>Around the left fist.</summary>
    public Shape OffHand { get; init; } = [];

    /// <summary>Around its own middle, facing +Z.</summary>
    public Shape? Shield { get; init; }
    public Vector2 ShieldSize { get; init; } = new(0.95f);

    /// <summary>Around the middle of the head.</summary>
    public Shape? Visor { get; init; }

    /// <summary>Hangs from the nape, and streams out behind.</summary>
    public Shape? Cape { get; init; }

    /// <summary>A light at the weapon's tip.</summary>
    public (Color Color, float Height)? Flame { get; init; }

    public required Throat Voice { get; init; }
}
