/*
 * Brings the monkey from wherever it is to the bare map, and reports a fault when it can't get
 * there. GoHome first plays any unfinished tutorial to its end, then taps its way out of screens
 * until IsHome holds. Each loop has its own limit, measured in seconds of game time. Running out
 * throws the fault built by Stuck, which ends the soak.
 */
namespace Grimlet.Tools;

public sealed partial class Monkey
{
    private const float HomeSeconds = 300;
    private const float TutorialSeconds = 900;

    /// <summary>
    /// Matched against the end of a control's name, so CloseVideo is no way out by the word Close,
    /// while a name ending in Close is.
    /// </summary>
    private static readonly string[] WaysOut =
    [
        "Close", "Back", "Collect", "ChestButton", "LevelUpContinue", "RateUsLater", "CancelPurchase", "Pause", "LeaveBattle",
        "GameOverMenu", "Rewards",
    ];

    private static readonly string[] MapButtons = ["InventoryButton", "StoreButton", "QuestsButton", "SettingsButton", "CodexButton"];

    private static GUIManagerMenu Menu => GUIManagerMenu.instance;

    /// <summary>
    /// Tappable buttons alone don't prove the map is free: the player panel must be running and the
    /// scroll area both within reach and enabled.
    /// </summary>
    private bool IsHome => Scenes.CurrentName == SceneNames.MainMenu && MapButtons.All(game.CanTap) && Menu.playerInfoPanel.IsRunning
        && GameDriver.Reach(Menu.scroll.Object) is not null && Menu.scroll.Enabled;

    /// <summary>Makes for the bare map, by the obvious way out of each screen and else by anything that can be tapped.</summary>
    public void GoHome()
    {
        coverage.Count("ways home");
        for (var end = Seconds + TutorialSeconds; InTutorial; game.Wait(0.5f))
        {
            // A tutorial battle is fought only when one is open; otherwise Fight returns at once
            // and the tap below does the work.
            if (Seconds > end) throw Stuck($"The tutorial can't be finished from {TutorialManager.instance?.currentStep}");
            if (chance.Value < 0.3f) Fight(20);

            // Closing every video would keep the offer to continue open for ever.
            if (!game.CanTap("CloseVideo")) TapSomething();
        }
        for (var end = Seconds + HomeSeconds; !IsHome; game.Wait(0.7f))
        {
            if (Seconds > end) throw Stuck("The map can't be reached");
            // In 15 of 100 tries anything but a map button will do, which gets past screens whose
            // exit is not in WaysOut. Map buttons are barred because they would open another
            // screen.
            if (Scenes.CurrentName == SceneNames.Title) TapAnywhere();
            else TapOneOf(chance.Value < 0.85f ? IsWayOut : item => !MapButtons.Contains(item.Name));
        }
    }

    private static bool IsWayOut(SceneObject item) => WaysOut.Any(word => item.Name.EndsWith(word, StringComparison.Ordinal));

    private void TapOneOf(Func<SceneObject, bool> fits)
    {
        // With nothing that fits, no tap is made and the caller's loop simply waits and tries
        // again.
        if (game.Tappable().Where(fits).ToList() is not [_, ..] items) return;
        var item = chance.Pick(items);
        coverage.CountTap(item);
        game.TapAt(PixelOf(item));
    }

    /// <summary>
    /// The proof lists the controls and then taps the first map button that can't be tapped, so the
    /// script fails at the same obstacle. If all of them can be tapped, only the list is left.
    /// </summary>
    private SoakFault Stuck(string what) => new(
        $"{what}; in {Scenes.CurrentName} there is left to tap: {string.Join(", ", game.Tappable().Select(item => item.Name))}.",
        $"list\n{string.Join('\n', MapButtons.Where(name => !game.CanTap(name)).Take(1).Select(name => $"tap {name}"))}");
}
