namespace Grimlet.Content;

/// <summary>Keeps the hand, the light and the caption on the target of the step, and takes them away while it is out of reach.</summary>
public sealed class HandGuide : Component
{
    /// <summary>The share of the way to a new target that the light covers in a frame.</summary>
    private const float Glide = 0.35f;

    private const float FadeSeconds = 0.25f;
    private const float RestDistance = 2;
    private const float Lean = 32;
    private const float CaptionPadding = 110;
    private const float CaptionMargin = 24;

    /// <summary>The plate's height about one line of its words, and how far it stands off the bottom of the screen.</summary>
    public const float PlateHeight = 70;

    private const float PlateFooting = 6;

    /// <summary>A caption broken in two lines is taken only where it covers clearly less.</summary>
    private const float Broken = 150;

    /// <summary>Where a caption may stand along the top or the bottom, as shares of the way from the middle to either side.</summary>
    private static readonly float[] Along = [0, -1, 1, -0.5f, 0.5f, -0.75f, 0.75f, -0.25f, 0.25f];

    /// <summary>How often the hand and the caption look again at what is on the screens below, in frames.</summary>
    private const int LookEvery = 6;

    /// <summary>How large the glove is drawn, against its picture.</summary>
    public const float GloveScale = 0.82f;

    /// <summary>An upright hand looks stiff beside a leaning one, so it is taken only where it covers clearly less.</summary>
    private const float Upright = 1.2f;

    /// <summary>How wide the ring of a tap grows while it is bright, at most and as a share of the target's shorter side.</summary>
    public const float RingWidest = 135;

    private const float RingShare = 0.45f;

    /// <summary>The ring keeps this far off words near the fingertip, down to the narrowest ring that still shows.</summary>
    private const float RingClearance = 5;

    private const float RingNarrowest = 24;

    /// <summary>What a side costs where the ring of its tap finds no room off the words: as much as covering a whole word.</summary>
    private const float Cramped = 3000;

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
    private (Vector2 At, int Lines) caption;
    private float ringWidth = RingWidest;

    /// <summary>How far the fingertip lies in from the target's edge, as a share of its shorter side.</summary>
    private float inset;
    private Vector2 lift;
    private Vector2[] plates = [];

    /// <summary>The target's area as the hand glides onto it; the light may take in more.</summary>
    private Rect pointAt;

    public required Spotlight Spotlight { get; init; }
    public required OpacityGroup Opacity { get; init; }

    /// <summary>At the fingertip; it turns the glove so that the wrist lies towards the free side.</summary>
    public required Transform Finger { get; init; }

    public required Image Glove { get; init; }
    public required Image Plate { get; init; }

    /// <summary>The ring of a tap, which grows from the fingertip.</summary>
    public required Transform Ring { get; init; }
    public required ShotLesson Lesson { get; init; }

    /// <summary>The pixel that the hand has come to rest on, when it asks for a tap.</summary>
    public Vector2? Pointed { get; private set; }

    /// <summary>What the hand points at, while it does.</summary>
    public SceneObject? Target => cue?.Target()?.Object;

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
            var lit = place!.Lit(found);
            (pointAt, Spotlight.Area) = presence > 0 ? (Blend(pointAt, found), Blend(Spotlight.Area, lit)) : (found, lit);
            if (cue != place!.Cue) Present(place.Cue);
        }

        Opacity.Alpha = presence = Maths.Clamp01(presence + (target is null ? -Time.Step : Time.Step) / FadeSeconds);
        Spotlight.Darkness = float.Lerp(Spotlight.Darkness, presence * (cue?.Darkness ?? 0), Glide);
        Pointed = null;
        if (target is not { } area) return;
        Lesson.Target = pointAt;
        if (sinceLook-- <= 0) Look(area, place!.Cue.Target()?.Object);
        Plate.Transform.LocalPosition = new Vector3(caption.At, 0);
        Point(pointAt, side);
        var atRest = presence == 1 && Vector2.Distance(area.Centre, pointAt.Centre) < RestDistance;
        if (atRest && !cue!.Shoots) Pointed = Widgets.PixelOf(Finger.Object);
    }

    private void Present(Cue next)
    {
        // Nothing is kept from the last step's choice.
        (cue, sinceLook, side, caption) = (next, 0, default, (new Vector2(float.NaN), 0));
        Lesson.Restart();
        (Finger.Object.Active, Lesson.Active) = (!next.Shoots, next.Shoots);
        Plate.Active = next.Caption is not null;
        Plate.Caption.Term = next.Caption;
        plates = [Fit(float.MaxValue), Halved(Plate.Caption.TextSize)];
        Plate.Transform.LocalScale = new Vector3(0.8f);
        Plate.Transform.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>The plate that holds the caption in lines no wider than given, and lays the words out in it.</summary>
    private Vector2 Fit(float width)
    {
        Plate.Caption.Size = new Vector2(MathF.Min(width, Canvas.FullSize.X), Canvas.Height);
        var words = Plate.Caption.TextSize;
        Plate.Caption.Size = words + new Vector2(8, 4);
        return new Vector2(words.X + CaptionPadding, PlateHeight + words.Y - Plate.Caption.ShownFontSize * 1.2f);
    }

    /// <summary>The narrowest plate that holds words of one line in two.</summary>
    private Vector2 Halved(Vector2 line)
    {
        for (var share = 0.5f; ; share += 0.04f)
        {
            var plate = Fit(line.X * share);
            if (share >= 1 || Plate.Caption.TextSize.Y < 2.5f * line.Y) return plate;
        }
    }

    /// <summary>
    /// The fingertip slides out towards the target's edge until its ring keeps off the words there, and the ring grows as wide as
    /// the room about it allows.
    /// </summary>
    private (float Inset, Vector2 Lift, float Ring)? RingRoom(Rect area, Vector2 side, Button? target)
    {
        var usual = Inset(side);

        // A finger from the side may also touch the upper part, away from the counts along the bottom.
        var lifts = side.Y == 0 ? [Vector2.Zero, new Vector2(0, 0.25f * MathF.Min(area.Width, area.Height))] : (Vector2[])[Vector2.Zero];
        foreach (var lift in lifts)
        {
            foreach (var share in (float[])[usual, usual * 0.7f, usual * 0.5f, usual * 0.35f])
            {
                var tip = Tip(area, side, share) + lift;
                var room = 2 * (clutter.Nearest(tip) - RingClearance);
                // Still on it while the hand is at rest but not yet quite still.
                var edge = tip + side * RestDistance;
                var onTarget = target is null || Widgets.ButtonAt((edge / Canvas.FullSize + new Vector2(0.5f)) * Screen.Size) == target;
                if (room >= RingNarrowest && onTarget) return (share, lift, MathF.Max(RingNarrowest, MathF.Min(room, RingWidth(area))));
            }
        }
        return null;
    }

    /// <summary>Picks the side for the wrist and the place for the caption that cover the least of what shows.</summary>
    private void Look(Rect area, SceneObject? target)
    {
        sinceLook = LookEvery;
        clutter.Gather(CanvasOrder.TutorialHand, target);
        var button = target?.Find<Button>();
        side = Steady(Sides, side, way =>
            (way.X == 0 ? Upright : 1) * Footprint(area, way).Sum(clutter.Covered) + (RingRoom(area, way, button) is null ? Cramped : 0));
        var hand = Footprint(area, side).ToList();
        (inset, lift, ringWidth) = RingRoom(area, side, button) ?? (Inset(side), Vector2.Zero, RingNarrowest);
        var chosen = Steady(Captions(), caption, choice =>
        {
            var size = plates[choice.Lines];
            var plate = Rect.Between(choice.At - size / 2, choice.At + size / 2);
            var onHand = hand.Sum(part => Clutter.Size(plate.Intersect(part)));
            return clutter.Covered(plate) + 8 * (Clutter.Size(plate.Intersect(area)) + onHand) + choice.Lines * Broken;
        });
        if (chosen.Lines != caption.Lines || float.IsNaN(caption.At.X)) Fit(plates[chosen.Lines].X - CaptionPadding + 4);
        (caption, Plate.Size) = (chosen, plates[chosen.Lines]);
    }

    /// <summary>The least costly choice, but the one already made while it is nearly as good, so that nothing flits about.</summary>
    private static T Steady<T>(IEnumerable<T> choices, T current, Func<T, float> cost)
    {
        var all = choices.ToList();
        var best = all.MinBy(cost)!;
        return all.Contains(current) && cost(current) <= 1.2f * cost(best) + 1 ? current : best;
    }

    /// <summary>
    /// Along the bottom of the screen, or under the top bar, in the middle, to a side or between; only high over a fight. In one
    /// line, or in two where that fits between what is shown.
    /// </summary>
    private IEnumerable<(Vector2 At, int Lines)> Captions()
    {
        for (var lines = 0; lines < plates.Length; lines++)
        {
            var size = plates[lines];
            var (low, high, highest) = (PlateFooting - Canvas.Height / 2 + size.Y / 2, Canvas.Height / 2 - 205, Canvas.Height / 2 - 150);
            var aside = MathF.Max(0, Canvas.FullSize.X / 2 - CaptionMargin - size.X / 2);
            foreach (var height in cue!.Shoots ? [high, highest] : (float[])[low, high, highest])
            {
                foreach (var share in Along) yield return (new Vector2(share * aside, height), lines);
            }
        }
    }

    /// <summary>The fingertip near a corner of the target, or at the end of a wide one, beyond its words.</summary>
    private static Vector2 Tip(Rect area, Vector2 way) => Tip(area, way, Inset(way));

    private static Vector2 Tip(Rect area, Vector2 way, float inset) =>
        area.Centre + way * (area.Size / 2 - new Vector2(inset * MathF.Min(area.Width, area.Height)));

    private static float Inset(Vector2 way) => way.Y == 0 ? 0.1f : 0.23f;

    /// <summary>The turn of the glove, in degrees, that lays its wrist towards a side.</summary>
    private static float Turn(Vector2 way) => way.X * (90 + way.Y * (90 - Lean));

    /// <summary>How wide the ring of a tap on the target grows while it is bright: small targets have small rings.</summary>
    private static float RingWidth(Rect area) => MathF.Min(RingWidest, RingShare * MathF.Min(area.Width, area.Height));

    /// <summary>What the glove's parts and the ring of its tap cover about its fingertip.</summary>
    private static IEnumerable<Rect> Footprint(Rect area, Vector2 way)
    {
        var tip = Tip(area, way);
        var (sin, cos) = MathF.SinCos(Turn(way) * Rotations.ToRadians);
        var ring = RingWidth(area);
        yield return Rect.Between(tip - new Vector2(ring / 2), tip + new Vector2(ring / 2));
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
        Finger.LocalPosition = new Vector3(Tip(area, way, inset) + lift, 0);
        Finger.LocalEuler = new Vector3(0, 0, Turn(way));
        Ring.LocalScale = new Vector3(ringWidth / RingWidest);
    }
}
