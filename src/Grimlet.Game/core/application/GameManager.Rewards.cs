/*
 * Mirrors in fields what the preferences hold about quests, daily and membership rewards, and the
 * free and Grimlet chests. ReadRewards fills the fields at start, as the last step of
 * ReadPreferences. Later the game assigns a field and then calls the matching writer, since the
 * writers take no value and store what the field holds.
 */
namespace Grimlet.Game;

// The stored state of the quests, the daily rewards and the two timed chests.
public sealed partial class GameManager
{
    /// <summary>
    /// ForgetProgress puts this back to 0 when no level of the saved record can be recovered. That
    /// happens in LoadData, after the preferences have been read, so the reset is not overwritten.
    /// </summary>
    public int questsState;
    public DateTime lastQuestsReload;

    public int dailyIndex;
    public bool dailyRewardReceived;
    public DateTime lastDailyReward;
    public bool membershipRewardReceived;
    public DateTime lastMembershipReward;

    public DateTime nextFreeChestUnlock;
    public bool firstGrimletChestOpened;
    public bool grimletChestUnlocked;
    public DateTime nextGrimletChestUnlock;
    public int grimletsGained;

    public void UpdateQuestsState() => TypedPrefs.SetInt("QUESTS_STATE", questsState);
    public void UpdateQuestsInfo() => TypedPrefs.SetDate("LAST_QUESTS_RELOAD", lastQuestsReload);
    public void UpdateDailyInfo() => TypedPrefs.SetInt("DAILY_INDEX", dailyIndex);
    /// <summary>
    /// Despite the key's name, the date stored is the next unlock, not the last opening.
    /// ReadRewards reads it back in the same sense, so both sides must change together.
    /// </summary>
    public void UpdateFreeChestInfo() => TypedPrefs.SetDate("LAST_FREE_CHEST_OPENED", nextFreeChestUnlock);
    public void UpdateFirstGrimletChest() => TypedPrefs.SetBool("FIRST_GRIMLET_CHEST_OPENED", firstGrimletChestOpened);
    public void UpdateGrimletsGainedInfo() => TypedPrefs.SetInt("GRIMLETS_GAINED", grimletsGained);

    /// <summary>
    /// Stores the flag together with its date, so set both fields before calling. The day's index
    /// has its own writer, UpdateDailyInfo.
    /// </summary>
    public void UpdateDailyDateInfo()
    {
        TypedPrefs.SetBool("DAILY_REWARD_RECEIVED", dailyRewardReceived);
        TypedPrefs.SetDate("LAST_DAILY_REWARD", lastDailyReward);
    }

    public void UpdateDailyMembershipDateInfo()
    {
        TypedPrefs.SetBool("MEMBERSHIP_REWARD_RECEIVED", membershipRewardReceived);
        TypedPrefs.SetDate("LAST_MEMBERSHIP_REWARD", lastMembershipReward);
    }

    public void UpdateGrimletChestInfo()
    {
        TypedPrefs.SetBool("GRIMLET_CHEST_UNLOCKED", grimletChestUnlocked);
        TypedPrefs.SetDate("NEXT_GRIMLET_CHEST_UNLOCK", nextGrimletChestUnlock);
    }

    private void ReadRewards()
    {
        // ReadCount replaces a negative count with the backup's value or 0, and reports it. It
        // sets no upper limit, so an index that is too high passes through.
        questsState = ReadCount("QUESTS_STATE");
        lastQuestsReload = TypedPrefs.GetDate("LAST_QUESTS_RELOAD");

        dailyIndex = ReadCount("DAILY_INDEX");
        dailyRewardReceived = TypedPrefs.GetBool("DAILY_REWARD_RECEIVED");
        lastDailyReward = TypedPrefs.GetDate("LAST_DAILY_REWARD");
        membershipRewardReceived = TypedPrefs.GetBool("MEMBERSHIP_REWARD_RECEIVED");
        lastMembershipReward = TypedPrefs.GetDate("LAST_MEMBERSHIP_REWARD");

        nextFreeChestUnlock = TypedPrefs.GetDate("LAST_FREE_CHEST_OPENED");
        firstGrimletChestOpened = TypedPrefs.GetBool("FIRST_GRIMLET_CHEST_OPENED");
        grimletChestUnlocked = TypedPrefs.GetBool("GRIMLET_CHEST_UNLOCKED");
        nextGrimletChestUnlock = TypedPrefs.GetDate("NEXT_GRIMLET_CHEST_UNLOCK");
        grimletsGained = ReadCount("GRIMLETS_GAINED");
    }
}
