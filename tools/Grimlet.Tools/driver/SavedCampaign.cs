using System.Text.Json.Nodes;
using static Grimlet.Game.LevelManager;

namespace Grimlet.Tools;

/// <summary>Takes a driven game to the map of a player who is some way in, by way of the saved files.</summary>
public static class SavedCampaign
{
    extension(GameDriver game)
    {
        /// <summary>The first levels are cleared with these many stars each, and their chests wait. Ends on the bare map.</summary>
        public void ResumeCampaign(params int[] starsByLevel)
        {
            game.StartInMenu();
            var stars = starsByLevel.Sum();
            // In one go: the game takes a star count that its levels don't earn for damage.
            game.RestartWith(preferences =>
            {
                preferences["ints"]!["STARS"] = stars;
                preferences["ints"]!["LEVEL"] = Tables.Player.Levels.SkipLast(1).Count(level => level.EndsAtStars <= stars);
                var record = JsonNode.Parse((string)preferences["strings"]!["GameData"]!)!;
                foreach (var (level, won) in record["levelsData"]!.AsArray().Zip(starsByLevel.Append(0)))
                {
                    level!["levelInfoData"]!["levelState"] = (int)LEVEL_STATE.UNCOMPLETED + won;
                    if (won > 0) level["chestState"] = (int)CHEST_STATE.UNLOCKED;
                }
                preferences["strings"]!["GameData"] = record.ToJsonString();
            });
            game.LeaveTitle();
            game.ReturnToMap();
        }

        /// <summary>From the map into a level's battle, with the gear that is already chosen. The first level is number 1.</summary>
        public void EnterLevel(int number)
        {
            var marker = LevelManager.instance.levels[number - 1].lvlButton;
            game.ScrollTo(marker);
            game.TapWhenReady(marker.completedButton.Active ? marker.completedButton : marker.notCompletedButton);
            game.TapWhenReady(GUIManagerMenu.instance.levelSelectedPanel.equipmentButton);
            game.TapWhenReady(GUIManagerMenu.instance.equipmentPanel.goToBattleButton);
            game.WaitUntil(() => LevelSettings.instance.Exists());
        }

        /// <summary>Taps through the chest that is about to show, until its way out appears.</summary>
        public void TapThroughChest() => game.WaitUntil(() =>
        {
            if (game.CanTap("ChestBack")) return true;
            if (game.CanTap("ChestButton")) game.Tap("ChestButton");
            game.Wait(0.3f);
            return false;
        }, patience: 5);

        public void OpenChest()
        {
            game.TapThroughChest();
            game.TapWhenReady("ChestBack");
        }

        /// <summary>Takes the prize that the wheel shows, and the chest if it is one.</summary>
        public void CollectSpin()
        {
            var chest = GUIManagerMenu.instance.spinPanel.spinReward == SpinPanel.SpinReward.Chest;
            game.TapWhenReady("WheelPrizeCollect");
            if (chest) game.OpenChest();
        }

        /// <summary>Closes whatever the menu greets the player with: a wheel still owed, the daily bonus, the calendar and the offers.</summary>
        public void ReturnToMap()
        {
            game.WaitUntil(() =>
            {
                if (game.CanTap("WheelPrizeCollect")) game.CollectSpin();
                var wayOut = game.Tappable()
                    .FirstOrDefault(item => item.Name is "ReceivedCollect" or "RewardsBack" || item.Name.EndsWith("Close"));
                if (wayOut is not null) game.Tap(wayOut);
                return wayOut is null && game.CanTap("InventoryButton") && !Tween.IsTweening(GUIManagerMenu.instance.leftUI.Transform)
                    && !GameManager.instance.spinOwed;
            });
        }
    }
}
