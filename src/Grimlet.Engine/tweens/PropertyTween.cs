namespace Grimlet.Engine;

/// <summary>Takes its subject as an argument, so that callers' lambdas capture nothing and a tween is one allocation.</summary>
internal sealed class PropertyTween<TSubject, TValue>(
    ISceneItem? target, TSubject subject, Func<TSubject, TValue> read, Action<TSubject, TValue> write, TValue to, float seconds,
    Func<TValue, TValue, float, TValue> blend) : Tween(target, seconds) where TValue : struct
{
    private TValue from;

    private protected override void Begin() => from = read(subject);

    private protected override void Apply(float weight) => write(subject, weight == 1 ? to : blend(from, to, weight));
}
