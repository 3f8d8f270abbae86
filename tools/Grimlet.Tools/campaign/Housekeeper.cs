/*
 * Taps through the map's rewards, leaving the map uncovered after each so that the next button can
 * be reached. CollectAll settles the screen first, then takes the daily reward, the quests, the
 * map's chests and the two special chests, each only if its state says it is ready. Settle is the
 * shared last step of every claim.
 */
namespace Grimlet.Tools;

/// <summary>Collects all that the map gives for nothing: the daily rewards, the quests' prizes and the chests.</summary>
public sealed class Housekeeper(GameDriver game)
{
    private static GUIManagerMenu Menu => GUIManagerMenu.instance;
    private static GameManager Stored => GameManager.instance;

    /// <summary>
    /// Once the quest chest is claimed, there is news only when the reload time has come; before
    /// that, a completed but unclaimed quest is needed.
    /// </summary>
    private static bool HasQuestNews => Stored.questsState == QuestManager.ChestClaimed
        ? Time.LocalNow >= QuestManager.instance.nextTimeToReload
        : QuestManager.instance.activeQuests.Exists(slot => slot.completed && !slot.claimed);

    /// <summary>Ends on the bare map.</summary>
    public void CollectAll()
    {
        Settle();
        if (!Stored.dailyRewardReceived) ClaimDailyReward();
        if (HasQuestNews) ClaimQuests();
        foreach (var chest in LevelManager.instance.chests.Where(chest => chest.state == LevelManager.CHEST_STATE.UNLOCKED))
        {
            game.ScrollTo(chest);
            Open(chest.openButton);
        }

        if (FreeChestManager.instance.canOpenLabel.Active) Open(FreeChestManager.instance.freeChestButton);
        if (GrimletsChestManager.instance.isCompleted) Open(GrimletsChestManager.instance.grimletChestButton);
    }

    /// <summary>Waves away whatever is shown, and whatever that brings up in turn.</summary>
    private void Settle()
    {
        // Closing one panel may bring up another, so this repeats until the inventory button can
        // be tapped, the sign that nothing covers the map.
        do
        {
            if (Menu.chestPanel.Active) game.OpenChest();
            game.ReturnToMap();
            game.Wait(1);
        }
        while (!game.CanTap("InventoryButton"));
    }

    private void Open(Button chest)
    {
        game.TapWhenReady(chest);
        game.OpenChest();
        Settle();
    }

    private void ClaimDailyReward()
    {
        var rewards = Menu.rewardPanel;
        game.TapWhenReady("QuestsButton");
        game.TapWhenReady(rewards.dailyButton);
        // The index counts from 0 and the tombs from 1, so index 0 taps Tomb1.
        game.TapWhenReady($"Tomb{Stored.dailyIndex + 1}");
        game.TapWhenReady(rewards.dailyRewardPanel.confirmRewardButton);
        game.Wait(1);
        Settle();
    }

    private void ClaimQuests()
    {
        game.TapWhenReady("QuestsButton");
        game.Wait(2);
        foreach (var row in Menu.rewardPanel.questPanel.backQuests.Reverse())
        {
            // A row with nothing to claim is passed over rather than waited for.
            if (game.CanTap(row.claimButton)) game.Tap(row.claimButton);
            game.Wait(1);
        }

        Settle();
    }
}
