namespace Grimlet.Content;

/// <summary>Keeps the hand, the light and the caption on the target of the step, and takes them away while it is out of reach.</summary>
public sealed class HandGuide : Component
{
    /// <summary>The share of the way to a new target that the light covers in a frame.</summary>
    private const float Glide = 0.35f;

    private const float FadeSeconds = 0.25f;
    private const float RestDistance = 8;
    private const float Lean = 32;
    private const float CaptionPadding = 110;
    private const float CaptionMargin = 24;

    /// <summary>How often the hand and the caption look again at what is on the screens below, in frames.</summary>
    private const int LookEvery = 6;

    /// <summary>How large the glove is drawn, against its picture.</summary>
    public const float GloveScale = 0.82f;

    /// <summary>An upright hand looks stiff beside a leaning one, so it is taken only where it covers clearly less.</summary>
    private const float Upright = 1.2f;

    /// <summary>What the ring of a tap covers about the fingertip while it is bright.</summary>
    private const float RingRoom = 130;

    /// <summary>The glove's finger, palm and sleeve as centres and sizes on its picture, from the fingertip and downwards.</summary>
    private static readonly (Vector2 Centre, Vector2 Size)[] GloveParts =
        [(new(0, 32), new(44, 96)), (new(29, 140), new(182, 128)), (new(52, 242), new(120, 76))];

    /// <summary>The ways that the wrist may lie from the fingertip, the usual one first: below and to the right; last, straight below.</summary>
    private static readonly Vector2[] Sides = [new(1, -1), new(-1, -1), new(1, 1), new(-1, 1), new(1, 0), new(-1, 0), new(0, -1)];

    private readonly Clutter clutter = new();
    [Transient] private Cue? cue;
    private float presence;
    private int sinceLook;
    private Vector2 side = Sides[0];
    private Vector2 captionAt;

    public required Spotlight Spotlight { get; init; }
    public required OpacityGroup Opacity { get; init; }

    /// <summary>At the fingertip; it turns the glove so that the wrist lies towards the free side.</summary>
    public required Transform Finger { get; init; }

    public required Image Glove { get; init; }
    public required Image Plate { get; init; }
    public required ShotLesson Lesson { get; init; }

    /// <summary>The pixel that the hand has come to rest on, when it asks for a tap.</summary>
    public Vector2? Pointed { get; private set; }

    /// <summary>The hand is showing how to shoot.</summary>
    public bool AsksForShot => IsRunning && Lesson.Active && presence == 1;

    protected override void OnEnabled() => Listen(Frame.Late, Follow);

    protected override void OnDisabled() => (presence, Pointed) = (0, null);

    private static Rect Blend(Rect from, Rect to) =>
        Rect.Between(Vector2.Lerp(from.Min, to.Min, Glide), Vector2.Lerp(from.Max, to.Max, Glide));

    private void Follow()
    {
        var tutorial = TutorialManager.instance;
        var place = tutorial.IsHandShown ? tutorial.HandPosition?.Object.Get<HandPlace>() : null;
        var target = place?.Locate();
        if (target is { } found)
        {
            Spotlight.Area = presence > 0 ? Blend(Spotlight.Area, found) : found;
            if (cue != place!.Cue) Present(place.Cue);
        }

        Opacity.Alpha = presence = Maths.Clamp01(presence + (target is null ? -Time.Step : Time.Step) / FadeSeconds);
        Spotlight.Darkness = float.Lerp(Spotlight.Darkness, presence * (cue?.Darkness ?? 0), Glide);
        Pointed = null;
        if (target is not { } area) return;
        Lesson.Target = Spotlight.Area;
        if (sinceLook-- <= 0) Look(area, place!.Cue.Target()?.Object);
        Plate.Transform.LocalPosition = new Vector3(captionAt, 0);
        Point(Spotlight.Area, side);
        var atRest = presence == 1 && Vector2.Distance(area.Centre, Spotlight.Area.Centre) < RestDistance;
        if (atRest && !cue!.Shoots) Pointed = Widgets.PixelOf(Finger.Object);
    }

    private void Present(Cue next)
    {
        // Nothing is kept from the last step's choice.
        (cue, sinceLook, side, captionAt) = (next, 0, default, new Vector2(float.NaN));
        Lesson.Restart();
        (Finger.Object.Active, Lesson.Active) = (!next.Shoots, next.Shoots);
        Plate.Active = next.Caption is not null;
        Plate.Caption.Term = next.Caption;
        Plate.Size = Plate.Size with { X = Plate.Caption.TextSize.X + CaptionPadding };
        Plate.Transform.LocalScale = new Vector3(0.8f);
        Plate.Transform.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>Picks the side for the wrist and the place for the caption that cover the least of what shows.</summary>
    private void Look(Rect area, SceneObject? target)
    {
        sinceLook = LookEvery;
        clutter.Gather(CanvasOrder.TutorialHand, target);
        side = Steady(Sides, side, way => (way.X == 0 ? Upright : 1) * Footprint(area, way).Sum(clutter.Covered));
        var hand = Footprint(area, side).ToList();
        captionAt = Steady(Captions(), captionAt, spot =>
        {
            var plate = Rect.Between(spot - Plate.Size / 2, spot + Plate.Size / 2);
            var onHand = hand.Sum(part => Clutter.Size(plate.Intersect(part)));
            return clutter.Covered(plate) + 8 * (Clutter.Size(plate.Intersect(area)) + onHand);
        });
    }

    /// <summary>The least costly choice, but the one already made while it is nearly as good, so that nothing flits about.</summary>
    private static T Steady<T>(IEnumerable<T> choices, T current, Func<T, float> cost)
    {
        var all = choices.ToList();
        var best = all.MinBy(cost)!;
        return all.Contains(current) && cost(current) <= 1.2f * cost(best) + 1 ? current : best;
    }

    /// <summary>Along the bottom of the screen, or under the top bar, in the middle or to a side; only high over a fight.</summary>
    private IEnumerable<Vector2> Captions()
    {
        var (low, high, highest) = (8 - Canvas.Height / 2 + Plate.Size.Y / 2, Canvas.Height / 2 - 205, Canvas.Height / 2 - 150);
        var aside = MathF.Max(0, Canvas.FullSize.X / 2 - CaptionMargin - Plate.Size.X / 2);
        foreach (var height in cue!.Shoots ? [high, highest] : (float[])[low, high, highest])
        {
            foreach (var x in (float[])[0, -aside, aside]) yield return new Vector2(x, height);
        }
    }

    /// <summary>The fingertip near a corner of the target, or at the end of a wide one, beyond its words.</summary>
    private static Vector2 Tip(Rect area, Vector2 way)
    {
        var reach = area.Size / 2 - new Vector2((way.Y == 0 ? 0.1f : 0.23f) * MathF.Min(area.Width, area.Height));
        return area.Centre + way * reach;
    }

    /// <summary>The turn of the glove, in degrees, that lays its wrist towards a side.</summary>
    private static float Turn(Vector2 way) => way.X * (90 + way.Y * (90 - Lean));

    /// <summary>What the glove's parts and the ring of its tap cover about its fingertip.</summary>
    private static IEnumerable<Rect> Footprint(Rect area, Vector2 way)
    {
        var tip = Tip(area, way);
        var (sin, cos) = MathF.SinCos(Turn(way) * Rotations.ToRadians);
        yield return Rect.Between(tip - new Vector2(RingRoom / 2), tip + new Vector2(RingRoom / 2));
        foreach (var (centre, size) in GloveParts)
        {
            var (along, span) = (new Vector2(centre.X, -centre.Y) * GloveScale, size * GloveScale / 2);
            var middle = tip + new Vector2(along.X * cos - along.Y * sin, along.X * sin + along.Y * cos);
            var reach = new Vector2(span.X * MathF.Abs(cos) + span.Y * MathF.Abs(sin), span.X * MathF.Abs(sin) + span.Y * MathF.Abs(cos));
            yield return Rect.Between(middle - reach, middle + reach);
        }
    }

    /// <summary>Touches the target near a corner, or a side, so that its picture and its words stay in view.</summary>
    private void Point(Rect area, Vector2 way)
    {
        Finger.LocalPosition = new Vector3(Tip(area, way), 0);
        Finger.LocalEuler = new Vector3(0, 0, Turn(way));
    }
}
