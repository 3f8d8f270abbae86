namespace Grimlet.Tools;

/// <summary>
/// The finger that draws, aims and releases. It knows only where its target was a reaction time ago, leads it from there,
/// allows for the arrow's drop, and is a little off on every shot.
/// </summary>
public sealed class BowHand(GameDriver game, Habits habits, Chance chance)
{
    /// <summary>The share of the way to the mark that the aim covers in a frame.</summary>
    private const float Briskness = 0.45f;

    /// <summary>How near the mark the aim must be for a release, as a fraction of the screen's height.</summary>
    private const float Steady = 0.004f;

    private const int PatienceFrames = 3 * Time.FramesPerSecond;
    private const int PaceFrames = 4;

    private readonly List<Vector3> track = [];
    private Component? tracked;
    private Vector2? finger;

    public BowHand(GameDriver game) : this(game, new Habits(), new Chance(game.Options.Seed))
    {
    }

    private static CharacterController Archer => LevelSettings.instance.characterController;
    private static Camera Eye => LevelSettings.instance.gameCamera;
    private static Vector2 Pointer => new Vector2(Archer.offsetPointer.X, 1 - Archer.offsetPointer.Y) * Screen.Size;

    /// <summary>Between the head and the body, so that a miss up or down still strikes; the head alone above a shield.</summary>
    public static Vector3 MarkOn(Component target)
    {
        if (target is not EnemyController enemy) return target.Transform.Position + Vector3.UnitY * 0.8f;
        var head = enemy.headShot.Get<Collider>().WorldCentre;
        return enemy.HasShield() ? head : Vector3.Lerp(enemy.Get<Collider>().WorldCentre, head, 0.65f);
    }

    /// <summary>
    /// Plays frames until one arrow has left for an enemy or a barrel. It gives up, with the bow still drawn, when the target
    /// is gone or <paramref name="distracted"/> holds.
    /// </summary>
    public bool Shoot(Component target, Func<bool>? distracted = null)
    {
        if (target != tracked) track.Clear();
        tracked = target;
        var error = Error();
        for (var frame = 0; frame < PatienceFrames; frame++)
        {
            if (!IsThere(target) || Archer.dead || distracted?.Invoke() == true) return false;
            track.Add(MarkOn(target));
            if (finger is null) Press();
            else if (track.Count <= habits.ReactionFrames) game.Step();
            else if (!Drag(PixelFor(Foresee()) + error)) return Loose();
        }

        LetGo();
        return false;
    }

    /// <summary>Frees the finger for a tap. A bow that is drawn goes off, as it would for anyone.</summary>
    public void LetGo()
    {
        if (finger is not null) game.Release();
        finger = null;
    }

    private static bool IsThere(Component target) => target is EnemyController enemy ? enemy.IsFighting() : target.Exists();

    private static float FlightSeconds(Vector3 point) => Vector3.Distance(Archer.arrowParent.Position, point) / Archer.GetForceThrowArrow();

    /// <summary>Where the aim must be for a fully drawn arrow to pass through a point.</summary>
    private static Vector2 PixelFor(Vector3 point)
    {
        var seconds = FlightSeconds(point);
        var drop = Archer.bowScript.offsetY_general * seconds * (seconds * Time.FramesPerSecond + 1) / 2;
        var (from, forward) = (Archer.arrowParent.Position, Eye.Transform.Forward);
        var way = point + Vector3.UnitY * drop - from;
        var depthLeft = CharacterController.AimDepth - Vector3.Dot(from - Eye.Transform.Position, forward);
        var pixel = Eye.WorldToScreen(from + way * depthLeft / Vector3.Dot(way, forward)).AsVector2();
        return Vector2.Clamp(pixel, Screen.Size * 0.05f, Screen.Size * 0.95f);
    }

    /// <summary>A fast drag counts for up to double, so a long way is dragged at half its length.</summary>
    private static float DragFor(float pixels) => MathF.Abs(pixels) < Archer.Get<InputManager>().aceleratePointNormal ? pixels : pixels / 2;

    /// <summary>Normally distributed about the mark.</summary>
    private Vector2 Error()
    {
        var (sin, cos) = float.SinCosPi(chance.Range(0f, 2f));
        return new Vector2(cos, sin) * habits.AimError * Screen.Height * MathF.Sqrt(-4 / MathF.PI * MathF.Log(1 - chance.Value));
    }

    private Vector3 Foresee()
    {
        var seen = track.Count - 1 - habits.ReactionFrames;
        var earlier = Math.Max(0, seen - PaceFrames);
        var pace = (track[seen] - track[earlier]) with { Y = 0 } / (Math.Max(1, seen - earlier) * Time.Step);
        return track[seen] + pace * (habits.ReactionSeconds + FlightSeconds(track[seen]));
    }

    private void Press()
    {
        finger = Vector2.Clamp(Pointer, Screen.Size * 0.3f, Screen.Size * 0.7f);
        game.Press(finger.Value);
        if (Archer.Get<InputManager>().moveFinger < 0) LetGo();
    }

    /// <summary>False once the bow is fully drawn and the aim on the mark.</summary>
    private bool Drag(Vector2 mark)
    {
        var way = mark - Pointer;
        var near = way.Length() / Screen.Height;
        if (near < Steady && Archer.currentTenseTime >= Archer.timeTense && track.Count > habits.ReactionFrames + PaceFrames) return false;
        var step = way * (near < 4 * Steady ? 1 : Briskness) / (Archer.Get<InputManager>().sensivityTranslate * Time.Step);
        finger = Vector2.Clamp(finger!.Value + new Vector2(DragFor(step.X), DragFor(step.Y)), Vector2.Zero, Screen.Size);
        game.Move(finger.Value);
        return true;
    }

    private bool Loose()
    {
        LetGo();
        track.Clear();
        game.Step(habits.ReactionFrames / 2);
        return true;
    }
}
