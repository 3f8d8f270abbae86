namespace Grimlet.Content;

/// <summary>
/// Acts out a shot at the target again and again, and lights the word for each move. Once the player presses, the hand
/// steps aside and the words follow what the player has to do next.
/// </summary>
public sealed class ShotLesson : Component
{
    // When each move of the act begins, in seconds.
    private const float Touches = 0.55f, Holds = 0.9f, Drags = 2.1f, Arrives = 3.3f, Releases = 3.6f, Ends = 4.9f;

    /// <summary>The finger is well away from the sight, since a drag anywhere moves the aim.</summary>
    private static readonly Vector2 FingerFromSight = new(-90, -190);

    private float time;

    public enum Move { Press, Hold, Drag, Release }

    /// <summary>The enemy's area on the canvas.</summary>
    public Rect Target { get; set; }

    public required Image[] Words { get; init; }
    public required OpacityGroup Act { get; init; }
    public required Transform Finger { get; init; }
    public required Image Glove { get; init; }
    public required Image Contact { get; init; }
    public required Image Dial { get; init; }
    public required Image Trail { get; init; }
    public required Image Sight { get; init; }
    public required Image Impact { get; init; }

    private static SceneObject Reticle => LevelSettings.instance.guiManager.characterReticle.baseReticle;

    public void Restart() => time = 0;

    protected override void OnEnabled() => Listen(Frame.Late, Play);

    private void Play()
    {
        if (!LevelSettings.instance.Exists()) return;
        var archer = LevelSettings.instance.characterController;
        var playing = archer.Get<InputManager>().moveFinger >= 0;

        // After the player's own shot, the act leaves a moment to watch the arrow, or to read what was still to do.
        time = playing ? -1 : time + Time.Step < Ends ? time + Time.Step : 0;
        Act.Alpha = Maths.Fraction(0, 0.2f, time) * Maths.Fraction(Ends, Ends - 0.3f, time);
        Perform(archer);
        if (playing || time >= 0) Light(playing ? NextMove(archer) : ActedMove());
    }

    private Move ActedMove() => time switch { < Holds => Move.Press, < Drags => Move.Hold, < Releases => Move.Drag, _ => Move.Release };

    private Move NextMove(CharacterController archer)
    {
        if (archer.currentTenseTime < archer.timeTense) return Move.Hold;
        var aim = Transform.ToLocalPoint(Reticle.Transform.Position);
        return Vector2.Distance(aim.AsVector2(), Target.Centre) < Target.Height / 5 ? Move.Release : Move.Drag;
    }

    /// <summary>The act starts where the real reticle will show, wherever the last shot left the aim.</summary>
    private void Perform(CharacterController archer)
    {
        var (tension, dragged) = (Maths.Fraction(Holds, Drags, time), Maths.SmoothStep(Drags, Arrives, time));
        var lift = 1 - Maths.SmoothStep(0.1f, Touches, time) + Maths.SmoothStep(Releases, Releases + 0.25f, time);
        var start = Transform.ToLocalPoint(LevelSettings.instance.guiManager.characterReticle.PlaceOf(archer.offsetPointer)).AsVector2();
        var drag = Target.Centre - start;
        var travelled = drag * dragged;

        Finger.LocalPosition = new Vector3(start + FingerFromSight + travelled, 0);
        Glove.Transform.LocalPosition = new Vector3(34, -44, 0) * lift;
        Glove.Transform.LocalScale = new Vector3(0.92f + 0.22f * lift);
        Contact.Active = Trail.Active = time is >= Touches and < Releases;
        Sight.Active = Contact.Active && !Reticle.Active;
        Dial.Fill = tension;
        Trail.Size = Trail.Size with { X = travelled.Length() };
        Trail.Transform.LocalEuler = new Vector3(0, 0, 180 + MathF.Atan2(drag.Y, drag.X) * Rotations.ToDegrees);
        Sight.Transform.LocalPosition = new Vector3(start + travelled, 0);
        Sight.Transform.LocalScale = new Vector3(1 - tension / 2);

        var burst = Maths.Fraction(Releases + 0.15f, Releases + 0.75f, time);
        Impact.Transform.LocalPosition = new Vector3(Target.Centre, 0);
        Impact.Transform.LocalScale = new Vector3(Ease.OutCubic.At(burst));
        Impact.Alpha = 1 - burst * burst;
    }

    private void Light(Move move)
    {
        for (var i = 0; i < Words.Length; i++)
        {
            var (word, lit) = (Words[i], i == (int)move);
            word.Sprite = lit ? Frames.LitTile : Frames.SteelTile;
            word.Caption.Color = lit ? Palette.Text : Palette.MutedText.Shaded(0.8f);
            word.Transform.LocalScale = Vector3.Lerp(word.Transform.LocalScale, new Vector3(lit ? 1.1f : 0.9f), 0.4f);
        }
    }
}
