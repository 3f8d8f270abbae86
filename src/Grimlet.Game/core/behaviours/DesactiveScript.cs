namespace Grimlet.Game;

/// <summary>Switches its object off as soon as it is created.</summary>
public sealed class DesactiveScript : Component
{
    protected override void OnCreated() => Active = false;
}
