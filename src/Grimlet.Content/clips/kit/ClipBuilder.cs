namespace Grimlet.Content;

/// <summary>
/// Writes a clip pose by pose. Times are seconds. A channel rests at the start, and again at the end unless the clip
/// <see cref="Stays"/> or holds; a loop ends as it starts. In between it moves only from one of its own keys to the next.
/// <code>
/// Clip strike = ClipBuilder.Once("Strike", 1.2f)
///     .At(0.4f).Turn("ArmR", x: -150).Turn("Body", x: -12).Squash("Body", 1.1f)
///     .At(0.55f, Ease.InCubic).Turn("ArmR", x: -30).Turn("Body", x: 25).Squash("Body", 0.85f)
///     .At(0.7f).Keep();
/// Clip walk = ClipBuilder.Loop("Walk", 0.8f).Stride("Leg*", x: 35).Stride("Arm*", x: -25).Hop("Body", 0.1f, cycles: 2);
/// </code>
/// A joint name ending in * means the pair ending in L and R: the values are the right one's, and the left one mirrors them.
/// </summary>
public sealed partial class ClipBuilder
{
    private readonly string name;
    private readonly float length;
    private readonly ClipMode mode;
    private readonly Dictionary<(string Joint, Channel Channel), List<Key>> keys = [];
    private readonly List<Track> layers = [];
    private float now;
    private Ease ease = Ease.InOutSine;
    private bool stays;

    private ClipBuilder(string name, float length, ClipMode mode) => (this.name, this.length, this.mode) = (name, length, mode);

    public static implicit operator Clip(ClipBuilder builder) => builder.Build();

    public static ClipBuilder Once(string name, float seconds) => new(name, seconds, ClipMode.Once);

    public static ClipBuilder Loop(string name, float seconds) => new(name, seconds, ClipMode.Loop);

    public static ClipBuilder Hold(string name, float seconds) => new ClipBuilder(name, seconds, ClipMode.Hold).Stays();

    /// <summary>Ends in its last keys instead of returning to rest, as a fall does.</summary>
    public ClipBuilder Stays()
    {
        stays = true;
        return this;
    }

    /// <summary>Opens the pose reached at a time, and says how it is reached.</summary>
    public ClipBuilder At(float seconds, Ease arriving = Ease.InOutSine)
    {
        (now, ease) = (seconds, arriving);
        return this;
    }

    /// <summary>Degrees: +x tips the top forward (a hanging limb back), +y turns to the right, +z lifts the right side.</summary>
    public ClipBuilder Turn(string joint, float x = 0, float y = 0, float z = 0) => Set(joint, Channel.Rotation, new Vector3(x, y, z));

    public ClipBuilder Move(string joint, float x = 0, float y = 0, float z = 0) => Set(joint, Channel.Position, new Vector3(x, y, z));

    public ClipBuilder Scale(string joint, float factor) => Scale(joint, factor, factor, factor);

    public ClipBuilder Scale(string joint, float x, float y, float z) => Set(joint, Channel.Scale, new Vector3(x, y, z));

    /// <summary>Scales the height and keeps the volume: below 1 squashes, above 1 stretches.</summary>
    public ClipBuilder Squash(string joint, float height) => Set(joint, Channel.Scale, Squashed(height));

    /// <summary>Keeps the named joints, or all so far, where their last keys left them until now.</summary>
    public ClipBuilder Keep(params string[] joints) => Repeat(joints, static (_, last) => last);

    /// <summary>Has the named joints, or all so far, back at rest by now.</summary>
    public ClipBuilder Rest(params string[] joints) => Repeat(joints, static (channel, _) => Neutral(channel));

    /// <summary>Applies a pose or a motion that several clips share.</summary>
    public ClipBuilder With(Func<ClipBuilder, ClipBuilder> part) => part(this);

    public Clip Build() =>
        new(name, length, mode,
            [.. keys.Select(entry => Track.Keyed(entry.Key.Joint, entry.Key.Channel, Closed(entry.Key.Channel, entry.Value))), .. layers]);

    private static Vector3 Neutral(Channel channel) => channel == Channel.Scale ? Vector3.One : Vector3.Zero;

    private static Vector3 Squashed(float height) => new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    /// <summary>The joints that a name stands for, each with the signs that a value takes on its side.</summary>
    private static (string Joint, Vector3 Signs)[] Sides(string joint, Channel channel)
    {
        if (!joint.EndsWith('*')) return [(joint, Vector3.One)];
        var mirror = channel switch
        {
            Channel.Position => new Vector3(-1, 1, 1),
            Channel.Rotation => new Vector3(1, -1, -1),
            _ => Vector3.One,
        };
        return [(joint[..^1] + "R", Vector3.One), (joint[..^1] + "L", mirror)];
    }

    private ClipBuilder Set(string joint, Channel channel, Vector3 value)
    {
        foreach (var (side, signs) in Sides(joint, channel))
        {
            if (!keys.TryGetValue((side, channel), out var list)) keys[(side, channel)] = list = [];
            list.RemoveAll(key => key.Time == now);
            list.Insert(list.FindLastIndex(key => key.Time < now) + 1, new Key(now, value * signs, ease));
        }
        return this;
    }

    private ClipBuilder Repeat(string[] joints, Func<Channel, Vector3, Vector3> value)
    {
        foreach (var ((joint, channel), list) in keys)
        {
            var chosen = joints.Length == 0 || joints.SelectMany(each => Sides(each, channel)).Any(side => side.Joint == joint);
            if (chosen && list[^1].Time < now) list.Add(new Key(now, value(channel, list[^1].Value), ease));
        }
        return this;
    }

    private Key[] Closed(Channel channel, List<Key> written)
    {
        List<Key> all = [.. written];
        if (all[0].Time > 0) all.Insert(0, new Key(0, Neutral(channel)));
        if (all[^1].Time < length && !stays) all.Add(new Key(length, mode == ClipMode.Loop ? all[0].Value : Neutral(channel)));
        return [.. all];
    }
}
