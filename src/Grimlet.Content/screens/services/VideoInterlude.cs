/*
 * Shows a full-screen juggling act and reports through a callback whether it ran its full time.
 * Open builds the stage, passes the moving parts to the component and ties the close button to
 * End(false). Once enabled, the component runs Play, which sets every pose from the frame count
 * and finishes with End(true). Both ways out go through End, which destroys the canvas before it
 * calls back.
 */
namespace Grimlet.Content;

/// <summary>What plays in place of a video: a grimlet juggles on a stage while five seconds run out.</summary>
public sealed class VideoInterlude : Component
{
    public const float Seconds = 5;

    public required Transform juggler;
    public required Transform[] hands;
    public required Transform[] props;
    public required Label countdown;
    public required Image ring;
    public required Action<bool> ended;

    /// <summary>The interlude removes itself before it says whether it was watched to the end.</summary>
    public static SceneObject Open(Action<bool> ended)
    {
        var canvas = Kit.NewCanvas("VideoInterlude", CanvasOrder.ServiceSheets);
        canvas.AddImage("Stage", At.Fill(), TheatreArt.Stage(Canvas.FullSize)).Blocking();
        canvas.AddLettering("Title", At.Top(0, 20, 700, 170), "INTERLUDE_TITLE");
        var juggler = canvas.AddIcon("Juggler", At.Centre(0, -95, 420, 480), TheatreArt.Juggler);
        // Left comes first, although the angle Play sets is the same for both hands: they point
        // opposite ways, so one rises while the other falls.
        Transform[] hands = [Hand("LeftHand", -1), Hand("RightHand", 1)];
        Sprite[] props = [Icons.Gold, Icons.Gems, Icons.Orbs, Icons.Skull, Icons.Star];
        var dial = canvas.AddImage("Dial", At.TopLeft(36, 36, 130, 130), Frames.Medallion);
        var interlude = canvas.Object.Add(new VideoInterlude
        {
            juggler = juggler.Transform,
            hands = hands,
            props = [.. props.Select(prop => canvas.AddIcon("Prop", At.Centre(0, 0, 92, 92), prop).Transform)],
            ring = dial.AddImage("Ring", At.Fill(14), Frames.Disc).Tinted(Tone.Green.Dark).With(ring => ring.FillMode = FillMode.Radial),
            countdown = dial.AddLabel("Countdown", At.Fill(), 72),
            ended = ended,
        });
        canvas.AddParchment("Note", At.Bottom(0, 26, 1180, 124)).AddText("Text", At.Fill(30, 14, 30, 14), 34, "INTERLUDE_NOTE");
        canvas.AddRoundButton("CloseVideo", At.TopRight(36, 36, 110, 110), Tone.Red, Icons.Cross).OnClick(() => interlude.End(false));
        canvas.Object.Lasting = true;
        return Scenes.Add(canvas.Object);

        // The 70 is half the arm's width, so its left edge, which is the pivot, lands at -60 or
        // 60. A scale of -1 then mirrors the left arm about that shoulder.
        Transform Hand(string name, int side) => juggler.AddWidget(
            name, At.Centre(side * 60 + 70, -45, 140, 110), new Image { Sprite = TheatreArt.Arm, Pivot = new Vector2(0, 0.5f) })
            .With(arm => arm.Transform.LocalScale = new Vector3(side, 1, 1)).Transform;
    }

    protected override void OnEnabled() => Run(Play());

    private IEnumerator<Wait> Play()
    {
        // Kept once, so that the bounce is an offset from a fixed place and does not add up over
        // the frames.
        var rest = juggler.LocalPosition;
        for (var frame = 0; frame < Seconds * Time.FramesPerSecond; frame++)
        {
            var time = frame * Time.Step;
            // Rounding up shows 5 at the first frame and 1 during the last second, so 0 is not
            // shown.
            countdown.Text = $"{MathF.Ceiling(Seconds - time)}";
            ring.Fill = 1 - time / Seconds;
            juggler.LocalPosition = rest + Vector3.UnitY * 8 * MathF.Abs(MathF.Sin(time * 7));
            juggler.LocalEuler = new Vector3(0, 0, 2.5f * MathF.Sin(time * 7));
            foreach (var hand in hands) hand.LocalEuler = new Vector3(0, 0, 14 * MathF.Sin(time * 14));
            // The props are spread evenly over one cycle: with five they are 0.2 apart, and a
            // cycle takes 1 / 0.45, about 2.2 seconds.
            for (var i = 0; i < props.Length; i++) Toss(props[i], (time * 0.45f + (float)i / props.Length) % 1);
            yield return Wait.NextFrame;
        }
        End(true);
    }

    /// <summary>A high arc from one hand to the other, then a quick low pass back.</summary>
    private static void Toss(Transform prop, float phase)
    {
        const float flight = 0.82f;
        // Along runs from 0 to 1 in flight and back to 0 on the return, so the two paths meet at
        // both hands. At phase 0.41 it is 0.5 and the prop is at its top, -75 + 420 = 345; at 0.91
        // it is 0.5 again, but at -75 - 90 = -165.
        var (along, height) = phase < flight ? (phase / flight, 420) : ((1 - phase) / (1 - flight), -90);
        prop.LocalPosition = new Vector3(-190 * MathF.Cos(along * MathF.PI), -75 + 4 * height * along * (1 - along), 0);
        // One whole turn per cycle, so the angle does not jump when the phase wraps to 0.
        prop.LocalEuler = new Vector3(0, 0, -360 * phase);
    }

    private void End(bool watched)
    {
        if (!watched) SoundManager.instance.PlayClip(Sounds.Close);
        Object.DestroyNow();
        ended(watched);
    }
}
