/*
 * Holds which offers are open, how far the reward ladders and the spin have advanced, and when
 * they refresh. ReadOffers fills the fields at start, called from ReadPreferences; after that, a
 * caller changes a field and calls the writer that stores it under its key. The deadlines are only
 * kept here: closing an offer or moving a refresh onward is left to the callers.
 */
namespace Grimlet.Game;

// The stored state of the offers, the video ladders and the extra spin.
public sealed partial class GameManager
{
    private const int StarterPackDays = 2;
    private const int EventOfferDays = 14;

    public int offerTurn;
    public int salesAmount;
    public int totalVideos;

    public bool isStarterPackActive = true;
    public bool isMegaOfferActive = true;
    public bool isEventOfferActive = true;
    public bool isGrimletOfferActive = true;
    public DateTime timeStarterPack;
    public DateTime timeEventOffer;

    public int gemsRewardIndex;
    public int goldRewardIndex;
    public int orbsRewardIndex;
    public int spinIndex;
    public DateTime nextGemsRefresh;
    public DateTime nextGoldRefresh;
    public DateTime nextOrbsRefresh;
    public DateTime nextSpinRefresh;

    /// <summary>A video has paid for a spin whose prize is not given yet, which a closed game leaves to the next start.</summary>
    public bool spinOwed;

    /// <summary>
    /// Goes by the flags and indices alone. A passed deadline does not count here, so an offer
    /// stays available until its Done method has been called.
    /// </summary>
    public bool HasOfferAvailable() =>
        isEventOfferActive || isMegaOfferActive || isStarterPackActive || isGrimletOfferActive
        || spinIndex != VideoLadder.UsedUp || HasLadderAvailable();

    public bool HasLadderAvailable() =>
        orbsRewardIndex != VideoLadder.UsedUp || gemsRewardIndex != VideoLadder.UsedUp || goldRewardIndex != VideoLadder.UsedUp;

    /// <summary>
    /// Stores what the field holds now, so the field must be changed first. UpdateSalesAmount, the
    /// Done methods and UpdateSpinOwed set field and preference in one step.
    /// </summary>
    public void UpdateOfferTurn() => TypedPrefs.SetInt("OFFER_TURN", offerTurn);
    public void UpdateSalesAmount(int val) => TypedPrefs.SetInt("SALES_AMOUNT", salesAmount = val);
    public void UpdateVideosInfo() => TypedPrefs.SetInt("TOTAL_VIDEOS", totalVideos);

    public void StarterPackDone() => TypedPrefs.SetBool("STARTER_PACK", isStarterPackActive = false);
    public void MegaOfferDone() => TypedPrefs.SetBool("MEGA_OFFER", isMegaOfferActive = false);
    public void EventOfferDone() => TypedPrefs.SetBool("EVENT_OFFER", isEventOfferActive = false);
    public void GrimletOfferDone() => TypedPrefs.SetBool("GRIMLET_OFFER", isGrimletOfferActive = false);

    public void UpdateGemsInfo() => TypedPrefs.SetInt("GEMS_INDEX", gemsRewardIndex);
    public void UpdateGoldInfo() => TypedPrefs.SetInt("GOLD_INDEX", goldRewardIndex);
    public void UpdateOrbsInfo() => TypedPrefs.SetInt("ORBS_INDEX", orbsRewardIndex);
    public void UpdateSpinInfo() => TypedPrefs.SetInt("SPIN_INDEX", spinIndex);
    public void UpdateNextGemsInfo() => TypedPrefs.SetDate("NEXT_GEMS_REFRESH", nextGemsRefresh);
    public void UpdateNextGoldInfo() => TypedPrefs.SetDate("NEXT_GOLD_REFRESH", nextGoldRefresh);
    public void UpdateNextOrbsInfo() => TypedPrefs.SetDate("NEXT_ORBS_REFRESH", nextOrbsRefresh);
    public void UpdateNextSpinInfo() => TypedPrefs.SetDate("NEXT_SPIN_REFRESH", nextSpinRefresh);
    public void UpdateSpinOwed(bool owed) => TypedPrefs.SetBool("SPIN_OWED", spinOwed = owed);

    /// <summary>
    /// An index below UsedUp is read as UsedUp. Unlike ReadCount, this neither reports the value
    /// nor corrects it in the preferences.
    /// </summary>
    private static int ReadLadderIndex(string key) => Math.Max(VideoLadder.UsedUp, TypedPrefs.GetInt(key));

    /// <summary>A deadline that was never stored is set now, so that it does not move with each start.</summary>
    private static DateTime ReadDeadline(string key, DateTime first)
    {
        // An empty text counts as never stored. With two days allowed, a first start on Monday at
        // 15:00 stores Wednesday at 15:00, and a start on Tuesday reads that same moment back.
        if (TypedPrefs.GetString(key) != "") return TypedPrefs.GetDate(key);
        TypedPrefs.SetDate(key, first);
        return first;
    }

    private void ReadOffers()
    {
        offerTurn = ReadCount("OFFER_TURN");
        salesAmount = ReadCount("SALES_AMOUNT");
        totalVideos = ReadCount("TOTAL_VIDEOS");

        // The default of true opens the offers to a player who has no stored flag yet; a stored
        // false keeps an offer closed on later starts.
        isStarterPackActive = TypedPrefs.GetBool("STARTER_PACK", true);
        isMegaOfferActive = TypedPrefs.GetBool("MEGA_OFFER", true);
        isEventOfferActive = TypedPrefs.GetBool("EVENT_OFFER", true);
        isGrimletOfferActive = TypedPrefs.GetBool("GRIMLET_OFFER", true);
        // A closed offer has its deadline neither read nor created, so the field keeps its default
        // date. Check the flag before using the time.
        if (isStarterPackActive) timeStarterPack = ReadDeadline("TIME_STARTER_PACK", Time.LocalNow.AddDays(StarterPackDays));
        if (isEventOfferActive) timeEventOffer = ReadDeadline("TIME_EVENT_OFFER", Time.LocalNow.AddDays(EventOfferDays));

        gemsRewardIndex = ReadLadderIndex("GEMS_INDEX");
        goldRewardIndex = ReadLadderIndex("GOLD_INDEX");
        orbsRewardIndex = ReadLadderIndex("ORBS_INDEX");
        spinIndex = ReadLadderIndex("SPIN_INDEX");
        spinOwed = TypedPrefs.GetBool("SPIN_OWED");
        // Date drops the time of day, so this is the coming local midnight: Monday at 15:00 gives
        // Tuesday at 0:00. It serves only where no refresh is stored; a stored one is returned
        // unchanged, even if it has passed.
        var midnight = Time.LocalNow.Date.AddDays(1);
        nextGemsRefresh = ReadDeadline("NEXT_GEMS_REFRESH", midnight);
        nextGoldRefresh = ReadDeadline("NEXT_GOLD_REFRESH", midnight);
        nextOrbsRefresh = ReadDeadline("NEXT_ORBS_REFRESH", midnight);
        nextSpinRefresh = ReadDeadline("NEXT_SPIN_REFRESH", midnight);
    }
}
