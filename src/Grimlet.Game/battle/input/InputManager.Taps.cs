/*
 * Finds what a tap hit and passes the touch on to it. TapObject casts one ray into touchHits, and
 * the tests then search that list by tag or layer, leaving their find in touchedObject. Throwable
 * objects come first in any phase, buildings only during construction.
 */
using System.Diagnostics.CodeAnalysis;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

public sealed partial class InputManager
{
    /// <summary>What the last tap test found.</summary>
    [Transient] public SceneObject? touchedObject;

    [Transient] private readonly List<Hit> touchHits = [];

    [MemberNotNullWhen(true, nameof(touchedObject))]
    public bool TouchObjectWithTag(List<Hit> hits, string tag) => TouchFirst(hits, collider => collider.Tag == tag);

    [MemberNotNullWhen(true, nameof(touchedObject))]
    public bool TouchObjectWithLayer(List<Hit> hits, int layer) => TouchFirst(hits, collider => collider.Layer == layer);

    private static void CloseUnusedPanels()
    {
        if (Widgets.Selected is null && !TutorialManager.HoldsTouches) Gui.ResetPanels();
    }

    private bool TouchFirst(List<Hit> hits, Func<Collider, bool> fits)
    {
        // Takes the first fitting hit in the list's order. A failed test clears touchedObject, so
        // read it only right after a test.
        touchedObject = hits.Select(hit => hit.Collider).FirstOrDefault(fits)?.Object;
        return touchedObject is not null;
    }

    /// <summary>Acts on the object under a pixel, and tells whether there was one.</summary>
    private bool TapObject(Vector2 pixel)
    {
        // During action a tap closes the panels and goes on to the ray; otherwise an open panel
        // swallows it.
        if (Stage.IsAction()) Gui.ResetPanels();
        if (Gui.HasPanelOpened()) return false;

        Physics.CastRayThrough(LevelSettings.instance.gameCamera.RayThrough(pixel), touchHits);
        if (TouchObjectWithTag(touchHits, Tags.ThrowableObject))
        {
            touchedObject.Get<ThrowableObject>().Touched();
            return true;
        }
        return Stage.IsConstruction() && TapBuilding();
    }

    private bool TapBuilding()
    {
        if (TouchObjectWithTag(touchHits, Tags.BaseElement))
        {
            touchedObject.Get<BaseElement>().Touched();
            TutorialManager.Advance(STEP1, STEP2);
        }
        else if (TouchObjectWithLayer(touchHits, Layers.TowerDetector)) touchedObject.Root.Get<Towers>().Touched();
        else if (TouchObjectWithLayer(touchHits, Layers.StrategicDetector)) touchedObject.Root.Get<StrategicObject>().Touched();
        // The chain stops at the first test that succeeds, so this is null only if all three
        // failed.
        return touchedObject is not null;
    }
}
