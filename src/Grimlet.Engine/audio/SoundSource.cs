namespace Grimlet.Engine;

/// <summary>Plays one clip at a time. Whether it is playing is counted in frames, so it is the same with or without a device.</summary>
public sealed class SoundSource : Component
{
    [Transient] private readonly Voice voice = new();
    private float volume = 1;
    [Transient] private long framesLeft;
    [Transient] private long countedAt;
    [Transient] private bool sounding;
    [Transient] private bool paused;
    [Transient] private long startedAt;
    [Transient] private long framesInAll;

    public SoundClip? Clip { get; set; }

    /// <summary>Read by <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get => volume;
        set => voice.Volume = volume = value;
    }

    /// <summary>Until the clip's audible end, or for a loop until it is stopped.</summary>
    public bool IsPlaying => sounding && !paused && (voice.Loops || Time.FrameCount - countedAt < framesLeft);

    /// <summary>The frame at which the clip that plays now was started.</summary>
    public long StartedAt => startedAt;

    /// <summary>How loud the clip is at the point it has reached, as a share of full scale, with the source's volume.</summary>
    public float Level => Clip is { } clip && IsPlaying ? volume * clip.LevelAt((float)FramesPlayed / Time.FramesPerSecond) : 0;

    private long FramesPlayed => framesInAll - framesLeft + (paused ? 0 : Time.FrameCount - countedAt);

    public void Play()
    {
        if (Clip is null || !IsRunning) return;
        (sounding, paused) = (true, false);
        (countedAt, startedAt) = (Time.FrameCount, Time.FrameCount);
        framesLeft = framesInAll = (long)MathF.Ceiling(Clip.AudibleSeconds * Time.FramesPerSecond);
        voice.Volume = volume;
        Mixer.Current.Start(voice, Clip, Loop);
    }

    public void Stop()
    {
        if (!sounding) return;
        sounding = false;
        Mixer.Current.Stop(voice);
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        framesLeft -= Time.FrameCount - countedAt;
        voice.Paused = paused = true;
    }

    public void Resume()
    {
        if (!paused) return;
        countedAt = Time.FrameCount;
        voice.Paused = paused = false;
    }

    protected override void OnDisabled() => Stop();
}
