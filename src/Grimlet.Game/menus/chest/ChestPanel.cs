/*
 * Runs the chest screen from the first tap to the back button. UpdateChestType rolls the rewards,
 * which may happen before the screen is enabled; OnEnabled then builds a shaking chest that waits
 * for a tap. OnClickChest opens it, and each later tap reaches OnClickAgainChest, which picks the
 * next card: items, then gold, then gems, then perhaps an extra card behind a video. AwaitTap
 * holds the one handler that the chest button may have, and OnDisabled resets the progress, so
 * that the next chest starts from its first card.
 */
using static Grimlet.Game.GachaManager;
using static Grimlet.Game.MenuSounds;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

/// <summary>The chest screen. The contents are granted when the chest is rolled; the taps only reveal them, a card at a time.</summary>
public sealed partial class ChestPanel : Component
{
    public required Template chestTemplate;
    public required SceneObject chestHolder;
    public required Transform openedPos;
    public required SceneObject tapHint;
    public required Button chestButton;
    public required Button backButton;
    public required ParticleEmitter smokeParticles;

    public required ChestLook freeChestMaterial;
    public required ChestLook grimletsChestMaterial;
    public required ChestLook woodenChestMaterial;
    public required ChestLook epicChestMaterial;
    public required ChestLook magicChestMaterial;
    public required ChestLook evilChestMaterial;

    public required SoundClip openChestSound;
    public required SoundClip getCardSound;

    public CHEST_TYPES type;

    /// <summary>How many item cards have been revealed.</summary>
    public int item;

    public bool extraItem;
    public bool showGold;
    public bool showGems;

    [Transient] private ChestModel chest = null!;
    private Vector3 backButtonHome;
    private Tween? shakeTween;

    private static GachaManager Rolls => GachaManager.instance;
    /// <summary>
    /// Decides which bonus the video brings: a level chest multiplies its gold, while other chests
    /// may offer an extra card instead. Before the tutorial is done there is neither.
    /// </summary>
    private bool OffersMoreGold => type == CHEST_TYPES.LEVEL_CHEST && GameManager.instance.tutorialDone;

    /// <summary>
    /// Free and level chests have no arm of their own and share the default look.
    /// </summary>
    private ChestLook Look => type switch
    {
        CHEST_TYPES.GRIMLETS_CHEST => grimletsChestMaterial,
        CHEST_TYPES.WOODEN_CHEST => woodenChestMaterial,
        CHEST_TYPES.EPIC_CHEST => epicChestMaterial,
        CHEST_TYPES.MAGIC_CHEST => magicChestMaterial,
        CHEST_TYPES.EVIL_CHEST => evilChestMaterial,
        _ => freeChestMaterial,
    };

    /// <summary>Rolls and grants a chest, whether or not the screen is shown yet.</summary>
    public void UpdateChestType(CHEST_TYPES t, bool shopChest)
    {
        type = t;
        // Look depends on type, so type must be set first. If no chest model stands yet, OnEnabled
        // dresses the new one.
        if (chest.Exists()) chest.Wear(Look);
        switch (t)
        {
            case CHEST_TYPES.FREE_CHEST:
                Rolls.GenerateFreeChestRewards();
                AnalyticsManager.instance.FreeChest();
                break;
            case CHEST_TYPES.GRIMLETS_CHEST:
                Rolls.GenerateGrimletsChestRewards();
                AnalyticsManager.instance.GrimletChest();
                break;
            case CHEST_TYPES.WOODEN_CHEST:
                Rolls.GenerateWoodenChestRewards(shopChest);
                break;
            case CHEST_TYPES.EPIC_CHEST:
                Rolls.GenerateEpicChestRewards(shopChest);
                break;
            case CHEST_TYPES.MAGIC_CHEST:
                Rolls.GenerateMagicChestRewards(shopChest);
                break;
            case CHEST_TYPES.EVIL_CHEST:
                Rolls.GenerateEvilChestRewards(shopChest);
                break;
            case CHEST_TYPES.LEVEL_CHEST:
                // The level chest that moves the tutorial on from STEP15 holds the tutorial's
                // rewards in place of rolled ones.
                if (TutorialManager.Advance(STEP15, STEP16)) Rolls.GenerateTutorialRewards();
                else Rolls.GenerateLevelRewards();
                break;
        }
    }

    /// <summary>
    /// Remembered because ShowBackButton moves the button under the video and needs a place to
    /// bring it back to.
    /// </summary>
    protected override void OnCreated() => backButtonHome = backButton.Transform.LocalPosition;

    protected override void OnEnabled()
    {
        chest = chestTemplate.Instantiate(chestHolder).Get<ChestModel>();
        chest.Wear(Look);
        shakeTween = chest.Transform.ShakePosition(1, new Vector3(0, 30, 0), 1, 180).Looped();
        skipAvailable = true;
        // A slide left over from the last opening would go on moving the holder after it is put
        // back to zero.
        Tween.KillAll(chestHolder.Transform);
        chestHolder.Transform.LocalPosition = Vector3.Zero;
        // The back button must be hidden before AwaitTap, which shows the tap hint only without
        // it.
        backButton.Active = smokeParticles.Active = false;
        AwaitTap(OnClickChest);
        DeactiveItem();
        HideVideoButton();
    }

    /// <summary>
    /// Leaves type and offerTaken alone: Close still reads the type after closing the panel, and a
    /// video that is still running must find its offer to pay.
    /// </summary>
    protected override void OnDisabled()
    {
        item = 0;
        extraItem = showGold = showGems = false;
        goldMultiplier = GOLD_REWARDS.NO_MULTIPLY;
        offerOnShow = null;
        StopCardTweens();
        if (chest.Exists()) chest.Object.DestroyNow();
    }

    /// <summary>
    /// Replaces whatever a tap did before; null makes the chest ignore taps. The hint also stays
    /// hidden while the back button shows, as after a watched video, when the player may either tap
    /// on or leave.
    /// </summary>
    private void AwaitTap(Action? next)
    {
        chestButton.Clicked.Clear();
        if (next is not null) chestButton.Clicked.Add(next);
        tapHint.Active = next is not null && !backButton.Active;
    }

    private void OnClickChest()
    {
        if (!TutorialHook.Pass(STEP16, STEP17, FTUE_STEP_NAME.PulsaAbrirCofre_1))
        {
            AnalyticsManager.ReportStepAfter(FTUE_STEP_NAME.PulsaReward_2, FTUE_STEP_NAME.PulsaAbrirCofre_2);
        }

        AwaitTap(null);
        Play(openChestSound);
        shakeTween?.Kill();
        chestHolder.Transform.MoveXTo(openedPos.Position.X, 0.25f);
        chest.chestAnim.Play(OpenClip);
        chest.ejectParts.EjectBroken(true);
        chest.auraParticles.Play();
        smokeParticles.Active = true;
        smokeParticles.Play();
        chest.lightAnimation.Play();
        // Without item cards there is nothing at index 0 to show, so the second tap's logic runs
        // at once and goes straight to the gold.
        if (Rolls.currentRewards.Count == 0) OnClickAgainChest();
        else GetItem();
    }

    private void OnClickAgainChest()
    {
        TutorialManager.Advance(STEP18, STEP19);
        AwaitTap(null);
        if (!extraItem) Play(getCardSound);
        DeactiveItem();

        // With two item cards, the taps see item at 1 and then 2: the first shows the second card,
        // the next sets showGold and shows the gold. After that only gems still to be shown keep
        // this branch going, since && binds tighter than ||.
        var itemsLeft = item < Rolls.currentRewards.Count;
        if (itemsLeft || !showGold || showGems && Rolls.gemsReward > 0)
        {
            showGold = !itemsLeft;
            GetItem();
        }
        else if (GameManager.instance.tutorialDone && type != CHEST_TYPES.LEVEL_CHEST && !extraItem && Rolls.extraReward is { } extra)
        {
            // Set so that the tap after the extra card ends the chest instead of offering the card
            // again.
            extraItem = true;
            GetExtraItem(extra);
            ShowBackButton(underVideo: true);
        }
        else
        {
            TutorialManager.Advance(STEP19, STEP20);
            extraItem = false;
            // Brings the chest back from where OnClickChest slid it. No tap handler is left, so
            // only the back button leads on.
            chestHolder.Transform.LocalMoveXTo(0, 0.4f);
            ShowBackButton(underVideo: false);
        }
    }

    /// <summary>Under the video button while a video is offered, so that the two stand in one column; else in the middle.</summary>
    private void ShowBackButton(bool underVideo)
    {
        // Starts from home each time, as an earlier call may have shifted the button. Only the
        // world X is then taken from the video button, which keeps the home height.
        backButton.Transform.LocalPosition = backButtonHome;
        if (underVideo) backButton.Transform.Position = backButton.Transform.Position with { X = videoPulse.Position.X };
        backButton.Active = true;
        backButton.Clicked.Set(Close);
    }

    private void Close()
    {
        var menu = GUIManagerMenu.instance;
        if (AnalyticsManager.ReportStepAfter(FTUE_STEP_NAME.CogeRecompensa_2_2, FTUE_STEP_NAME.PulsaBack_3))
        {
            AnalyticsManager.ReportStep(FTUE_STEP_NAME.FinFtue);
            AnalyticsManager.instance.TutorialComplete();
        }
        Play(menu.backSound);
        menu.CloseChestPanel();
        // Read after the chest panel has closed, so that a dialog raised by then also holds the
        // pop-up back.
        var dialogShows = menu.levelUpgradePanel.Active || menu.rateUsPanel.Active;
        if (type == CHEST_TYPES.LEVEL_CHEST && !dialogShows) PopUpManager.instance.ShowPopUp();
        TutorialHook.Pass(STEP20, STEP21, FTUE_STEP_NAME.PulsaBack_1, FTUE_STEP_NAME.CargaMenuPrincipal);
    }
}
