namespace Grimlet.Game;

/// <summary>The relay through which a clip's timed event reaches whatever a driver wants done then.</summary>
public sealed class AnimationEventController : Component
{
    private Action? action;

    public void SetAction(Action a) => action = a;

    public void ExecuteAction() => action?.Invoke();
}
