/*
 * Turns an EaseType into a function from progress to weight, which the interpolators call at each
 * step. GetEaseFunction picks the function; the power curves share In, Out and InOut, and the
 * elastic ones share a single polynomial. Each curve runs from 0 at 0 to 1 at 1, within rounding.
 */
namespace Grimlet.Game;

/// <summary>Easing curves, and values that are moved along them by hand, frame by frame.</summary>
public static partial class Interpolation
{
    public static class Functions
    {
        /// <summary>From progress to weight. Unlike a tween's ease, it goes on beyond 0 and 1.</summary>
        public delegate float EaseFunction(float percentage);

        public enum EaseType
        {
            LINEAR,
            EASE_IN_QUAD, EASE_OUT_QUAD, EASE_INOUT_QUAD,
            EASE_IN_CUBIC, EASE_OUT_CUBIC, EASE_INOUT_CUBIC,
            EASE_IN_QUART, EASE_OUT_QUART, EASE_INOUT_QUART,
            EASE_IN_QUINT, EASE_OUT_QUINT, EASE_INOUT_QUINT,
            EASE_IN_SINE, EASE_OUT_SINE, EASE_INOUT_SINE,
            EASE_IN_ELASTIC_SMALL, EASE_OUT_ELASTIC_SMALL,
            EASE_IN_ELASTIC_BIG, EASE_OUT_ELASTIC_BIG,
        }

        public static float Linear(float percentage) => percentage;

        /// <summary>
        /// LINEAR has no case of its own and takes the default, as does an undefined value, so the
        /// result is never null.
        /// </summary>
        public static EaseFunction GetEaseFunction(EaseType type) => type switch
        {
            EaseType.EASE_IN_QUAD => static p => In(p, 2),
            EaseType.EASE_OUT_QUAD => static p => Out(p, 2),
            EaseType.EASE_INOUT_QUAD => static p => InOut(p, 2),
            EaseType.EASE_IN_CUBIC => static p => In(p, 3),
            EaseType.EASE_OUT_CUBIC => static p => Out(p, 3),
            EaseType.EASE_INOUT_CUBIC => static p => InOut(p, 3),
            EaseType.EASE_IN_QUART => static p => In(p, 4),
            EaseType.EASE_OUT_QUART => static p => Out(p, 4),
            EaseType.EASE_INOUT_QUART => static p => InOut(p, 4),
            EaseType.EASE_IN_QUINT => static p => In(p, 5),
            EaseType.EASE_OUT_QUINT => static p => Out(p, 5),
            EaseType.EASE_INOUT_QUINT => static p => InOut(p, 5),
            EaseType.EASE_IN_SINE => static p => 1 - MathF.Cos(p * MathHelper.HalfPi),
            EaseType.EASE_OUT_SINE => static p => MathF.Sin(p * MathHelper.HalfPi),
            EaseType.EASE_INOUT_SINE => static p => (1 - MathF.Cos(p * MathHelper.Pi)) / 2,
            EaseType.EASE_IN_ELASTIC_SMALL => static p => Quintic(p, 33, -59, 32, -5, 0),
            EaseType.EASE_OUT_ELASTIC_SMALL => static p => Quintic(p, 33, -106, 126, -67, 15),
            EaseType.EASE_IN_ELASTIC_BIG => static p => Quintic(p, 56, -105, 60, -10, 0),
            EaseType.EASE_OUT_ELASTIC_BIG => static p => Quintic(p, 56, -175, 200, -100, 20),
            _ => Linear,
        };

        /// <summary>
        /// Below 0 the parity of the power matters: -0.5 gives 0.25 when squared but -0.125 when
        /// cubed.
        /// </summary>
        private static float In(float p, int power) => MathF.Pow(p, power);

        /// <summary>
        /// In turned half round: at 0.5 with power 2 it gives 1 - 0.25 = 0.75.
        /// </summary>
        private static float Out(float p, int power) => 1 - In(1 - p, power);

        /// <summary>
        /// Two half-size curves that meet at 0.5: with power 2, 0.25 gives 0.125 and 0.75 gives
        /// 0.875.
        /// </summary>
        private static float InOut(float p, int power) => p < 0.5f ? In(2 * p, power) / 2 : 1 - In(2 - 2 * p, power) / 2;

        /// <summary>
        /// With no constant term, 0 gives 0. The coefficients must add up to 1 for the curve to end
        /// there, as 33 - 59 + 32 - 5 + 0 does. In between the weight can leave the range: that
        /// same curve gives about -0.028 at 0.2.
        /// </summary>
        private static float Quintic(float p, float fifth, float fourth, float third, float second, float first) =>
            ((((fifth * p + fourth) * p + third) * p + second) * p + first) * p;
    }
}
