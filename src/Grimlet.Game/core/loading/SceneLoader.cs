namespace Grimlet.Game;

/// <summary>A loading screen with a tip and an enemy's picture. Activating its object starts the load.</summary>
public abstract class SceneLoader : Component
{
    public const int TipCount = 26;

    public required Label tipsText;
    public required Image enemyIcon;

    /// <summary>Fetched when shown, for the first loader runs before the catalogue exists.</summary>
    public required Func<Sprite>[] enemies;

    public string sceneToLoad = SceneNames.MainMenu;

    /// <summary>In real time, so that a scene change from a paused battle completes.</summary>
    protected static Wait ShortWait => WaitForRealSeconds(0.5f);

    public static Wait WaitForRealSeconds(float aTime) => Wait.RealSeconds(aTime);

    protected static Wait UntilHeld(SceneLoad load) => Wait.Until(() => load.Progress >= SceneLoad.HeldProgress);

    protected abstract IEnumerator<Wait> Load();

    protected override void OnEnabled()
    {
        tipsText.Term = $"TIP{Chance.Looks.Range(1, TipCount + 1)}";
        enemyIcon.Sprite = Chance.Looks.Pick(enemies)();
        Run(Load());
    }
}
