namespace Grimlet.Game;

internal static class PlayerLevels
{
    /// <summary>The star count at which a player level begins.</summary>
    public static int StarsBefore(this UserManager user, int level) => level == 0 ? 0 : user.starLevels[level - 1];
}
