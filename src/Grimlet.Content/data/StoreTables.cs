/*
 * Maps data/store.json onto records through the strict reader, so a misspelt field or a missing
 * value stops the load.
 */
using static Grimlet.Game.GachaManager;

namespace Grimlet.Content;

/// <summary>What the store sells and for how much, and what the ladders and the calendar give. Packs run from small to large.</summary>
public sealed record StoreTables(
    int[] GemsLadder,
    int[] GoldLadder,
    int[] OrbsLadder,
    StoreTables.ChestPrice[] Chests,
    StoreTables.GoldPack[] GoldPacks,
    StoreTables.Pack[] GemPacks,
    StoreTables.Pack[] OrbPacks,
    StoreTables.OfferPack[] Offers,
    StoreTables.Day[] Calendar,
    StoreTables.WheelTuning Wheel)
{
    /// <summary>
    /// Parsed at the first read, then shared: writing into one of its arrays would change it for
    /// every later reader.
    /// </summary>
    public static StoreTables Current => field ??= DataFiles.Read<StoreTables>("data/store.json");

    /// <summary>
    /// Single throws when a type has no offer or more than one, so the file needs exactly one row
    /// for each type asked for.
    /// </summary>
    public OfferPack OfferOf(PopUpManager.OFFER_TYPE type) => Offers.Single(offer => offer.Type == type);

    public sealed record ChestPrice(CHEST_TYPES Chest, int Gems);

    public sealed record GoldPack(int Gold, int Gems);

    /// <summary>
    /// A decimal holds a price such as 4.99 exactly.
    /// </summary>
    public sealed record Pack(int Amount, decimal Price);

    public sealed record OfferPack(PopUpManager.OFFER_TYPE Type, decimal Price, CHEST_TYPES Chest, int Gems, int Gold, int Orbs);

    public sealed record Day(DailyReward.DAILY_REWARD Reward, int Amount);

    public sealed record WheelTuning(float Acceleration, float Deceleration, float StoppingSpeed, float TopSpeed);
}
