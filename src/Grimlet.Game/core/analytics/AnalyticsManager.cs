/*
 * Turns moments of play into analytics events whose parameters come from the shared store. A
 * typical public method starts from Defaults, chains the groups of parameters that its event
 * needs, and hands the result to Send, which passes it through RecordEvent to the analytics
 * service. Values are read while the chain is built, so whatever an event should carry must be in
 * the store before the call. One flag, set by Quietly, holds back the recording while an action is
 * repeated.
 */
using System.Runtime.CompilerServices;
using static Grimlet.Game.BOOL_PARAMS;
using static Grimlet.Game.INT_PARAMS;
using static Grimlet.Game.STRING_PARAMS;

namespace Grimlet.Game;

/// <summary>
/// Sends analytics events. A caller first writes the parameters into <see cref="PersistentDataObject"/>. An event is named after
/// the method that sends it.
/// </summary>
public sealed partial class AnalyticsManager : Singleton<AnalyticsManager>
{
    private const string Reward = "REWARD";

    private bool isQuiet;

    public bool GetBool(BOOL_PARAMS key) => PersistentDataObject.instance.GetBool(key);

    public int GetInt(INT_PARAMS key) => PersistentDataObject.instance.GetInt(key);

    public string GetString(STRING_PARAMS key) => PersistentDataObject.instance.GetString(key);

    /// <summary>
    /// The check for silence sits here, so it covers events that callers name themselves as well as
    /// those from Send. The map has already been built by then, quiet or not.
    /// </summary>
    public void RecordEvent(string name, IEnumerable<KeyValuePair<string, object>> map)
    {
        if (!isQuiet) Services.Analytics.Record(name, map);
    }

    /// <summary>Does again what was reported before, and reports nothing of it.</summary>
    public void Quietly(Action deed)
    {
        isQuiet = true;
        // The flag is lowered even when deed throws; otherwise one failure would silence the
        // events that follow. Only what deed does before it returns is kept quiet.
        try
        {
            deed();
        }
        finally
        {
            isQuiet = false;
        }
    }

    public void StoreOpened() => Send(Defaults());
    public void BuyEnergy() => Send(Defaults().Add(productCost, itemName, itemType));
    public void BuyGold() => Send(Defaults().Add(productCost, itemName, itemType));

    public void AdOffer(bool withMissionName) => Send(Defaults().AddAdsParams(withMissionName));
    public void AdFailed() => Send(Defaults().AddAdsParams());
    public void AdStart() => Send(Defaults().AddAdsParams());
    public void AdComplete(bool withMissionName) => Send(Defaults().AddAdsParams(withMissionName));
    public void AdSkip() => Send(Defaults().AddAdsParams());

    public void LevelStart() => Send(Defaults().AddMissionParams().Add(isTutorial));
    public void LevelComplete() => Send(MissionResult().Add(isTutorial));
    public void LevelFail() => Send(MissionResult().AddMissionFailedParams().Add(isTutorial));
    public void LevelQuit() => Send(MissionResult().Add(isTutorial));

    public void WaveStarted() => Send(Defaults().AddWavesParams());
    public void WaveSuccess() => Send(Defaults().AddWavesParams().AddWavesSpecialParams());
    public void WaveFailed() => Send(Defaults().AddWavesParams().AddWavesSpecialParams().Add(terminationReason));
    public void ArrowsRecovered() => Send(Defaults().AddWavesParams());

    public void TowerBuilt() => Send(Defaults().AddTowerParams());
    public void TowerUpgraded() => Send(Defaults().AddTowerParams());
    public void TowerDestroyed() => Send(Defaults().AddTowerParams());

    public void LevelUp() => Send(Defaults().Add(levelUpName));
    public void ItemUnlocked() => Send(ItemTransaction());
    public void ItemUpgraded() => Send(ItemTransaction());
    public void ItemEvolved() => Send(ItemTransaction());

    public void FreeChest() => Send(Defaults().AddTransaction("cofre_gratis", Reward));
    public void GrimletChest() => Send(Defaults().AddTransaction("cofre_grimlet", Reward));
    public void MapChest() => Send(Defaults().AddTransaction("cofre_mapa", Reward));
    /// <summary>
    /// Unlike the chests above, this one takes its name from the store: an itemName of "oak" gives
    /// "PACKAGE_oak".
    /// </summary>
    public void BuyChest() => Send(Defaults().AddTransaction($"PACKAGE_{GetString(itemName)}", "BUY"));
    public void QuestChest() => Send(Defaults().AddTransaction("cofre_quest", Reward));

    public void QuestCompleted() => Send(Defaults().Add(questKey));
    public void QuestClaimed(QuestManager.REWARD_TYPES rewardType) => Send(Defaults().Add(questKey).AddTransaction("questClaim", Reward));
    public void QuestChange() => Send(Defaults().Add(questKey));

    private static EventParams Defaults() => new EventParams().AddDefaultParams();

    /// <summary>
    /// Shared by the three ways a level can end. LevelStart leaves out the second group, which
    /// holds the arrow amounts, shots and hits.
    /// </summary>
    private static EventParams MissionResult() => Defaults().AddMissionParams().AddMissionSpecialParams();

    /// <summary>
    /// Joins two stored values into one transaction name: an itemType of "bow" and an itemName of
    /// "oak" give "bow_oak". Neither is sent as a parameter of its own here.
    /// </summary>
    private EventParams ItemTransaction() => Defaults().AddTransaction($"{GetString(itemType)}_{GetString(itemName)}", "OTHER");

    /// <summary>
    /// The compiler fills in the calling method's name, so LevelStart sends "LevelStart". Renaming
    /// a public method renames its event, and a helper that called Send would send its own name, so
    /// the helpers just return parameters.
    /// </summary>
    private void Send(EventParams parameters, [CallerMemberName] string name = "") => RecordEvent(name, parameters.Map);
}
