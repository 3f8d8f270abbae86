/*
 * Gives float constants and an unclamped Lerp, worked in double before rounding.
 */
namespace Grimlet.Game;

public static class MathHelper
{
    public const float Pi = MathF.PI;
    public const float HalfPi = Pi / 2;

    public static float Lerp(float from, float to, float step) => (float)(((double)to - from) * step + from);
}
