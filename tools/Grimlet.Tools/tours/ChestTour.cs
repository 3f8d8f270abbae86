/*
 * Opens the panel of each kind of chest in turn, then taps the last of them, the epic one, through
 * its cards. The menu's chest panel tells the loop which card is showing and when to end.
 */
using static Grimlet.Game.GachaManager.CHEST_TYPES;

namespace Grimlet.Tools;

/// <summary>Each kind of chest, and one of them opened to its last card.</summary>
internal sealed class ChestTour : ITour
{
    public string Name => "chest";

    public void Walk(GameDriver game, Action<string> stop)
    {
        game.ResumeCampaign(3, 2, 1);
        var menu = GUIManagerMenu.instance;
        foreach (var kind in new[] { FREE_CHEST, GRIMLETS_CHEST, WOODEN_CHEST, MAGIC_CHEST, EVIL_CHEST, EPIC_CHEST })
        {
            menu.OpenChestPanel(kind, false, false);
            game.Wait(1.3f);
            // The part before the underscore names the picture: FREE_CHEST gives "free".
            stop($"{kind}".Split('_')[0].ToLowerInvariant());
        }

        game.Tap("ChestButton");
        game.Wait(0.27f);
        stop("bursting");
        // The tap that brings the extra card ends the loop, so that card is pictured below.
        while (!menu.chestPanel.extraItem)
        {
            game.Wait(2);
            if (menu.chestPanel.item == 1) stop("card");
            if (menu.chestPanel.showGold) stop("gold");
            game.Tap("ChestButton");
        }
        game.Wait(1.5f);
        stop("extra-card");
    }
}
