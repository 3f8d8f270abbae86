/*
 * Slides the pause panel in and out and answers the pause and menu buttons. PauseUnpauseGame only
 * asks the game manager for the change; the manager's pause signals then call ActivatePause and
 * DeActivatePause.
 */
namespace Grimlet.Game;

public sealed partial class GUIManager
{
    public required SceneObject pause;
    public required Button pauseButton;
    public required Button menuButton;
    public required Transform pauseBackground;
    public required Transform pausePos;
    public required Transform pauseUpPos;

    public void ActivatePause()
    {
        PersistentDataObject.instance.SetString(STRING_PARAMS.guiInteractor, "pausa");
        // A slide out still under way would deactivate the panel at its end, even after it had
        // been opened again.
        Tween.KillAll(pauseBackground);
        pauseBackground.Position = pauseUpPos.Position;
        pause.Active = true;
        pauseBackground.MoveTo(pausePos.Position, 0.5f).Eased(Ease.OutBounce).Unscaled();
    }

    public void DeActivatePause()
    {
        Tween.KillAll(pauseBackground);
        // The panel stays active until the slide is over, or it would vanish before it moved.
        pauseBackground.MoveTo(pauseUpPos.Position, 0.25f).Eased(Ease.InBack).Unscaled().Then(() => pause.Active = false);
    }

    public void PauseUnpauseGame()
    {
        PlayButtonSound();
        Game.DoPause();
    }

    /// <summary>Resumes first, as the fade and the menu need the clock running.</summary>
    public void AbandonGame()
    {
        AnalyticsManager.instance.LevelQuit();
        PlayButtonSound();
        if (Game.isPaused) Game.DoPause();
        Game.LoadScene(SceneNames.MainMenu);
    }
}
