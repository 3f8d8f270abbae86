/*
 * Checks the loudness measures on tones and tunes whose outcome is known beforehand: how much a
 * small loudspeaker takes away, how a loop is levelled, and which faults the sound report names.
 * Everything is synthesised in the test, so no recording is needed.
 */
using static Grimlet.Content.Synth;

namespace Grimlet.Tests;

/// <summary>The measures that the mix is judged by, and the levelling of the music's loud moments.</summary>
public sealed class LoudnessTests
{
    [Theory]
    [InlineData(100, 20, 40)]
    [InlineData(180, 8, 16)]
    [InlineData(1000, -0.5, 0.5)]
    [InlineData(4000, -0.5, 0.5)]
    public void ASmallLoudspeakerLosesTheBassAndKeepsTheRest(float hertz, float leastLoss, float mostLoss)
    {
        var samples = Sine(0.6f, hertz).Envelope(0.01f, 0.01f).Clip(0.5f).Samples;
        // The same samples are measured twice, so the difference is what the loudspeaker takes
        // away: 20 to 40 for a tone of 100 Hz, and no more than a half either way at 1000 Hz.
        var loss = Loudness.Of(samples).Loudest - Loudness.ThroughSmallSpeaker(samples).Loudest;
        Assert.InRange(loss, leastLoss, mostLoss);
    }

    [Fact]
    public void AMusicsLoudStrokeIsEvenedOutWhileItsWholeKeepsItsLoudnessAndItsSeam()
    {
        // The range 2..3 holds only index 2, so the drum and snare sound in one stretch of the
        // loop and make the loud moment that has to be evened out.
        var clip = new Score(240, 4, "Am Am Am Am").Melody(Flute, 0.2f, 0, 0, "A4:4 | C5:4 | E5:4 | A4:4")
            .Rhythm(Drum(60, 0.3f) + Snare(), 3, 0, "X", 2..3).Loop();
        var loudness = Loudness.Of(clip.Samples);
        Assert.InRange(loudness.Integrated, Mastering.MusicLoudness - 0.1f, Mastering.MusicLoudness + 0.1f);
        Assert.InRange(loudness.Loudest - loudness.Integrated, 0, Mastering.MusicMoments + 0.5f);
        var samples = clip.Samples;
        // Samples two apart are compared throughout, and at the seam the first with the last but
        // one. If the steepest step within the loop is 0.2, the jump at the seam may be 0.1 at
        // most.
        var steepest = Enumerable.Range(2, samples.Length - 2).Max(i => Math.Abs(samples[i] - samples[i - 2]));
        Assert.True(Math.Abs(samples[0] - samples[^2]) <= steepest / 2, "the loop no longer joins");
    }

    [Fact]
    public void TheVerbFindsAThumpLostOnASmallLoudspeakerAndACueUnderTheMusicsLoudMoments()
    {
        // At 118 Hz the thump lies in the bass that a small loudspeaker loses, though it is loud
        // in itself. The whisper is at 1500 Hz, which such a loudspeaker keeps, but is set too
        // quiet to be heard over the tune.
        var thump = Sine(0.3f, 118).Struck().Clip(0.9f, name: "Thump");
        var whisper = Hiss(0.3f).BandPass(1500).Envelope(0.05f, 0.1f).Heard(-23, name: "Whisper");
        var stomp = new Score(240, 4, "Am Am Am Am").Melody(Flute, 0.2f, 0, 0, "A4:4 | C5:4 | E5:4 | A4:4").Loop(name: "Stomp");
        var faults = SoundReport.Measure([thump, whisper], [stomp]).Faults().ToList();

        Assert.Contains(faults, fault => fault.StartsWith("the sound Thump peaks at", StringComparison.Ordinal)
            && fault.Contains("small loudspeaker", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.StartsWith("the sound Whisper peaks at", StringComparison.Ordinal)
            && fault.Contains("music's loudest moment", StringComparison.Ordinal));
        // The game's own sounds and the plain tune are all clean.
        Assert.All(faults, fault => Assert.Matches("Thump|Whisper", fault));
    }
}
