namespace Grimlet.Game;

/// <summary>Stretches the line on its object from where the trail began to where the object is.</summary>
public sealed class TrailReset : Component
{
    public void PlayTrail()
    {
        if (Find<Line>() is not { } line) return;
        line.InWorld = true;
        line.Points = [Transform.Position, Transform.Position];
        line.Enabled = true;
    }

    public void StopTrail() => Find<Line>()?.Enabled = false;

    protected override void OnCreated() => StopTrail();

    protected override void OnEnabled() => Listen(GameManager.OnUpdate, DoUpdate);

    private void DoUpdate()
    {
        if (Find<Line>() is { Points.Count: > 1 } line) line.Points[1] = Transform.Position;
    }
}
