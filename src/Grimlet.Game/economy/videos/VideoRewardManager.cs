/*
 * Builds one VideoLadder each for gems, gold and orbs and passes the outcomes of their videos on
 * to it. The ladders keep no index or date themselves: they read and save both through delegates
 * onto GameManager's fields. OnEnabled resumes all three, and their countdowns run on this
 * component. Later calls to step up, block or refresh reach the same three objects.
 */
namespace Grimlet.Game;

/// <summary>Keeps the store's three video ladders.</summary>
public sealed class VideoRewardManager : Singleton<VideoRewardManager>
{
    public required IReadOnlyList<int> gemsRewards;
    public required IReadOnlyList<int> goldRewards;
    public required IReadOnlyList<int> orbsRewards;

    /// <summary>
    /// Built on first use and kept, so the shop panel and the pop-up must exist by then, at the
    /// latest when OnEnabled runs. The cards are taken once, while index and date are read through
    /// Game at each call.
    /// </summary>
    private VideoLadder Gems => field ??= new VideoLadder
    {
        Amounts = gemsRewards,
        Purpose = AD_TYPES.MORE_GEMS,
        RewardWidget = ShopPanel.GemsWidget,
        Grant = UserManager.instance.ModifyGems,
        ReadIndex = () => Game.gemsRewardIndex,
        SaveIndex = index => Save(out Game.gemsRewardIndex, index, Game.UpdateGemsInfo),
        ReadRefresh = () => Game.nextGemsRefresh,
        SaveRefresh = date => Save(out Game.nextGemsRefresh, date, Game.UpdateNextGemsInfo),
        Cards = [Shop.gemsByVideo, PopUp.gemsByVideo],
        Notification = Shop.gemsNotification,
    };

    private VideoLadder Gold => field ??= new VideoLadder
    {
        Amounts = goldRewards,
        Purpose = AD_TYPES.MORE_GOLD,
        RewardWidget = ShopPanel.GoldWidget,
        Grant = UserManager.instance.ModifyGold,
        ReadIndex = () => Game.goldRewardIndex,
        SaveIndex = index => Save(out Game.goldRewardIndex, index, Game.UpdateGoldInfo),
        ReadRefresh = () => Game.nextGoldRefresh,
        SaveRefresh = date => Save(out Game.nextGoldRefresh, date, Game.UpdateNextGoldInfo),
        Cards = [Shop.goldByVideo, PopUp.goldByVideo],
        Notification = Shop.goldNotification,
    };

    private VideoLadder Orbs => field ??= new VideoLadder
    {
        Amounts = orbsRewards,
        Purpose = AD_TYPES.MORE_ORBS,
        RewardWidget = ShopPanel.OrbsWidget,
        Grant = UserManager.instance.ModifyOrbs,
        ReadIndex = () => Game.orbsRewardIndex,
        SaveIndex = index => Save(out Game.orbsRewardIndex, index, Game.UpdateOrbsInfo),
        ReadRefresh = () => Game.nextOrbsRefresh,
        SaveRefresh = date => Save(out Game.nextOrbsRefresh, date, Game.UpdateNextOrbsInfo),
        Cards = [Shop.orbsByVideo, PopUp.orbsByVideo],
        Notification = Shop.orbsNotification,
    };

    private static GameManager Game => GameManager.instance;
    private static ShopPanel Shop => GUIManagerMenu.instance.shopPanel;
    private static PopUpResources PopUp => PopUpManager.instance.popUpResources;

    /// <summary>
    /// Each value other than GEMS and GOLD gives the orbs ladder, so a further currency needs an
    /// arm of its own.
    /// </summary>
    public VideoLadder LadderOf(ItemShopVideo.VIDEO_REWARD reward) => reward switch
    {
        ItemShopVideo.VIDEO_REWARD.GEMS => Gems,
        ItemShopVideo.VIDEO_REWARD.GOLD => Gold,
        _ => Orbs,
    };

    /// <summary>
    /// With three amounts, index 0 grants the first and saves 1. The third grant saves 3, which
    /// equals the count, so the ladder is blocked at -1 and its refresh set 4 hours ahead. On a
    /// blocked ladder the call does nothing.
    /// </summary>
    public void OnMoreGemsVideoSuccess() => Gems.StepUp();

    public void OnMoreGoldVideoSuccess() => Gold.StepUp();

    public void OnMoreOrbsVideoSuccess() => Orbs.StepUp();

    /// <summary>
    /// The index stays as it was, so the same rung can be tried again.
    /// </summary>
    public void OnMoreGemsVideoFailed() => TolvarUtils.Log("On More Gems Video Failed");

    public void OnMoreGoldVideoFailed() => TolvarUtils.Log("On More Gold Video Failed");

    public void OnMoreOrbsVideoFailed() => TolvarUtils.Log("On More Orbs Video Failed");

    /// <summary>
    /// Leaves the refresh date as it is, for only StepUp sets a new one.
    /// </summary>
    public void BlockGemsVideos() => Gems.Block();

    public void BlockGoldVideos() => Gold.Block();

    public void BlockOrbsVideos() => Orbs.Block();

    public void RefreshGemsVideos() => Gems.Refresh();

    public void RefreshGoldVideos() => Gold.Refresh();

    public void RefreshOrbsVideos() => Orbs.Refresh();

    protected override void OnEnabled()
    {
        Gems.Resume();
        Gold.Resume();
        Orbs.Resume();
    }

    /// <summary>
    /// The field is assigned first, because store takes no argument and so cannot be handed the new
    /// value.
    /// </summary>
    private static void Save<T>(out T target, T value, Action store)
    {
        target = value;
        store();
    }
}
