/*
 * Follows every finger from press to lift, once per input frame. Route finds the widget under each
 * touch, then presses or drags, then updates the button's look, and lifts last. What a finger
 * holds is fixed when it comes down; a drag takes the button away from it, so that scrolling does
 * not click.
 */
namespace Grimlet.Engine;

/// <summary>Hands each finger to the nearest button and scroll view at or above the widget that it came down on.</summary>
internal sealed class TouchRouter
{
    /// <summary>In canvas units: a finger that strays less is still tapping.</summary>
    private const float DragThreshold = 18;

    /// <summary>
    /// Entries stay after a lift and serve the next touch with the same number.
    /// </summary>
    private readonly Dictionary<int, Finger> fingers = [];

    public TouchRouter() => Frame.Input.Add(Route);

    public Button? Selected { get; private set; }

    public bool IsOverWidget(int finger) => fingers.TryGetValue(finger, out var state) && state.IsOverWidget;

    private void Route()
    {
        foreach (var touch in Touches.Current)
        {
            if (!fingers.TryGetValue(touch.Finger, out var finger)) fingers[touch.Finger] = finger = new Finger();
            var hit = Widgets.At(touch.Position)?.Object;
            finger.IsOverWidget = hit is not null;
            if (touch.Stage == TouchStage.Began) Press(finger, hit, touch.Position);
            else if (finger.Scroll is { IsRunning: true } scroll) Drag(finger, scroll, touch);

            var pressing = finger.Button is { Responds: true } && hit?.FindAbove<Button>() == finger.Button;
            // A finger that slides off its button shows it released, and pressed again when it
            // comes back.
            finger.Button?.ShowPressed(pressing && !touch.IsOver);
            // A touch that is over in any stage but Ended lets go without a click.
            if (touch.IsOver) Lift(finger, clicks: pressing && touch.Stage == TouchStage.Ended);
        }
        if (Touches.Wheel != 0) ScrollViewOf(Widgets.At(Touches.Pointer)?.Object)?.Turn(Touches.Wheel);
    }

    private void Press(Finger finger, SceneObject? hit, Vector2 pixel)
    {
        // Only the nearest button is asked: if it does not respond, none further up is tried. A
        // press elsewhere clears the selection.
        Selected = hit?.FindAbove<Button>() is { Responds: true } button ? button : null;

        // A second finger on a held button would make it fire twice.
        finger.Button = Selected is { IsPressed: false } ? Selected : null;
        (finger.Scroll, finger.Pixel, finger.IsDragging) = (ScrollViewOf(hit), pixel, false);
        finger.Scroll?.Hold();
    }

    private static void Drag(Finger finger, ScrollView scroll, Touch touch)
    {
        if (!finger.IsDragging)
        {
            // Pixel is still the place of the press here. The threshold is scaled to pixels: on a
            // screen twice as high as the canvas, 18 units are 36 pixels. Content that fits its
            // view never starts a drag, so the button stays held.
            if (scroll.Range <= 0 || Vector2.Distance(finger.Pixel, touch.Position) < DragThreshold * Screen.Height / Canvas.Height) return;
            finger.IsDragging = true;
            // Must come before the button is forgotten, as Route can no longer reach it
            // afterwards.
            finger.Button?.ShowPressed(false);
            finger.Button = null;
        }
        if (scroll.Object.FindAbove<Canvas>()?.Camera is not { } camera) return;
        scroll.Drag(camera.ScreenToWorld(finger.Pixel, 0), camera.ScreenToWorld(touch.Position, 0));
        // Each drag covers the way since the last one; the first also covers the way to the
        // threshold.
        finger.Pixel = touch.Position;
    }

    private static void Lift(Finger finger, bool clicks)
    {
        var button = finger.Button;
        finger.Scroll?.LetGo();
        (finger.Button, finger.Scroll) = (null, null);
        // Raised last, when the finger holds nothing any more, since a handler may run any code.
        // The button is not null here, because clicks is true only for a button that responds.
        if (clicks) button!.Clicked.Raise();
    }

    private static ScrollView? ScrollViewOf(SceneObject? hit) => hit?.FindAbove<ScrollView>() is { IsRunning: true } scroll ? scroll : null;

    private sealed class Finger
    {
        public Button? Button { get; set; }
        public ScrollView? Scroll { get; set; }
        public Vector2 Pixel { get; set; }
        public bool IsDragging { get; set; }
        public bool IsOverWidget { get; set; }
    }
}
