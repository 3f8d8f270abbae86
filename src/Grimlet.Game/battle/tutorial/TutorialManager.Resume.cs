using static Grimlet.Game.FTUE_STEP_NAME;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

// The record is written only once the tutorial is done, so a first run that is closed keeps only the first-time steps that it
// reported, which are saved at once. From the furthest of them, the next run goes back to the beginning of the lesson that it was
// in, and gives again what the lessons before gave, which nothing else had saved: the chest's gold and cards, and the upgrade.
public sealed partial class TutorialManager
{
    /// <summary>The run comes back to a lesson after the tutorial's battle, which was won before.</summary>
    public static bool ResumesInMenu => LessonReached != STEP0;

    /// <summary>
    /// The first lesson that was not left: the battle, the chest, the inventory, the first level, and the armoury. A player
    /// who went further had finished the tutorial, and is here again only because its record was lost: that is a new game.
    /// </summary>
    private static TUTORIAL_STEPS LessonReached => (FTUE_STEP_NAME)GameManager.instance.ftueStep switch
    {
        >= PulsaGoToBattle => STEP0,
        >= PulsaEn3Energia => STEP28,
        >= PulsaBack_2 => STEP26,
        >= CargaMenuPrincipal => STEP21,
        >= ApareceReward_1 => STEP15,
        _ => STEP0,
    };

    /// <summary>Opens the menu at the lesson, once the start-up loader has let the menu in.</summary>
    public void ResumeInMenu()
    {
        var menu = GUIManagerMenu.instance;
        menu.OpenMainPanel(true);
        if (currentStep == STEP15)
        {
            menu.OpenChestPanel(GachaManager.CHEST_TYPES.LEVEL_CHEST, false, false);
            return;
        }
        if (currentStep == STEP28)
        {
            // As the first level's battle button leads there.
            menu.OpenLevelSelectedPanel(LevelManager.instance.levels[0].lvlButton);
            menu.levelSelectedPanel.equipmentButton.Clicked.Raise();
        }
        StartStep(currentStep);
    }

    private void Resume()
    {
        var lesson = LessonReached;
        if (lesson == STEP0)
        {
            FinishStep();
            return;
        }
        currentStep = lesson;
        AnalyticsManager.instance.Quietly(() =>
        {
            if (lesson >= STEP21) GachaManager.instance.GenerateTutorialRewards();
            if (lesson < STEP26) return;
            InventoryPanel.GiveLessonUpgrade();
            GUIManagerMenu.instance.DisableNewItem();
        });
    }
}
