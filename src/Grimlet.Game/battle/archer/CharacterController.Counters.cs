/*
 * Keeps the archer's running counts for the mission and for the wave, and stores each raised value
 * in PersistentDataObject. The Count methods raise their fields first and hand Record the results,
 * so a seventh shot that is the wave's second stores 7 and 2. Shots and bracer uses are counted
 * from this class, hits from Arrow.
 */
using static Grimlet.Game.INT_PARAMS;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

public sealed partial class CharacterController
{
    /// <summary>Shots since the tutorial's last kill.</summary>
    public int tutorialTries;

    public int shots, waveShots;
    public int basicArrowsShots, waveBasicArrowsShots;
    public int bracerUses, waveBracerUses;
    public int hits, waveHits;
    public int grimletshots, waveGrimletshots;

    /// <summary>
    /// Clears the fields alone. The stored wave values stand until the next count overwrites them.
    /// </summary>
    public void ResetWaveParams() => waveShots = waveBasicArrowsShots = waveBracerUses = waveHits = waveGrimletshots = 0;

    public void CountHit() => Record((missionHits, ++hits), (missionWaveHits, ++waveHits));

    public void CountGrimletshot() => Record((missionGrimletshots, ++grimletshots), (missionWaveGrimletshots, ++waveGrimletshots));

    private static void Record(params ReadOnlySpan<(INT_PARAMS Key, int Count)> counters)
    {
        foreach (var (key, count) in counters) PersistentDataObject.instance.SetInt(key, count);
    }

    private void CountShot()
    {
        if (TutorialManager.instance.currentStep is STEP4 or STEP5 or STEP9) Record((intentos, ++tutorialTries));
        Record((missionShots, ++shots), (missionWaveShots, ++waveShots));
    }

    private void CountBasicArrow() => Record((missionBasicArrows, ++basicArrowsShots), (missionWaveBasicArrows, ++waveBasicArrowsShots));

    private void CountBracerUse() => Record((missionBracer, ++bracerUses), (missionWaveBracer, ++waveBracerUses));
}
