/*
 * Renders voices straight from the Mixer and checks that starts, ends and changes of clip are
 * gradual. The clips have steady levels, so a jump in the output can only come from the mixing.
 * Each test reads Samples before it plays, because they are made on demand. The output holds two
 * channels in turn, so indices count two samples for each moment.
 */
namespace Grimlet.Tests;

public sealed class VoiceTests : EngineTest
{
    private const int Millisecond = 2 * SoundClip.SampleRate / 1000;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVoiceRisesFromSilenceOverAFewMilliseconds(bool loop)
    {
        // A steady half-scale wave: a loop that starts mid-wave, at its worst.
        var clip = Steady("Steady", short.MaxValue / 2);
        Assert.NotEmpty(clip.Samples);
        Spawn().Add(new SoundSource { Clip = clip, Loop = loop }).Play();
        var output = new float[2 * SoundClip.SampleRate / 50];
        Mixer.Current.Render(output);

        Assert.InRange(output[0], 0, 0.01f);
        // One millisecond in, the voice is partway up; after four it has reached its full level of
        // one half.
        Assert.InRange(output[Millisecond], 0.1f, 0.25f);
        Assert.InRange(output[4 * Millisecond], 0.49f, 0.51f);
    }

    [Fact]
    public void AVoiceEndsWhereItsClipFallsSilentFadingOutAndFreesItsSourceThen()
    {
        // A tenth of a second at half scale, then nine tenths of a tail too faint to hear.
        var clip = new SoundClip("Tailed", 1, () =>
            [.. Enumerable.Range(0, 2 * SoundClip.SampleRate).Select(i => (short)(i < 20 * 441 ? short.MaxValue / 2 : 20))]);
        // Until the samples exist the full length is reported. Reading them finds where the sound
        // fades out of hearing, a little after a tenth of a second.
        Assert.Equal(1, clip.AudibleSeconds);
        Assert.NotEmpty(clip.Samples);
        Assert.InRange(clip.AudibleSeconds, 0.1f, 0.11f);

        var source = Spawn().Add(new SoundSource { Clip = clip });
        source.Play();
        var output = new float[2 * SoundClip.SampleRate / 5];
        Mixer.Current.Render(output);
        var (end, tail) = ((int)(clip.AudibleSeconds * 2 * SoundClip.SampleRate), 20f / short.MaxValue);
        Assert.InRange(output[99 * Millisecond], 0.49f, 0.51f);
        Assert.All(output[end..], sample => Assert.Equal(0, sample));
        // Looks at the faint tail from its start to its last moment. The values must never rise,
        // and the first is still near the tail's full level of 20 / 32767, about 0.0006.
        float[] fading = [output[101 * Millisecond], output[end - 3 * Millisecond], output[end - Millisecond], output[end - 2]];
        Assert.Equal(fading.OrderDescending(), fading);
        Assert.InRange(fading[0], tail * 0.7f, tail);

        Play(0.1f);
        // The rendering has already passed the clip's end, but the source follows the game's time.
        // It is still held after 0.1 seconds and freed once the audible length has passed.
        Assert.True(source.IsPlaying);
        Step(3);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASourceTakenForAnotherClipFadesTheFirstOutWithoutAStep()
    {
        // Levels of opposite sign make the change as hard as possible: without a fade the output
        // would jump by a whole 1.
        SoundClip[] clips = [Steady("High", short.MaxValue / 2), Steady("Low", -short.MaxValue / 2)];
        Assert.All(clips, clip => Assert.NotEmpty(clip.Samples));
        var source = Spawn().Add(new SoundSource { Clip = clips[0] });
        source.Play();
        var output = new float[2 * SoundClip.SampleRate / 50];
        Mixer.Current.Render(output);

        source.Clip = clips[1];
        source.Play();
        var taken = new float[output.Length];
        Mixer.Current.Render(taken);

        // Takes every second sample to follow one channel, led by that channel's last sample from
        // the buffer before, so the seam between the two buffers is checked too.
        float[] joined = [output[^2], .. taken.Where((_, i) => i % 2 == 0)];
        var steepest = joined.Zip(joined.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        Assert.True(steepest < 0.01f, $"a step of {steepest}");
        Assert.InRange(taken[^2], -0.51f, -0.49f);
    }

    private static SoundClip Steady(string name, int level) =>
        new(name, 1, () => [.. Enumerable.Repeat((short)level, 2 * SoundClip.SampleRate)]);
}
