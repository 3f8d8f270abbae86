namespace Grimlet.Engine;

/// <summary>In world space, or in the emitter's own when its settings are local. It is gone once its age reaches its life.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
    public Color Color;

    /// <summary>From 0 to 1 and fixed for life, so that neighbours sway and tumble out of step.</summary>
    public float Phase;
}
