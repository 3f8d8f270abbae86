using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

public sealed partial class StageInfo
{
    /// <summary>Launched in this wave, alive or not.</summary>
    public List<EnemyInfo> activeEnemies = [];

    /// <summary>Not yet launched.</summary>
    public List<EnemyInfo> waveEnemies = [];

    public float startWaveTime;
    public float currentWaveTime;
    public int enemiesLeft;

    /// <summary>Whether the wave clock runs.</summary>
    public bool checkingEnemies;

    private bool waveRuns;

    public void DecreaseEnemyCounter()
    {
        var chest = GrimletsChestManager.instance;
        if (chest.isActive && !chest.isCompleted) chest.AddGrimlets(1);
        enemiesLeft--;
        if (TutorialManager.instance.EnemyRemoved())
        {
            Archer.tutorialTries = 0;
            Record(INT_PARAMS.intentos, 0);
            StartWaveClock();
        }
    }

    /// <summary>Poison or a shot in flight may still kill once the archer has fallen, but that wins nothing.</summary>
    public void CheckEnemiesLeft()
    {
        if (waveRuns && enemiesLeft <= 0 && !Archer.dead) FinishWave();
    }

    /// <summary>The whole wave is made now, so that a launch costs only an activation.</summary>
    private void PrepareWave()
    {
        var entries = waves[waveIndex].enemyList;
        if (GameManager.instance.InFirstTimeFlow) waveAN.zombiesTotales = entries.Count;
        foreach (var entry in entries)
        {
            entry.enemyScript = Template.Instantiate(ElementsStore.instance.GetElement(entry.enemy)!).Get<EnemyController>();
            entry.enemyScript.Active = false;
            waveEnemies.Add(entry);
        }
        enemiesLeft = entries.Count;
        waveRuns = true;
    }

    private void StartWaveClock()
    {
        startWaveTime = Time.Now;
        checkingEnemies = true;
    }

    private void DoUpdate()
    {
        if (!checkingEnemies) return;
        currentWaveTime = Time.Now - startWaveTime;
        if (!Archer.dead && Time.Delta > 0) CheckLauncher();
    }

    private void CheckLauncher()
    {
        var index = waveEnemies.Count - 1;
        while (index >= 0 && waveEnemies[index].time > currentWaveTime) index--;
        if (index < 0) return;

        var entry = waveEnemies[index];
        waveEnemies.RemoveAt(index);
        activeEnemies.Add(entry);
        entry.enemyScript!.selectedPath = paths[entry.pathIndex];
        entry.enemyScript.Active = true;
        if (index == 0 && TutorialManager.instance.currentStep is >= STEP4 and <= STEP7) checkingEnemies = false;
    }

    /// <summary>Destruction waits for the end of the frame, so the enemy whose death ended the wave finishes its step.</summary>
    private void ClearWave()
    {
        checkingEnemies = false;
        waveRuns = false;
        foreach (var entry in activeEnemies.Concat(waveEnemies)) entry.enemyScript?.Object.Destroy();
        activeEnemies.Clear();
        waveEnemies.Clear();
    }
}
