/*
 * Relates distance, speed and time through formulas that keep no state.
 */
namespace Grimlet.Game;

public static partial class Interpolation
{
    public static class MotionEq
    {
        public static float Speed(float space, float time) => space / time;

        public static float Time(float space, float speed) => space / speed;

        public static float Space(float speed, float time) => speed * time;

        /// <summary>
        /// Distance from a starting speed: speed 2, acceleration 4 and time 3 give 6 + 18 = 24.
        /// </summary>
        public static float ConstantLinearAccel(float speed, float acceleration, float time) =>
            speed * time + acceleration * time * time / 2;
    }
}
