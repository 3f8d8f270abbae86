/*
 * Shakes a transform by adding a fading offset to the Turn or Shift of its Shake. Begin picks a
 * random heading, then Apply glides from one random swing point to the next and passes each offset
 * to Displace. The offset field is this tween's own share of Shake, which Abandon takes out again
 * when a begun shake is killed.
 */
namespace Grimlet.Engine;

/// <summary>
/// A fading tremble. Each step takes back its last offset before it adds the next, so shakes may overlap and leave no drift.
/// </summary>
internal sealed class ShakeTween(Transform transform, bool turns, Vector3 strength, float seconds, int vibrato, float randomness)
    : Tween(transform, seconds)
{
    /// <summary>
    /// 10 a second over 0.05 seconds would round down to no swings, hence the minimum.
    /// </summary>
    private readonly int swings = Math.Max(2, (int)(vibrato * seconds));
    /// <summary>
    /// Matches no real swing, so the first Apply always picks a point to head for.
    /// </summary>
    private int swing = -1;
    private float heading;
    private Vector3 from;
    private Vector3 to;
    private Vector3 offset;

    private protected override void Begin() => heading = Chance.Looks.Range(0f, 360f);

    private protected override void Apply(float weight)
    {
        var place = weight * swings;
        if ((int)place != swing)
        {
            swing = (int)place;
            // Half a turn plus the stray sends each swing roughly back across the middle.
            heading += 180 + Chance.Looks.Spread(randomness);
            var (sin, cos) = MathF.SinCos(heading * Rotations.ToRadians);
            (from, to) = (to, new Vector3(cos, sin, Chance.Looks.Spread(0.5f)) * strength);
        }
        // The fade reaches zero at weight 1, so a completed shake leaves nothing behind.
        Displace(Vector3.Lerp(from, to, Ease.OutQuad.At(place - swing)) * (1 - weight));
    }

    private protected override void Abandon() => Displace(Vector3.Zero);

    private void Displace(Vector3 next)
    {
        var disturbed = transform.Shake;
        if (turns) disturbed.Turn += next - offset;
        else disturbed.Shift += next - offset;
        offset = next;
        transform.Shake = disturbed;
    }
}
