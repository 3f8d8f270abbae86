namespace Grimlet.Content;

/// <summary>The balance tables, read once. They are shared by every run, so builders copy what the game will write into.</summary>
public static class Tables
{
    public static EnemyTable Enemies => field ??= DataFiles.Read<EnemyTable>("data/enemies.json");
    public static ArrowTable Arrows => field ??= DataFiles.Read<ArrowTable>("data/arrows.json");
    public static BowTable Bows => field ??= DataFiles.Read<BowTable>("data/bows.json");
    public static BracerRow[] Bracers => field ??= DataFiles.Read<BracerRow[]>("data/bracers.json");
    public static TowerRow[] Towers => field ??= DataFiles.Read<TowerRow[]>("data/towers.json");
    public static StrategicRow[] Strategics => field ??= DataFiles.Read<StrategicRow[]>("data/strategics.json");
    public static CardTable Cards => field ??= DataFiles.Read<CardTable>("data/cards.json");
    public static ChestTable Chests => field ??= DataFiles.Read<ChestTable>("data/chests.json");
    public static PlayerTable Player => field ??= DataFiles.Read<PlayerTable>("data/player.json");
    public static QuestTable Quests => field ??= DataFiles.Read<QuestTable>("data/quests.json");
    public static CampaignRow[] Campaign => field ??= DataFiles.Read<CampaignRow[]>("data/campaign.json");

    /// <summary>The kinds that pass a family's test, in the catalogue's order: towers before strategic objects.</summary>
    public static ELEMENT_TYPE[] Kinds(Func<ELEMENT_TYPE, bool> isOfFamily) =>
    [
        .. Enemies.Kinds.Select(row => row.Type)
            .Concat(Arrows.Kinds.Select(row => row.Type))
            .Concat(Towers.Select(row => row.Type))
            .Concat(Strategics.Select(row => row.Type))
            .Concat(Bows.Kinds.Select(row => row.Type))
            .Concat(Bracers.Select(row => row.Type))
            .Where(isOfFamily),
    ];
}
