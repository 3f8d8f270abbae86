namespace Grimlet.Content;

public static class StoreManagers
{
    /// <summary>They write to the menu's cards and read the profile, so both come first.</summary>
    public static void Start()
    {
        var tables = StoreTables.Current;
        LastingObjects.Start(new AdsManager());
        LastingObjects.Start(new VideoRewardManager
        {
            gemsRewards = tables.GemsLadder,
            goldRewards = tables.GoldLadder,
            orbsRewards = tables.OrbsLadder,
        });
        LastingObjects.Start(new PurchaseManager());
        LastingObjects.Start(new PurchaseListener());
        LastingObjects.Start(new OfferManager());
    }
}
