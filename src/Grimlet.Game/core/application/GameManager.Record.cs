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

    public void LoadData()
    {
        var text = TypedPrefs.GetString(RecordKey);
        var record = text == "" ? null : GameDataText.Parse(text) ?? RecoverRecord(text);
        canLoadData = record is not null;
        gameData = record ?? new GameData();

        // A record is only ever written after the tutorial, which can't be played through by a player who is further on.
        if (gameData.levelsData.Count > 0) TypedPrefs.SetBool("TUTORIAL", tutorialDone = true);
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

    /// <summary>Keeps the damaged text in a file, and falls back on the backup's record or else on a new profile.</summary>
    private GameData? RecoverRecord(string damaged)
    {
        ErrorLog.Guard(() => Services.Folder.KeepDamaged(RecordKey, damaged));
        var backup = Preferences.GetBackupString(RecordKey);
        var record = GameDataText.Parse(backup);
        TypedPrefs.SetString(RecordKey, record is null ? "" : backup);
        if (record is null) ForgetProgress();
        return record;
    }
}
