namespace Grimlet.Content;

/// <summary>How grand a tower's level is: every family grows alike, and is trimmed in iron, bronze, silver and at last gold.</summary>
internal readonly record struct TowerRank(int Level)
{
    /// <summary>The height of the floor that the weapon stands on.</summary>
    public float Deck => 0.85f + 0.35f * Level;

    /// <summary>The scale of the weapon, which is modelled about two units tall.</summary>
    public float Size => 0.82f + 0.07f * Level;

    public Color Metal => Level switch
    {
        1 => 0x77708E,
        2 => 0xD88A3C,
        3 => 0xE0E6F8,
        _ => 0xFFC83A,
    };

    /// <summary>An ornament that lower levels go without.</summary>
    public Shape From(int level, Shape ornament) => Level >= level ? ornament : [];
}
