/*
 * Steps a stored progress by Speed times the time passed, then maps it through an easing curve to
 * a value. Init or InitWithTime comes first and SetEaseFunction after it, since Init replaces the
 * whole struct and drops the curve. A copy of this struct advances apart from its source.
 */
namespace Grimlet.Game;

public static partial class Interpolation
{
    /// <summary>A number on its way between two others. An elastic curve carries it past them.</summary>
    public struct FInterpolator
    {
        private Functions.EaseFunction? easingFunc;
        private float mf_currentPerc;

        /// <summary>Progress per second.</summary>
        public float Speed { get; set; }

        public float InitValue { get; set; }
        public float EndValue { get; set; }

        /// <summary>
        /// Derived from Speed: setting a time of 0.5 stores a speed of 2.
        /// </summary>
        public float Time { readonly get => 1 / Speed; set => Speed = 1 / value; }
        public float Perc { readonly get => mf_currentPerc; set => mf_currentPerc = Maths.Clamp01(value); }
        public readonly float PercLeft => 1 - mf_currentPerc;
        public readonly float TimeLeft => PercLeft / Speed;
        public readonly bool End => mf_currentPerc >= 1;
        public readonly bool NotEnded => mf_currentPerc < 1;
        public readonly float CurrentValue => ValueAt(Maths.Clamp01(mf_currentPerc));

        /// <summary>The curve goes back to linear.</summary>
        public void Init(float from, float to, float speed) => this = new FInterpolator { InitValue = from, EndValue = to, Speed = speed };

        public void InitWithTime(float from, float to, float time) => Init(from, to, 1 / time);

        public void SetEaseFunction(Functions.EaseType type) => easingFunc = Functions.GetEaseFunction(type);

        public void Reset() => mf_currentPerc = 0;

        /// <summary>
        /// Progress may pass 1 and the curve goes on: linear from 0 to 10 at 1.2 gives 12.
        /// </summary>
        public float Update(float dt) => ValueAt(Advance(dt));

        /// <summary>
        /// Clamps only what the curve receives; the stored progress still runs past 1, and PercLeft
        /// then turns negative.
        /// </summary>
        public float UpdateClampedPerc(float dt) => ValueAt(Maths.Clamp01(Advance(dt)));

        internal float Advance(float dt) => mf_currentPerc += Speed * dt;

        internal readonly float WeightAt(float percentage) => easingFunc?.Invoke(percentage) ?? percentage;

        private readonly float ValueAt(float percentage) => InitValue + (EndValue - InitValue) * WeightAt(percentage);
    }
}
