namespace Grimlet.Game;

/// <summary>The battle's interface. It shows what the stage, the profile and the archer own, and keeps no game state itself.</summary>
public sealed partial class GUIManager : Component
{
    /// <summary>The canvas's own rectangle, over which world panels and messages are placed.</summary>
    public required Widget canvasRect;

    public required CharacterReticleController characterReticle;
    public required PopUpQuest popUpQuestScript;
    public required Label extoplasmText;
    public required Label wavesText;
    public required Label gemsText;
    public required ParticleEmitter EctoplasmFX;
    public required SoundClip ectoplasmSound;
    public required Transform leftPanel;
    public required Transform leftPanelPosLargePhone;
    public required SoundClip buttonSound;

    /// <summary>The screen's size in pixels.</summary>
    public Vector2 referenceResolution = Screen.Size;

    private static GameManager Game => GameManager.instance;
    private static UserManager User => UserManager.instance;
    private static LevelSettings Battle => LevelSettings.instance;

    public void UpdateEctoplasm(int n) => extoplasmText.Text = n.ToString();

    /// <summary>Ectoplasm come in, seen and heard.</summary>
    public void PlayEctoplasmFX()
    {
        EctoplasmFX.Play();
        SoundManager.instance.PlayClip(ectoplasmSound);
    }

    public void UpdateWaves(int wave, int totalWaves) => wavesText.Text = $"{wave}/{totalWaves}";

    public void UpdateGems(int n) => gemsText.Text = n.ToString();

    /// <summary>Where a point of the battlefield lies on the canvas, from its centre.</summary>
    public Vector3 ToCanvas(Vector3 worldPoint)
    {
        var viewport = Battle.gameCamera.WorldToViewport(worldPoint);
        return new Vector3((viewport.X - 0.5f) * canvasRect.Size.X, (viewport.Y - 0.5f) * canvasRect.Size.Y, 0);
    }

    public void ActivateVignette(bool state) { }

    public void ForceVictory() { }

    public void AddEctoplasmDebug() { }

    protected override void OnCreated()
    {
        menuButton.Clicked.Set(AbandonGame);
        pauseButton.Clicked.Set(PauseUnpauseGame);
        recoverArrowsButton.Active = Game.tutorialDone;
        recoverArrowsButton.Interactable = false;
        recoverArrowsButton.Clicked.Set(OpenRefillDialog);
        UpdateGems(User.gems);
        PreparePhaseControls();
        if (!itemsSetted) ResetItems();
        if (Game.HasNotchOnLeft) leftPanel.Position = leftPanelPosLargePhone.Position;
        Game.showInterstitial = false;
    }

    protected override void OnEnabled()
    {
        Listen(StageInfo.OnConstructionPhaseStarted, OnStartConstruction);
        Listen(GameManager.OnPause, ActivatePause);
        Listen(GameManager.OnUnPause, DeActivatePause);
        if (!Game.tutorialDone) pauseButton.Active = bracerPanel.Active = false;
    }

    private void PlayButtonSound() => SoundManager.instance.PlayClip(buttonSound, false);
}
