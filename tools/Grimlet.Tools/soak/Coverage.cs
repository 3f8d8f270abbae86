/*
 * Tallies what happens while a driven game runs and reports how much of it was reached. Observe
 * must run once for each frame of play, since the minutes reported come from its own frame count,
 * and it compares the frame with what earlier frames left in the fields to notice a new scene, a
 * new battle or the start of a pause. The players taps and the events they count themselves come
 * in through CountTap and Count. One instance can serve several games in turn; its totals then run
 * on, and ToString sums them up together.
 */
namespace Grimlet.Tools;

/// <summary>How much of the game a soak reached.</summary>
public sealed class Coverage
{
    /// <summary>
    /// Each entry pairs the name used in the report with a lookup that runs anew on each observed
    /// frame, so a screen rebuilt with its scene is still found. Names must differ within and
    /// across both tables, as the set of screens reached is keyed by name alone.
    /// </summary>
    private static readonly (string Name, Func<GUIManagerMenu, ISceneItem> Find)[] MenuScreens =
    [
        ("map", menu => menu.mainPanel), ("level", menu => menu.levelSelectedPanel), ("armoury", menu => menu.equipmentPanel),
        ("inventory", menu => menu.inventoryPanel), ("store", menu => menu.shopPanel), ("wheel", menu => menu.spinPanel),
        ("chest", menu => menu.chestPanel), ("quests", menu => menu.rewardPanel.questPanel),
        ("calendar", menu => menu.rewardPanel.dailyRewardPanel), ("settings", menu => menu.settingsPanel),
        ("credits", menu => menu.creditsPanel), ("unlocks", menu => menu.levelUnlockPanel), ("level-up", menu => menu.levelUpgradePanel),
        ("buy-more", menu => menu.buyMorePanel), ("rate-us", menu => menu.rateUsPanel), ("contents", menu => menu.checkPurchasePanel),
        ("offer", _ => PopUpManager.instance.popUpOffer),
    ];

    private static readonly (string Name, Func<GUIManager, ISceneItem> Find)[] BattleScreens =
    [
        ("pause", gui => gui.pause), ("continue", gui => gui.videoPanel), ("defeat", gui => gui.gameOver), ("victory", gui => gui.victory),
    ];

    /// <summary>
    /// Ordinal sorting puts the events in the same order in each report, whatever order they first
    /// occurred in.
    /// </summary>
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
    /// <summary>
    /// Keyed by the control's name, so controls that share a name share one count.
    /// </summary>
    private readonly Dictionary<string, int> taps = [];
    private readonly HashSet<string> screens = [];
    private readonly HashSet<int> levels = [];
    /// <summary>
    /// The conditions that held when last looked at, which lets CountOnset tell a beginning from a
    /// continuation.
    /// </summary>
    private readonly HashSet<string> holding = [];
    private LevelSettings? battle;
    private string scene = "";
    private long frames;

    public void Count(string what) => counts[what] = counts.GetValueOrDefault(what) + 1;

    public int TapsOn(SceneObject item) => taps.GetValueOrDefault(item.Name);

    public void CountTap(SceneObject item) => taps[item.Name] = TapsOn(item) + 1;

    public void Observe()
    {
        frames++;
        if (scene != Scenes.CurrentName) Count("scenes");
        scene = Scenes.CurrentName;
        // Without the menu's manager no battle is looked at either, even if one exists.
        if (!GUIManagerMenu.instance.Exists()) return;
        NoteScreens(MenuScreens, GUIManagerMenu.instance);
        if (LevelSettings.instance.Exists()) ObserveBattle(LevelSettings.instance);
    }

    public override string ToString()
    {
        var all = MenuScreens.Select(screen => screen.Name).Concat(BattleScreens.Select(screen => screen.Name)).ToList();
        var missed = all.Except(screens).ToList();
        var tally = string.Join(", ", counts.Select(count => $"{count.Value} {count.Key}"));
        // Whole-number division: 90 seconds of frames are reported as 1 minute.
        return $"{frames / (60 * Time.FramesPerSecond)} minutes: {tally}\n"
            + $"reached {levels.Count} levels, {taps.Count} controls and {screens.Count} of {all.Count} screens"
            + (missed.Count == 0 ? "" : $" (not {string.Join(", ", missed)})");
    }

    private void ObserveBattle(LevelSettings hub)
    {
        // A different hub object means another battle. The field keeps the last hub after its
        // battle is gone, so only a new one adds to the count.
        if (hub != battle) Count("battles");
        battle = hub;
        // The tutorial's battle counts as a battle but not as a level reached.
        if (GameManager.instance.tutorialDone) levels.Add(LevelManager.instance.levelSelected);
        NoteScreens(BattleScreens, hub.guiManager);
        CountOnset("waves", hub.stageInfo.IsAction());
        CountOnset("victories", hub.guiManager.victory.Active);
        CountOnset("defeats", hub.characterController.dead);
        CountOnset("pauses", GameManager.instance.isPaused);
    }

    private void NoteScreens<T>((string Name, Func<T, ISceneItem> Find)[] known, T owner)
    {
        foreach (var (name, find) in known)
        {
            if (find(owner).Object.IsActiveInScene) screens.Add(name);
        }
    }

    private void CountOnset(string what, bool holds)
    {
        // A pause held for 300 frames adds 1, as Add succeeds only on the first of them; the pause
        // must be seen to end before another can count.
        if (!holds) holding.Remove(what);
        else if (holding.Add(what)) Count(what);
    }
}
