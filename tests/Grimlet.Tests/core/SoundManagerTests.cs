namespace Grimlet.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private static readonly SoundClip beep = new("beep", 1, () => new short[2 * SoundClip.SampleRate]);

    private readonly GameDriver game = new();

    private static SoundManager Sound => SoundManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EffectsTakeTheFirstFreeChannelAndAreDroppedWhenAllAreBusy()
    {
        Sound.StopAll();
        Assert.Equal([.. Enumerable.Range(0, Sound.sourcesNumber), -1],
            Enumerable.Range(0, Sound.sourcesNumber + 1).Select(i => Sound.PlayClip(beep, loop: i < 2)).ToArray());

        game.Wait(1.1f);
        Sound.StopChannel(-1);
        Assert.Equal((2, 5, -1), (Sound.PlayClip(beep, false), Sound.PlayClip(beep, 0b100011, false), Sound.PlayClip(beep, 0, false)));
    }

    [Fact]
    public void ASoundOfSeveralTakesPlaysEachInTurnOfChanceAndAnyOfThemStandsForItWhenStopped()
    {
        var takes = SoundClip.AsTakes([.. Enumerable.Range(1, 3).Select(i => new SoundClip($"take{i}", 1, () => new short[2 * SoundClip.SampleRate]))]);
        Sound.StopAll();
        var played = Enumerable.Range(0, 12).Select(_ => Sound.sources[Sound.PlayClip(takes[0], false)].Clip!.Name).ToList();
        Assert.Equal(["take1", "take2", "take3"], played.Distinct().Order());
        Assert.True(Sound.IsClipSounding(takes[2]));

        Sound.StopClip(takes[0]);
        game.Step();
        Assert.False(Sound.IsClipSounding(takes[1]));
        Assert.Equal(beep, Sound.sources[Sound.PlayClip(beep, false)].Clip);
    }

    [Fact]
    public void AfterASilentStartSwitchingMusicOnIsHeardAtOnce()
    {
        game.RestartWith(saved => (saved["floats"]!["SOUND_ACTIVE"], saved["floats"]!["MUSIC_ACTIVE"]) = (0, 0));
        Sound.PlayMusic(beep, true, 1);
        Assert.Equal((true, false, -1), (Mixer.Current.Paused, Sound.gameMusic.IsPlaying, Sound.PlayClip(beep, false)));

        Sound.SetVolumeMusic(GameManager.instance.musicVolume = 1);
        GameManager.instance.UpdateSoundInfo();

        Assert.Equal((false, true, beep), (Mixer.Current.Paused, Sound.gameMusic.IsPlaying, Sound.gameMusic.Clip));
    }
}
