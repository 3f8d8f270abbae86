/*
 * Walks the map for a new player, for one a few levels in and for one near its far end, and
 * pictures the dialogs on the way. Pause waits and stops; Visit taps a button, pauses and, given a
 * way back, closes what it opened. Dialogs without a button to tap are opened straight through the
 * menu.
 */
namespace Grimlet.Tools;

/// <summary>The map from end to end, and the dialogs that open over it.</summary>
internal sealed class MapTour : ITour
{
    public string Name => "map";

    public void Walk(GameDriver game, Action<string> stop)
    {
        game.StartInMenu();
        Pause("bonus");
        game.ResumeCampaign(3, 3, 2, 1);
        Pause("forest");
        Visit("Level5Button", "level", "LevelPanelClose");
        Visit("PlayerLevelButton", "unlocks", "UnlockTrackClose");
        // No way back is given, so the settings stay open for the privacy and credits visits, and
        // are closed after them.
        Visit("SettingsButton", "settings");
        Visit("PrivacyButton", "privacy", "PrivacyClose");
        Visit("CreditsButton", "credits", "CreditsClose");
        game.TapWhenReady("SettingsClose");

        // These are opened by events that would take a battle to bring about.
        var menu = GUIManagerMenu.instance;
        menu.OpenLevelUpgradePanel();
        Pause("level-up");
        game.ReturnToMap();
        menu.OpenAdBlocker(false);
        menu.ShowNotification(Texts.Get("NO_VIDEOS_LABEL"));
        Pause("waiting");
        menu.CloseAdBlocker();
        game.Wait(2.5f);
        menu.playerInfoPanel.OpenBuyMoreEnergy();
        Pause("buy-more");
        game.TapWhenReady("BuyMoreClose");
        menu.OpenRateUs();
        Pause("rate-ask");
        Visit("RateUsDislike", "rate-support");
        // Asked again, because the first asking was answered with a dislike and each answer leads
        // to its own panel.
        menu.OpenRateUs();
        Visit("RateUsLike", "rate-gift");
        game.TapWhenReady("RateUsClaim");
        Visit("ReceivedCollect", "rate-store", "RateUsLater");

        // Results for 23 levels, repeating 3, 2, 1: level 0 gives 3, level 1 gives 2, level 2
        // gives 1, level 3 gives 3 again.
        game.ResumeCampaign([.. Enumerable.Range(0, 23).Select(level => 3 - level % 3)]);
        game.ResumeWithProfile(profile => (profile["gold"], profile["gems"], profile["orbs"]) = (248_600, 14_800, 2_480));
        Visit("Level24Button", "last-level", "LevelPanelClose");
        foreach (var (region, marker) in new[] { ("wastes", "Marker24"), ("pass", "Marker15"), ("marsh", "Marker10") })
        {
            game.ScrollTo(marker);
            Pause(region);
        }

        void Pause(string name)
        {
            game.Wait(1);
            stop(name);
        }

        void Visit(string button, string name, string? wayBack = null)
        {
            game.TapWhenReady(button);
            Pause(name);
            if (wayBack is null) return;
            game.TapWhenReady(wayBack);
            game.Wait(0.5f);
        }
    }
}
