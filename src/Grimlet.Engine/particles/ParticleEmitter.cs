using System.Buffers;

namespace Grimlet.Engine;

/// <summary>Makes, moves and paints particles. Playing, stopping and clearing reach the emitters below it too.</summary>
public sealed partial class ParticleEmitter : Visual
{
    [Transient] private Particle[] particles = [];
    [Transient] private int count;
    [Transient] private bool emitting;
    [Transient] private bool burstDue;
    [Transient] private float clock;
    [Transient] private float owed;
    [Transient] private Vector3? lastPlace;

    public ParticleSettings Settings { get; set; } = ParticleSettings.None;
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Multiplies the colour of this emitter's particles.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>This emitter's living particles, which may be steered.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Still emitting, or with particles alive, here or below.</summary>
    public bool IsPlaying => Any(Object, static emitter => emitter.emitting || emitter.count > 0);

    /// <summary>Starts from the beginning; a loop that already runs goes on.</summary>
    public void Play() => ForEach(static emitter => emitter.Begin());

    /// <summary>Emits no more, and lets the particles live out.</summary>
    public void Stop() => ForEach(static emitter => emitter.emitting = false);

    /// <summary>Removes the living particles.</summary>
    public void Clear() => ForEach(static emitter => (emitter.count, emitter.lastPlace) = (0, null));

    /// <summary>Moves this emitter and those below it on by some seconds at once.</summary>
    public void Skip(float seconds) => ForEach(emitter => emitter.SkipOwn(seconds));

    protected override void OnEnabled()
    {
        Listen(Frame.Late, Step);
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled()
    {
        (emitting, count) = (false, 0);
        MakeRoom(0);
    }

    private static bool Any(SceneObject item, Func<ParticleEmitter, bool> test)
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is ParticleEmitter emitter && test(emitter)) return true;
        }
        for (var i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i].Active && Any(item.Children[i], test)) return true;
        }
        return false;
    }

    private static void ForEach(SceneObject item, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is ParticleEmitter emitter) action(emitter);
        }
        for (var i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i].Active) ForEach(item.Children[i], action);
        }
    }

    private void ForEach(Action<ParticleEmitter> action) => ForEach(Object, action);

    private void Begin()
    {
        if (emitting && Settings.Loops) return;
        (emitting, burstDue, clock, owed, lastPlace) = (true, true, -Settings.Delay, 0, null);
        SkipOwn(Settings.WarmUp);
    }

    private void SkipOwn(float seconds)
    {
        for (var frames = Maths.Round(seconds * Time.FramesPerSecond); frames > 0; frames--) Advance(Time.Step);
    }

    private void Step()
    {
        var delta = Settings.Unscaled ? Time.Step : Time.Delta;
        if (delta > 0) Advance(delta);
    }

    private void Advance(float delta)
    {
        if (count > 0) Move(delta);
        if (emitting) Emit(delta);
        else if (count == 0) MakeRoom(0);
    }

    /// <summary>The room is borrowed, since most emitters are idle most of the time.</summary>
    private void MakeRoom(int size)
    {
        if (size == 0 && particles.Length == 0) return;
        var room = ArrayPool<Particle>.Shared.Rent(size);
        Particles.CopyTo(room);
        ArrayPool<Particle>.Shared.Return(particles);
        particles = room;
    }
}
