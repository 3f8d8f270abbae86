namespace Grimlet.Game;

/// <summary>Marks an object that must never show in the game.</summary>
public sealed class DebugItem : Component
{
    protected override void OnCreated() => Object.DestroyNow();
}
