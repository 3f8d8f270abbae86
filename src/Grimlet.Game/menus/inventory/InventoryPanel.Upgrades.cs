using static Grimlet.Game.MenuSounds;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

public sealed partial class InventoryPanel
{
    private const float EvolutionTime = 3;

    private Routine? evolveRoutine;

    public bool IsEvolving => evolveRoutine is not null;

    public IEnumerator<Wait> EvolveItem(GachaItem gachaItem)
    {
        yield return Wait.Seconds(EvolutionTime);
        var user = UserManager.instance;
        evolveRoutine = null;
        gachaItem.OrbUpgrade(user.evolveCost);
        user.ModifyOrbs(-user.evolveCost);
        if (IsRunning) ShowImproved();
    }

    private static int MissingGold(GachaItem card) => GachaManager.instance.GetUpgradeCost(card) - UserManager.instance.gold;

    private void TapUpgrade(ItemPane pane)
    {
        if (pane.Card is not { } card || !card.CanUpgrade()) return;
        if (MissingGold(card) <= 0)
        {
            Upgrade(card);
            if (pane == selectedArrowPanel) TutorialHook.Pass(STEP23, STEP24, FTUE_STEP_NAME.PulsaUpgrade);
            return;
        }

        var (dialog, level) = (GUIManagerMenu.instance.buyMorePanel, card.level);
        dialog.OpenBuyMore("NOT_ENOUGH_GOLD_LABEL", "BUY_MORE_QUESTION_LABEL", MissingGold(card));
        Play(GUIManagerMenu.instance.openPanelSound);
        dialog.AddAction(() => ConfirmGems(card, level), false);
    }

    /// <param name="level">The level that the offer was made at, so that one offer buys one upgrade.</param>
    private void ConfirmGems(GachaItem card, GachaManager.LEVELS level)
    {
        if (card.level != level) return;
        var (menu, user, missing) = (GUIManagerMenu.instance, UserManager.instance, MissingGold(card));
        var gems = missing > 0 ? user.GetGemsPerGold(missing) : 0;
        menu.CloseBuyMore();
        if (gems > 0 && user.gems < gems)
        {
            menu.OpenShopPanel(ShopPanel.SHOP_ZONE.GEMS);
            return;
        }
        user.ModifyGems(-gems);
        Upgrade(card);
    }

    /// <summary>The upgrade that the lesson has the player make, given back to a first run that was closed after it.</summary>
    public static void GiveLessonUpgrade()
    {
        var card = ElementsStore.instance.arrows[LessonPlace].element.Get<GachaItem>();
        if (card.CanUpgrade()) Improve(card);
    }

    private void Upgrade(GachaItem card)
    {
        Play(upgradeItemSound);
        Improve(card);
        ShowImproved();
    }

    /// <summary>Takes the price from the gold, or all the gold when gems have paid the rest, and so saves the upgrade.</summary>
    private static void Improve(GachaItem card)
    {
        var cost = GachaManager.instance.GetUpgradeCost(card);
        card.UpgradeItem(card.level + 1, cost);
        UserManager.instance.ModifyGold(-Math.Min(cost, UserManager.instance.gold));
    }

    private void TapEvolve()
    {
        if (IsEvolving || selectedBowPanel.Card is not { evolved: false } card) return;
        var menu = GUIManagerMenu.instance;
        if (UserManager.instance.orbs < UserManager.instance.evolveCost)
        {
            menu.OpenShopPanel(ShopPanel.SHOP_ZONE.ORBS);
            return;
        }

        // The shell runs it, so that it finishes even if the player leaves the inventory.
        evolveRoutine = menu.Run(EvolveItem(card));
        selectedBowPanel.evolveButton.Active = false;
        selectedBowPanel.evolveParticles.Play();
        Play(evolveSound);
    }

    private void ShowImproved()
    {
        Play(selectItemSound);
        Redraw();
        foreach (var pane in Panes) pane.Celebrate();
    }
}
