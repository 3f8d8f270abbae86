/*
 * Shows the player's currencies and energy, and sells a full refill for gems or for a video.
 * OpenBuyMoreEnergy works out the price and puts both offers into the shared dialog; BuyEnergy or
 * the video's success callback then ends in RefillEnergy.
 */
using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

/// <summary>The top bar: the three currencies, and the energy, which is unlimited.</summary>
public sealed class PlayerInfoPanel : Component
{
    public required Label goldAmount;
    public required Label gemsAmount;
    public required Label orbsAmount;
    public required Label energyAmount;
    public required Button buyEnergyButton;
    public required SceneObject timerObject;
    public required Label timerText;
    public required SceneObject infinityEnergy;
    public required SoundClip buyEnergySound;

    /// <summary>
    /// The cap depends on the player's level, which must be a valid index into playerLevels.
    /// </summary>
    private static int EnergyCap => UserManager.instance.playerLevels[UserManager.instance.level].energy;

    public void UpdateGoldAmount(int gold) => goldAmount.Text = $"{gold}";

    public void UpdateGemsAmount(int gems) => gemsAmount.Text = $"{gems}";

    public void UpdateOrbsAmount(int orbs) => orbsAmount.Text = $"{orbs}";

    /// <summary>
    /// Ignores both numbers: the infinity sign stands in for the count, and the buy button and
    /// timer are switched off.
    /// </summary>
    public void UpdateEnergyAmount(int energy, int maxEnergy)
    {
        energyAmount.Text = "";
        infinityEnergy.Active = true;
        buyEnergyButton.Active = false;
        DeactivateEnergyTimer();
    }

    public void ActivateEnergyTimer() => buyEnergyButton.Interactable = timerObject.Active = true;

    public void DeactivateEnergyTimer() => buyEnergyButton.Interactable = timerObject.Active = false;

    public void OpenBuyMoreEnergy()
    {
        PersistentDataObject.instance.SetString(STRING_PARAMS.guiInteractor, "muestra_refillEnergia");
        var menu = GUIManagerMenu.instance;
        // Only the missing energy is charged: at 2 gems each, a cap of 30 and 12 left cost 2 * 18
        // = 36 gems.
        var cost = UserManager.instance.gemsPerEnergy * (EnergyCap - UserManager.instance.energy);
        // Must come before the two Add calls, because opening the dialog hides its action buttons
        // and each call shows one again. The lambda keeps this cost, so the player pays the price
        // that was shown.
        menu.buyMorePanel.OpenBuyItem("REFILL_ENERGY_LABEL", "REFILL_ENERGY_QUESTION", cost);
        menu.buyMorePanel.AddAction(() => BuyEnergy(cost), true);
        AdsManager.instance.PrepareRewardRequest(AD_TYPES.REFILL_ENERGY, false);
        menu.buyMorePanel.AddVideoAction(WatchEnergyVideo, true);
    }

    public void RefillEnergy(bool withsound)
    {
        if (withsound) Play(buyEnergySound);
        // Sets the energy to the cap instead of adding to it, so a repeated refill can't go above
        // it.
        UserManager.instance.SetEnergy(EnergyCap, false, false);
        if (GUIManagerMenu.instance.levelSelectedPanel is { Active: true } panel) panel.UpdateInfo();
    }

    public void OnRefillEnergyVideoSuccess() => RefillEnergy(true);

    public void OnRefillEnergyVideoFailed() { }

    protected override void OnCreated() => buyEnergyButton.Clicked.Set(OpenBuyMoreEnergy);

    private static void WatchEnergyVideo()
    {
        GUIManagerMenu.instance.CloseBuyMore();
        AdsManager.instance.RequestReward(AD_TYPES.REFILL_ENERGY);
    }

    private void BuyEnergy(int cost)
    {
        var menu = GUIManagerMenu.instance;
        menu.CloseBuyMore();
        // Too few gems lead to the gem shop and nothing is charged; having exactly the cost is
        // enough.
        if (UserManager.instance.gems < cost)
        {
            if (menu.levelSelectedPanel.Active) menu.CloseLevelSelectedPanel();
            menu.OpenShopPanel(ShopPanel.SHOP_ZONE.GEMS);
            return;
        }

        // BuyEnergy on the analytics takes no arguments, so the details of the purchase are stored
        // before it is called.
        var parameters = PersistentDataObject.instance;
        parameters.SetString(STRING_PARAMS.itemType, "ENERGY");
        parameters.SetString(STRING_PARAMS.itemName, "ENERGY");
        parameters.SetInt(INT_PARAMS.productAmount, EnergyCap);
        parameters.SetInt(INT_PARAMS.productCost, cost);
        AnalyticsManager.instance.BuyEnergy();
        UserManager.instance.ModifyGems(-cost);
        RefillEnergy(true);
    }
}
