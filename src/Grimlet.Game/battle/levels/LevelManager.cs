/*
 * Restores the saved progress onto the map's levels, starts battles and unlocks what follows a
 * cleared level. On creation LoadLevels merges the saved records through Restore, PrepareLevels
 * then sets up the buttons and chests, and a last pass unlocks the level after each cleared one.
 * StartLevel keeps the chosen level and difficulty, which RecordVictory later reads to credit the
 * win. Levels, chests and button indices share one numbering from 0, so the lists must keep the
 * same order.
 */
namespace Grimlet.Game;

/// <summary>The map's levels and the player's progress through them.</summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    public required List<LevelInfo> levels;

    /// <summary>One for each level, in the same order.</summary>
    public required List<MapChestButton> chests;

    public required Sprite woodenChestSprite, epicChestSprite, evilChestSprite, magicChestSprite;

    public ItemReward currentItemReward = new() { item = ELEMENT_TYPE.NO_ITEM };
    public int currentGoldReward;
    public int levelSelected;
    public int energySelected;
    public LEVEL_STATE levelStateSelected;
    public MapChestButton? mapChestSelected;

    public void LoadLevels()
    {
        // Zip stops at the shorter list, so levels with no saved record keep the state they were
        // set up with.
        foreach (var (level, saved) in levels.Zip(GameManager.instance.GetLevelsInfo())) Restore(level, saved);
        PrepareLevels();
    }

    public void PrepareLevels()
    {
        foreach (var (index, level) in levels.Index())
        {
            level.lvlButton.levelIndex = index;
            if (level.levelInfoData.levelState == LEVEL_STATE.UNCOMPLETED) level.lvlButton.ActivatePeon(level.levelInfoData.levelName);
            if (IsCleared(level)) level.lvlButton.ActivateFlag(level.levelInfoData);
            chests[index].type = level.chestType;
            chests[index].state = level.chestState;
            chests[index].InitChest();
        }
        StoreProgress();
    }

    public void UnlockLevel(int index)
    {
        // The level after the last has the index levels.Count and ends here, so callers can pass a
        // valid index plus one unchecked. Levels past LOCKED are left alone, which keeps a replay
        // from putting them back to UNCOMPLETED.
        if (index >= levels.Count || levels[index].levelInfoData.levelState != LEVEL_STATE.LOCKED) return;
        var level = levels[index];
        level.lvlButton.levelIndex = index;
        level.lvlButton.ActivatePeon(level.levelInfoData.levelName);
        level.levelInfoData.levelState = LEVEL_STATE.UNCOMPLETED;
    }

    public void StartLevel(MapElementButton button, LEVEL_STATE state)
    {
        var parameters = PersistentDataObject.instance;
        PersistentDataObject.SetScreen(SCREENS.batalla);
        parameters.SetInt(INT_PARAMS.missionIndex, button.levelIndex + 1);
        // EASY becomes 0, MEDIUM 1 and HARD 2, so the state passed in must be EASY or above.
        parameters.SetInt(INT_PARAMS.missionDifficulty, state - LEVEL_STATE.EASY);
        parameters.SetBool(BOOL_PARAMS.isTutorial, false);
        parameters.SetBool(BOOL_PARAMS.missionContinue, false);
        parameters.SetString(STRING_PARAMS.missionID, Chance.Looks.NextGuid().ToString());

        levelStateSelected = state;
        levelSelected = button.levelIndex;
        UserManager.instance.UpdateMissionQuiverSlot();

        GameManager.instance.LoadScene(SceneNames.Level);
        GUIManagerMenu.instance.ResetPanels();
        AnalyticsManager.instance.LevelStart();
    }

    public void OnMapChestVideoSuccess() => mapChestSelected?.OpenChest();

    public void OnMapChestVideoFailed() { }

    protected override void OnInstanceCreated()
    {
        LoadLevels();

        // Progress saved before the last region existed, or damaged since, may stop dead after a cleared level.
        for (var index = 0; index < levels.Count; index++)
        {
            if (IsCleared(levels[index])) UnlockLevel(index + 1);
        }
    }

    private static bool IsCleared(LevelInfo level) => level.levelInfoData.levelState >= LEVEL_STATE.EASY;

    /// <summary>Takes what is in range. A level keeps its own name, and the first is never locked.</summary>
    private static void Restore(LevelInfo level, GameData.LevelInfo saved)
    {
        var state = saved.levelInfoData.levelState;
        // Saved progress can only raise a state: a level set up as UNCOMPLETED stays so when the
        // save says LOCKED. Numbers outside the enum are ignored.
        if (Enum.IsDefined(state) && state > level.levelInfoData.levelState) level.levelInfoData.levelState = state;
        var isMapChest = saved.chestType is >= GachaManager.CHEST_TYPES.WOODEN_CHEST and <= GachaManager.CHEST_TYPES.EVIL_CHEST;
        if (isMapChest || saved.chestType == GachaManager.CHEST_TYPES.NO_CHEST) level.chestType = saved.chestType;
        if (Enum.IsDefined(saved.chestState)) level.chestState = saved.chestState;
        for (var difficulty = LEVEL_STATE.EASY; difficulty <= LEVEL_STATE.HARD; difficulty++)
        {
            // Claims go one way: a reward claimed in the save is emptied here, while one still
            // unclaimed there leaves the level's own reward as it is.
            if (saved.itemsReward.For(difficulty).item == ELEMENT_TYPE.NO_ITEM) level.itemsReward.Claim(difficulty);
        }
    }

    /// <summary>The progress is the place on the map of the last level cleared, counted from 1.</summary>
    private void StoreProgress()
    {
        // FindLastIndex gives -1 when nothing is cleared, which makes 0. With the levels at index
        // 0, 1 and 3 cleared it gives 3, so the progress is 4 despite the gap.
        var levelsCompleted = levels.FindLastIndex(IsCleared) + 1;
        var stored = GameManager.instance.progressLevelsCompleted;
        // Winning a cleared level again at a higher difficulty leaves the place unchanged, so
        // nothing is written.
        if (levelsCompleted == stored) return;
        // Only damage lowers it: a victory raises it, and no level is ever lost.
        if (levelsCompleted < stored)
        {
            SaveMends.Report($"PROGRESS_LEVELS_COMPLETED was {stored}, but {levelsCompleted} levels are cleared: it is now {levelsCompleted}.");
        }
        GameManager.instance.progressLevelsCompleted = levelsCompleted;
        GameManager.instance.UpdateProgressLevelsInfo();
        PersistentDataObject.instance.SetInt(INT_PARAMS.progressLevelsCompleted, levelsCompleted);
    }
}
