/*
 * Mixes a clip's tracks over a fading pose and writes the result to the joints' transforms. Pose
 * binds the clip's tracks to joints once, adds each track's value to its joint, then has every
 * known joint show the sum. BeginFade must come before the first Pose of a new clip, as it takes
 * the pose last shown as the one to fade from.
 */
namespace Grimlet.Engine;

/// <summary>
/// The joints that one player has moved, with their rest poses. Only channels that a clip drives are written, so code may
/// turn a joint that a clip squashes.
/// </summary>
[Transient]
internal sealed class Rig
{
    private readonly List<Joint> joints = [];
    /// <summary>
    /// Keyed by the identity of the track list, so clips that share a list share their binding.
    /// Null entries are tracks whose joint the body lacks.
    /// </summary>
    private readonly Dictionary<IReadOnlyList<Track>, Joint?[]> bindings = new(ReferenceEqualityComparer.Instance);

    /// <summary>Makes the pose now shown the one that fades out.</summary>
    public void BeginFade()
    {
        foreach (var joint in joints) joint.BeginFade();
    }

    /// <summary>Shows a clip, or the rest pose, mixed over the pose that fades out.</summary>
    public void Pose(SceneObject body, Clip? clip, float time, float weight)
    {
        if (clip is not null)
        {
            if (!bindings.TryGetValue(clip.Tracks, out var bound)) bindings[clip.Tracks] = bound = Bind(body, clip);
            for (var i = 0; i < bound.Length; i++) bound[i]?.Add(clip.Tracks[i], time);
        }
        // Includes joints that this clip doesn't drive, so that what an earlier clip moved returns
        // to rest.
        foreach (var joint in joints) joint.Show(weight);
    }

    private Joint?[] Bind(SceneObject body, Clip clip) =>
    [
        .. from track in clip.Tracks
           let part = track.Joint == Track.Self ? body : body.FindChild(track.Joint)
           select part is null ? null : JointOf(part),
    ];

    private Joint JointOf(SceneObject part)
    {
        // One Joint per transform, whichever clip asks; a second would take an already moved pose
        // for its rest.
        var joint = joints.Find(known => known.Transform == part.Transform);
        if (joint is null) joints.Add(joint = new Joint(part.Transform));
        return joint;
    }

    private sealed class Joint(Transform transform)
    {
        /// <summary>
        /// Read when a clip first binds the joint, before this rig has moved it.
        /// </summary>
        private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) rest =
            (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

        private (Vector3 Shift, Vector3 Euler, Vector3 Scale) wanted = (default, default, Vector3.One);
        private (Vector3 Shift, Quaternion Turn, Vector3 Scale) shown = (default, Quaternion.Identity, Vector3.One);
        /// <summary>
        /// Starts at rest, so a joint first bound during a fade blends in from its rest pose.
        /// </summary>
        private (Vector3 Shift, Quaternion Turn, Vector3 Scale) fading = (default, Quaternion.Identity, Vector3.One);

        public Transform Transform => transform;

        public void BeginFade() => fading = shown;

        public void Add(Track track, float time)
        {
            var value = track.At(time);
            // Tracks of one channel combine: turns of 30 and 15 degrees give 45, scales of 2 and
            // 0.5 give 1.
            if (track.Channel == Channel.Position) wanted.Shift += value;
            else if (track.Channel == Channel.Rotation) wanted.Euler += value;
            else wanted.Scale *= value;
        }

        public void Show(float weight)
        {
            var (shift, scale) = (wanted.Shift, wanted.Scale);
            var turn = wanted.Euler == Vector3.Zero ? Quaternion.Identity : Rotations.FromEuler(wanted.Euler);
            if (weight < 1)
            {
                // Equal values skip the mixing, whose rounding could make an unmoved channel look
                // changed. Otherwise a shift fading from 4 to 0 at weight 0.25 gives 3.
                if (shift != fading.Shift) shift = Vector3.Lerp(fading.Shift, shift, weight);
                if (turn != fading.Turn) turn = Quaternion.Lerp(fading.Turn, turn, weight);
                if (scale != fading.Scale) scale = Vector3.Lerp(fading.Scale, scale, weight);
            }

            // Writes a channel only when its offset differs from the last one shown, which leaves
            // undriven channels to other code.
            if (shift != shown.Shift) transform.LocalPosition = rest.Position + shift;
            if (turn != shown.Turn) transform.LocalRotation = rest.Rotation * turn;
            if (scale != shown.Scale) transform.LocalScale = rest.Scale * scale;
            shown = (shift, turn, scale);
            // Cleared for the next Pose, which sums from nothing again.
            wanted = (default, default, Vector3.One);
        }
    }
}
