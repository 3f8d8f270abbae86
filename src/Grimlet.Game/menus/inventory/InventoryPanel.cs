/*
 * Runs the inventory grid: the tabs, the slots of the chosen family and the taps on them. Enabling
 * hides the panes and opens the first tab; ChangeTab clears the slots, marks the tab and calls
 * GetItems, which fills the slots and ties each to TapSlot. The fields tab and itemsStore, set by
 * GetItems, tell TapSlot what was tapped and Redraw what to draw again. GameManager.OnUpdate
 * drives FollowBalances, which redraws when gold or orbs differ from the amounts last drawn.
 */
using static Grimlet.Game.GachaManager.ITEM_TYPES;
using static Grimlet.Game.MenuSounds;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

/// <summary>Every item of the catalogue by family, where the owned ones are improved. Tabs are numbered as the families are.</summary>
public sealed partial class InventoryPanel : Component
{
    /// <summary>
    /// Indexed by tab number, so the order has to match the buttons in UpdateButtons and the
    /// ITEM_TYPES that GetItems casts the same number to.
    /// </summary>
    private static readonly string[] TabWords = ["flecha", "torre", "arco", "brazal"];

    /// <summary>The lesson opens and upgrades the arrow in this slot.</summary>
    private const int LessonPlace = 1;

    public required MenuTab arrowsButton, towersButton, bowsButton, bracersButton;
    public required SceneObject canUpgradeArrows, canUpgradeTowers, canUpgradeBows, canUpgradeBracers, canEvolveBows;
    public required Label amountUpgradesArrows, amountUpgradesTowers, amountUpgradesBows, amountUpgradesBracers;
    public required InventorySlot[] arrowsButtons, towersButtons, bowsButtons, bracersButtons;
    public required Button backButton;
    public required SoundClip selectItemSound, changeTabSound, upgradeItemSound, evolveSound;

    /// <summary>The entries of the tab shown, in slot order.</summary>
    public StoreElement[] itemsStore = [];

    private GachaManager.ITEM_TYPES tab;
    /// <summary>
    /// The gold and orbs at the last GetItems. An upgrade redraws after it has taken its price, so
    /// FollowBalances then finds no difference and does not draw twice.
    /// </summary>
    private (int Gold, int Orbs) balancesDrawn;

    private static (int Gold, int Orbs) Balances => (UserManager.instance.gold, UserManager.instance.orbs);

    public void ChangeTabAction(int index)
    {
        PersistentDataObject.instance.SetString(STRING_PARAMS.guiInteractor, $"cambia_inventario_{TabWords[index]}");
        ChangeTab(index);
    }

    public void ChangeTab(int index)
    {
        ResetItems();
        Play(changeTabSound);
        UpdateButtons(index);
        GetItems(index);
    }

    public void ResetItems()
    {
        // Clears all the families, because GetItems only turns slots on and would leave the
        // previous tab's showing.
        foreach (var slot in arrowsButtons.Concat(towersButtons).Concat(bowsButtons).Concat(bracersButtons)) slot.Active = false;
    }

    public void UpdateButtons(int index) => MenuTab.Choose([arrowsButton, towersButton, bowsButton, bracersButton], index);

    public void GetItems(int index)
    {
        var store = ElementsStore.instance;
        tab = (GachaManager.ITEM_TYPES)index;
        balancesDrawn = Balances;
        (itemsStore, var slots) = tab switch
        {
            ARROWS => (store.arrows, arrowsButtons),
            TOWERS => (store.towersStrategics, towersButtons),
            BOWS => (store.bows, bowsButtons),
            _ => (store.bracers, bracersButtons),
        };
        // The slot array must be at least as long as the family's list, or the index below throws.
        // Spare slots stay hidden from ResetItems.
        foreach (var (place, entry) in itemsStore.Index())
        {
            // The first entry of a family is its default item, except for towers, whose first
            // entry is an ordinary one with a card.
            slots[place].Show(entry, isDefault: place == 0 && tab != TOWERS);
            // Set rather than Add, since GetItems runs again on each redraw. Each handler captures
            // its own place.
            slots[place].button.Clicked.Set(() => TapSlot(place));
        }
    }

    /// <summary>Shows on a family's tab how many of its items can be upgraded.</summary>
    public void ShowUpgrades(GachaManager.ITEM_TYPES family, int count)
    {
        var (mark, amount) = family switch
        {
            ARROWS => (canUpgradeArrows, amountUpgradesArrows),
            TOWERS => (canUpgradeTowers, amountUpgradesTowers),
            BOWS => (canUpgradeBows, amountUpgradesBows),
            _ => (canUpgradeBracers, amountUpgradesBracers),
        };
        mark.Active = count > 0;
        amount.Text = $"{count}";
    }

    protected override void OnCreated()
    {
        backButton.Clicked.Set(GoBack);
        selectedBowPanel.evolveButton.Clicked.Set(TapEvolve);
        foreach (var pane in Panes) pane.controls.upgradeButton.Clicked.Set(() => TapUpgrade(pane));
    }

    protected override void OnEnabled()
    {
        // Hidden at once, without the closing slide, so that a pane left open last time does not
        // reappear.
        foreach (var pane in Panes) pane.Hide();
        ChangeTab(0);
        Listen(GameManager.OnUpdate, FollowBalances);
    }

    private static void GoBack()
    {
        var menu = GUIManagerMenu.instance;
        Play(menu.backSound);
        menu.OpenMainPanel(true);
        menu.HideInventoryPanel();
        TutorialHook.Pass(STEP25, STEP26, FTUE_STEP_NAME.PulsaBack_2);
    }

    /// <summary>The store opens over the inventory, and what is bought there changes what can be afforded here.</summary>
    private void FollowBalances()
    {
        if (Balances != balancesDrawn) Redraw();
    }

    private void Redraw()
    {
        GetItems((int)tab);
        // Closed panes ignore this: ItemPane.Redraw returns when the pane is inactive.
        foreach (var pane in Panes) pane.Redraw();
    }

    private void TapSlot(int place)
    {
        var (entry, isDefault) = (itemsStore[place], place == 0);
        if (tab == TOWERS) OpenSelectedTower(entry, false);
        else if (tab == BOWS) OpenSelectedBow(entry, isDefault, false);
        else if (tab == BRACERS) OpenSelectedBracer(entry, isDefault, false);
        else if (GameManager.instance.tutorialDone || PassesLesson(place)) OpenSelectedArrow(entry, isDefault, false);

        static bool PassesLesson(int place) =>
            place == LessonPlace && TutorialHook.Pass(STEP22, STEP23, FTUE_STEP_NAME.PulsaObjeto, FTUE_STEP_NAME.CargaPantallaUpgrade);
    }
}
