namespace Grimlet.Engine;

/// <summary>
/// A change over time. It reads its start value when its delay ends, runs on whether or not its target is active, and
/// dies with it. Of two tweens that write one value, the later one wins.
/// </summary>
[Transient]
public abstract class Tween
{
    public const int Forever = -1;

    private readonly float duration;
    private Ease ease = Ease.OutQuad;
    private double elapsed;
    private float delay;
    private int loops = 1;
    private bool backAndForth;
    private bool unscaled;
    private bool begun;
    private Action? started;
    private Action? completed;

    private protected Tween(ISceneItem? target, float seconds)
    {
        Target = target;
        duration = MathF.Max(seconds, 1e-6f);
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;
    public bool Paused { get; set; }

    /// <summary>This tween's own time scale, which may change while it runs.</summary>
    public float Speed { get; set; } = 1;

    internal ISceneItem? Target { get; }

    /// <summary>Reports values from one to another. Without a target it lives as long as the world.</summary>
    public static Tween Value(ISceneItem? target, float from, float to, float seconds, Action<float> write) =>
        new PropertyTween<Action<float>, float>(target, write, _ => from, static (sink, value) => sink(value), to, seconds, float.Lerp);

    public static Tween Of<T>(T target, Func<T, float> read, Action<T, float> write, float to, float seconds) where T : ISceneItem =>
        new PropertyTween<T, float>(target, target, read, write, to, seconds, float.Lerp);

    public static Tween Of<T>(T target, Func<T, Vector2> read, Action<T, Vector2> write, Vector2 to, float seconds) where T : ISceneItem =>
        new PropertyTween<T, Vector2>(target, target, read, write, to, seconds, Vector2.Lerp);

    public static Tween Of<T>(T target, Func<T, Vector3> read, Action<T, Vector3> write, Vector3 to, float seconds) where T : ISceneItem =>
        new PropertyTween<T, Vector3>(target, target, read, write, to, seconds, Vector3.Lerp);

    public static Tween Of<T>(T target, Func<T, Color> read, Action<T, Color> write, Color to, float seconds) where T : ISceneItem =>
        new PropertyTween<T, Color>(target, target, read, write, to, seconds, Color.Lerp);

    /// <summary>Stops every tween of exactly this target where it is.</summary>
    public static void KillAll(ISceneItem target) => World.Current.Tweens.Kill(target);

    public static bool IsTweening(ISceneItem target) => World.Current.Tweens.Has(target);

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease curve) { ease = curve; return this; }

    public Tween Delayed(float seconds) { delay = seconds; return this; }

    public Tween Looped(int times = Forever, bool yoyo = false) { (loops, backAndForth) = (times, yoyo); return this; }

    /// <summary>Runs in real time, so also in a pause.</summary>
    public Tween Unscaled(bool realTime = true) { unscaled = realTime; return this; }

    public Tween OnStart(Action action) { started += action; return this; }

    public Tween Then(Action action) { completed += action; return this; }

    /// <summary>Stops without reaching the end or calling back.</summary>
    public void Kill()
    {
        if (IsRunning && begun) Abandon();
        IsRunning = false;
    }

    /// <summary>Jumps to the end and calls back.</summary>
    public void Complete()
    {
        if (Target is { IsAlive: false }) IsRunning = false;
        if (IsRunning) EnsureBegun();
        if (!IsRunning) return;
        IsRunning = false;
        Apply(backAndForth && loops % 2 == 0 ? 0 : 1);
        completed?.Invoke();
    }

    internal void Step()
    {
        if (Target is { IsAlive: false }) IsRunning = false;
        var delta = (unscaled ? Time.Step : Time.Delta) * Speed;
        if (!IsRunning || Paused || delta <= 0) return;

        elapsed += delta;
        var time = elapsed - delay;
        if (time < -Wait.Tolerance) return;
        if (loops != Forever && time >= (double)duration * loops - Wait.Tolerance)
        {
            Complete();
            return;
        }

        EnsureBegun();
        var turns = Math.Max(0, time) / duration;
        var progress = (float)(turns % 1);
        if (IsRunning) Apply(ease.At(backAndForth && (long)turns % 2 == 1 ? 1 - progress : progress));
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float weight);

    private protected virtual void Abandon() { }

    private void EnsureBegun()
    {
        if (begun) return;
        begun = true;
        started?.Invoke();
        Begin();
    }
}
