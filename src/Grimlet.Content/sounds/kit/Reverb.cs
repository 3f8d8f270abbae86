namespace Grimlet.Content;

/// <summary>A stone hall: damped echoes side by side, then smeared by all-passes. The two sides differ a little, for width.</summary>
internal static class Reverb
{
    private static readonly int[] echoes = [1153, 1259, 1361, 1471, 1583, 1699];
    private static readonly int[] smears = [211, 347, 563];

    public static float[] Apply(float[] dry, float amount, float feedback, int side)
    {
        if (amount <= 0) return [.. dry];
        var wet = new float[dry.Length];
        foreach (var delay in echoes)
        {
            var line = new float[delay + side * 29];
            var damped = 0f;
            for (int i = 0, place = 0; i < dry.Length; i++, place = place + 1 == line.Length ? 0 : place + 1)
            {
                wet[i] += line[place];
                damped = 0.65f * line[place] + 0.35f * damped;
                // The tiny offset keeps a dying tail out of the slow denormal numbers.
                line[place] = dry[i] + damped * feedback + 1e-18f;
            }
        }
        foreach (var delay in smears)
        {
            var line = new float[delay + side * 13];
            for (int i = 0, place = 0; i < dry.Length; i++, place = place + 1 == line.Length ? 0 : place + 1)
            {
                var held = line[place];
                line[place] = wet[i] + 0.5f * held;
                wet[i] = held - 0.5f * line[place];
            }
        }
        for (var i = 0; i < wet.Length; i++) wet[i] = dry[i] + wet[i] * amount / 3;
        return wet;
    }
}
