/*
 * Follows the tutorial of a new game through the menus, from the first chest to the door of the
 * first level. TutorialManager's current step is the thread: each tap in the list has to move it
 * on by exactly one, and the game may be saved only after the last. Tap order therefore matters as
 * much as the names.
 */
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;
using static Grimlet.Tests.StorePlay;

namespace Grimlet.Tests;

public sealed class MenuLessonTests
{
    [Fact]
    public void TheFirstRunLeadsFromItsChestToTheFirstLevelAndOnlyThenSaves()
    {
        using var game = new GameDriver();
        game.LeaveTitle();
        var tutorial = TutorialManager.instance;

        // The battle's half of the lesson is skipped.
        tutorial.currentStep = STEP15;
        LevelManager.instance.CompleteLevel();
        game.TapThroughChest();
        Assert.Equal((STEP20, 100), (tutorial.currentStep, Purse.Now.Gold));

        string[] taps =
        [
            "ChestBack", "InventoryButton", "InventoryArrowFire", "UpgradeArrow", "ArrowPaneClose", "InventoryBack", "Level1Button",
            "ArmouryButton", "ArmouryArrowFire", "ArmouryArrowElectric", "ArmouryBowsTab", "ArmouryBowHunter", "ArmouryBracersTab",
            "ArmouryBracerHardLeather",
        ];
        foreach (var (i, tap) in taps.Index())
        {
            game.TapWhenReady(tap);
            // The first tap leads to STEP21 and the fourteenth to STEP34, so a tap that skips or
            // repeats a step fails at once.
            Assert.Equal(STEP21 + i, tutorial.currentStep);
        }
        Assert.False(Preferences.Has("GameData"));
        game.TapWhenReady("GoToBattle");
        Assert.Equal((COMPLETED, true), (tutorial.currentStep, Preferences.Has("GameData")));
    }
}
