/*
 * Turns the rows of the game's tables into the two objects that the game reads its items from.
 * NewCatalogue builds a template for each row and wraps it with its locked or unlocked state.
 * NewCards builds no templates; it maps costs, strengths per level and chest contents to the
 * manager's own record types through the small helpers below. Each call makes new objects, and the
 * lists keep the order of the table rows.
 */
using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Game.GachaManager;

namespace Grimlet.Content;

/// <summary>The catalogue and the card manager, filled from the tables.</summary>
public static class ItemManagers
{
    /// <summary>
    /// Runs the build function for each row of six tables, so a call makes a full set of templates.
    /// </summary>
    public static ElementsStore NewCatalogue() => new()
    {
        enemies = Entries(Tables.Enemies.Kinds, EnemyTemplates.Build),
        bows = Entries(Tables.Bows.Kinds, BowTemplates.Build),
        bracers = Entries(Tables.Bracers, BracerTemplates.Build),
        arrows = Entries(Tables.Arrows.Kinds, ArrowTemplates.Build),
        towers = Entries(Tables.Towers, TowerTemplates.Build),
        strategics = Entries(Tables.Strategics, StrategicTemplates.Build),
    };

    /// <summary>
    /// A tower's list is found by its type ending in 1, and that one row holds the damage for its
    /// levels. A type with no row in its table makes the whole call throw.
    /// </summary>
    public static GachaManager NewCards() => new()
    {
        commonCardsInfo = Costs(Tables.Cards.Common),
        rareCardsInfo = Costs(Tables.Cards.Rare),
        epicCardsInfo = Costs(Tables.Cards.Epic),
        arrowLevelsInfo = Arrows(Tables.Arrows.Elemental),
        areaLevelsInfo = Arrows(Tables.Arrows.Area),
        multipleLevelsInfo = Arrows(Tables.Arrows.Multiple),
        bowLevelsInfo = [.. Tables.Bows.DamagePercent.Select(percent => new BowLevelsInfo(percent))],
        goblinBracerLevelsInfo = Bracer(BRACER_GOBLIN),
        elvenBracerLevelsInfo = Bracer(BRACER_ELVEN),
        darkElvenBracerLevelsInfo = Bracer(BRACER_DARK_ELVEN),
        voodooBracerLevelsInfo = Bracer(BRACER_VOODOO),
        adamantiumBracerLevelsInfo = Bracer(BRACER_ADAMANTIUM),
        mithrilBracerLevelsInfo = Bracer(BRACER_MITHRIL),
        dragonBracerLevelsInfo = Bracer(BRACER_DRAGON),
        fireTowerLevelsInfo = Tower(TOWER_FIRE1),
        explosiveTowerLevelsInfo = Tower(TOWER_EXPLOSIVE1),
        electricTowerLevelsInfo = Tower(TOWER_ELECTRIC1),
        iceTowerLevelsInfo = Tower(TOWER_ICE1),
        poisonTowerLevelsInfo = Tower(TOWER_POISON1),
        stunTowerLevelsInfo = Tower(TOWER_STUN1),
        barricadeLevelsInfo = [.. Strength(STRATEGIC_BARRICADE).Select(resistance => new BarricadeLevelsInfo(resistance))],
        explosiveBarrelLevelsInfo = [.. Strength(STRATEGIC_EXPLOSIVE).Select(damage => new ExplosiveBarrelLevelsInfo(damage))],
        mushroomLevelsInfo = [.. Strength(STRATEGIC_MUSHROOM).Select(damage => new MushroomLevelsInfo(damage))],
        freeChestRewards = Rewards(Tables.Chests.Free),
        grimletsChestRewards = Rewards(Tables.Chests.Grimlets),
        woodenChestRewards = Rewards(Tables.Chests.Wooden),
        magicChestRewards = Rewards(Tables.Chests.Magic),
        epicChestRewards = Rewards(Tables.Chests.Epic),
        evilChestRewards = Rewards(Tables.Chests.Evil),
        freeChestIcon = Icons.FreeChest,
        grimletsChestIcon = Icons.GrimletsChest,
        woodenChestIcon = Icons.WoodenChest,
        magicChestIcon = Icons.MagicChest,
        epicChestIcon = Icons.EpicChest,
        evilChestIcon = Icons.EvilChest,
    };

    /// <summary>
    /// Runs once per row, whatever the row's type, because the rest is read from the finished
    /// template.
    /// </summary>
    private static StoreElement[] Entries<TRow>(TRow[] rows, Func<TRow, SceneObject> build) => [.. rows.Select(build).Select(Entry)];

    private static StoreElement Entry(SceneObject template)
    {
        // The type comes from the template's ItemInfo, so each build function must add that
        // component and fill it in.
        var type = template.Get<ItemInfo>().previewElementType;
        // Enemies are open from the start; any other item is open only if it is listed among the
        // player's owned types.
        var isOpen = ElementsStore.IsEnemy(type) || Tables.Player.Owned.Contains(type);
        return new StoreElement { element = template, state = isOpen ? ELEMENT_STATE.UNLOCKED : ELEMENT_STATE.LOCKED };
    }

    /// <summary>
    /// The position decides the level: the first count goes with LVL1 and Gold[0], the third with
    /// LVL1 + 2 and Gold[2]. It relies on the level values being consecutive, and throws if there
    /// are fewer gold entries than card counts.
    /// </summary>
    private static CardsInfo[] Costs(CardCosts costs) =>
        [.. costs.Cards.Select((cards, index) => new CardsInfo(LEVELS.LVL1 + index, cards, costs.Gold[index]))];

    /// <summary>
    /// Zip stops at the shorter list, so five damages and four amounts would give four levels
    /// without an error.
    /// </summary>
    private static ArrowLevelsInfo[] Arrows(ArrowLevels levels) =>
        [.. levels.Damage.Zip(levels.Amount, (damage, amount) => new ArrowLevelsInfo(damage, amount))];

    /// <summary>
    /// A bracer with no Power gets an empty list, not null. A missing row still throws, as First
    /// finds nothing.
    /// </summary>
    private static BracerLevelsInfo[] Bracer(ELEMENT_TYPE type) =>
        [.. (Tables.Bracers.First(row => row.Type == type).Power ?? []).Select(power => new BracerLevelsInfo(power))];

    private static TowerLevelsInfo[] Tower(ELEMENT_TYPE type) =>
        [.. Tables.Towers.First(row => row.Type == type).Damage.Select(damage => new TowerLevelsInfo(damage))];

    /// <summary>
    /// Shared by the barricade, the barrel and the mushroom; the caller decides whether the numbers
    /// mean resistance or damage.
    /// </summary>
    private static int[] Strength(ELEMENT_TYPE type) => Tables.Strategics.First(row => row.Type == type).Strength;

    private static RewardTable Rewards(ChestRow chest)
    {
        // The order arrows, towers, gear fixes the positions in both lists below, so the card
        // counts and slot ranges at one index belong to the same category.
        ChestCards[] categories = [chest.Arrows, chest.Towers, chest.Gear];
        // Most arguments go by position, and a swapped pair such as gold and gems could still
        // compile, so keep to the constructor's order. Each Slots, Gold and Gems needs at least
        // two entries.
        return new RewardTable(
            [.. categories.Select(category => category.Cards)],
            [.. categories.Select(category => new SlotsRange(category.Slots[0], category.Slots[1]))],
            chest.Gold[0], chest.Gold[1], chest.Gems[0], chest.Gems[1],
            chest.Extra.Tower, chest.Extra.Bow, chest.Extra.Bracer, chest.Extra.TowerChance, chest.Extra.BowChance);
    }
}
