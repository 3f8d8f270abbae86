namespace Grimlet.Game;

/// <summary>
/// The root of the menu interface, which stays loaded through battles with its camera off. There is no back stack: each
/// open operation knows what it covers, and each close operation what to bring back.
/// </summary>
public sealed partial class GUIManagerMenu : Singleton<GUIManagerMenu>
{
    /// <summary>What lies over the map on this layer is not drawn while the chest or the wheel shows.</summary>
    public const int MapEffectsLayer = 8;

    private const float ComingSoonBob = 27;

    public required Camera guiCamera;
    public required SceneObject mainPanel;
    public required ScrollView scroll;
    public required FogOfWarManager fogOfWar;
    public required Transform comingSoon;
    public required PlayerInfoPanel playerInfoPanel;
    public required LoadingScreen loadingScreen;
    public required FadeBlack fadeBlack;

    public required SoundClip closeSound;

    /// <summary>A prize taken from the overlay that shows it.</summary>
    public required SoundClip collectSound;
    public required SoundClip backSound;
    public required SoundClip settingsSound;
    public required SoundClip openPanelSound;
    public required SoundClip goToBattleSound;
    public required SoundClip levelChestSound;
    public required SoundClip chestUpgradeSound;

    /// <summary>The map has no bar of its own: the view's value runs from 0 at the first level to 1 at the last.</summary>
    public ScrollView scrollbar => scroll;

    public void OpenMainPanel(bool withEvent)
    {
        if (withEvent) PersistentDataObject.SetScreen(SCREENS.mapa);
        ResetPanels();
        OpenPlayerInfoPanel();
        ShowMapEffects(true);
        mainPanel.Active = true;
        scroll.Enabled = GameManager.instance.tutorialDone;
        After(Wait.EndOfFrame, RefreshMainPanel);
    }

    public void ResetPanels()
    {
        mainPanel.Active = false;
        equipmentPanel.Active = false;
        guiCamera.Active = true;
    }

    public void DeactivateCamera() => guiCamera.Active = false;

    public void OpenPlayerInfoPanel() => playerInfoPanel.Active = true;

    public void ClosePlayerInfoPanel() => playerInfoPanel.Active = false;

    public void PanMapFromEnd()
    {
        fogOfWar.Entrance();
        Run(PanMapFromTo(0.78f, 0, 5));
    }

    public IEnumerator<Wait> PanMapFromTo(float from, float to, float time)
    {
        scroll.Enabled = true;
        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            scrollbar.Value = TolvarUtils.EasedCosFromTo(elapsed / time, from, to);
            yield return Wait.NextFrame;
        }
        scrollbar.Value = to;
        yield return Wait.Seconds(4);
        fogOfWar.DisableEntranceVFX();
    }

    /// <summary>No interstitial is ever shown: the request is only taken back.</summary>
    public void CheckInterstitial() => GameManager.instance.showInterstitial = false;

    public void PreloadInterstitial() { }

    public void LoadInterstitial() { }

    // The game has no cheats.
    public void AddGems() { }

    public void AddGold() { }

    public void UnlockAll() { }

    protected override void OnEnabled()
    {
        OpenMainPanel(false);
        PurchaseManager.OnPurchaseProductFailed += OnPurchaseFailed;
    }

    protected override void OnDisabled() => PurchaseManager.OnPurchaseProductFailed -= OnPurchaseFailed;

    protected override void OnFirstFrame()
    {
        comingSoon.LocalMoveYTo(comingSoon.LocalPosition.Y + ComingSoonBob, 1).Eased(Ease.InOutSine).Looped(yoyo: true);
        if (GameManager.instance.tutorialDone)
        {
            OpenMainPanel(false);
            // The wheel first, for a spin that a closed game owes, once the loader is gone: the day's greetings wait for it.
            greetAfterSpin = GameManager.instance.spinOwed;
            if (greetAfterSpin) After(Wait.Until(() => !Scenes.FindAll<LoadingScreenInit>().Any()), OpenSpinPanel);
            else CheckDailyReward(true);
        }
        else
        {
            ResetPanels();
            ClosePlayerInfoPanel();
            DeactivateCamera();
        }
        ShowLeftPanelUI(0, 0);
    }

    private static void RecordTap(string control) => PersistentDataObject.instance.SetString(STRING_PARAMS.guiInteractor, control);

    private void ShowMapEffects(bool shown) =>
        guiCamera.Mask = shown ? guiCamera.Mask | 1 << MapEffectsLayer : guiCamera.Mask & ~(1 << MapEffectsLayer);
}
