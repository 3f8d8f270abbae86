/*
 * Turns a tween's linear progress into an eased weight. At works out an ease's family and form
 * from its place in the enum, In holds the ease-in curves, and the out and in-out forms are built
 * from those by mirroring. Bounce serves the InBounce curve alone.
 */
namespace Grimlet.Engine;

/// <summary>
/// The order is part of the logic: Linear stays at 0, and each family follows as In, Out, InOut.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,

    /// <summary>The flash eases make a single flash, so they run like the quadratic ones.</summary>
    InFlash, OutFlash, InOutFlash,
}

public static class Eases
{
    /// <summary>The weight at a progress from 0 to 1. The eases come in threes, and the out and in-out forms mirror the first.</summary>
    public static float At(this Ease ease, float t)
    {
        // Returns exact ends, which some curves miss: InExpo's formula would give 2^-10 at 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1) return Maths.Clamp01(t);
        // OutQuad is 5, so its form is (5 - 1) % 3 = 1, out, and its family is 5 - 1 = 4, InQuad.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        Ease.InBounce => 1 - Bounce(1 - t),
        _ => t * t,
    };

    private static float Bounce(float t)
    {
        // Picks one of four parabolas by its lowest point: t = 0.5 gives 1.375, so centre 1.5 and
        // floor 0.75, and a result of 0.015625 + 0.75.
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - centre;
        return offset * offset + floor;
    }
}
