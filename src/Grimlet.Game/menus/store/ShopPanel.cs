/*
 * Runs the store: five zones behind tabs, and the cards of what is on sale in them. SetupCards
 * gives the cards their product ids and has to come before UpdatePrices and Grant, which find
 * products by those ids. Opening the panel redraws the video cards and the notification marks,
 * prepares the ads and returns to the zone last chosen. UpdateTab is the one path by which the
 * zones change.
 */
using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

public sealed class ShopPanel : Component
{
    /// <summary>The places of the currencies in the menu's resources overlay.</summary>
    public const int GemsWidget = 0, OrbsWidget = 1, GoldWidget = 2;

    public required PanelMain panelMain;
    public required ItemShopChest[] itemChestList;
    public required ItemShopGems[] itemGemsList;
    public required ItemShopGold[] itemGoldList;
    public required ItemShopOrbs[] itemOrbsList;
    public required ItemShopVideo gemsByVideo;
    public required ItemShopVideo goldByVideo;
    public required ItemShopVideo orbsByVideo;

    public required SceneObject mainPanel, chestPanel, orbsPanel, goldPanel, gemsPanel;
    public required MenuTab mainButton, chestButton, orbsButton, goldButton, gemsButton;

    public required Button backButton;
    public required SceneObject mainNotification;
    public required SceneObject chestNotification;
    public required SceneObject gemsNotification;
    public required SceneObject goldNotification;
    public required SceneObject orbsNotification;
    public required SoundClip selectItemSound;
    public required SoundClip buyGemsSound;
    public required SoundClip buyGoldSound;
    public required SoundClip buyChestSound;
    public required SoundClip videoRewardSound;
    public required SoundClip buyRealMoneySound;
    /// <summary>
    /// Outlives the closing of the panel, so the store opens again on the zone it was left on.
    /// </summary>
    public SHOP_ZONE shopZone;

    /// <summary>
    /// The order is a rule: UpdateTab uses the value as an index into its lists of tabs and panels.
    /// ORBS is 2, so orbsButton and orbsPanel must stand third there.
    /// </summary>
    public enum SHOP_ZONE { MAIN, CHESTS, ORBS, GOLD, GEMS }

    public enum PURCHASE_TYPE { SMALL, MEDIUM, BIG, MARVELOUS }

    /// <summary>How analytics calls a pack's size.</summary>
    public static string Ordinal(PURCHASE_TYPE size) => size switch
    {
        PURCHASE_TYPE.SMALL => "first",
        PURCHASE_TYPE.MEDIUM => "second",
        PURCHASE_TYPE.BIG => "third",
        _ => "fourth",
    };

    /// <summary>True when the player has that many gems; says so on screen when not.</summary>
    public static bool CheckGems(int cost)
    {
        // Having exactly the cost is enough: 50 gems pass a cost of 50. Nothing is taken here, so
        // spending is left to the caller.
        if (UserManager.instance.gems >= cost) return true;
        GUIManagerMenu.instance.ShowNotification(Texts.Get("MORE_GEMS"));
        return false;
    }

    /// <summary>Runs at start-up, as a purchase can be delivered before the store is ever opened.</summary>
    public void SetupCards()
    {
        foreach (var card in itemChestList) card.Setup();
        foreach (var card in itemGoldList) card.Setup();
        // Cards and ids are paired by position, so both must be in the same order. Zip stops at
        // the shorter list: with four cards and three ids, the fourth card would get no id.
        foreach (var (card, id) in itemGemsList.Zip(ProductIds.Gems)) card.Setup(id);
        foreach (var (card, id) in itemOrbsList.Zip(ProductIds.Orbs)) card.Setup(id);
        foreach (var offer in panelMain.Offers) offer.Setup(ProductIds.Of(offer.offerType));
    }

    public void UpdatePrices()
    {
        foreach (var card in itemGemsList) card.UpdatePrice();
        foreach (var card in itemOrbsList) card.UpdatePrice();
        foreach (var offer in panelMain.Offers) offer.UpdatePrice();
        OfferManager.instance.UpdatePrices();
        PurchaseManager.instance.WaitForListeners(PurchaseManager.ListenerDelay);
    }

    /// <summary>Each product has exactly one card here, shown or not, which hands out its goods.</summary>
    public void Grant(string productId)
    {
        // The id is shown to the cards in turn without knowing whose it is. An orb card drops an
        // id that is not its own, so passing a gem pack's id through the orb cards grants nothing.
        foreach (var card in itemGemsList) card.OnBoughtGems(productId);
        foreach (var card in itemOrbsList) card.OnBoughtOrbs(productId);
        // Null when the product is not an offer, as with a plain currency pack, and then nothing
        // more happens.
        panelMain.OfferFor(productId)?.OnBoughtOffer(productId);
    }

    public void UpdateTab(SHOP_ZONE zone)
    {
        Play(selectItemSound);
        shopZone = zone;
        MenuTab.Choose([mainButton, chestButton, orbsButton, goldButton, gemsButton], (int)zone);
        SceneObject[] zones = [mainPanel, chestPanel, orbsPanel, goldPanel, gemsPanel];
        // Sets all five panels, not just the old and the new one, so the result does not depend on
        // which were active before.
        foreach (var (i, panel) in zones.Index()) panel.Active = i == (int)zone;
    }

    public void OnTabMain() => UpdateTab(SHOP_ZONE.MAIN);

    public void OnTabChest() => UpdateTab(SHOP_ZONE.CHESTS);

    public void OnTabOrbs() => UpdateTab(SHOP_ZONE.ORBS);

    public void OnTabGold() => UpdateTab(SHOP_ZONE.GOLD);

    public void OnTabGems() => UpdateTab(SHOP_ZONE.GEMS);

    protected override void OnCreated() => backButton.Clicked.Set(Leave);

    protected override void OnEnabled()
    {
        // Drawn afresh at each opening, since the ladders can have moved while the store was
        // closed.
        gemsByVideo.Setup();
        goldByVideo.Setup();
        orbsByVideo.Setup();
        var game = GameManager.instance;
        // An index of 0 already counts, so the mark shows before the first spin is used and goes
        // out only when the index falls below zero.
        mainNotification.Active = game.spinIndex >= 0;
        chestNotification.Active = GrimletsChestManager.instance.isCompleted;
        gemsNotification.Active = game.gemsRewardIndex >= 0;
        goldNotification.Active = game.goldRewardIndex >= 0;
        orbsNotification.Active = game.orbsRewardIndex >= 0;
        foreach (var video in (AD_TYPES[])[AD_TYPES.MORE_ORBS, AD_TYPES.MORE_GEMS, AD_TYPES.MORE_GOLD, AD_TYPES.SPIN])
        {
            AdsManager.instance.PrepareRewardRequest(video, false);
        }
        // Goes through the same path as a tap on a tab, so opening the store also plays the
        // selection sound.
        UpdateTab(shopZone);
        AnalyticsManager.instance.StoreOpened();
    }

    private static void Leave()
    {
        Play(GUIManagerMenu.instance.backSound);
        GUIManagerMenu.instance.HideShopPanel();
    }
}
