/*
 * Runs the two panels of a lost battle: the offer to continue for a video, and the game-over
 * panel. ActivateVideoPanel starts a five-second countdown that ends in ActivateGameOverPanel,
 * unless RequestContinue pauses it to ask for the video. A successful video revives the character
 * and hands over to WaveFailed; a failed one opens the offer again with a fresh countdown.
 */
namespace Grimlet.Game;

public sealed partial class GUIManager
{
    private const float ContinueTime = 5;
    private const float VideoTimeout = 30;

    // The game-over panel takes the continue panel's place under a finger that may be on its way to CONTINUE; its
    // choices rise in only after such a tap has landed, so that it can't restart the level by mistake.
    private const float ChoicesDelay = 0.8f;
    private const float ChoicesRise = 0.3f;

    public required SceneObject videoPanel;
    public required Image countdownImage;
    public required Button continueButton;
    public required Label noConnection;
    public required SceneObject gameOver;
    public required Label gameOverEnergyText;
    public required Button gameOverMenuButton;
    public required Button gameOverReplayButton;
    public required SceneObject gameOverParticles;
    public required SoundClip loseSound;

    private Tween? countdownTweener;
    /// <summary>
    /// The channel of the defeat sound, kept so that SilenceGameOver can stop it; -1 when none is
    /// held.
    /// </summary>
    private int loseChannel = -1;

    public void ActivateVideoPanel()
    {
        ResetPanels();
        videoPanel.Active = true;
        countdownImage.Fill = 0;
        AdsManager.instance.PrepareRewardRequest(AD_TYPES.CONTINUE_LEVEL, true);
        continueButton.Interactable = true;
        continueButton.Clicked.Set(RequestContinue);
        // After a failed video the earlier countdown still exists, paused, so it is killed before
        // a new one starts.
        countdownTweener?.Kill();
        countdownTweener = Tween.Value(this, 0, 1, ContinueTime, fill => countdownImage.Fill = fill)
            .Eased(Ease.Linear).Then(ActivateGameOverPanel);
    }

    public void OnContinueVideoSuccess()
    {
        // A reward can come late: over the game-over panel it still counts, in the next battle it has nothing to revive.
        if (!Battle.characterController.dead) return;
        countdownTweener?.Kill();
        ResetPanels();
        SilenceGameOver();
        videoPanel.Active = gameOver.Active = false;
        Battle.characterController.dead = false;
        PersistentDataObject.instance.SetBool(BOOL_PARAMS.missionContinue, true);
        AnalyticsManager.instance.LevelStart();
        Battle.stageInfo.WaveFailed();
    }

    public void OnContinueVideoFailed()
    {
        ShowNoConnection();
        ActivateVideoPanel();
    }

    public void ActivateGameOverPanel()
    {
        ResetPanels();
        var cost = LevelManager.instance.energySelected;
        gameOverEnergyText.Text = cost.ToString();
        videoPanel.Active = false;
        gameOver.Active = gameOverParticles.Active = true;
        loseChannel = SoundManager.instance.PlayClip(loseSound, false);
        SoundManager.instance.StopMusic();
        gameOverMenuButton.Clicked.Set(GiveUp);
        // The full price is needed: at a cost of 5, an energy of 5 enables the button and 4 does
        // not.
        gameOverReplayButton.Interactable = User.energy >= cost;
        gameOverReplayButton.Clicked.Set(Replay);

        // There is no map to go back to before the first victory.
        if (!Game.tutorialDone) gameOverReplayButton.Transform.LocalPosition *= new Vector3(0, 1, 1);
        RaiseChoice(gameOverMenuButton, Game.tutorialDone);
        RaiseChoice(gameOverReplayButton, true);
    }

    /// <summary>
    /// Kills earlier tweens first, so that a start still pending can't show a choice that is no
    /// longer offered. An offered button stays inactive for 0.8 s, then appears at scale 0.4 and
    /// grows to full size in 0.3 s, by a clock that ignores the time scale.
    /// </summary>
    private static void RaiseChoice(Button choice, bool offered)
    {
        Tween.KillAll(choice.Transform);
        choice.Active = false;
        if (!offered) return;
        choice.Transform.LocalScale = new Vector3(0.4f);
        choice.Transform.ScaleTo(1, ChoicesRise).Eased(Ease.OutBack).Delayed(ChoicesDelay).Unscaled()
            .OnStart(() => choice.Active = true);
    }

    /// <summary>
    /// Gives up on the video after thirty seconds and ends in the game-over panel. With the time
    /// scale at zero, scaled seconds would never pass, so real ones are waited for; the scale is
    /// read only once, at the start.
    /// </summary>
    public IEnumerator<Wait> WaitForTimeout()
    {
        yield return Time.Scale == 0 ? Wait.RealSeconds(VideoTimeout) : Wait.Seconds(VideoTimeout);
        ShowNoConnection();
        ActivateGameOverPanel();
    }

    private void RequestContinue()
    {
        PlayButtonSound();
        continueButton.Interactable = false;
        // Paused, the countdown can't bring up the game-over panel while the video is on its way.
        // Success and failure each kill it.
        countdownTweener?.Paused = true;
        AdsManager.instance.RequestReward(AD_TYPES.CONTINUE_LEVEL);
    }

    private void GiveUp()
    {
        PlayButtonSound();
        GUIManagerMenu.instance.PreloadInterstitial();
        Game.showInterstitial = true;
        SilenceGameOver();
        Game.LoadScene(SceneNames.MainMenu);
    }

    private void Replay()
    {
        PlayButtonSound();
        SilenceGameOver();
        User.ModifyEnergy(-LevelManager.instance.energySelected, false);
        PersistentDataObject.instance.SetString(STRING_PARAMS.missionID, Chance.Looks.NextGuid().ToString());
        Game.showInterstitial = false;
        Game.LoadScene(SceneNames.Level);
    }

    private void SilenceGameOver()
    {
        gameOverParticles.Active = false;
        SoundManager.instance.StopChannel(loseChannel);
        loseChannel = -1;
    }

    private void ShowNoConnection()
    {
        // A fade left from an earlier message would hide this one too soon. The new message fades
        // in over 0.3 s, starts to fade out at 1 s and is deactivated at 3 s.
        Tween.KillAll(noConnection);
        noConnection.Active = true;
        noConnection.FadeTo(1, 0.3f);
        noConnection.FadeTo(0, 2).Delayed(1).Then(() => noConnection.Active = false);
    }
}
