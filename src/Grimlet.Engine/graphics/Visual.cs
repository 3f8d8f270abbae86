namespace Grimlet.Engine;

/// <summary>A component that is drawn. Painting never changes the game: a run is the same with or without pictures.</summary>
public abstract class Visual : Component
{
    public abstract void Paint(IPainter painter);
}

/// <summary>A component that changes how its object and all below it are painted, as a mask or a group's opacity does.</summary>
public interface IPaintScope
{
    void Enter(IPainter painter);

    void Leave(IPainter painter);
}
