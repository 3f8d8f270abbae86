/*
 * Builds tweens that move, scale, turn or shake a transform. A tween adds itself to the world's
 * runner when it is constructed, so callers need not start it, and the returned object takes
 * further settings such as Eased or Delayed. Start values are read when the tween begins, after
 * any delay, not when these methods are called. Plain moves and scales go through Tween.Of, while
 * spins and curves keep their start in a captured variable that OnStart fills.
 */
namespace Grimlet.Engine;

/// <summary>Moves are in world units, local moves in the parent's.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Writes all three axes in every step, so it overrides a MoveXTo or MoveYTo that was added
    /// earlier.
    /// </summary>
    public static Tween MoveTo(this Transform self, Vector3 position, float seconds) =>
        Tween.Of(self, static t => t.Position, static (t, value) => t.Position = value, position, seconds);

    /// <summary>
    /// Rereads the position in each step and replaces X alone, so MoveYTo can run beside it with
    /// its own ease and duration.
    /// </summary>
    public static Tween MoveXTo(this Transform self, float x, float seconds) =>
        Tween.Of(self, static t => t.Position.X, static (t, value) => t.Position = t.Position with { X = value }, x, seconds);

    public static Tween MoveYTo(this Transform self, float y, float seconds) =>
        Tween.Of(self, static t => t.Position.Y, static (t, value) => t.Position = t.Position with { Y = value }, y, seconds);

    public static Tween LocalMoveTo(this Transform self, Vector3 position, float seconds) =>
        Tween.Of(self, static t => t.LocalPosition, static (t, value) => t.LocalPosition = value, position, seconds);

    public static Tween LocalMoveXTo(this Transform self, float x, float seconds) =>
        Tween.Of(self, static t => t.LocalPosition.X,
            static (t, value) => t.LocalPosition = t.LocalPosition with { X = value }, x, seconds);

    public static Tween LocalMoveYTo(this Transform self, float y, float seconds) =>
        Tween.Of(self, static t => t.LocalPosition.Y,
            static (t, value) => t.LocalPosition = t.LocalPosition with { Y = value }, y, seconds);

    public static Tween ScaleTo(this Transform self, Vector3 scale, float seconds) =>
        Tween.Of(self, static t => t.LocalScale, static (t, value) => t.LocalScale = value, scale, seconds);

    /// <summary>
    /// The scale is the one to end at, not a factor on the present one: 1.5 ends at (1.5, 1.5,
    /// 1.5).
    /// </summary>
    public static Tween ScaleTo(this Transform self, float scale, float seconds) => self.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns the shortest way.</summary>
    public static Tween TurnTo(this Transform self, Vector3 euler, float seconds) => new PropertyTween<Transform, Quaternion>(
        self, self, static t => t.Rotation, static (t, value) => t.Rotation = value, Rotations.FromEuler(euler), seconds, Quaternion.Slerp);

    /// <summary>Turns about its own axes by the full angles, which may exceed a revolution.</summary>
    public static Tween SpinBy(this Transform self, Vector3 euler, float seconds)
    {
        // Holds only until OnStart stores the real rotation, which comes before the first write.
        var start = Quaternion.Identity;
        // Scales the angles and rebuilds the rotation from start in each step. Blending two
        // quaternions would lose whole revolutions: for 720 degrees about one axis, weight 0.25
        // gives 180.
        return Tween.Value(self, 0, 1, seconds, weight => self.LocalRotation = start * Rotations.FromEuler(euler * weight))
            .OnStart(() => start = self.LocalRotation);
    }

    /// <summary>Follows a smooth curve from where it is through world points.</summary>
    public static Tween MoveThrough(this Transform self, IReadOnlyList<Vector3> points, float seconds)
    {
        // Stays null until the tween begins; OnStart runs before the first write, so the lambda
        // finds it set.
        Spline? path = null;
        // The points are read at this moment too, so a list changed during the delay changes the
        // curve.
        return Tween.Value(self, 0, 1, seconds, weight => self.Position = path!.At(weight))
            .OnStart(() => path = new Spline([self.Position, .. points]));
    }

    /// <summary>Strength in local units; vibrato is swings a second, randomness how many degrees a swing may stray.</summary>
    public static Tween ShakePosition(this Transform self, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) =>
        new ShakeTween(self, turns: false, strength, seconds, vibrato, randomness).Eased(Ease.Linear);

    /// <summary>Strength in degrees.</summary>
    public static Tween ShakeRotation(this Transform self, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) =>
        new ShakeTween(self, turns: true, strength, seconds, vibrato, randomness).Eased(Ease.Linear);
}
