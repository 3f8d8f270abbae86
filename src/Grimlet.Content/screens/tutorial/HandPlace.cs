/*
 * Works out where a tutorial step's target lies on the hand's canvas. HandGuide calls Locate each
 * frame and passes the area it gets to Lit; a null makes the hand fade out. Targets under a Canvas
 * are measured by their pixel and rectangle, others by a sphere in the world.
 */
namespace Grimlet.Content;

/// <summary>Where the hand goes at one step: over the target of that step's cue.</summary>
internal sealed class HandPlace : Component
{
    /// <summary>
    /// HandGuide compares this with the cue it shows, and starts caption and lesson anew when they
    /// differ.
    /// </summary>
    public required Cue Cue { get; init; }

    /// <summary>Moves onto the target and gives its area on the canvas; none while the player could not get at it.</summary>
    public Rect? Locate()
    {
        if (Cue.Target() is not { Object.IsActiveInScene: true } target) return null;
        var area = target.Object.FindAbove<Canvas>() is { } canvas ? OnCanvas(target.Object, canvas) : InField(target);
        // With no area, the transform keeps its last position.
        if (area is { } found) Transform.LocalPosition = new Vector3(found.Centre, 0);
        return area;
    }

    /// <summary>The target's area with what the cue keeps lit besides.</summary>
    public Rect Lit(Rect target) => Cue.Lit()
        .Where(item => item.Object.IsActiveInScene && item.Object.FindAbove<Canvas>() is { IsShown: true })
        .Select(item => Clutter.Area(item.Object.Get<Widget>(), item.Object.FindAbove<Canvas>()!.Camera))
        .Aggregate(target, (all, item) => Rect.Between(Vector2.Min(all.Min, item.Min), Vector2.Max(all.Max, item.Max)));

    private static Rect Around(Vector2 centre, Vector2 size) => Rect.Between(centre - size / 2, centre + size / 2);

    /// <summary>
    /// Always gives an area, with no test of whether the target is on the screen.
    /// </summary>
    private static Rect InField(ISceneItem target)
    {
        var (centre, radius) = target switch
        {
            EnemyController enemy => ((enemy.Get<Collider>().WorldCentre + enemy.headShot.Get<Collider>().WorldCentre) / 2, 1.7f),
            Towers tower => (tower.finishPos + Vector3.UnitY * 1.2f, 2.2f),
            _ => (target.Object.Transform.Position, 2.1f),
        };
        var (gui, eye) = (LevelSettings.instance.guiManager, LevelSettings.instance.gameCamera.Transform);
        var middle = gui.ToCanvas(centre);
        // The edge point is offset along the camera's right, so the radius is seen at full width:
        // 60 canvas units between the points give a square of 120.
        return Around(middle.AsVector2(), new Vector2(2 * Vector3.Distance(middle, gui.ToCanvas(centre + eye.Right * radius))));
    }

    private Rect? OnCanvas(SceneObject target, Canvas canvas)
    {
        if (Widgets.PixelOf(target) is not { } pixel || !Rect.Unit.Contains(pixel / Screen.Size)) return null;
        // Only this one pixel is tested: a button partly covered elsewhere still counts as within
        // reach.
        if (target.Find<Button>() is { } button && (!button.Interactable || Widgets.ButtonAt(pixel) != button)) return null;
        // Without a size from the cue, the viewport share is scaled up: 0.1 of a canvas 1920 wide
        // is 192.
        var size = Cue.Size ?? target.Get<Widget>().ViewportRect(canvas.Camera).Size * canvas.Size;
        return Around(canvas.FromViewport(new Vector3(pixel / Screen.Size, 0)).AsVector2(), size);
    }
}
