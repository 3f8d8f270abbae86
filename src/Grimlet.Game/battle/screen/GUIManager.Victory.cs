/*
 * Presents a won battle and leads on to the level's completion. ActivateVictoryPanel slides in the
 * panel and then the rewards button; the end of that last slide calls VictoryAction, which shows
 * the stars and gives the button its action. CollectRewards closes the screen, stops the victory
 * sound by the channel kept in victoryChannel, and completes the level.
 */
using static Grimlet.Game.FTUE_STEP_NAME;
using static Grimlet.Game.LevelManager;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

public sealed partial class GUIManager
{
    /// <summary>The whole victory screen, with the image that dims the battle.</summary>
    public required SceneObject victory;

    public required Transform victoryPanel;
    public required Button victoryRewardsButton;
    public required SceneObject easyStar;
    public required SceneObject mediumStar;
    public required SceneObject hardStar;
    public required Transform victoryPos;
    public required Transform victoryPosOut;
    public required Transform rewardPos;
    public required Transform rewardPosOut;
    public required SceneObject backgroundChest;
    public required SoundClip victorySound;

    /// <summary>One for each star, in order.</summary>
    public required SoundClip[] starSounds;
    public required SoundClip rewardsSound;

    private int victoryChannel = -1;

    public void ActivateVictoryPanel()
    {
        ResetPanels();
        // Both start from their outer places, so that the slides below have a way to go.
        victoryPanel.Position = victoryPosOut.Position;
        victoryRewardsButton.Transform.Position = rewardPosOut.Position;
        victory.Active = true;
        victoryChannel = SoundManager.instance.PlayClip(victorySound, false);
        SoundManager.instance.StopMusic();
        victory.Get<Image>().FadeTo(0.5f, 0.25f);
        victoryPanel.MoveTo(victoryPos.Position, 0.75f).Delayed(0.25f).Eased(Ease.OutBack);
        // This slide ends at 1.5 s, half a second after the panel's, so the stars begin when both
        // are in place.
        victoryRewardsButton.Transform.MoveTo(rewardPos.Position, 0.5f).Delayed(1).Eased(Ease.OutBack).Then(VictoryAction);
    }

    public void VictoryAction()
    {
        ActivateStars();
        if (Game.IsNewPlayer) AnalyticsManager.ReportStep(ApareceReward_1);
        else AnalyticsManager.ReportStepAfter(TerminaOleada_1_2, ApareceReward_2);
        if (!Game.tutorialDone) TutorialManager.instance.BattleWon();
        // The button gets this action only now, after its slide has ended.
        victoryRewardsButton.Clicked.Set(CollectRewards);
    }

    public void ActivateStars()
    {
        var levels = LevelManager.instance;
        // The state from before this victory where the stage has kept one, otherwise the level's
        // present state.
        var stored = LevelSettings.instance.stageInfo.stateBeforeVictory ?? levels.levels[levels.levelSelected].levelInfoData.levelState;
        var won = levels.levelStateSelected;
        // A star shows for what was stored earlier or for the difficulty just won, and the
        // comparisons rely on the states rising from LOCKED to HARD. With EASY stored and HARD
        // won, the first and third stars show and the second does not.
        ShowStar(easyStar, stored > LEVEL_STATE.LOCKED || won == LEVEL_STATE.EASY, 0, starSounds[0]);
        ShowStar(mediumStar, stored > LEVEL_STATE.EASY || won == LEVEL_STATE.MEDIUM, 0.5f, starSounds[1]);
        ShowStar(hardStar, stored > LEVEL_STATE.MEDIUM || won == LEVEL_STATE.HARD, 1, starSounds[2]);
    }

    private static void ShowStar(SceneObject star, bool earned, float delay, SoundClip sound)
    {
        star.Active = earned;
        star.Transform.LocalScale = Vector3.Zero;
        var growing = star.Transform.ScaleTo(1, 0.5f).Delayed(delay).Eased(Ease.OutBack);
        // Played as the star begins to grow, so the sounds follow the delays of 0, 0.5 and 1 s; a
        // star not earned stays silent.
        if (earned) growing.OnStart(() => SoundManager.instance.PlayClip(sound));
    }

    private void CollectRewards()
    {
        SoundManager.instance.PlayClip(rewardsSound);
        victory.Active = false;
        backgroundChest.Active = true;
        if (TutorialManager.IsAt(STEP15)) AnalyticsManager.ReportStep(PulsaReward_1);
        else AnalyticsManager.ReportStepAfter(ApareceReward_2, PulsaReward_2);
        SoundManager.instance.StopChannel(victoryChannel);
        LevelManager.instance.CompleteLevel();
    }
}
