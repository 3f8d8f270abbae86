/*
 * These tests check which channel a sound gets, which sound gives way when the channels are full,
 * and how music and effects follow the stored switches. PlayClip returns the channel index or -1
 * when the sound is dropped, and most assertions rest on that number. Tests of channels first call
 * StopAll and may replace the table of kinds, so that the game's own sounds do not take part.
 * Stepping the game lets time pass, which decides both when a clip ends and which of two is older.
 */
namespace Grimlet.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private static readonly SoundClip beep = Clip("beep");

    private readonly GameDriver game = new();

    private static SoundManager Sound => SoundManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EffectsTakeTheFirstFreeChannelAndAreDroppedWhenAllAreBusy()
    {
        Sound.StopAll();
        Sound.kinds = new Dictionary<SoundClip, SoundKind>();
        SoundClip[] clips = [.. Enumerable.Range(0, Sound.sourcesNumber + 1).Select(i => Clip($"beep{i}"))];
        Assert.Equal([.. Enumerable.Range(0, Sound.sourcesNumber), -1],
            clips.Select((clip, i) => Sound.PlayClip(clip, loop: i < 2)).ToArray());

        game.Wait(1.1f);
        Sound.StopChannel(-1);
        // Channel 2 is the first free one. The mask 0b100011 allows channels 0, 1 and 5, of which
        // only 5 is free, and an empty mask allows none.
        Assert.Equal((2, 5, -1), (Sound.PlayClip(beep, false), Sound.PlayClip(beep, 0b100011, false), Sound.PlayClip(beep, 0, false)));
    }

    /// <summary>Every channel busy: each row is what a new sound of a kind takes, and which sound loses its channel.</summary>
    [Theory]
    [InlineData(SoundKind.Crowd, null)]
    [InlineData(SoundKind.Hit, "faint crowd")]
    [InlineData(SoundKind.Shot, "faint crowd")]
    [InlineData(SoundKind.Interface, "faint crowd")]
    public void ASoundTakesTheQuietestChannelOfALowerKindAndNeverALoop(SoundKind kind, string? taken)
    {
        var (loop, faint, asked) = (Clip("crowd loop"), Clip("faint crowd"), Clip("new"));
        var kinds = new Dictionary<SoundClip, SoundKind> { [loop] = SoundKind.Crowd, [faint] = SoundKind.Crowd, [asked] = kind };
        SoundKind[] others = [SoundKind.Crowd, SoundKind.Hit, SoundKind.Shot];
        // Together with the loop and the faint sound, these fill every channel exactly.
        for (var i = 2; i < Sound.sourcesNumber; i++) kinds[Clip($"loud {i}")] = others[i % others.Length];
        Sound.kinds = kinds;
        Sound.StopAll();
        // The faint one is the newest of the crowd, and the loop fainter still.
        Sound.PlayClip(loop, true, 0.05f);
        // Skips the loop, the faint sound and the new one, which were added first; this relies on
        // the dictionary keeping the order of insertion.
        foreach (var (clip, _) in kinds.Skip(3)) Sound.PlayClip(clip, false);
        game.Step();
        Sound.PlayClip(faint, false, 0.2f);
        // Names are noted beforehand, because the taken channel holds the new clip afterwards.
        var before = Sound.sources.Select(source => source.Clip?.Name).ToList();

        var channel = Sound.PlayClip(asked, false);

        Assert.Equal(taken, channel < 0 ? null : before[channel]);
        Assert.True(Sound.IsClipSounding(loop));
        Assert.Equal(taken is not null, Sound.IsClipSounding(asked));
    }

    [Fact]
    public void WithFullChannelsOfHigherKindsAHitIsDroppedAndACopyTooManyTakesTheOldest()
    {
        var (shot, hit) = (Clip("shot"), Clip("hit"));
        Sound.kinds = new Dictionary<SoundClip, SoundKind> { [shot] = SoundKind.Shot, [hit] = SoundKind.Hit };
        Sound.StopAll();
        var channels = new List<int>();
        for (var i = 0; i < Sound.sourcesNumber; i++)
        {
            // The button clips have no entry in the table, and a hit may not displace them either.
            // The step after each gives the shots different ages.
            channels.Add(Sound.PlayClip(i < 3 ? shot : Clip($"button{i}"), false));
            game.Step();
        }
        Assert.Equal(-1, Sound.PlayClip(hit, false));
        Assert.Equal(channels[0], Sound.PlayClip(shot, false));
        // The first channel now holds the newest shot, so the second has become the oldest.
        Assert.Equal(channels[1], Sound.PlayClip(shot, false));
    }

    [Fact]
    public void ASoundOfSeveralTakesPlaysEachInTurnOfChanceAndAnyOfThemStandsForItWhenStopped()
    {
        var takes = SoundClip.AsTakes([.. Enumerable.Range(1, 3).Select(i => new SoundClip($"take{i}", 1, () => new short[2 * SoundClip.SampleRate]))]);
        Sound.StopAll();
        var played = Enumerable.Range(0, 12).Select(_ => Sound.sources[Sound.PlayClip(takes[0], false)].Clip!.Name).ToList();
        Assert.Equal(["take1", "take2", "take3"], played.Distinct().Order());
        Assert.True(Sound.IsClipSounding(takes[2]));

        // Stopping one take stops its siblings too, whichever of them was playing.
        Sound.StopClip(takes[0]);
        game.Step();
        Assert.False(Sound.IsClipSounding(takes[1]));
        Assert.Equal(beep, Sound.sources[Sound.PlayClip(beep, false)].Clip);
    }

    [Fact]
    public void AfterASilentStartSwitchingMusicOnIsHeardAtOnce()
    {
        game.RestartWith(saved => (saved["floats"]!["SOUND_ACTIVE"], saved["floats"]!["MUSIC_ACTIVE"]) = (0, 0));
        // Music asked for while switched off is remembered, and starts once the switch is turned
        // on.
        Sound.PlayMusic(beep, true, 1);
        Assert.Equal((true, false, -1), (Mixer.Current.Paused, Sound.gameMusic.IsPlaying, Sound.PlayClip(beep, false)));

        Sound.SetVolumeMusic(GameManager.instance.musicVolume = 1);
        GameManager.instance.UpdateSoundInfo();

        Assert.Equal((false, true, beep), (Mixer.Current.Paused, Sound.gameMusic.IsPlaying, Sound.gameMusic.Clip));
    }

    private static SoundClip Clip(string name) => new(name, 1, () => new short[2 * SoundClip.SampleRate]);
}
