namespace Grimlet.Tools;

/// <summary>A moment at which closing the game once lost what the player had earned or paid for.</summary>
public enum Cut
{
    /// <summary>A battle is won, and its victory panel waits for its button.</summary>
    OnTheVictoryPanel,

    /// <summary>A video has paid for a spin, and the wheel is still turning.</summary>
    MidSpin,

    /// <summary>A purchase that only the pending list knows is delivered while the preferences can't be written.</summary>
    DeliveredUnsaved,

    /// <summary>A chest is opened while the preferences can't be written, and the disk mends a few seconds before the kill.</summary>
    ChestWhileTheDiskRefuses,

    /// <summary>A new player has won the tutorial's battle, and its victory panel waits for its button.</summary>
    OnTheTutorialsVictoryPanel,

    /// <summary>A new player has the tutorial's chest and upgrade behind them, and is filling the quiver in the armoury's lesson.</summary>
    InTheArmouryLesson,

    /// <summary>Special arrows have just been put in the quiver.</summary>
    QuiverChosen,
}
