namespace Grimlet.Engine;

/// <summary>Why what the player has is not on disk.</summary>
public enum SavingTrouble
{
    None,

    /// <summary>The disk refused the last write, which is tried again every few seconds.</summary>
    CannotWrite,

    /// <summary>Another copy of the game took the data folder over, and saves there now; this one no longer does.</summary>
    FolderTaken,
}
