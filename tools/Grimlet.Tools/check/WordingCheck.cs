/*
 * Plays the game once per setting in Visit.Settings and gathers the faults that
 * ScreenCheck.TextFaults finds in its labels. The inventory is checked by opening each slot and
 * inspecting the labels that run; the other checks use Try to put each candidate text into the
 * boxes that may show it. The steps share one game, so their order matters: the inventory and
 * codex are opened by taps and closed again, and the quests come last because they end in a
 * battle.
 */
using static Grimlet.Game.QuestManager;

namespace Grimlet.Tools;

/// <summary>A tour shows one item, quest or tip of many. This puts each of them into every box that may have to hold it.</summary>
internal sealed class WordingCheck : IContentCheck
{
    private const int LastUpgrade = 9;

    /// <summary>
    /// Enemies are left out here, whereas Entries takes in every kind because the codex is checked
    /// with them too.
    /// </summary>
    private static readonly ELEMENT_TYPE[] Items = Tables.Kinds(type => !ElementsStore.IsEnemy(type));

    private readonly List<string> faults = [];

    private static GUIManagerMenu Menu => GUIManagerMenu.instance;
    private static IEnumerable<ItemInfo> Entries => Tables.Kinds(_ => true).Select(ElementsStore.instance.GetInfo);

    public IEnumerable<string> Faults()
    {
        foreach (var (setting, options) in Visit.Settings)
        {
            Verbs.Attempt($"wording ({setting})", faults, () =>
            {
                using var game = new GameDriver(options);
                // Three stars on every level of the campaign.
                game.ResumeCampaign([.. Tables.Campaign.Select(_ => 3)]);
                CheckInventory(game, LastUpgrade, evolved: false);
                // Past the last upgrade, the evolved flag is set, though CheckInventory grants it
                // to bows alone.
                CheckInventory(game, LastUpgrade + 1, evolved: true);
                CheckNames();
                CheckCodex(game);
                CheckTips();
                CheckReminders();
                CheckQuests(game);
            });
        }
        return faults;
    }

    /// <summary>
    /// Pairs a quest kind with the items it can name, so that only titles of matching kind and item
    /// are tried. Kinds without a case of their own get the bracers.
    /// </summary>
    private static Func<ELEMENT_TYPE, bool> FamilyOf(QUEST_TYPES kind) => kind switch
    {
        QUEST_TYPES.QUEST_ARROWS => ElementsStore.IsArrow,
        QUEST_TYPES.QUEST_BOWS => ElementsStore.IsBow,
        QUEST_TYPES.QUEST_TOWERS => ElementsStore.IsTower,
        _ => ElementsStore.IsBracer,
    };

    /// <summary>Every slot and its pane, with the cards for the dearest upgrade and so with the longest figures.</summary>
    private void CheckInventory(GameDriver game, int level, bool evolved)
    {
        game.ResumeWithProfile(profile =>
        {
            foreach (var item in Items)
            {
                profile.SetCard(item, level, SavedItems.CostsOf(item).Cards[^1], evolved && ElementsStore.IsBow(item));
            }
        });
        game.TapWhenReady("InventoryButton");
        var inventory = Menu.inventoryPanel;
        // The position in this array is the number passed to ChangeTab. Bracers stand last, so
        // theirs is the pane left open for the BracerPaneClose tap below.
        InventorySlot[][] tabs = [inventory.arrowsButtons, inventory.towersButtons, inventory.bowsButtons, inventory.bracersButtons];
        foreach (var (tab, slots) in tabs.Index())
        {
            inventory.ChangeTab(tab);
            foreach (var slot in slots)
            {
                // Raising the click directly needs no touch, so a slot that a finger couldn't
                // reach is checked as well.
                slot.button.Clicked.Raise();
                Inspect(inventory);
            }
        }
        game.TapWhenReady("BracerPaneClose");
        game.TapWhenReady("InventoryBack");
    }

    private void CheckNames()
    {
        Label[] boxes = [Menu.chestPanel.cardName, Menu.equipmentPanel.itemText, Menu.levelUnlockPanel.items[0].text];
        Try(boxes, Items.Select(item => Texts.Get(ElementsStore.instance.GetInfo(item).objectName)));
    }

    private void CheckCodex(GameDriver game)
    {
        game.TapWhenReady("CodexButton");
        // Single throws unless exactly one page is found, so the codex is opened first.
        var page = Scenes.FindAll<PreviewElementContainer>().Single();
        Try([page.objectName], Entries.Select(entry => Texts.Get(entry.objectName)));
        Try([page.description], Entries.Select(entry => Texts.Get(entry.description)));
        game.TapWhenReady("CodexBack");
    }

    /// <summary>
    /// Numbers start at 1 and include TipCount: a count of 3 tries TIP1, TIP2 and TIP3.
    /// </summary>
    private void CheckTips() =>
        Try([Menu.loadingScreen.tipsText], Enumerable.Range(1, SceneLoader.TipCount).Select(number => Texts.Get($"TIP{number}")));

    private void CheckReminders()
    {
        var (banner, reminders) = (Scenes.FindAll<ReminderBanner>().Single(), MobileNotificationsManager.instance.notifications.notis);
        Try([banner.title], reminders.Select(reminder => Texts.Get(reminder.title)));
        Try([banner.text], reminders.Select(reminder => Texts.Get(reminder.description)));
    }

    /// <summary>On the board, and on the battle's toast.</summary>
    private void CheckQuests(GameDriver game)
    {
        game.ScrollTo("Level1Flag");
        foreach (var button in (string[])["Level1Flag", "ArmouryButton", "GoToBattle"]) game.TapWhenReady(button);
        // The toast belongs to the battle, so its label can be fetched only once LevelSettings
        // exists.
        game.WaitUntil(() => LevelSettings.instance.Exists());
        Label[] boxes = [Menu.rewardPanel.questPanel.backQuests[1].questName, LevelSettings.instance.guiManager.popUpQuestScript.questName];
        Try(boxes, Enum.GetValues<QUEST_TYPES>().SelectMany(kind => Items.Where(FamilyOf(kind)).Select(item => Quest.TitleOf(kind, item))));
    }

    /// <summary>
    /// Labels that aren't running are passed over, as they belong to parts of the screen not in use
    /// at the moment.
    /// </summary>
    private void Inspect(Component screen) =>
        faults.AddRange(screen.Object.FindAll<Label>().Where(label => label.IsRunning).SelectMany(ScreenCheck.TextFaults));

    /// <summary>
    /// Tries every pairing: 3 boxes and 20 texts make 60 checks.
    /// </summary>
    private void Try(Label[] boxes, IEnumerable<string> texts)
    {
        foreach (var text in texts)
        {
            foreach (var box in boxes) faults.AddRange(ScreenCheck.TextFaults(box.Showing(text)));
        }
    }
}
