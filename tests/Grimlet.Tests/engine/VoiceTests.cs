namespace Grimlet.Tests;

public sealed class VoiceTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVoiceRisesFromSilenceOverAFewMilliseconds(bool loop)
    {
        // A steady half-scale wave: a loop that starts mid-wave, at its worst.
        var clip = new SoundClip("Steady", 1, () => [.. Enumerable.Repeat((short)(short.MaxValue / 2), 2 * SoundClip.SampleRate)]);
        Assert.NotEmpty(clip.Samples);
        Spawn().Add(new SoundSource { Clip = clip, Loop = loop }).Play();
        var output = new float[2 * SoundClip.SampleRate / 50];
        Mixer.Current.Render(output);

        var millisecond = 2 * SoundClip.SampleRate / 1000;
        Assert.InRange(output[0], 0, 0.01f);
        Assert.InRange(output[millisecond], 0.1f, 0.25f);
        Assert.InRange(output[4 * millisecond], 0.49f, 0.51f);
    }
}
