namespace Grimlet.Content;

/// <summary>
/// The words, letterings, buttons and icons that show on the screens below the hand, as areas on its canvas, so that the hand and its caption
/// can keep off what the player has to read: prices, counters, names, rewards and the other controls.
/// </summary>
internal sealed class Clutter
{
    /// <summary>Larger than this share of the screen is a backdrop or a blocker, not something to read.</summary>
    private const float Backdrop = 0.3f;

    /// <summary>Larger than this share of the screen, a plain picture is a backdrop or an illustration, not an icon.</summary>
    private const float Icon = 0.03f;

    /// <summary>A button's face counts for less than what is written or drawn on it, which counts besides.</summary>
    private const float Face = 0.35f;

    /// <summary>What covering a whole word or sign costs besides its area, so that a short price or count is not given up lightly.</summary>
    private const float Whole = 3000;

    private readonly List<(Rect Area, float Weight)> areas = [];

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
    public float Covered(Rect area)
    {
        var screen = Rect.Between(-Canvas.FullSize / 2, Canvas.FullSize / 2);
        var total = 4 * (Size(area) - Size(area.Intersect(screen)));
        foreach (var (shown, weight) in areas)
        {
            var overlap = Size(shown.Intersect(area));
            total += weight * overlap + (weight < 1 ? 0 : Whole * overlap / MathF.Max(1, Size(shown)));
        }

        return total;
    }

    public static float Size(Rect area) => area.Width * area.Height;

    /// <summary>The target's own pictures are left out too: the finger has to go somewhere on it.</summary>
    private void Collect(SceneObject item, Camera camera, SceneObject? target, bool onTarget = false)
    {
        onTarget |= item == target;
        if (!item.IsActiveInScene || item.Find<OpacityGroup>() is { IsRunning: true, Alpha: <= 0 }) return;
        if (item.Find<Label>() is { IsRunning: true, Alpha: > 0 } label && label.PlainText.Length > 0) Add(TextArea(label), label, camera, Backdrop);
        else if (item.Find<LetteredTerm>() is not null) Add(item.Get<Widget>().Bounds, item.Get<Widget>(), camera, Backdrop);
        else if (item.Find<Button>() is { IsRunning: true } && item != target)
        {
            Add(item.Get<Widget>().Bounds, item.Get<Widget>(), camera, Backdrop, Face);
        }
        else if (!onTarget && IsIcon(item)) Add(item.Get<Widget>().Bounds, item.Get<Widget>(), camera, Icon);

        foreach (var child in item.Children) Collect(child, camera, target, onTarget);
    }

    /// <summary>
    /// A picture drawn whole, not a frame stretched as nine slices, beside words: a counter's coin, a tab's or a cost's sign,
    /// a lock. Rows of empty sockets and the like have none.
    /// </summary>
    private static bool IsIcon(SceneObject item) =>
        item.Find<Image>() is { IsRunning: true, Alpha: > 0, Sprite: SvgSprite { Border: var border } } && border == default
        && (item.Parent?.Children ?? []).Concat(item.Children).Any(next => next.Find<Label>() is not null);

    /// <summary>Takes in what is smaller than the share of the screen given.</summary>
    private void Add(Rect local, Widget widget, Camera camera, float largest, float weight = 1)
    {
        var (min, max) = (OnCanvas(widget, local.Min, camera), OnCanvas(widget, local.Max, camera));
        var area = Rect.Between(min, max);
        if (Size(area) < largest * Size(new Rect(0, 0, Canvas.FullSize.X, Canvas.FullSize.Y))) areas.Add((area, weight));
    }

    private static Vector2 OnCanvas(Widget widget, Vector2 local, Camera camera) =>
        (camera.WorldToViewport(widget.Transform.ToWorldPoint(new Vector3(local, 0))).AsVector2() - new Vector2(0.5f)) * Canvas.FullSize;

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
}
