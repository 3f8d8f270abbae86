namespace Grimlet.Content;

public sealed record CardTable(CardCosts Common, CardCosts Rare, CardCosts Epic);

/// <summary>What it takes to leave each of the levels 1 to 9.</summary>
public sealed record CardCosts(int[] Cards, int[] Gold);

public sealed record ChestTable(ChestRow Free, ChestRow Grimlets, ChestRow Wooden, ChestRow Magic, ChestRow Epic, ChestRow Evil);

/// <summary>Gold, gems and slots are a least and a most. Rolls double every number of cards.</summary>
public sealed record ChestRow(ChestCards Arrows, ChestCards Towers, ChestCards Gear, int[] Gold, int[] Gems, ChestExtra Extra);

public sealed record ChestCards(int Cards, int[] Slots);

/// <summary>The card for a video. It is a bracer when it is neither a tower nor a bow.</summary>
public sealed record ChestExtra(int Tower, int Bow, int Bracer, float TowerChance, float BowChance);

/// <param name="Owned">What a new profile has.</param>
/// <param name="TutorialCards">What the tutorial's chest holds.</param>
/// <param name="UnlockStars">The total of stars that brings each of the other items.</param>
public sealed record PlayerTable(
    ELEMENT_TYPE[] Owned, LevelManager.ItemReward[] TutorialCards, PlayerLevelRow[] Levels, Dictionary<ELEMENT_TYPE, int> UnlockStars);

public sealed record PlayerLevelRow(int EndsAtStars, int Energy, int ExtraDamage);

/// <summary>Every list has a number for each player level.</summary>
public sealed record QuestTable(Dictionary<QuestManager.QUEST_TYPES, int[]> Targets, int[] Gold, int[] Gems, int[] Orbs);

/// <summary>Every list is for easy, medium and hard. Enemy levels run from 1 to 20.</summary>
public sealed record CampaignRow(
    int Level, int[] EnemyLevels, int[] Gold, int[] Energy, ELEMENT_TYPE[] Items, int[] Cards,
    GachaManager.CHEST_TYPES Chest = GachaManager.CHEST_TYPES.NO_CHEST);
