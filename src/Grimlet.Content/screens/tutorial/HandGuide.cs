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

    /// <summary>The room that the hand needs beside its fingertip.</summary>
    private static readonly Vector2 HandRoom = new(190, 220);

    [Transient] private Cue? cue;
    private float presence;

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

    /// <summary>Below the target and to its right, unless an edge of the screen is in the way.</summary>
    private static Vector2 SideFor(Rect area)
    {
        var room = Canvas.FullSize / 2 - HandRoom;
        return new Vector2(area.Max.X > room.X ? -1 : 1, area.Y < -room.Y ? 1 : -1);
    }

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
        PlaceCaption(area);
        Point(Spotlight.Area, SideFor(area));
        var atRest = presence == 1 && Vector2.Distance(area.Centre, Spotlight.Area.Centre) < RestDistance;
        if (atRest && !cue!.Shoots) Pointed = Widgets.PixelOf(Finger.Object);
    }

    private void Present(Cue next)
    {
        cue = next;
        Lesson.Restart();
        (Finger.Object.Active, Lesson.Active) = (!next.Shoots, next.Shoots);
        Plate.Active = next.Caption is not null;
        Plate.Caption.Term = next.Caption;
        Plate.Size = Plate.Size with { X = Plate.Caption.TextSize.X + CaptionPadding };
        Plate.Transform.LocalScale = new Vector3(0.8f);
        Plate.Transform.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>Touches the target near a corner, so that its picture and its words stay in view.</summary>
    private void Point(Rect area, Vector2 side)
    {
        var reach = area.Size / 2 - new Vector2(0.23f * MathF.Min(area.Width, area.Height));
        Finger.LocalPosition = new Vector3(area.Centre + side * reach, 0);
        Finger.LocalEuler = new Vector3(0, 0, side.X * (side.Y < 0 ? Lean : 180 - Lean));
    }

    /// <summary>Along the bottom of the screen, or under the top bar when the target or the hand would be in the way there.</summary>
    private void PlaceCaption(Rect area)
    {
        var low = new Rect(-Plate.Size.X / 2, 14 - Canvas.Height / 2, Plate.Size.X, Plate.Size.Y);
        var wrist = area.Centre + SideFor(area) * (area.Size / 2 + HandRoom);
        var clash = Rect.Between(Vector2.Min(area.Min, wrist), Vector2.Max(area.Max, wrist)).Intersect(low);
        var height = cue!.Shoots || clash.Width * clash.Height > 0 ? Canvas.Height / 2 - 205 : low.Centre.Y;
        Plate.Transform.LocalPosition = new Vector3(0, height, 0);
    }
}
