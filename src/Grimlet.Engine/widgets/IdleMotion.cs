namespace Grimlet.Engine;

/// <summary>Keeps a decoration alive in real time. It owns whichever of its object's turn, scale and height it moves.</summary>
public sealed class IdleMotion : Component
{
    [Transient] private float lift;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>How far the scale swings around 1.</summary>
    public float Pulse { get; set; }

    /// <summary>How far it rises and sinks.</summary>
    public float Bob { get; set; }

    /// <summary>Seconds for one pulse or bob.</summary>
    public float Period { get; set; } = 1.6f;

    /// <summary>Seconds by which it trails others of the same period.</summary>
    public float Lag { get; set; }

    protected override void OnEnabled() => Listen(Frame.Late, Move);

    private void Move()
    {
        var swing = MathF.Sin((Time.RealNow - Lag) / Period * MathF.Tau);
        if (Spin != 0) Transform.TurnLocal(Vector3.UnitZ, -Spin * Time.Step);
        if (Pulse != 0) Transform.LocalScale = new Vector3(1 + Pulse * swing);
        if (Bob != 0) Transform.LocalPosition += Vector3.UnitY * (Bob * swing - lift);
        lift = Bob * swing;
    }
}
