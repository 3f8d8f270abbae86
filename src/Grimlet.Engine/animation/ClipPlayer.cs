namespace Grimlet.Engine;

/// <summary>Plays one clip at a time on the joints below its object. Speeds and timed events are this player's own.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Rig rig = new();
    private readonly Dictionary<string, float> speeds = [];
    private readonly List<TimedEvent> events = [];
    private float fadeSeconds;
    private float fadeLeft;
    private int plays;

    /// <summary>The clips that can be asked for by name.</summary>
    public List<Clip> Clips { get; set; } = [];

    /// <summary>Plays whenever the player is enabled.</summary>
    public Clip? Opening { get; set; }

    /// <summary>Multiplies the speed of every clip.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs in real time, so also in a pause.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The clip that plays, or none once it has ended or was stopped.</summary>
    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Position { get; set; }

    public bool IsPlaying => Current is not null;

    public Clip this[string name]
    {
        get
        {
            foreach (var clip in Clips)
            {
                if (clip.Name == name) return clip;
            }
            throw new InvalidOperationException($"{Object.Path} has no clip {name}.");
        }
    }

    public void Play(string name, float fade = 0) => Play(this[name], fade);

    /// <summary>Starts a clip from its beginning, cross-fading from the pose now shown.</summary>
    public void Play(Clip clip, float fade = 0) => Begin(clip, fade);

    public void FadeTo(string name, float fade = 0.3f) => FadeTo(this[name], fade);

    /// <summary>Like <see cref="Play(Clip, float)"/>, but a clip that already plays goes on undisturbed.</summary>
    public void FadeTo(Clip clip, float fade = 0.3f)
    {
        if (!ReferenceEquals(clip, Current)) Begin(clip, fade);
    }

    /// <summary>Stops at once; the body settles into its rest pose.</summary>
    public void Stop(float fade = 0.15f) => Begin(null, fade);

    public void SetSpeed(string clip, float speed) => speeds[clip] = speed;

    /// <summary>Calls a handler each time the clip passes a time. It replaces the clip's event of the same name.</summary>
    public void AddEvent(string clip, string name, float time, Action handler)
    {
        events.RemoveAll(old => old.Clip == clip && old.Name == name);
        events.Add(new TimedEvent(clip, name, time, handler));
    }

    public void ClearEvents(string clip) => events.RemoveAll(old => old.Clip == clip);

    /// <summary>Shows one moment of a clip, in the scene or outside it, without playing it.</summary>
    public void Sample(Clip clip, float time) => rig.Pose(Object, clip, time, 1);

    protected override void OnEnabled()
    {
        Listen(Frame.Animation, Advance);
        if (Opening is not null && !IsPlaying) Play(Opening);
    }

    protected override void OnDisabled() => (Current, fadeLeft) = (null, 0);

    private void Begin(Clip? clip, float fade)
    {
        rig.BeginFade();
        (Current, Position, fadeSeconds, fadeLeft) = (clip, 0, fade, fade);
        plays++;
        if (fade <= 0) rig.Pose(Object, clip, 0, 1);
    }

    private void Advance()
    {
        var delta = Unscaled ? Time.Step : Time.Delta;
        if (delta <= 0 || (Current is null && fadeLeft <= 0)) return;

        fadeLeft -= delta;
        var weight = fadeLeft > 0 ? Ease.OutSine.At(1 - fadeLeft / fadeSeconds) : 1;
        if (Current is not { } clip)
        {
            rig.Pose(Object, null, 0, weight);
            return;
        }

        var from = Position;
        var to = from + delta * Speed * speeds.GetValueOrDefault(clip.Name, 1);
        var loops = clip.Mode == ClipMode.Loop;
        Position = loops ? to - MathF.Floor(to / clip.Length) * clip.Length : Math.Clamp(to, 0, clip.Length);
        var ends = clip.Mode == ClipMode.Once && to >= clip.Length - Wait.Tolerance;
        rig.Pose(Object, clip, Position, ends ? 1 : weight);
        if (ends) (Current, fadeLeft) = (null, 0);

        if (!loops && from >= clip.Length) return;
        RaiseEvents(clip, from, ends ? float.MaxValue : to);
        if (loops && to >= clip.Length && ReferenceEquals(clip, Current)) RaiseEvents(clip, 0, Position);
    }

    /// <summary>A handler that starts another clip cuts off the events still due.</summary>
    private void RaiseEvents(Clip clip, float from, float to)
    {
        for (int i = 0, play = plays; i < events.Count && play == plays; i++)
        {
            var due = events[i];
            if (due.Time >= from && due.Time < to && due.Time <= clip.Length && due.Clip == clip.Name) ErrorLog.Guard(due.Handler);
        }
    }

    private sealed record TimedEvent(string Clip, string Name, float Time, Action Handler);
}
