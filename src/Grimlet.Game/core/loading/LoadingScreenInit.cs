namespace Grimlet.Game;

/// <summary>The loader after the title. It leads to the menu or, while the tutorial is not done, straight into its battle.</summary>
public sealed class LoadingScreenInit : SceneLoader
{
    private const int TutorialArrows = 5;

    protected override IEnumerator<Wait> Load()
    {
        Object.Root.Lasting = true;
        ReportNewPlayerStep(FTUE_STEP_NAME.EmpiezaCarga_1);
        yield return ShortWait;
        var load = Scenes.LoadInBackground(sceneToLoad);
        yield return UntilHeld(load);
        yield return ShortWait;

        var inMenu = GameManager.instance.tutorialDone || TutorialManager.ResumesInMenu;
        if (inMenu) load.Release();
        else StartTutorialBattle();
        yield return ShortWait;

        // A first run that won its battle before comes back to the lesson that it was in.
        if (!GameManager.instance.tutorialDone && inMenu)
        {
            yield return Wait.Until(() => TutorialManager.instance.Exists());
            TutorialManager.instance.ResumeInMenu();
        }

        GameManager.instance.PlayMenuMusic();
        Object.Root.Destroy();
    }

    private static void ReportNewPlayerStep(FTUE_STEP_NAME step)
    {
        if (GameManager.instance.IsNewPlayer) AnalyticsManager.ReportStep(step);
    }

    private static void StartTutorialBattle()
    {
        PresetTutorialAnalytics();
        AnalyticsManager.instance.LevelStart();
        Scenes.Load(SceneNames.Level);
        ReportNewPlayerStep(FTUE_STEP_NAME.TerminaCarga_1);
    }

    /// <summary>No battle has run yet, so the mission's other parameters still read as zero.</summary>
    private static void PresetTutorialAnalytics()
    {
        var store = PersistentDataObject.instance;
        PersistentDataObject.SetScreen(SCREENS.batalla);
        store.SetBool(BOOL_PARAMS.isTutorial, true);
        store.SetBool(BOOL_PARAMS.missionEnemiesWeakFire, true);
        store.SetBool(BOOL_PARAMS.missionEnemiesWeakElectric, true);
        store.SetString(STRING_PARAMS.missionEquippedBow, nameof(ELEMENT_TYPE.BOW_BONE));
        store.SetString(STRING_PARAMS.missionEquippedBracer, nameof(ELEMENT_TYPE.BRACER_SOFT_LEATHER));
        store.SetString(STRING_PARAMS.missionID, Chance.Looks.NextGuid().ToString());
        QuiverParams.Set(1, $"{GachaManager.LEVELS.LVL1}-{Arrow.ARROW_TYPES.ELEMENTAL}-{Damage.DAMAGE_TYPE.ELECTRIC}", TutorialArrows);
    }
}
