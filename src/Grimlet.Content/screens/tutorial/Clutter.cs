namespace Grimlet.Content;

/// <summary>
/// The words, letterings, buttons and icons that show on the screens below the hand, as areas on its canvas, so that the hand and its caption
/// can keep off what the player has to read: prices, counters, names, rewards and the other controls.
/// </summary>
public sealed class Clutter
{
    /// <summary>Larger than this share of the screen is a backdrop or a blocker, not something to read.</summary>
    private const float Backdrop = 0.3f;

    /// <summary>Larger than this share of the screen, a plain picture is a backdrop or an illustration, not an icon.</summary>
    private const float Icon = 0.03f;

    /// <summary>A button's face counts for less than what is written or drawn on it, which counts besides.</summary>
    private const float Face = 0.35f;

    /// <summary>What covering a whole word or sign costs besides its area, so that a short price or count is not given up lightly.</summary>
    private const float Whole = 3000;

    /// <summary>A tag, plate or button up to this many times the size of its words is read with them.</summary>
    private const float Backing = 5;

    private readonly List<Seen> areas = [];

    /// <summary>What was gathered last, on the canvas of the hand.</summary>
    public IReadOnlyList<Seen> Shown => areas;

    /// <summary>What shows below an order of canvases, leaving out the target's own outline but not its words.</summary>
    public void Gather(int below, SceneObject? target)
    {
        areas.Clear();
        foreach (var canvas in Canvas.All)
        {
            if (canvas.IsShown && canvas.Order < below) Collect(canvas.Object, canvas.Camera, target);
        }
    }

    /// <summary>The area covered, with whatever lies off the screen counted as covered too, and worse.</summary>
    internal float Covered(Rect area)
    {
        var screen = Rect.Between(-Canvas.FullSize / 2, Canvas.FullSize / 2);
        var total = 4 * (Size(area) - Size(area.Intersect(screen)));
        foreach (var (shown, weight, _, _) in areas)
        {
            var overlap = Size(shown.Intersect(area));
            total += weight * overlap + (weight < 1 ? 0 : Whole * overlap / MathF.Max(1, Size(shown)));
        }

        return total;
    }

    public static float Size(Rect area) => area.Width * area.Height;

    /// <summary>How far a point is from the nearest words, or tag that holds them.</summary>
    internal float Nearest(Vector2 point) => areas.Where(seen => seen.IsWord)
        .Select(seen => Vector2.Distance(point, Vector2.Clamp(point, seen.Area.Min, seen.Area.Max))).DefaultIfEmpty(float.MaxValue).Min();

    /// <summary>The target's own pictures are left out too: the finger has to go somewhere on it.</summary>
    private void Collect(SceneObject item, Camera camera, SceneObject? target, bool onTarget = false, float opacity = 1)
    {
        onTarget |= item == target;
        if (!item.IsActiveInScene) return;
        if (item.Find<OpacityGroup>() is { IsRunning: true } group) opacity *= group.Alpha;
        if (opacity <= 0) return;

        // Nothing drawn before an opaque picture of the whole screen shows through it.
        if (opacity >= 1 && IsBackdrop(item, camera)) areas.Clear();
        if (item.Find<Label>() is { IsRunning: true, Alpha: > 0 } label && label.PlainText.Length > 0) AddWords(label, camera, onTarget);
        else if (item.Find<LetteredTerm>() is not null) Add(item.Get<Widget>().Bounds, item.Get<Widget>(), camera, Backdrop, isWord: true);
        else if (item.Find<Button>() is { IsRunning: true } && item != target)
        {
            Add(item.Get<Widget>().Bounds, item.Get<Widget>(), camera, Backdrop, Face);
        }
        else if (!onTarget && IsIcon(item)) Add(item.Get<Widget>().Bounds, item.Get<Widget>(), camera, Icon);

        foreach (var child in item.Children) Collect(child, camera, target, onTarget, opacity);
    }

    /// <summary>Words count with the tag or button that they are written on, unless that is the target.</summary>
    private void AddWords(Label label, Camera camera, bool onTarget)
    {
        var words = Add(TextArea(label), label, camera, Backdrop, isWord: true);
        var holder = label.Object.Parent?.Find<Image>() ?? label.Object.Parent?.Parent?.Find<Image>();
        if (holder is null || words is not { } read || (onTarget && holder.Object.FindAbove<Button>() is not null)) return;
        var area = Area(holder.Bounds, holder, camera);
        if (Size(area) <= Backing * Size(read)) areas.Add(new Seen(area, 1, true, $"the plate of {Name(label)}"));
    }

    private static string Name(Label label) => $"{label.Object.Path} \"{label.PlainText.ReplaceLineEndings(" ")}\"";

    private static bool IsBackdrop(SceneObject item, Camera camera) =>
        item.Find<Image>() is { IsRunning: true, Alpha: >= 1, Sprite: not null } image && image.Color.A >= 1
        && Size(Area(image.Bounds, image, camera)) >= 0.95f * Size(new Rect(0, 0, Canvas.FullSize.X, Canvas.FullSize.Y));

    /// <summary>
    /// A picture drawn whole, not a frame stretched as nine slices, beside words: a counter's coin, a tab's or a cost's sign,
    /// a lock. Rows of empty sockets and the like have none.
    /// </summary>
    private static bool IsIcon(SceneObject item) =>
        item.Find<Image>() is { IsRunning: true, Alpha: > 0, Sprite: SvgSprite { Border: var border } } && border == default
        && (item.Parent?.Children ?? []).Concat(item.Children).Any(next => next.Find<Label>() is not null);

    /// <summary>Takes in what is smaller than the share of the screen given.</summary>
    private Rect? Add(Rect local, Widget widget, Camera camera, float largest, float weight = 1, bool isWord = false)
    {
        var area = Area(local, widget, camera);
        if (Size(area) >= largest * Size(new Rect(0, 0, Canvas.FullSize.X, Canvas.FullSize.Y)) || Size(area) <= 0) return null;
        areas.Add(new Seen(area, weight, isWord, widget is Label label ? Name(label) : widget.Object.Path));
        return area;
    }

    /// <summary>Where a widget lies on the hand's canvas.</summary>
    public static Rect Area(Widget widget, Camera camera) => Area(widget.Bounds, widget, camera);

    /// <summary>Where a point of the world lies on the hand's canvas, seen by a canvas's camera.</summary>
    public static Vector2 OnCanvas(Vector3 point, Camera camera) => (camera.WorldToViewport(point).AsVector2() - new Vector2(0.5f)) * Canvas.FullSize;

    private static Rect Area(Rect local, Widget widget, Camera camera) =>
        Rect.Between(OnCanvas(widget, local.Min, camera), OnCanvas(widget, local.Max, camera));

    private static Vector2 OnCanvas(Widget widget, Vector2 local, Camera camera) =>
        OnCanvas(widget.Transform.ToWorldPoint(new Vector3(local, 0)), camera);

    /// <summary>The part of its rectangle that the text really takes.</summary>
    private static Rect TextArea(Label label)
    {
        var (bounds, text) = (label.Bounds, Vector2.Min(label.TextSize, label.Bounds.Size));
        var x = label.Align switch
        {
            Align.Left => bounds.X,
            Align.Right => bounds.Max.X - text.X,
            _ => bounds.Centre.X - text.X / 2,
        };
        var y = label.VerticalAlign switch
        {
            VerticalAlign.Bottom => bounds.Y,
            VerticalAlign.Top => bounds.Max.Y - text.Y,
            _ => bounds.Centre.Y - text.Y / 2,
        };
        return new Rect(x, y, text.X, text.Y);
    }

    /// <summary>An area on the hand's canvas, what it weighs, and whether it is read: words, or the tag that holds them.</summary>
    public readonly record struct Seen(Rect Area, float Weight, bool IsWord, string What);
}
