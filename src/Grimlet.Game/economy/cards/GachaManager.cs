/*
 * Answers what a card needs for its next level and what strength its current level gives.
 * GachaItem and its subclasses ask here after a restore or an upgrade and write the answers into
 * their templates. Two kinds of lookup are at work: card costs are searched by the level stored in
 * each row, so a missing row is a valid answer, while strengths are read by position and need a
 * row for every level in use.
 */
namespace Grimlet.Game;

/// <summary>The card tables, the chest rolls and the counts behind the upgrade badges.</summary>
public sealed partial class GachaManager : Singleton<GachaManager>
{
    /// <summary>The answer of a table that has no row for the question.</summary>
    public const int None = -1;

    /// <summary>
    /// Row order does not matter here, and a rarity's top level is the one left without a row.
    /// </summary>
    public required CardsInfo[] commonCardsInfo, rareCardsInfo, epicCardsInfo;
    /// <summary>
    /// From here on, the tables hold one row per level in ascending order, starting with LVL1.
    /// </summary>
    public required ArrowLevelsInfo[] arrowLevelsInfo, areaLevelsInfo, multipleLevelsInfo;
    public required BowLevelsInfo[] bowLevelsInfo;
    public required BracerLevelsInfo[] goblinBracerLevelsInfo, elvenBracerLevelsInfo, darkElvenBracerLevelsInfo, voodooBracerLevelsInfo;
    public required BracerLevelsInfo[] adamantiumBracerLevelsInfo, mithrilBracerLevelsInfo, dragonBracerLevelsInfo;
    public required TowerLevelsInfo[] fireTowerLevelsInfo, explosiveTowerLevelsInfo, electricTowerLevelsInfo;
    public required TowerLevelsInfo[] iceTowerLevelsInfo, poisonTowerLevelsInfo, stunTowerLevelsInfo;
    public required BarricadeLevelsInfo[] barricadeLevelsInfo;
    public required ExplosiveBarrelLevelsInfo[] explosiveBarrelLevelsInfo;
    public required MushroomLevelsInfo[] mushroomLevelsInfo;

    /// <summary>
    /// None marks the top level: GachaItem compares amountNeeded with it to rule out further
    /// upgrades.
    /// </summary>
    public int GetCardAmountNeeded(GachaItem card) => CardRow(card)?.amountNeeded ?? None;

    public int GetUpgradeCost(GachaItem card) => CardRow(card)?.goldNeeded ?? None;

    /// <summary>
    /// An arrow type without a table gets zero damage and amount instead of None.
    /// </summary>
    public ArrowUpgradeInfo GetArrowUpgrade(LEVELS level, Arrow.ARROW_TYPES kind)
    {
        var row = kind switch
        {
            Arrow.ARROW_TYPES.ELEMENTAL => Row(arrowLevelsInfo, level),
            Arrow.ARROW_TYPES.RADIUS => Row(areaLevelsInfo, level),
            Arrow.ARROW_TYPES.MULTIPLE => Row(multipleLevelsInfo, level),
            _ => new ArrowLevelsInfo(0, 0),
        };
        return new ArrowUpgradeInfo(row.damage, row.amount);
    }

    /// <summary>
    /// The number's meaning depends on the item: resistance for a barricade, damage for the others.
    /// An element without a table gives None, so a new tower needs an arm here as well as a table.
    /// </summary>
    public int GetTowerUpgrade(LEVELS level, ItemInfo item) => item.previewElementType switch
    {
        ELEMENT_TYPE.TOWER_FIRE1 => Row(fireTowerLevelsInfo, level).damage,
        ELEMENT_TYPE.TOWER_EXPLOSIVE1 => Row(explosiveTowerLevelsInfo, level).damage,
        ELEMENT_TYPE.TOWER_ELECTRIC1 => Row(electricTowerLevelsInfo, level).damage,
        ELEMENT_TYPE.TOWER_ICE1 => Row(iceTowerLevelsInfo, level).damage,
        ELEMENT_TYPE.TOWER_POISON1 => Row(poisonTowerLevelsInfo, level).damage,
        ELEMENT_TYPE.TOWER_STUN1 => Row(stunTowerLevelsInfo, level).damage,
        ELEMENT_TYPE.STRATEGIC_BARRICADE => Row(barricadeLevelsInfo, level).resistance,
        ELEMENT_TYPE.STRATEGIC_EXPLOSIVE => Row(explosiveBarrelLevelsInfo, level).damage,
        ELEMENT_TYPE.STRATEGIC_MUSHROOM => Row(mushroomLevelsInfo, level).damage,
        _ => None,
    };

    /// <summary>
    /// All bows share one table, so the level alone decides the bonus.
    /// </summary>
    public int GetBowUpgrade(LEVELS level) => Row(bowLevelsInfo, level).damagePercentage;

    /// <summary>
    /// Each bracer has its own table, and an element not listed here gives None.
    /// </summary>
    public int GetBracerUpgrade(LEVELS level, ItemInfo item) => item.previewElementType switch
    {
        ELEMENT_TYPE.BRACER_DARK_ELVEN => Row(darkElvenBracerLevelsInfo, level).power,
        ELEMENT_TYPE.BRACER_MITHRIL => Row(mithrilBracerLevelsInfo, level).power,
        ELEMENT_TYPE.BRACER_ELVEN => Row(elvenBracerLevelsInfo, level).power,
        ELEMENT_TYPE.BRACER_GOBLIN => Row(goblinBracerLevelsInfo, level).power,
        ELEMENT_TYPE.BRACER_DRAGON => Row(dragonBracerLevelsInfo, level).power,
        ELEMENT_TYPE.BRACER_ADAMANTIUM => Row(adamantiumBracerLevelsInfo, level).power,
        ELEMENT_TYPE.BRACER_VOODOO => Row(voodooBracerLevelsInfo, level).power,
        _ => None,
    };

    /// <summary>
    /// LVL1 has the value 1, so LVL3 reads index 2. A table shorter than the level throws.
    /// </summary>
    private static T Row<T>(T[] table, LEVELS level) => table[level - LEVELS.LVL1];

    private CardsInfo? CardRow(GachaItem card)
    {
        // An unlisted rarity searches an empty table and so ends like a top level, with no row.
        CardsInfo[] table = card.rarity switch
        {
            RARITY.COMMON => commonCardsInfo,
            RARITY.RARE => rareCardsInfo,
            RARITY.EPIC => epicCardsInfo,
            _ => [],
        };
        // Find returns null when no row has the card's level, which both callers turn into None.
        return Array.Find(table, row => row.level == card.level);
    }
}
