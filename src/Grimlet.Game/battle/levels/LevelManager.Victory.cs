namespace Grimlet.Game;

public sealed partial class LevelManager
{
    private const int RateUsNeverAsked = 0;
    private const int RateUsLater = 3;

    /// <summary>
    /// Gives the level what the battle just won earned it, and saves that at once: a player may close the game on the victory
    /// panel. A second call for the same victory changes nothing. Returns the level's state before, which the stars are shown against.
    /// </summary>
    public LEVEL_STATE RecordVictory()
    {
        var level = levels[levelSelected];
        var before = level.levelInfoData.levelState;
        if (!GameManager.instance.tutorialDone) return before;
        RecordVictory(level);
        GameManager.instance.UpdateGameInfo();
        return before;
    }

    /// <summary>After the victory panel: the level chest, and what waits for the map.</summary>
    public void CompleteLevel()
    {
        RecordVictory();
        var level = levels[levelSelected];
        if (GameManager.instance.tutorialDone && level.levelInfoData.levelState == LEVEL_STATE.EASY) GreetFirstClear(level);
        GUIManagerMenu.instance.ActivateLevelChest();
        AnalyticsManager.instance.LevelComplete();
        GameManager.instance.UpdateGameInfo();
    }

    /// <summary>The rate-us state in which clearing a level brings up the question.</summary>
    private static int? RateUsStateAskedAfter(LEVEL_NAME level) => level switch
    {
        LEVEL_NAME.LVL02 => RateUsNeverAsked,
        LEVEL_NAME.LVL07 or LEVEL_NAME.LVL12 or LEVEL_NAME.LVL17 or LEVEL_NAME.LVL22 => RateUsLater,
        _ => null,
    };

    private static float? MapPositionAfter(LEVEL_NAME level) => level switch
    {
        LEVEL_NAME.LVL06 => 0.15f,
        LEVEL_NAME.LVL10 => 0.25f,
        LEVEL_NAME.LVL14 => 0.45f,
        LEVEL_NAME.LVL16 => 0.55f,
        LEVEL_NAME.LVL17 => 0.6f,
        LEVEL_NAME.LVL18 => 0.7f,
        LEVEL_NAME.LVL20 => 0.8f,
        LEVEL_NAME.LVL24 => 1,
        _ => null,
    };

    private static IEnumerator<Wait> ScrollMap(float position)
    {
        yield return Wait.Seconds(0.5f);
        var menu = GUIManagerMenu.instance;
        do yield return Wait.EndOfFrame;
        while (!menu.mainPanel.Active);
        menu.scrollbar.Value = position;
    }

    private void RecordVictory(LevelInfo level)
    {
        if (level.levelInfoData.levelState < levelStateSelected)
        {
            level.levelInfoData.levelState = levelStateSelected;
            level.lvlButton.RaiseStars(level.levelInfoData);
            UserManager.instance.AddStar(1);
            level.itemsReward.Claim(levelStateSelected);
            StoreProgress();
        }
        if (level.levelInfoData.levelState != LEVEL_STATE.EASY) return;

        UnlockLevel(levelSelected + 1);
        var chest = chests[levelSelected];
        if (level.chestType != GachaManager.CHEST_TYPES.NO_CHEST && chest.state == CHEST_STATE.LOCKED) chest.UnlockChest();
    }

    private void GreetFirstClear(LevelInfo level)
    {
        var name = level.levelInfoData.levelName;
        if (GameManager.instance.rateUsState == RateUsStateAskedAfter(name)) GUIManagerMenu.instance.OpenRateUs();
        if (MapPositionAfter(name) is { } position) Run(ScrollMap(position));
    }
}
