/*
 * Stores a wave's figures under INT_PARAMS keys. StartWave calls UpdateWaveData, which clears the
 * wave counters and records what the player starts with. FinishWave calls ReportFirstWave while
 * the first-time flow lasts, which stores the counts gathered in waveAN and reports two steps.
 */
namespace Grimlet.Game;

public sealed partial class StageInfo
{
    /// <summary>What analytics are told, however many waves the level has.</summary>
    private const int ReportedWaves = 3;

    /// <summary>
    /// Paired by position with the selected arrows from index 1 on, so the order matters. Zip stops
    /// at the shorter side: with three such arrows the last two keys keep their old values.
    /// </summary>
    private static readonly INT_PARAMS[] slotAmounts =
    [
        INT_PARAMS.missionQuiverSlot1StartWaveAmount, INT_PARAMS.missionQuiverSlot2StartWaveAmount,
        INT_PARAMS.missionQuiverSlot3StartWaveAmount, INT_PARAMS.missionQuiverSlot4StartWaveAmount,
        INT_PARAMS.missionQuiverSlot5StartWaveAmount,
    ];

    private static readonly INT_PARAMS[] waveCounters =
    [
        INT_PARAMS.missionWaveShots, INT_PARAMS.missionWaveBasicArrows, INT_PARAMS.missionWaveBracer,
        INT_PARAMS.missionWaveHits, INT_PARAMS.missionWaveGrimletshots,
    ];

    public AN_Wave waveAN = new();

    private static void Record(INT_PARAMS key, int value) => PersistentDataObject.instance.SetInt(key, value);

    private void UpdateWaveData()
    {
        Archer.ResetWaveParams();
        foreach (var counter in waveCounters) Record(counter, 0);
        // Recorded counting from one, so waveIndex 0 is stored as 1.
        Record(INT_PARAMS.missionWave, waveIndex + 1);
        Record(INT_PARAMS.missionLastWave, waveIndex + 1);
        Record(INT_PARAMS.missionWaveEnemyArmySize, waves[waveIndex].enemyList.Count);
        Record(INT_PARAMS.missionWaveBuildingMaterialsSpare, UserManager.instance.ectoplasm);
        foreach (var (key, slot) in slotAmounts.Zip(UserManager.instance.selectedArrows.Skip(1))) Record(key, slot.amount);
    }

    private void ReportFirstWave()
    {
        Record(INT_PARAMS.zombiesMatadosConFlecha, waveAN.zombiesMatadosConFlecha);
        Record(INT_PARAMS.zombiesTotales, waveAN.zombiesTotales);
        Record(INT_PARAMS.flechasFallidas, waveAN.flechasFallidas);
        // Replaced only after its counts are stored, so that the next wave starts from zero.
        waveAN = new AN_Wave();
        AnalyticsManager.ReportStepAfter(FTUE_STEP_NAME.ApareceGo_3, FTUE_STEP_NAME.TerminaOleada_1_1);
        AnalyticsManager.ReportStepAfter(FTUE_STEP_NAME.ApareceGo_4, FTUE_STEP_NAME.TerminaOleada_1_2);
    }
}
