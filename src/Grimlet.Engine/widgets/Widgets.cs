namespace Grimlet.Engine;

/// <summary>What the widgets make of touches. Pixels count from the bottom left.</summary>
public static class Widgets
{
    /// <summary>The button that the latest press landed on, if it landed on one that is interactable and still shown.</summary>
    public static Button? Selected => Router.Selected is { IsRunning: true } button ? button : null;

    private static TouchRouter Router => World.Current.System<TouchRouter>();

    /// <summary>Whether a finger was over a touch-taking widget as this frame began, before any click changed the screen.</summary>
    public static bool IsUnder(int finger) => Router.IsOverWidget(finger);

    /// <summary>The topmost widget that takes touches at a pixel, on the canvases below an order.</summary>
    public static Widget? At(Vector2 pixel, int below = int.MaxValue)
    {
        for (var i = Canvas.All.Count - 1; i >= 0; i--)
        {
            var canvas = Canvas.All[i];
            if (!canvas.IsShown || canvas.Order >= below) continue;
            if (Topmost(canvas.Object, canvas.Camera.ScreenToWorld(pixel, 0), canvas.Camera.Mask) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>The button that a press at a pixel would go to, interactable or not.</summary>
    public static Button? ButtonAt(Vector2 pixel) => At(pixel)?.Object.FindAbove<Button>();

    /// <summary>The pixel at the middle of an object on a canvas; none if it is on no canvas that is shown.</summary>
    public static Vector2? PixelOf(SceneObject item) => item.FindAbove<Canvas>() is { IsShown: true } canvas
        ? canvas.Camera.WorldToScreen(item.Find<Widget>()?.WorldCentre ?? item.Transform.Position).AsVector2()
        : null;

    private static Widget? Topmost(SceneObject item, Vector3 point, int layers)
    {
        if (!item.IsActiveInScene || (layers & 1 << item.Layer) == 0) return null;
        if (item.Find<OpacityGroup>() is { IsRunning: true, TakesTouches: false }) return null;
        var widget = item.Find<Widget>();
        if (item.Find<Mask>() is { IsRunning: true } && widget?.Covers(point) == false) return null;

        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (Topmost(item.Children[i], point, layers) is { } hit) return hit;
        }
        if (widget is not { IsRunning: true }) return null;
        var takesTouches = widget.TakesTouches || item.Find<Button>() is not null || item.Find<ScrollView>() is not null;
        return takesTouches && widget.Covers(point) ? widget : null;
    }
}
