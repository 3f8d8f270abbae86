/*
 * Animates the title from the first frame, waits for a touch, then fades to black and hands over
 * to the loading screen. Blink opens the gate canTouch, DoUpdate accepts one touch and sets
 * touched, and StartGame begins the fade, whose black moment calls ActivateLoadingScreen.
 */
namespace Grimlet.Game;

/// <summary>The title screen: a breathing logo, a blinking prompt, and the touch that starts the game.</summary>
public sealed class InitDirector : Component
{
    public required SceneObject logo;
    public required Label touchToStart;
    public required LoadingScreenInit loadingScreen;
    public required FadeBlack fadeBlack;
    public required SoundClip initSound;
    public required SoundClip startGameSound;

    public bool touched;
    public bool canTouch;

    private int initSoundChannel = SoundManager.NoChannel;

    public void StartGame()
    {
        Tween.KillAll(logo.Transform);
        logo.Active = false;
        // Added before the fade starts; the signal forgets it once raised, so it serves this fade
        // alone.
        FadeBlack.OnFadeBlack.Add(ActivateLoadingScreen);
        // Must be set before the loader's object is activated, because activation starts the load
        // that reads it.
        loadingScreen.sceneToLoad = SceneNames.MainMenu;
        fadeBlack.StartFadeBlack();
        SoundManager.instance.StopChannel(initSoundChannel);
        SoundManager.instance.PlayClip(startGameSound, false);
    }

    public void ActivateLoadingScreen() => loadingScreen.Active = true;

    protected override void OnEnabled() => Listen(GameManager.OnUpdate, DoUpdate);

    protected override void OnFirstFrame()
    {
        logo.Transform.ScaleTo(1.05f, 1).Eased(Ease.InOutSine).Looped(yoyo: true);
        initSoundChannel = SoundManager.instance.PlayClip(initSound, false);
        Blink();

        AnalyticsManager.instance.FirstInteraction();
        if (!GameManager.instance.IsNewPlayer) return;
        AnalyticsManager.instance.TutorialStart();
        AnalyticsManager.ReportStep(FTUE_STEP_NAME.CargaPantallaQuelmar);
        AnalyticsManager.ReportStep(FTUE_STEP_NAME.CargaPantallaGrimlet);
        AnalyticsManager.ReportStep(FTUE_STEP_NAME.PulsaTocarParaEmpezar);
    }

    /// <summary>
    /// Calls itself again after each return to white. Touches count only once the prompt has first
    /// turned black.
    /// </summary>
    private void Blink() => touchToStart.ColorTo(Color.Black, 0.5f).Delayed(1).Then(() =>
    {
        canTouch = true;
        touchToStart.ColorTo(Color.White, 0.5f).Then(Blink);
    });

    private void DoUpdate()
    {
        foreach (var touch in Touches.Current)
        {
            // Since touched is set inside the loop, two fingers landing in the same frame start
            // the game once.
            if (!canTouch || touched || touch.Stage != TouchStage.Began) continue;
            touched = true;
            StartGame();
        }
    }
}
