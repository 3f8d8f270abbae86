namespace Grimlet.Content;

/// <summary>A stone hall: damped echoes side by side, then smeared by all-passes. The two sides differ a little, for width.</summary>
internal static class Reverb
{
    private static readonly int[] echoes = [1153, 1259, 1361, 1471, 1583, 1699];
    private static readonly int[] smears = [211, 347, 563];

    /// <summary>Works in place, for a piece of music is ten megabytes a side.</summary>
    public static float[] Apply(float[] samples, float amount, float feedback, int side)
    {
        if (amount <= 0) return samples;
        var echoLines = Array.ConvertAll(echoes, delay => new Line(new float[delay + side * 29]));
        var smearLines = Array.ConvertAll(smears, delay => new Line(new float[delay + side * 13]));
        foreach (ref var sample in samples.AsSpan())
        {
            var wet = 0f;
            foreach (var line in echoLines) wet += line.Echo(sample, feedback);
            foreach (var line in smearLines) wet = line.Smear(wet);
            sample += wet * amount / 3;
        }
        return samples;
    }

    private sealed class Line(float[] delayed)
    {
        private int place;
        private float damped;

        public float Echo(float sample, float feedback)
        {
            var held = delayed[place];
            damped = 0.65f * held + 0.35f * damped;
            // The tiny offset keeps a dying tail out of the slow denormal numbers.
            Feed(sample + damped * feedback + 1e-18f);
            return held;
        }

        public float Smear(float sample)
        {
            var held = delayed[place];
            Feed(sample + 0.5f * held);
            return held - 0.5f * (sample + 0.5f * held);
        }

        private void Feed(float sample)
        {
            delayed[place] = sample;
            place = place + 1 == delayed.Length ? 0 : place + 1;
        }
    }
}
