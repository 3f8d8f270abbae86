/*
 * Collects a daily prize, brings up the pop-ups one after another, then claims quests and opens
 * the timed chests. Progress is added directly to the quests and the grimlet chest, so that no
 * battle need be fought. Each part leaves the map clear for the next, and Visit taps, waits and
 * stops.
 */
namespace Grimlet.Tools;

/// <summary>The calendar, the pop-ups, the quest board and the timed chests.</summary>
internal sealed class RewardsTour : ITour
{
    public string Name => "rewards";

    public void Walk(GameDriver game, Action<string> stop)
    {
        // The index counts from 0, so 4 goes with Tomb5 below. It is set through a restart, before
        // the menu is entered.
        game.RestartWith(preferences => preferences["ints"]!["DAILY_INDEX"] = 4);
        game.StartInMenu();
        Visit("ReceivedCollect", "calendar", 2);
        Visit("Tomb5", "tomb-breaking", 0.25f);
        game.Wait(2);
        stop("daily-prize");
        game.TapWhenReady("DailyPrizeCollect");
        Visit("RewardsBack", "starter-pack", 2);

        // A player meets these one at a time, on coming back to the map.
        foreach (var popUp in (string[])["event-offer", "spin", "resources", "grimlet-offer", "mega-offer"])
        {
            if (popUp == "grimlet-offer") game.MoveClock(TimeSpan.FromDays(15));
            game.Wait(10);
            PopUpManager.instance.ShowPopUp();
            game.Wait(0.5f);
            stop(popUp);
            if (popUp != "event-offer") continue;
            Visit("PopUpEventOfferInfo", "event-offer-contents");
            game.TapWhenReady("PackContentsClose");
        }
        game.ReturnToMap();

        // The quests are gathered into a list of their own, so that quests[2] is still the same
        // quest after the first claim.
        var quests = QuestManager.instance.activeQuests.ConvertAll(slot => slot.quest);
        // The first two quests are filled and the rest half filled, so the board shows both
        // states.
        foreach (var (index, quest) in quests.Index()) quest.AddProgression(index < 2 ? quest.target : quest.target / 2);
        GrimletsChestManager.instance.AddGrimlets(32);
        stop("chests");
        game.TapWhenReady("QuestsButton");
        Visit("ClaimQuest1", "quests");
        // Adds a whole target to the half already there, which is enough to finish the third quest
        // before its claim.
        quests[2].AddProgression(quests[2].target);
        foreach (var claim in (string[])["ClaimQuest2", "ClaimQuest3", "ClaimQuestChest"]) game.TapWhenReady(claim);
        game.TapThroughChest();
        Visit("ChestBack", "quests-done");
        game.ReturnToMap();

        GrimletsChestManager.instance.AddGrimlets(18);
        foreach (var chest in (string[])["FreeChest", "GrimletChest"])
        {
            game.TapWhenReady(chest);
            game.OpenChest();
        }
        Visit("GrimletChest", "chests-locked");

        void Visit(string button, string name, float seconds = 0.6f)
        {
            game.TapWhenReady(button);
            game.Wait(seconds);
            stop(name);
        }
    }
}
