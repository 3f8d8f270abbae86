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

    public SoundClip? Clip { get; set; }

    /// <summary>Read by <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get => volume;
        set => voice.Volume = volume = value;
    }

    public bool IsPlaying => sounding && !paused && (voice.Loops || Time.FrameCount - countedAt < framesLeft);

    public void Play()
    {
        if (Clip is null || !IsRunning) return;
        (sounding, paused) = (true, false);
        (countedAt, framesLeft) = (Time.FrameCount, (long)MathF.Ceiling(Clip.Seconds * Time.FramesPerSecond));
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
