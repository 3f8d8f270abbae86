namespace Grimlet.Tools;

// Pixels count from the bottom left here, as they do in the engine. A name is an object's, or the end of its path.
public sealed partial class GameDriver
{
    private readonly SortedDictionary<int, Vector2> fingers = [];

    private static TouchQueue Input => World.Current.Input;

    private static Camera? WorldCamera =>
        Camera.All.FirstOrDefault(camera => camera is { Target: null, Subject: null, IsOrthographic: false });

    public void Press(Vector2 pixel, int finger = 0)
    {
        Input.Press(finger, fingers[finger] = pixel);
        Transcript?.Touch("press", pixel, finger);
        Step();
    }

    public void Move(Vector2 pixel, int finger = 0)
    {
        Input.Move(finger, fingers[finger] = pixel);
        Transcript?.Touch("move", pixel, finger);
        Step();
    }

    public void Release(int finger = 0)
    {
        Input.Release(finger, fingers.GetValueOrDefault(finger));
        Transcript?.Add(finger == 0 ? "release" : $"release {finger}");
        Step();
    }

    /// <summary>Lifts every finger in the same frame.</summary>
    public void ReleaseAll()
    {
        foreach (var (finger, pixel) in fingers) Input.Release(finger, pixel);
        Transcript?.Add("release all");
        Step();
    }

    public void TapAt(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    /// <summary>A real press and release; fails if the thing is hidden or covered.</summary>
    public void Tap(string name) =>
        TapAt(Named(name).Select(Reach).FirstOrDefault(pixel => pixel is not null) ?? throw new PlayException(WhyNot(name)));

    public void Tap(ISceneItem item) => TapAt(Reach(item.Object) ?? throw new PlayException(WhyNot(item.Object)));

    /// <summary>Waits until the thing can be tapped and has come to rest, as a player does, and taps it.</summary>
    public void TapWhenReady(string name, float patience = 10) => TapWhenReady(() => Named(name), patience, () => WhyNot(name));

    public void TapWhenReady(ISceneItem item, float patience = 10) =>
        TapWhenReady(() => [item.Object], patience, () => WhyNot(item.Object));

    public bool CanTap(string name) => Named(name).Any(CanTap);

    public bool CanTap(ISceneItem item) => item.Object.FindAbove<Button>() is not { Interactable: false } && Reach(item.Object) is not null;

    /// <summary>Turns the mouse wheel over a scroll view until something in it is near the middle, or the view is at its end.</summary>
    public void ScrollTo(ISceneItem item)
    {
        if (item.Object.FindAbove<ScrollView>() is not { } view || Widgets.PixelOf(view.Object) is not { } middle) return;
        Input.Move(0, middle);
        for (var before = -1f; view.Value != before;)
        {
            var offset = Widgets.PixelOf(item.Object)!.Value - middle;
            var distance = (view.Horizontal ? -offset.X : offset.Y) / Screen.Height;
            if (MathF.Abs(distance) < 0.08f) return;
            before = view.Value;
            Input.Scroll(distance * 4);
            Wait(1);
        }
    }

    public void ScrollTo(string name) =>
        ScrollTo(Named(name).FirstOrDefault(item => item.IsActiveInScene) ?? throw new PlayException(WhyNot(name)));

    /// <summary>The buttons, pads and towers that a tap would reach now.</summary>
    public IEnumerable<SceneObject> Tappable() =>
        Scenes.FindAll<Button>().Select(button => button.Object)
            .Concat(Scenes.FindAll<Collider>().Where(IsTouchTarget).Select(collider => collider.Object))
            .Where(CanTap);

    /// <summary>The title takes a touch anywhere, without a button, once its prompt has blinked.</summary>
    public static IEnumerable<SceneObject> OpenTitle() =>
        Scenes.FindAll<InitDirector>().Any(title => title is { canTouch: true, touched: false }) ? Named("TouchToStart") : [];

    /// <summary>The labels with a text that are on screen, though perhaps behind something.</summary>
    public IEnumerable<Label> ShownLabels() => Scenes.FindAll<Label>().Where(label =>
        label is { IsRunning: true, Alpha: > 0, PlainText.Length: > 0 } && label.Transform.Scale.X != 0
            && Widgets.PixelOf(label.Object) is { } pixel && IsOnScreen(pixel));

    /// <summary>Where a finger would get at an object, if anywhere.</summary>
    public static Vector2? Reach(SceneObject item)
    {
        if (!item.IsActiveInScene || PixelOf(item) is not { } pixel || !IsOnScreen(pixel)) return null;
        var hit = Widgets.At(pixel)?.Object;
        if (item.FindAbove<Canvas>() is null) return hit is null ? pixel : null;
        if (item.FindAbove<Button>() is { } button) return hit?.FindAbove<Button>() == button ? pixel : null;
        return hit is null || hit.IsWithin(item) || item.IsWithin(hit) ? pixel : null;
    }

    private static bool IsTouchTarget(Collider collider) =>
        collider.Tag is Tags.BaseElement or Tags.ThrowableObject || collider.Layer is Layers.TowerDetector or Layers.StrategicDetector;

    private static bool IsOnScreen(Vector2 pixel) => new Rect(0, 0, Screen.Width, Screen.Height).Contains(pixel);

    private static Vector2? PixelOf(SceneObject item)
    {
        if (item.FindAbove<Canvas>() is not null) return Widgets.PixelOf(item);
        var point = item.FindAll<Collider>().FirstOrDefault(IsTouchTarget)?.WorldCentre ?? item.Transform.Position;
        return WorldCamera?.WorldToScreen(point) is { Z: > 0 } projected ? projected.AsVector2() : null;
    }

    private static IEnumerable<SceneObject> Named(string name)
    {
        var last = name[(name.LastIndexOf('/') + 1)..];
        return Scenes.Roots.SelectMany(root => root.Tree())
            .Where(item => item.Name == last && $"/{item.Path}".EndsWith($"/{name}", StringComparison.Ordinal));
    }

    private static string WhyNot(string name) =>
        Named(name).OrderBy(item => !item.IsActiveInScene).FirstOrDefault() is { } item ? WhyNot(item) : $"Nothing is named {name}.";

    private static string WhyNot(SceneObject item) => PixelOf(item) switch
    {
        _ when !item.IsActiveInScene => $"{item} is hidden.",
        null => $"{item} is not in view.",
        { } pixel when !IsOnScreen(pixel) => $"{item} is off the screen.",
        { } pixel when Reach(item) is null => $"{item} is covered by {Widgets.At(pixel)?.Object.Path ?? "a mask"}.",
        _ => $"{item} is disabled or keeps moving.",
    };

    private void TapWhenReady(Func<IEnumerable<SceneObject>> candidates, float patience, Func<string> whyNot)
    {
        Vector2? last = null;
        for (var frames = patience * Time.FramesPerSecond; frames > 0; frames--)
        {
            var pixel = candidates().FirstOrDefault(CanTap) is { } item ? Reach(item) : null;
            if (pixel is { } now && last is { } before && Vector2.Distance(now, before) < Screen.Height / 400f)
            {
                TapAt(now);
                return;
            }
            last = pixel;
            Step();
        }
        throw new PlayException(whyNot());
    }
}
