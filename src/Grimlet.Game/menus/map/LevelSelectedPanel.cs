/*
 * Lets the player choose a difficulty for a level and go on to the armoury. PreChargeInfo must
 * come first, as it sets the levelInfo that the rest reads; UpdateInfo then locks or opens the
 * tabs and wires them. Both end in ChangeInfoUI, which a tap on a tab also reaches through Choose:
 * it resets the tabs, fills in the contents and rebinds the armoury button to that difficulty.
 * GoToArmoury stores the rewards in LevelManager and opens the equipment panel.
 */
using static Grimlet.Game.LevelManager;
using static Grimlet.Game.MenuSounds;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

/// <summary>The level panel: the difficulty is chosen here, and handed with its rewards to the armoury.</summary>
public sealed partial class LevelSelectedPanel : Component
{
    /// <summary>Energy is unlimited: the level's price is shown, but nothing is taken.</summary>
    private const int EnergyCost = 0;

    public required Label levelNumberText;
    public required Sprite disabledButton;
    public required Button closeButton;
    public required DifficultyTab easyButton;
    public required DifficultyTab mediumButton;
    public required DifficultyTab hardButton;
    public required Button equipmentButton;
    public required Button equipmentButtonDummy;
    public required SoundClip goEquipmentSound;
    public required SoundClip changeLevelSound;

    [Transient] public MapElementButton levelButton = null!;
    [Transient] public LevelInfo levelInfo = null!;

    /// <summary>The hardest difficulty that may be played, which is also the one that is offered first.</summary>
    private LEVEL_STATE Hardest => (LEVEL_STATE)Math.Min((int)levelInfo.levelInfoData.levelState + 1, (int)LEVEL_STATE.HARD);

    private (LEVEL_STATE Difficulty, DifficultyTab Tab)[] Tabs =>
        [(LEVEL_STATE.EASY, easyButton), (LEVEL_STATE.MEDIUM, mediumButton), (LEVEL_STATE.HARD, hardButton)];

    public void PreChargeInfo(MapElementButton lvlButton, bool precharge)
    {
        levelButton = lvlButton;
        // Has to precede ChangeInfoUI, since Hardest is worked out from levelInfo.
        levelInfo = LevelManager.instance.levels[lvlButton.levelIndex];
        levelNumberText.Text = $"{(int)levelInfo.levelInfoData.levelName + 1}";
        ChangeInfoUI(Hardest, precharge);
    }

    public void UpdateInfo()
    {
        foreach (var (difficulty, tab) in Tabs)
        {
            tab.Gate(IsOpen(difficulty), disabledButton);
            // Cleared first so that repeated calls do not stack handlers, and so that a tab locked
            // for this level loses the handler it had for another.
            tab.button.Clicked.Clear();
            if (IsOpen(difficulty)) tab.button.Clicked.Add(() => Choose(difficulty));
        }
        // Runs after the gating, so the selected look is drawn over tabs that are already open or
        // locked.
        ChangeInfoUI(Hardest, false);
    }

    public void ChangeInfoUI(LEVEL_STATE state, bool precharge)
    {
        ResetButtons(precharge);
        var lastStarted = LevelManager.instance.levels[LevelManager.instance.levelSelected].levelInfoData.levelState;
        // Written before the early return, so the flag is refreshed for a locked level too, and
        // before UNCOMPLETED is turned into EASY, so an uncompleted state gives false.
        PersistentDataObject.instance.SetBool(BOOL_PARAMS.missionClear, state != LEVEL_STATE.UNCOMPLETED && state < lastStarted);
        if (state == LEVEL_STATE.LOCKED) return;

        if (state == LEVEL_STATE.UNCOMPLETED) state = LEVEL_STATE.EASY;
        if (state == LEVEL_STATE.HARD) FillInfoHard(precharge);
        else if (state == LEVEL_STATE.MEDIUM) FillInfoMedium(precharge);
        else FillInfoEasy(precharge);
        // The values are captured by the button's handler, so each change of difficulty has to
        // pass through here or the armoury would get the previous rewards.
        PrepareEquipmentPanel(state, EnergyAt(state), ItemAt(state), GoldAt(state));
    }

    public void ResetButtons(bool precharge)
    {
        foreach (var slot in enemiesButtons) slot.Active = false;
        foreach (var (difficulty, tab) in Tabs)
        {
            // Locked tabs are left alone and keep the cover that Gate gave them.
            if (IsOpen(difficulty)) tab.Release(!precharge);
        }
    }

    public void PrepareEquipmentPanel(LEVEL_STATE state, int energyNeeded, ItemReward itemReward, int goldReward)
    {
        // Compared with EnergyCost, not the price on show: at 0, a player with no energy can still
        // go on. The two buttons are opposites, so one of them is visible at a time.
        var affordable = UserManager.instance.energy >= EnergyCost;
        equipmentButton.Interactable = equipmentButton.Active = affordable;
        equipmentButtonDummy.Interactable = equipmentButtonDummy.Active = !affordable;
        equipmentButtonDummy.Clicked.Set(GUIManagerMenu.instance.playerInfoPanel.OpenBuyMoreEnergy);
        equipmentButton.Clicked.Set(() => GoToArmoury(state, itemReward, goldReward));
    }

    protected override void OnCreated()
    {
        closeButton.Clicked.Add(GUIManagerMenu.instance.CloseLevelSelectedPanel);
        // Looked up once here, in the order of enemiesButtons, because FillInfo uses the same slot
        // number for all three arrays.
        enemiesLevels = [.. enemiesButtons.Select(slot => slot.Child("Level").Get<Label>())];
        enemiesWeakness = [.. enemiesButtons.Select(slot => slot.Child("Weak").Get<Image>())];
    }

    /// <summary>
    /// EASY is open whatever the level's state. The comparison relies on LEVEL_STATE rising from
    /// EASY to HARD: when Hardest is MEDIUM, EASY and MEDIUM are open and HARD is not.
    /// </summary>
    private bool IsOpen(LEVEL_STATE difficulty) => difficulty == LEVEL_STATE.EASY || difficulty <= Hardest;

    private void Choose(LEVEL_STATE difficulty)
    {
        Play(changeLevelSound);
        ChangeInfoUI(difficulty, false);
    }

    private void GoToArmoury(LEVEL_STATE state, ItemReward itemReward, int goldReward)
    {
        // Ignores a tap that lands while the panel is closing, which would otherwise open the
        // armoury after the player had left.
        if (GUIManagerMenu.instance.IsClosing(this)) return;

        // A copy, because the victory marks the level's own reward as claimed before the chest is rolled.
        LevelManager.instance.currentItemReward = new ItemReward { item = itemReward.item, amount = itemReward.amount };
        // Both rewards are in LevelManager before the equipment panel opens, as the call below
        // does not pass them on.
        LevelManager.instance.currentGoldReward = goldReward;
        GUIManagerMenu.instance.OpenEquipmentPanel(levelButton, state, EnergyCost);
        Play(goEquipmentSound);
        TutorialHook.Pass(STEP27, STEP28, FTUE_STEP_NAME.PulsaEn3Energia);
    }
}
