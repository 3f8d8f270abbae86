namespace Grimlet.Game;

/// <summary>
/// How much a sound matters when every channel is busy, in rising order: a new sound may take the channel of one of a lower
/// kind, and a sound of the crowd gives way to all.
/// </summary>
public enum SoundKind
{
    /// <summary>Enemies, towers, defences, skills, coins: what many make at once, and what the ear loses least by missing.</summary>
    Crowd,

    /// <summary>Where the archer's arrow lands: a body, armour, a head, a cover, the ground, a blast.</summary>
    Hit,

    /// <summary>The archer's bow raised, drawn and loosed.</summary>
    Shot,

    /// <summary>What answers a touch, and the stings of a battle and the menus.</summary>
    Interface,
}

/// <summary>What became of a sound that was asked for, or of the one whose channel it took.</summary>
public enum SoundOutcome
{
    Played,
    CutShort,
    Dropped,
}
