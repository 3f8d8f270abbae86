namespace Grimlet.Content;

/// <summary>An unseen sheet over the screens that takes the touches meant for some of their widgets, wherever those stand.</summary>
internal sealed class TouchFilter : Widget
{
    /// <summary>Is given the object that the touch would land on.</summary>
    public required Func<SceneObject, bool> Stops { get; init; }

    public override bool Covers(Vector3 point)
    {
        var canvas = Object.Root.Get<Canvas>();
        return Widgets.At(canvas.Camera.WorldToScreen(point).AsVector2(), below: canvas.Order) is { } hit && Stops(hit.Object);
    }
}
