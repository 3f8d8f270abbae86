/*
 * Builds the sheets that keep the player from touching the wrong thing during the tutorial. Each
 * is a hidden TouchFilter over the whole canvas, which finds the object a touch would land on and
 * asks a test whether to stop it. Most tests name a single control to stop; the main blocker works
 * the other way round and stops whatever the current step's cue doesn't open.
 */
using static Grimlet.Content.TutorialCues;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Content;

internal static class TutorialBlockers
{
    /// <summary>
    /// The lambdas look their controls up at each touch, not here, so a blocker follows panels that
    /// come and go after the build.
    /// </summary>
    public static TutorialManager.Blockers Build(Canvas canvas, MapScreen map, TutorialCues cues)
    {
        return new TutorialManager.Blockers
        {
            blocker = Filter("Blocker", hit => !IsOpen(hit, cues)),
            quiverBlocker = Filter("QuiverBlocker", IsQuiverSlot),
            bracerBlocker = Over("BracerBlocker", () => Gui?.bracerPanel),
            pauseBlocker = Over("PauseBlocker", () => Gui?.pauseButton),
            startGameBlocker = Over("StartGameBlocker", () => Gui?.startBattleButton),
            destructBlocker = Filter("DestructBlocker", hit => IsIn(hit, hit.FindAbove<UpgradeTowerPanel>()?.destroyButton)),
            topBlocker = Over("TopBlocker", () => Menu.playerInfoPanel),
            playerUnlockBlocker = Over("PlayerUnlockBlocker", () => map.Player.Button),
            inventoryBlocker = Over("InventoryBlocker", () => map.InventoryButton),
            darkBookBlocker = Over("DarkBookBlocker", () => map.CodexButton),
            shopBlocker = Over("ShopBlocker", () => map.StoreButton),
            questsBlocker = Over("QuestsBlocker", () => map.QuestsButton),
            levelBlocker = Over("LevelBlocker", () => map.Scroll),
            chestsMenuBlocker = Over("ChestsMenuBlocker", () => map.ChestColumn),
            backBlocker = Over("BackBlocker", () => Inventory.backButton),
            buttonsInventoryBlocker = Filter("InventoryTabsBlocker", IsInventoryTab),
            defaultArrowInventoryBlocker = Over("DefaultArrowBlocker", () => Inventory.arrowsButtons[0]),
            closeSelectedItemBlocker = Over("CloseItemBlocker", () => PaneClose),
            levelSelectedBlocker = Over("LevelPanelBlocker", () => Menu.levelSelectedPanel.closeButton),
            arrowsBlocker = Over("ArrowsBlocker", () => Armoury.arrowsButton.button),
            bowsBlocker = Over("BowsBlocker", () => Armoury.bowsButton.button),
            bracersBlocker = Over("BracersBlocker", () => Armoury.bracersButton.button),
            goToBattleBlocker = Over("GoToBattleBlocker", () => Armoury.goToBattleButton),
        };

        // Stops touches on one control and its children. While the control is null, nothing is
        // stopped.
        SceneObject Over(string name, Func<ISceneItem?> control) => Filter(name, hit => IsIn(hit, control()));

        // Starts hidden, so a filter has no effect until its object is shown.
        SceneObject Filter(string name, Func<SceneObject, bool> stops) =>
            canvas.AddWidget(name, At.Fill(), new TouchFilter { Stops = stops }).Blocking().Hidden().Object;
    }

    /// <summary>While the player fights unguided, only the blockers of single controls hold.</summary>
    private static bool IsOpen(SceneObject hit, TutorialCues cues)
    {
        // STEP10 and STEP14 have no cue, so without the first test they would be closed entirely.
        // That is what happens in STEP4, for one: no cue, nothing open, and the main blocker stops
        // every widget hit.
        var step = TutorialManager.instance.currentStep;
        return step is STEP10 or STEP14 || IsIn(hit, cues.Of(step)?.Opening());
    }

    /// <summary>
    /// A touch lands on whichever piece of the slot is on top, so the search goes upwards from
    /// there.
    /// </summary>
    private static bool IsQuiverSlot(SceneObject hit) =>
        hit.FindAbove<QuiverItem>() is not null || hit.FindAbove<QuiverButton>() is not null;

    private static bool IsInventoryTab(SceneObject hit) => Array.Exists(
        [Inventory.arrowsButton, Inventory.towersButton, Inventory.bowsButton, Inventory.bracersButton], tab => IsIn(hit, tab.button));

    /// <summary>
    /// A null control contains nothing. For Over that lets the touch through, but in IsOpen it
    /// leaves the touch blocked.
    /// </summary>
    private static bool IsIn(SceneObject hit, ISceneItem? control) => control is not null && hit.IsWithin(control.Object);
}
