namespace Grimlet.Game;

public static partial class Interpolation
{
    /// <summary>A point on its way between two others. An update never leaves the segment, whatever the curve.</summary>
    public struct V3Interpolator
    {
        /// <summary>Only its progress and its curve are used.</summary>
        private FInterpolator timing;

        public Vector3 InitValue { get; set; }
        public Vector3 EndValue { get; set; }

        /// <summary>Progress per second.</summary>
        public float Speed { readonly get => timing.Speed; set => timing.Speed = value; }

        public float Time { readonly get => timing.Time; set => timing.Time = value; }
        public float Perc { readonly get => timing.Perc; set => timing.Perc = value; }
        public readonly float PercLeft => timing.PercLeft;
        public readonly float TimeLeft => timing.TimeLeft;

        /// <summary>Strictly past the end: at exactly 1, neither this nor <see cref="NotEnded"/> holds.</summary>
        public readonly bool End => timing.Perc > 1;

        public readonly bool NotEnded => timing.NotEnded;
        public readonly Vector3 CurrentValue => Vector3.Lerp(InitValue, EndValue, timing.WeightAt(Maths.Clamp01(Perc)));

        /// <summary>The curve and the speed stay as they were.</summary>
        public void Init(Vector3 from, Vector3 to)
        {
            (InitValue, EndValue) = (from, to);
            Reset();
        }

        public void Init(Vector3 from, Vector3 to, float speed, Functions.EaseType type)
        {
            Init(from, to);
            Speed = speed;
            SetEaseFunction(type);
        }

        public void InitWithTime(Vector3 from, Vector3 to, float time, Functions.EaseType type) => Init(from, to, 1 / time, type);

        public void SetEaseFunction(Functions.EaseType type) => timing.SetEaseFunction(type);

        public void Reset() => timing.Reset();

        public Vector3 Update(float dt) => OnSegment(timing.Advance(dt));

        public Vector3 UpdateClampedPerc(float dt) => OnSegment(Maths.Clamp01(timing.Advance(dt)));

        private readonly Vector3 OnSegment(float progress) => Vector3.Lerp(InitValue, EndValue, Maths.Clamp01(timing.WeightAt(progress)));
    }
}
