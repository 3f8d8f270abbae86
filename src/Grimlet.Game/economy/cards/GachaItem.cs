namespace Grimlet.Game;

/// <summary>An item's card, on its template. Its level decides the item's strength, which each kind writes into the template.</summary>
public abstract class GachaItem : Component
{
    public GachaManager.RARITY rarity;
    public GachaManager.LEVELS level = GachaManager.LEVELS.LVL1;
    public GachaManager.CardAmountInfo amountInfo = new();
    public bool evolved;

    public ItemInfo itemInfo => Get<ItemInfo>();
    public bool IsTopLevel => amountInfo.amountNeeded == GachaManager.None;
    public abstract GachaManager.ITEM_TYPES Family { get; }

    protected static GachaManager Tables => GachaManager.instance;

    private bool IsOwned => amountInfo.amount > 0 || level > GachaManager.LEVELS.LVL1;

    public bool CanUpgrade() => !IsTopLevel && amountInfo.amount >= amountInfo.amountNeeded;

    public void RemoveCards() => amountInfo.amount -= amountInfo.amountNeeded;

    public virtual void AddCards(int amount)
    {
        if (!IsOwned)
        {
            ElementsStore.instance.UnlockElement(itemInfo.previewElementType);
            JoinProfile();
            GUIManagerMenu.instance.EnableNewItem();
        }
        var couldUpgrade = CanUpgrade();
        amountInfo.amount += amount;
        if (!couldUpgrade && CanUpgrade()) Tables.AddUpgradeableCard(Family);
    }

    public virtual void UpgradeItem(GachaManager.LEVELS lvl, int cost)
    {
        if (Describe(cost)) AnalyticsManager.instance.ItemUpgraded();
        level = lvl;
        WriteStatistics();
        RemoveCards();
        amountInfo.amountNeeded = Tables.GetCardAmountNeeded(this);
        if (!CanUpgrade()) Tables.RemoveUpgradeableCard(Family);
    }

    /// <summary>Restores the card from a saved entry. Whether its level is the top one is for the tables to say.</summary>
    public virtual void SetValues(GameData.ItemGacha saved)
    {
        level = saved.level;
        evolved = saved.evolved;
        var needed = Tables.GetCardAmountNeeded(this);
        if (needed != GachaManager.None && saved.amountInfo.amountNeeded > 0) needed = saved.amountInfo.amountNeeded;
        amountInfo = new GachaManager.CardAmountInfo { amount = saved.amountInfo.amount, amountNeeded = needed };

        if (CanUpgrade()) Tables.AddUpgradeableCard(Family);
        if (IsOwned) ElementsStore.instance.MarkOwned(itemInfo.previewElementType);
        WriteStatistics();
    }

    public virtual void OrbUpgrade(int cost)
    {
        if (Describe(cost)) AnalyticsManager.instance.ItemEvolved();
        evolved = true;
    }

    protected abstract void WriteStatistics();

    /// <summary>What the profile must do when the first cards arrive.</summary>
    protected virtual void JoinProfile() { }

    protected virtual string AnalyticsName() => ItemAnalytics.Name(Object);

    /// <summary>Names the item and its cost to analytics, and says whether there is a purchase to report.</summary>
    private bool Describe(int cost)
    {
        var family = Family == GachaManager.ITEM_TYPES.TOWERS ? ItemAnalytics.Tower : ItemAnalytics.Family(Object);
        ItemAnalytics.SetItem(family, AnalyticsName());
        if (cost > 0) PersistentDataObject.instance.SetInt(INT_PARAMS.productCost, cost);
        return cost > 0;
    }
}
