/*
 * Fills the armoury's three grids from the player's profile and turns taps into changes of gear.
 * OnCreated collects the previews and binds the slots; OnEnabled then restores bow and bracer,
 * packs the quiver and asks for the arrows tab. An accepted tap goes on to AddArrow, SelectBow or
 * SelectBracer, which refresh the grid through GetItems. Slots and profile lists share one index,
 * so their order must match.
 */
using static Grimlet.Game.MenuSounds;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

/// <summary>The armoury, the last screen before a battle. In the tutorial it takes only the taps that the current step asks for.</summary>
public sealed partial class EquipmentPanel : Component
{
    /// <summary>
    /// Also the positions in TabWords and in the array that UpdateButtons passes on, so a change of
    /// order has to be made in all three.
    /// </summary>
    private const int ArrowsTab = 0, BowsTab = 1, BracersTab = 2;
    private static readonly string[] TabWords = ["flecha", "arco", "brazal"];

    public required MenuTab arrowsButton, bowsButton, bracersButton;

    /// <summary>One slot for each entry of the profile's list, in its order.</summary>
    public required EquipmentSlot[] arrowsButtons, bowsButtons, bracersButtons;

    /// <summary>The shell binds it.</summary>
    public required Button goToBattleButton;

    public required Button backButton;
    public required SoundClip equipSound, discardSound;

    private static UserManager User => UserManager.instance;
    private static bool TutorialDone => GameManager.instance.tutorialDone;

    public void ChangeTabAction(int index)
    {
        Play(equipSound);
        PersistentDataObject.instance.SetString(STRING_PARAMS.guiInteractor, $"cambia_armeria_{TabWords[index]}");
        ChangeTab(index);
    }

    public void ChangeTab(int index)
    {
        // After the tutorial no step is consulted. The arrows arm only asks IsAt, because STEP28
        // is still to be passed by the tap on arrow 1 in TapArrow.
        var opens = TutorialDone || index switch
        {
            ArrowsTab => TutorialManager.IsAt(STEP28),
            BowsTab => TutorialHook.Pass(STEP30, STEP31, FTUE_STEP_NAME.PulsaBows),
            _ => TutorialHook.Pass(STEP32, STEP33, FTUE_STEP_NAME.PulsaBracers),
        };
        if (!opens) return;
        HideMessage();
        // All three grids are hidden first, since GetItems touches only the slots of the tab it is
        // given.
        ResetItems();
        UpdateButtons(index);
        GetItems(index);
    }

    public void ResetItems()
    {
        foreach (var slot in arrowsButtons.Concat(bowsButtons).Concat(bracersButtons)) slot.Active = false;
    }

    public void UpdateButtons(int index) => MenuTab.Choose([arrowsButton, bowsButton, bracersButton], index);

    public void GetItems(int index)
    {
        if (index == ArrowsTab)
        {
            // The default arrow is always in the quiver, so the grid never offers it.
            for (var i = 1; i < User.arrows.Count; i++) arrowsButtons[i].Show(User.arrows[i].arrow, false, IsInQuiver(i));
        }
        else if (index == BowsTab)
        {
            // Entry 0 is the default bow, whose slot shows a fixed text instead of a card level.
            // There must be at least as many slots as bows.
            foreach (var (i, bow) in User.bows.Index()) bowsButtons[i].Show(bow, i == 0, i == User.selectedBow);
        }
        else
        {
            foreach (var (i, bracer) in User.bracers.Index()) bracersButtons[i].Show(bracer, i == 0, i == User.selectedBracer);
        }
    }

    protected override void OnCreated()
    {
        LoadPreviews();
        // Each pass of the loop has its own i, so every handler keeps the number of its slot.
        foreach (var (i, slot) in arrowsButtons.Index()) slot.button.Clicked.Set(() => TapArrow(i));
        foreach (var (i, slot) in bowsButtons.Index()) slot.button.Clicked.Set(() => TapBow(i));
        foreach (var (i, slot) in bracersButtons.Index()) slot.button.Clicked.Set(() => TapBracer(i));
    }

    protected override void OnEnabled()
    {
        SelectBow(User.GetSelectedBow(), true);
        SelectBracer(User.selectedBracer, true);
        // In the tutorial the quiver starts over, or AddArrow would refuse arrows 1 and 4 as
        // already held. It has to happen before PackQuiver, which puts the default arrow back in.
        if (!TutorialDone) User.selectedArrows.Clear();
        PackQuiver();
        ChangeTab(ArrowsTab);
    }

    private void TapArrow(int index)
    {
        // The index is tested before Pass is called, so a tap on another arrow cannot pass a step.
        var allowed = TutorialDone
            || (index == 1 && TutorialHook.Pass(STEP28, STEP29, FTUE_STEP_NAME.PulsaLevel1x0))
            || (index == 4 && TutorialHook.Pass(STEP29, STEP30, FTUE_STEP_NAME.PulsaLevel2x12));
        if (allowed) AddArrow(index);
        // The name is shown even when the tap was refused.
        Announce(User.arrows[index].arrow);
    }

    private void TapBow(int index)
    {
        if (TutorialDone || (index == 1 && TutorialHook.Pass(STEP31, STEP32, FTUE_STEP_NAME.PulsaBowsLevel1))) SelectBow(index, false);
        Announce(User.bows[index]);
    }

    private void TapBracer(int index)
    {
        if (TutorialDone || (index == 1 && TutorialHook.Pass(STEP33, STEP34, FTUE_STEP_NAME.PulsaBracersLevel1)))
        {
            SelectBracer(index, false);
        }
        Announce(User.bracers[index]);
    }
}
