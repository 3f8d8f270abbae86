/*
 * Drives the battle as a loop of two phases. StartPhase moves the camera, sets currentPhase and
 * raises a signal, and the handlers bound in OnEnabled do the work: StartConstruction grants
 * ectoplasm, StartWave makes the enemies and starts the clock. A wave ends in FinishWave, which
 * moves waveIndex on, or in WaveFailed, which keeps it. Both lead back to construction, except
 * that the last victory leads to ForceVictory.
 */
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

/// <summary>Runs the battle: construction and action in turn, one wave to each action phase.</summary>
public sealed partial class StageInfo : Component
{
    public static readonly Signal OnConstructionPhaseStarted = new();
    public static readonly Signal OnActionPhaseStarted = new();

    private const float CameraSeconds = 1;
    private const float HornSeconds = 2;
    private const float VictoryWaitSeconds = 2;

    public PHASE currentPhase;
    public required PathLogic[] paths;
    public required Wave[] waves;
    public required SoundClip constructionMusic;
    public required SoundClip actionMusic;
    public required SoundClip hornSound;
    public required SoundClip waveClearedSound;
    /// <summary>
    /// Counts from zero and equals waves.Length once the last wave is won, so it must be checked
    /// before it is used as an index then.
    /// </summary>
    public int waveIndex;
    /// <summary>
    /// True from WaveFailed until the next StartConstruction, which then skips the grant, so a
    /// repeated wave does not pay out twice.
    /// </summary>
    public bool waveFailed;

    /// <summary>Set when the battle is won: the level's state before its victory was recorded.</summary>
    public LevelManager.LEVEL_STATE? stateBeforeVictory;

    /// <summary>
    /// Kept so that StartConstruction can stop action music that is still waiting for the horn to
    /// end.
    /// </summary>
    private Routine? musicRoutine;

    private static LevelSettings Hub => LevelSettings.instance;
    private static CharacterController Archer => Hub.characterController;

    public bool IsConstruction() => currentPhase == PHASE.CONSTRUCTION;

    public bool IsAction() => currentPhase == PHASE.ACTION;

    public void StartPhase(PHASE phase)
    {
        ChangeCameras(phase);
        // Set before the signal goes out, so handlers that ask IsAction or IsConstruction get the
        // new phase.
        currentPhase = phase;
        (phase == PHASE.CONSTRUCTION ? OnConstructionPhaseStarted : OnActionPhaseStarted).Raise();
    }

    /// <summary>Takes the player back to the construction phase of the wave that was lost.</summary>
    public void WaveFailed()
    {
        waveFailed = true;
        // Also lowers waveRuns, so a late kill cannot make CheckEnemiesLeft finish the lost wave.
        ClearWave();
        UserManager.instance.RecoverEctoplasmWave();
        UserManager.instance.RecoverSelectedArrowsWave();
        AnalyticsManager.instance.WaveFailed();
        TutorialManager.instance.WaveFailed(waveIndex);
        // When the last wave is already won there is no construction phase to go back to.
        if (waveIndex < waves.Length) StartPhase(PHASE.CONSTRUCTION);
    }

    /// <summary>The battle is won: its result is kept at once, and the victory panel follows.</summary>
    public void ForceVictory()
    {
        // A second call keeps the first value and does not record the victory again.
        stateBeforeVictory ??= LevelManager.instance.RecordVictory();
        // The running weapons are gathered into a list first, so that stopping them cannot disturb
        // the search.
        foreach (var weapon in Scenes.FindAll<ThrowableObject>().Where(weapon => weapon.IsRunning).ToList()) weapon.DeactiveThis();
        After(VictoryWaitSeconds, () =>
        {
            Archer.ChangeState(CHARACTER_STATE.WIN);
            Hub.guiManager.ActivateVictoryPanel();
        });
    }

    protected override void OnEnabled()
    {
        Listen(OnActionPhaseStarted, StartWave);
        Listen(OnConstructionPhaseStarted, StartConstruction);
        Listen(GameManager.OnUpdate, DoUpdate);
        Hub.guiManager.UpdateWaves(0, waves.Length);
    }

    protected override void OnFirstFrame()
    {
        UserManager.instance.SetEctoplasm(0);
        UserManager.instance.ectoplasmWave = 0;
        Record(INT_PARAMS.missionTotalWaves, ReportedWaves);
        // Comes last: the ectoplasm must be zero before StartConstruction adds the first wave's
        // grant, and the handlers must already be listening.
        StartPhase(PHASE.CONSTRUCTION);
    }

    private static void ChangeCameras(PHASE phase)
    {
        var place = Hub.characterPos.For(phase);
        TolvarUtils.InterpolateTransform(Hub.gameCamera.Object, place.Position, place.Euler, CameraSeconds);
    }

    private void StartConstruction()
    {
        if (TutorialManager.IsAt(STEP10)) AnalyticsManager.ReportStep(FTUE_STEP_NAME.ApareceConstruyeTorres_1);
        // waveIndex already points to the coming wave here, because FinishWave moves it on before
        // the phase starts.
        if (!waveFailed) GrantEctoplasm(waves[waveIndex].ectoplasm);
        UserManager.instance.UpdateSelectedArrowsWave();
        waveFailed = false;
        musicRoutine?.Stop();
        SoundManager.instance.PlayMusic(constructionMusic, true, 1);
    }

    private static void GrantEctoplasm(int amount)
    {
        var user = UserManager.instance;
        // Recorded before the grant, and again after it below: holding 50 and granted 100 without
        // the bow, the player gives 50 and then 150.
        Record(INT_PARAMS.missionWaveBuildingMaterials, user.ectoplasm);
        if (amount > 0)
        {
            // The dark iron bow adds its percentage, rounded to a whole amount: an effect of 25
            // turns 100 into 125.
            user.ModifyEctoplasm(Archer.HasDarkIronBow() ? Maths.Round(amount * (1 + Archer.bowScript.percentageEffect / 100)) : amount);
            Hub.guiManager.PlayEctoplasmFX();
        }
        Record(INT_PARAMS.missionWaveBuildingMaterialsAvailable, user.ectoplasm);
    }

    private void StartWave()
    {
        var sound = SoundManager.instance;
        sound.PlayClip(hornSound, false);
        sound.StopMusic();
        musicRoutine = Run(sound.PlayMusicDelayed(actionMusic, HornSeconds, true, 1));

        // A mushroom may wither after its wave is won; that is no loss of this wave.
        UserManager.instance.ectoplasmWave = 0;
        UpdateWaveData();
        Hub.guiManager.UpdateWaves(waveIndex + 1, waves.Length);
        Hub.guiManager.ShowActionUI();
        var messages = Hub.messageManager;
        // GO is asked for only in the callback of READY, so the two messages follow each other.
        messages.ShowMessage(MESSAGE_TYPE.READY, () => messages.NextMessageAction(MESSAGE_TYPE.GO));
        PrepareWave();
        // Launch times count from here, so an entry with time 3 starts no sooner than three
        // seconds after this call.
        StartWaveClock();
        AnalyticsManager.instance.WaveStarted();
    }

    private void FinishWave()
    {
        // Must come before waveIndex moves on and the phase changes, while waveAN still holds this
        // wave's counts.
        if (GameManager.instance.InFirstTimeFlow) ReportFirstWave();
        ClearWave();
        UserManager.instance.ectoplasmWave = 0;
        waveIndex++;
        AnalyticsManager.instance.WaveSuccess();
        // With three waves, winning the third makes waveIndex 3, and the battle ends instead of
        // building again.
        if (waveIndex >= waves.Length)
        {
            ForceVictory();
            return;
        }
        SoundManager.instance.PlayClip(waveClearedSound);
        StartPhase(PHASE.CONSTRUCTION);
    }
}
