namespace Grimlet.Game;

/// <summary>The one sound player: a fixed set of effect channels and one for music. A channel is free when it is not playing.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    /// <summary>What a play returns when nothing was played.</summary>
    public const int NoChannel = -1;

    private const int MaskBits = 31;

    /// <summary>The most copies of one clip that sound at once: more only add loudness, and take channels from others.</summary>
    private const int MostCopies = 3;
    private const float Instant = 0.00001f;

    public int sourcesNumber = 16;
    public SoundSource[] sources = [];

    /// <summary>The kind of each clip; a clip not named is taken for the interface's.</summary>
    public IReadOnlyDictionary<SoundClip, SoundKind> kinds = new Dictionary<SoundClip, SoundKind>();

    /// <summary>The last fade asked of each channel. It is a record only, and changes no volume.</summary>
    public float[] oldVolume = [], newVolume = [], transitionStart = [], transitionTime = [];

    private SoundKind[] channelKinds = [];

    /// <summary>Raised for every sound asked for while effects are on, and for every sound whose channel is taken by another.</summary>
    public static event Action<SoundClip, SoundKind, SoundOutcome>? Decided;

    /// <summary>Plays on the first free channel and returns its index.</summary>
    public int PlayClip(SoundClip? c, bool loop = false, float volume = 1) => Play(c, loop, volume, mask: null);

    /// <summary>Only the channels whose bit is set in the mask are considered.</summary>
    public int PlayClip(SoundClip? c, int mask, bool loop) => Play(c, loop, 1, mask);

    public void StopChannel(int i) => sources.ElementAtOrDefault(i)?.Stop();

    public void StopClip(SoundClip clip)
    {
        foreach (var i in ChannelsHolding(clip))
        {
            sources[i].Stop();
            sources[i].Clip = null;
        }
    }

    public void PauseClip(SoundClip clip)
    {
        foreach (var i in ChannelsHolding(clip)) sources[i].Pause();
    }

    /// <summary>The music plays on.</summary>
    public void StopAll()
    {
        foreach (var source in sources) source.Stop();
    }

    public bool IsClipSounding(SoundClip clip)
    {
        foreach (var source in sources)
        {
            if (source.Clip?.IsTakeOf(clip) == true && source.IsPlaying) return true;
        }
        return false;
    }

    public void SetVolume(int i, float newVol)
    {
        if (sources.ElementAtOrDefault(i) is { } source) source.Volume = oldVolume[i] = newVolume[i] = newVol;
    }

    public void SetVolume(SoundClip c, float newVol)
    {
        foreach (var i in ChannelsHolding(c)) SetVolume(i, newVol);
    }

    public void SetVolume(int i, float newVol, float time)
    {
        if (sources.ElementAtOrDefault(i) is not { } source) return;
        (oldVolume[i], newVolume[i], transitionStart[i], transitionTime[i]) = (source.Volume, newVol, Time.Now, time);
    }

    public void SetVolume(SoundClip c, float newVol, float time)
    {
        foreach (var i in ChannelsHolding(c)) SetVolume(i, newVol, time);
    }

    public void SetVolumeAll(float newVol)
    {
        for (var i = 0; i < sources.Length; i++) SetVolume(i, newVol);
    }

    public void PauseAllSounds()
    {
        PauseMusic();
        foreach (var source in sources) source.Pause();
    }

    public void UnPauseAllSounds()
    {
        UnpauseMusic();
        foreach (var source in sources) source.Resume();
    }

    /// <summary>A routine for the caller to run, so that it ends with the caller's object.</summary>
    public IEnumerator<Wait> PlayClipDelayed(SoundClip? c, float delay, bool loop = false, float volume = 1) =>
        Delayed(delay, () => PlayClip(c, loop, volume));

    public IEnumerator<Wait> StopChannelDelayed(int i, float delay) => Delayed(delay, () => StopChannel(i));

    protected override void OnInstanceCreated()
    {
        gameMusic = Object.Add<SoundSource>();
        sources = [.. Enumerable.Range(0, sourcesNumber).Select(_ => Object.Add<SoundSource>())];
        (oldVolume, newVolume, transitionStart, transitionTime) = (Filled(1), Filled(1), Filled(0), Filled(Instant));
        channelKinds = new SoundKind[sourcesNumber];

        float[] Filled(float value) => [.. Enumerable.Repeat(value, sourcesNumber)];
    }

    private static IEnumerator<Wait> Delayed(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    private IEnumerable<int> ChannelsHolding(SoundClip clip) =>
        Enumerable.Range(0, sources.Length).Where(i => sources[i].Clip?.IsTakeOf(clip) == true);

    private SoundKind KindOf(SoundClip clip) => kinds.GetValueOrDefault(clip, SoundKind.Interface);

    private int Play(SoundClip? clip, bool loop, float volume, int? mask)
    {
        if (clip is null || GameManager.instance.soundVolume <= 0) return NoChannel;
        // A sound of several takes plays one of them, drawn from the looks' chance so that a run repeats.
        if (clip.Takes.Count > 1) clip = Chance.Looks.Pick(clip.Takes);
        var kind = KindOf(clip);
        var i = ChannelFor(clip, kind, mask);
        if (i == NoChannel)
        {
            Decided?.Invoke(clip, kind, SoundOutcome.Dropped);
            return NoChannel;
        }
        if (sources[i] is { IsPlaying: true, Clip: { } taken }) Decided?.Invoke(taken, channelKinds[i], SoundOutcome.CutShort);
        (sources[i].Clip, sources[i].Loop, channelKinds[i]) = (clip, loop, kind);
        SetVolume(i, volume);
        sources[i].Play();
        Decided?.Invoke(clip, kind, SoundOutcome.Played);
        return i;
    }

    /// <summary>
    /// The first free channel; with none free, the one of a lower kind that is quietest at the moment, the oldest of equals.
    /// A sound already sounding <see cref="MostCopies"/> times, in any of its takes, takes the oldest of its copies instead.
    /// A loop is never taken, since its caller stops its channel by number.
    /// </summary>
    private int ChannelFor(SoundClip clip, SoundKind kind, int? mask)
    {
        var (free, copies, oldestCopy, weakest) = (NoChannel, 0, NoChannel, NoChannel);
        for (var i = 0; i < sources.Length; i++)
        {
            var source = sources[i];
            if (mask is { } bits && (i >= MaskBits || (bits & 1 << i) == 0)) continue;
            if (!source.IsPlaying)
            {
                if (free == NoChannel) free = i;
                continue;
            }
            if (source.Loop) continue;
            if (source.Clip?.IsTakeOf(clip) == true)
            {
                copies++;
                if (oldestCopy == NoChannel || source.StartedAt < sources[oldestCopy].StartedAt) oldestCopy = i;
            }
            if (channelKinds[i] < kind && (weakest == NoChannel || Yields(i, weakest))) weakest = i;
        }
        if (copies >= MostCopies) return oldestCopy;
        return free != NoChannel ? free : weakest;
    }

    /// <summary>Whether channel a should be taken before channel b.</summary>
    private bool Yields(int a, int b)
    {
        if (channelKinds[a] != channelKinds[b]) return channelKinds[a] < channelKinds[b];
        var (levelA, levelB) = (sources[a].Level, sources[b].Level);
        return levelA != levelB ? levelA < levelB : sources[a].StartedAt < sources[b].StartedAt;
    }
}
