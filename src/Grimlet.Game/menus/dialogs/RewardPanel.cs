/*
 * Switches between the quests and the daily reward, and marks what is waiting to be claimed. Show
 * and the tab buttons all end in UpdateTab, which sets the panels, buttons and captions together.
 * Setup refreshes the marks both when the screen opens and when it closes, so that the map's icon
 * reflects what was claimed in between.
 */
using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

/// <summary>The screen with two tabs, the quests and the daily reward.</summary>
public sealed class RewardPanel : Component
{
    public QuestPanel questPanel = null!;
    public DailyRewardPanel dailyRewardPanel = null!;
    public required Button backButton;
    public required Button questButton;
    public required Button dailyButton;
    public required Transform questTextPos;
    public required Transform questNormalPos;
    public required Transform questDownPos;
    public required Transform dailyTextPos;
    public required Transform dailyNormalPos;
    public required Transform dailyDownPos;
    public required SceneObject questNotification;
    public required SceneObject dailyNotification;
    public required SoundClip buttonPressSound;
    public required SoundClip claimRewardSound;
    public required SoundClip tombDestroyedSound;
    public required SoundClip claimQuestSound;

    public enum REWARD_ZONE { QUEST, DAILY }

    /// <summary>Marks what can be claimed, on the tabs and on the map's button.</summary>
    public void Setup()
    {
        questNotification.Active = questPanel.canClaim;
        dailyNotification.Active = !GameManager.instance.dailyRewardReceived;
        // The map's icon is lit if either tab has something to claim, so it must be set after both
        // marks.
        GUIManagerMenu.instance.canClaimIcon.Active = questNotification.Active || dailyNotification.Active;
    }

    public void Show(REWARD_ZONE zone) => UpdateTab(zone);

    public void OnTabQuest() => PressTab(REWARD_ZONE.QUEST);

    public void OnTabDaily() => PressTab(REWARD_ZONE.DAILY);

    public void UpdateTab(REWARD_ZONE zone)
    {
        var (quests, daily) = (zone == REWARD_ZONE.QUEST, zone == REWARD_ZONE.DAILY);
        // Both panels go off before one comes on, so the two never show together, and choosing the
        // open tab again switches its panel off and on.
        questPanel.Active = false;
        dailyRewardPanel.Active = false;
        // The open tab's button can't be pressed, and its caption moves to the down position to
        // match.
        questButton.Interactable = !quests;
        dailyButton.Interactable = !daily;
        questTextPos.Position = (quests ? questDownPos : questNormalPos).Position;
        dailyTextPos.Position = (daily ? dailyDownPos : dailyNormalPos).Position;
        questPanel.Active = quests;
        dailyRewardPanel.Active = daily;
    }

    protected override void OnCreated()
    {
        questButton.Clicked.Add(OnTabQuest);
        dailyButton.Clicked.Add(OnTabDaily);
        backButton.Clicked.Add(() =>
        {
            Play(GUIManagerMenu.instance.backSound);
            GUIManagerMenu.instance.HideRewardPanel();
        });
    }

    protected override void OnEnabled() => Setup();

    protected override void OnDisabled()
    {
        // The screen can also be disabled while the game shuts down, when the managers that Setup
        // reads may already be gone.
        if (GameManager.instance.Exists() && GUIManagerMenu.instance.Exists()) Setup();
    }

    /// <summary>
    /// Adds the press sound, which Show leaves out when code opens a tab.
    /// </summary>
    private void PressTab(REWARD_ZONE zone)
    {
        Play(buttonPressSound);
        UpdateTab(zone);
    }
}
