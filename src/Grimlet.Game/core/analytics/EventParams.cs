/*
 * Builds the ordered names and values that one event carries. The group methods add their keys and
 * return the same object, so they can be chained, and the order of the chain is the order in Map.
 * A key is looked up in the store at the moment it is added, so a later change to the store does
 * not reach an event already built.
 */
using static Grimlet.Game.BOOL_PARAMS;
using static Grimlet.Game.INT_PARAMS;
using static Grimlet.Game.STRING_PARAMS;

namespace Grimlet.Game;

/// <summary>Gathers the parameters of one analytics event from the store, in the order they are sent.</summary>
internal sealed class EventParams
{
    public OrderedDictionary<string, object> Map { get; } = [];

    private static PersistentDataObject Store => PersistentDataObject.instance;

    /// <summary>
    /// Joins four stored values with dashes: clear true, continue false, difficulty 2 and index 7
    /// give "True-False-2-7". The invariant culture keeps the numbers in the same form whatever the
    /// device's language.
    /// </summary>
    private static string MissionName => FormattableString.Invariant(
        $"{Store.GetBool(missionClear)}-{Store.GetBool(missionContinue)}-{Store.GetInt(missionDifficulty)}-{Store.GetInt(missionIndex)}");

    public EventParams Add(params IEnumerable<Enum> keys)
    {
        foreach (var key in keys)
        {
            // The key's enum type decides which dictionary is read, and its member name becomes
            // the parameter's name, so renaming a member changes what is sent.
            Add(key.ToString(), key switch
            {
                BOOL_PARAMS flag => Store.GetBool(flag),
                INT_PARAMS number => Store.GetInt(number),
                _ => Store.GetString((STRING_PARAMS)key),
            });
        }
        return this;
    }

    public EventParams Add(string key, object value)
    {
        // Throws on a name that is already present instead of replacing it, so groups chained for
        // one event must not overlap. AddMissionParams and AddAdsParams(true), for example, both
        // add missionName.
        Map.Add(key, value);
        return this;
    }

    public EventParams AddDefaultParams() => Add(
        progressLevelsCompleted, resourceBalanceEnergy, resourceBalanceEnergyCap, resourceBalanceGems, resourceBalanceGold,
        resourceBalanceOrbs, commonScreen, commonFirstSession, commonJustPaid, commonTotalVideos, commonABTesting, userLevel, userXP,
        clientVersion);

    public EventParams AddMissionParams() => Add(missionContinue, missionDifficulty, missionClear)
        .AddStoredMissionName()
        .Add(missionID, missionTotalWaves, missionWaveStart)
        .Add(missionEnemiesWeakFire, missionEnemiesWeakElectric, missionEnemiesWeakIce)
        .Add(missionEnemiesWeakPoison, missionEnemiesWeakExplosion, missionEnemiesWeakStun)
        .AddSlots(QuiverParams.Name)
        .AddSlots(QuiverParams.StartAmount)
        .Add(missionEquippedBow, missionEquippedBracer);

    public EventParams AddMissionSpecialParams() =>
        AddSlots(QuiverParams.Amount).Add(missionShots, missionBasicArrows, missionBracer, missionHits, missionGrimletshots);

    public EventParams AddMissionFailedParams() => Add(missionLastWave, terminationReason);

    public EventParams AddWavesParams() => Add(nameof(missionName), MissionName)
        .Add(missionID)
        .AddSlots(QuiverParams.StartWaveAmount)
        .Add(missionWave, missionWaveEnemyArmySize, missionWaveBuildingMaterialsAvailable, missionWaveBuildingMaterialsSpare);

    public EventParams AddWavesSpecialParams() => AddSlots(QuiverParams.Amount).Add(missionWaveShots, missionWaveBuildingMaterials);

    public EventParams AddTowerParams() => Add(nameof(missionName), MissionName).Add(missionID, towerName, towerPower, towerCost);

    public EventParams AddAdsParams(bool withMissionName = false)
    {
        Add(customADType, customADScreen, customADName);
        return withMissionName ? AddStoredMissionName() : this;
    }

    public EventParams AddTransaction(string name, string type) => Add("transactionName", name).Add("transactionType", type);

    private EventParams AddStoredMissionName()
    {
        // The name has to be stored first, because the next line reads it back from there. The
        // wave and tower groups send a freshly built name and leave the store as it is.
        Store.SetString(missionName, MissionName);
        return Add(missionName);
    }

    /// <summary>
    /// Asks for the keys of slots 1 to 5 in turn. The cast to Enum is needed because a sequence of
    /// a value type does not convert to a sequence of Enum.
    /// </summary>
    private EventParams AddSlots<TKey>(Func<int, TKey> key) where TKey : Enum =>
        Add(Enumerable.Range(1, QuiverParams.Slots).Select(slot => (Enum)key(slot)));
}
