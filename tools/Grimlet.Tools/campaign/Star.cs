using static Grimlet.Game.LevelManager;

namespace Grimlet.Tools;

/// <summary>One of the map's levels, counted from 1, at one difficulty.</summary>
public readonly record struct Star(int Level, LEVEL_STATE Difficulty)
{
    public LevelInfo Info => LevelManager.instance.levels[Level - 1];
    public bool IsEasy => Difficulty == LEVEL_STATE.EASY;
    public bool IsHard => Difficulty == LEVEL_STATE.HARD;

    /// <summary>The next star of every level that has been reached.</summary>
    public static IEnumerable<Star> Open() => LevelManager.instance.levels
        .Select((level, index) => new Star(index + 1, level.levelInfoData.levelState + 1))
        .Where(star => star.Difficulty is >= LEVEL_STATE.EASY and <= LEVEL_STATE.HARD);

    public override string ToString() => $"{Level,2} {$"{Difficulty}".ToLowerInvariant(),-6}";
}
