namespace Grimlet.Game;

public sealed partial class GameManager
{
    private const string RecordKey = "GameData";

    public GameData gameData = new();

    /// <summary>A stored record was found at start.</summary>
    public bool canLoadData;

    private bool saveRequested;

    /// <summary>Until then a rebuild would wipe the branches that are still unread.</summary>
    private static bool AllBranchesAreRead =>
        LevelManager.instance.Exists() && ElementsStore.instance.Exists() && UserManager.instance.Exists()
            && QuestManager.instance.Exists();

    public List<GameData.LevelInfo> GetLevelsInfo() => gameData.levelsData;

    public GameData.ElementsStack GetElementsStoreInfo() => gameData.elementsStore;

    public GameData.UserInfo GetUserInfo() => gameData.userInfo;

    public GameData.QuestsInfo GetQuestsInfo() => gameData.questsData;

    /// <summary>The profile in the backup's record, for a value that is unsound in the record itself.</summary>
    public GameData.UserInfo? GetBackupUserInfo() => GameDataText.Parse(Preferences.GetBackupString(RecordKey))?.userInfo;

    public void LoadData()
    {
        var text = TypedPrefs.GetString(RecordKey);
        var cutShort = Preferences.GetCutShortString(RecordKey);
        // Every record is written with all its levels, so one without any is damaged too.
        var record = cutShort == "" && GameDataText.Parse(text) is { levelsData.Count: > 0 } sound ? sound : null;
        // After the tutorial there is always a record, so a missing one is damage too, if the backup has one to give.
        var missing = text == "" && cutShort == "" && tutorialDone && Preferences.GetBackupString(RecordKey) != "";
        if (record is null && (text != "" || cutShort != "" || missing)) record = RecoverRecord(cutShort == "" ? text : cutShort);
        canLoadData = record is not null;
        gameData = record ?? new GameData();
        if (record is not null) AgreeWithRecord();
    }

    /// <summary>Saves the record, once the tutorial is done.</summary>
    public void UpdateGameInfo()
    {
        if (tutorialDone) SaveGameData();
    }

    /// <summary>
    /// However often it is asked for, the record is written once: as it stands when this frame's preferences are committed.
    /// </summary>
    public void SaveGameData() => saveRequested = true;

    private void StoreRequestedRecord()
    {
        if (!saveRequested || !AllBranchesAreRead) return;
        saveRequested = false;
        gameData.ClearData();
        gameData.UpdateData();
        if (gameData.levelsData.Count == LevelManager.instance.levels.Count) TypedPrefs.SetString(RecordKey, GameDataText.Write(gameData));
    }

    /// <summary>
    /// Keeps the damaged text in a file, and reads what it can of it, filled in from the backup's record. With no level left in
    /// either, the player starts again.
    /// </summary>
    private GameData? RecoverRecord(string damaged)
    {
        if (damaged == "") SaveMends.Report($"The saved record {RecordKey} was missing from {PreferencesFile}.");
        else ErrorLog.Guard(() => Services.Folder.KeepDamaged(RecordKey, damaged, $"The saved record {RecordKey} in {PreferencesFile}"));
        var backup = Preferences.GetBackupString(RecordKey);
        var salvage = GameDataSalvage.Read(damaged, backup == damaged ? "" : backup);
        if (salvage is not { Record.levelsData.Count: > 0 })
        {
            SaveMends.StartAfresh($"No level of the saved record could be read, in {PreferencesFile} or its backup: a new game begins.");
            TypedPrefs.SetString(RecordKey, "");
            ForgetProgress();
            return null;
        }
        SaveMends.Report($"Of the saved record, {salvage.Kept} values were kept and {salvage.FromOlder} taken from the backup; "
            + $"{salvage.Lost} unsound ones took their defaults.");
        // Stored at once, in case the game ends before the managers have read it; they store it again as they have put it right.
        TypedPrefs.SetString(RecordKey, GameDataText.Write(salvage.Record));
        SaveGameData();
        return salvage.Record;
    }

    /// <summary>The keys that only follow from the record are made to agree with it.</summary>
    private void AgreeWithRecord()
    {
        // A record is only ever written after the tutorial, which can't be played through by a player who is further on.
        if (gameData.levelsData.Count > 0 && !tutorialDone)
        {
            SaveMends.Report("TUTORIAL was not set beside a record of played levels, and is now.");
            TypedPrefs.SetBool("TUTORIAL", tutorialDone = true);
        }

        // Each victory that raises a level's difficulty earns a star, and nothing else does.
        var earned = gameData.levelsData.Sum(level => level.levelInfoData.levelState switch
        {
            >= LevelManager.LEVEL_STATE.EASY and <= LevelManager.LEVEL_STATE.HARD and var state => state - LevelManager.LEVEL_STATE.UNCOMPLETED,
            _ => 0,
        });
        if (earned == storedStars) return;
        var was = Preferences.Has("STARS") ? $"was {storedStars}" : "was lost";
        SaveMends.Report($"STARS {was}, but the levels won earn {earned}: it is now {earned}.");
        UpdateStars(earned);
    }
}
