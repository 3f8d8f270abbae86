/*
 * Prepares the tutorial's battle, blockers and guiding hand, and returns a TutorialManager that
 * holds them, for LastingObjects to start. The map screen must be built first, because the cues
 * are made from it.
 */
namespace Grimlet.Content;

public static class TutorialSetUp
{
    public static TutorialManager NewManager(MapScreen map)
    {
        // Reads the plan now, but the four parts are templates that share a ground worked out on
        // first use.
        var battle = LevelTemplates.Tutorial();
        // The blockers and the hand share these cues, so both follow the same controls.
        var cues = new TutorialCues(map);
        var blockerCanvas = Kit.NewCanvas("TutorialBlockers", CanvasOrder.TutorialBlockers);
        var blockers = TutorialBlockers.Build(blockerCanvas, map, cues);
        var screen = new HandScreen(cues);
        // The manager only refers to these two canvases, so each is brought to life here in its
        // own right.
        LastingObjects.Keep(blockerCanvas);
        LastingObjects.Keep(screen.Canvas);

        // Blockers and places follow their controls, so one set of each serves every shape of screen.
        return new TutorialManager
        {
            tutorial = new TutorialManager.TutorialInfo
            {
                stageInfo = battle.Stage,
                scenario = battle.Scenery,
                baseElements = battle.Pads,
                characterPosition = battle.ArcherPosition,
                itemsReward = Tables.Player.TutorialCards,
            },
            blockers = [.. Enum.GetValues<DEVICE_TYPE>().Select(_ => blockers)],
            handPositionsPhone = screen.Places,
            handPositionsTablet = screen.Places,
            handPositionsLargePhone = screen.Places,
            hand = screen.Guide.Object,
            handImage = screen.Guide.Glove.Object,
            circle = screen.Ripple,
            handSpotlight = screen.Guide.Spotlight,
            spotlightRadius = Palette.Ink.WithAlpha(0.62f),
            tutorialCamera = screen.Canvas.Camera.Object,
        };
    }
}
