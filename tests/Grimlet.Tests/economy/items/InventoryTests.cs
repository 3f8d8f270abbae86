/*
 * Drives the inventory and codex screens by tapping named buttons, then checks levels, purses and
 * item strength. A test writes the profile it needs through ResumeWithProfile, taps its way to the
 * item, and reads the outcome from the menu panels or the live item objects. Where saving matters,
 * Restart comes before the assertions, so the values compared have been loaded again. Prices and
 * card counts come from Tables, which lets the tests state exact remainders.
 */
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Tests;

public sealed class InventoryTests : ItemsTest
{
    private static InventoryPanel Inventory => Menu.inventoryPanel;
    /// <summary>
    /// List indices run one behind levels: entry 1 is the price for going from level 2 to level 3,
    /// and the bracer test pays entry 0 for level 2.
    /// </summary>
    private static int SecondTowerUpgrade => Tables.Cards.Rare.Gold[1];

    [Fact]
    public void AnUpgradeIsPaidOnceStrengthensEveryLevelOfTheTowerAndLasts()
    {
        OpenFireTower(gold: SecondTowerUpgrade + 7, gems: 0);
        Assert.Equal("1", Menu.amountUpgrades.Text);

        // The second tap must buy nothing. With the price plus 7 in gold and one spare card, a
        // single payment leaves exactly 7 gold and 1 card at level 3.
        Tap("UpgradeTower", "UpgradeTower");
        Assert.False(Menu.canUpgradeIcon.Active || Inventory.canUpgradeTowers.Active);
        Restart();

        var (table, tower) = (Tables.Towers[0], Item<Towers>(TOWER_FIRE1));
        Assert.Equal((3, 7, 1), (LevelOf(TOWER_FIRE1), User.gold, Item<GachaItem>(TOWER_FIRE1).amountInfo.amount));
        Assert.Equal(table.Damage[2], tower.Get<TowerAttack>().damage.damage);
        // The object for the tower's next step in battle must follow the card level too: its
        // damage is the level 3 value times the factor in Levels[1], rounded.
        Assert.Equal(Maths.Round(table.Damage[2] * table.Levels[1].DamageFactor), tower.levelUpObject!.Get<TowerAttack>().damage.damage);
    }

    [Fact]
    public void GemsPayForMissingGoldOnceAndTheUpgradeIsSaved()
    {
        OpenFireTower(gold: SecondTowerUpgrade - 45, gems: 10);
        Tap("UpgradeTower");
        // The 45 missing gold costs 3 of the 10 gems. Tapping twice shows that a repeated
        // confirmation takes neither 3 more gems nor another level.
        Game.TapTwice("BuyMoreConfirm");
        Restart();
        Assert.Equal((3, 0, 7), (LevelOf(TOWER_FIRE1), User.gold, User.gems));
    }

    [Fact]
    public void WithoutTheGemsTheStoreOpensAndGoldGotThereThenPays()
    {
        OpenFireTower(gold: 0, gems: 1);
        Tap("UpgradeTower");
        Game.TapWhenReady(Menu.buyMorePanel.buyMoreButton);
        // Being sent to the store must leave the level at 2 and the one gem unspent.
        Assert.Equal((true, 2, 1), (Menu.shopPanel.Active, LevelOf(TOWER_FIRE1), User.gems));

        User.ModifyGold(SecondTowerUpgrade + 300);
        Tap("StoreBack", "UpgradeTower");
        Assert.Equal((3, 300, 1), (LevelOf(TOWER_FIRE1), User.gold, User.gems));
    }

    [Fact]
    public void GoldThatArrivesWhileGemsAreAskedForSparesThem()
    {
        OpenFireTower(gold: 0, gems: 999);
        Tap("UpgradeTower");
        // The gold lands while the question is open, so confirming has to look at the purse again:
        // the full price comes from gold, 300 stays, and the 999 gems are untouched.
        User.ModifyGold(SecondTowerUpgrade + 300);
        Tap("BuyMoreConfirm");
        Assert.Equal((3, 300, 999), (LevelOf(TOWER_FIRE1), User.gold, User.gems));
    }

    [Fact]
    public void TheLastUpgradeLeavesAFullBarAndNoButton()
    {
        Game.ResumeWithProfile(profile =>
        {
            profile["gold"] = Tables.Cards.Common.Gold[^1];
            // The last upgrade takes exactly the final card count, so the 5000 extra remain and
            // are shown against MAX instead of a next target.
            profile.SetCard(ARROW_FIRE, 9, Tables.Cards.Common.Cards[^1] + 5000);
        });
        Tap("InventoryButton", "InventoryArrowFire", "UpgradeArrow");

        var pane = Inventory.selectedArrowPanel.controls;
        Assert.Equal(("LVL10", "5000/MAX", false), (pane.level.Text, pane.progress.gachaInfo.Text, pane.upgradeButton.Active));
        Assert.Equal((0, Tables.Arrows.Elemental.Amount[^1]), (GachaManager.instance.upgradeableArrows, User.GetArrowAmount(ARROW_FIRE)));
    }

    [Fact]
    public void AnEvolutionHoldsItsPaneOpenFinishesWithoutThePlayerAndIsPaidOnce()
    {
        Game.ResumeWithProfile(profile =>
        {
            profile["orbs"] = 200;
            profile.SetCard(BOW_HUNTER, 1, 1);
        });
        // Read before evolving, because the evolved bow is expected to have double this value.
        var effect = Item<Bow>(BOW_HUNTER).percentageEffect;
        // The closing tap follows the evolution directly. Half a second later the pane must still
        // be open, and leaving the inventory must not stop the bow from evolving.
        Tap("InventoryButton", "InventoryBowsTab", "InventoryBowHunter", "EvolveBow", "BowPaneClose");
        Game.Wait(0.5f);
        Assert.True(Inventory.selectedBowPanel.Active);

        Tap("InventoryBack", "InventoryButton", "InventoryBowsTab", "InventoryBowHunter");
        Assert.False(Inventory.selectedBowPanel.evolveButton.Active);
        Tap("BowPaneClose", "InventoryArrowsTab");
        Restart();
        Assert.Equal((200 - User.evolveCost, true, 2 * effect),
            (User.orbs, Item<Bow>(BOW_HUNTER).evolved, Item<Bow>(BOW_HUNTER).percentageEffect));
    }

    [Theory]
    [InlineData(BRACER_HARD_LEATHER, false)]
    [InlineData(BRACER_DARK_ELVEN, true)]
    public void ABracerUpgradesWithOrWithoutAPowerAndItsSkillHitsAsThePaneSays(ELEMENT_TYPE bracer, bool hasPower)
    {
        Game.ResumeWithProfile(profile =>
        {
            profile["gold"] = Tables.Cards.Epic.Gold[0];
            profile.SetCard(bracer, 1, 2);
        });
        Tap("InventoryButton", "InventoryBracersTab", "Inventory" + ItemTemplates.NameOf(bracer), "UpgradeBracer");

        var power = Inventory.selectedBracerPanel.power;
        Assert.Equal((2, hasPower), (LevelOf(bracer), power.Active));
        if (hasPower) Assert.Equal(power.value.Text, $"{Item<SkillWave>(bracer).PoweredDamage}");
        else Assert.True(Item<SkillRain>(bracer).damagePerElement.damage > 0);
    }

    [Fact]
    public void TheCodexOpensOnlyWhatIsOwnedAndLeadsBackPageByPage()
    {
        Game.ResumeWithProfile(profile => profile.SetCard(ARROW_ICE, 1, 1));
        Tap("CodexButton", "CodexBack", "CodexButton", "CodexArrows", "Codex" + LastToUnlock(ElementsStore.IsArrow));
        var codex = Scenes.FindAll<DarkBookPanel>().Single();
        Assert.Equal((false, 19), (codex.previewPanel.Active, codex.arrowsPanel.grid.Children.Count));

        Tap("CodexArrowIce");
        Assert.Equal(ARROW_ICE, codex.previewPanel.elementsParent.FindAll<PreviewElement>().Single(preview => preview.Active).type);
        Assert.Equal("inspecciona_MUNICION_LVL1-ELEMENTAL-ICE", PersistentDataObject.instance.GetString(STRING_PARAMS.guiInteractor));
        // The last three steps back go from the preview to the arrow list, to the codex's front
        // page and to the map, where the inventory button can be tapped again.
        Tap("CodexBack", "CodexArrowElectric", "CodexBack", "CodexBack", "CodexBack", "InventoryButton");
    }

    private void OpenFireTower(int gold, int gems)
    {
        Game.ResumeWithProfile(profile =>
        {
            (profile["gold"], profile["gems"]) = (gold, gems);
            profile.SetCard(TOWER_FIRE1, 2, Tables.Cards.Rare.Cards[1] + 1);
        });
        Tap("InventoryButton", "InventoryTowersTab", "InventoryTowerFire1");
    }
}
