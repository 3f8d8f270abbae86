using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

/// <summary>Fills a view with the sky's gradient.</summary>
internal sealed class SkyPass(Device device)
{
    /// <summary>A flat view has no horizon, and shows the gradient from its bottom edge to its top.</summary>
    private static readonly Vector3 FlatRise = new(0, 0.17f, 0);

    private readonly ShaderProgram program = new(device, "sky");
    private readonly uint layout = device.Gl.GenVertexArray();

    public void Draw(in View view, bool behindDepth)
    {
        program.Use();
        program.Set("forward", view.IsFlat ? Vector3.UnitZ + FlatRise : view.Forward);
        program.Set("right", view.IsFlat ? Vector3.Zero : Vector3.Transform(Vector3.UnitX * view.HalfSize.X, view.Rotation));
        program.Set("up", view.IsFlat ? FlatRise : Vector3.Transform(Vector3.UnitY * view.HalfSize.Y, view.Rotation));
        program.Set("zenith", view.Atmosphere.Zenith);
        program.Set("midSky", view.Atmosphere.MidSky);
        program.Set("horizon", view.Atmosphere.Horizon);
        program.Set("fog", view.Atmosphere.Fog);
        device.Set(behindDepth ? DepthUse.Test : DepthUse.None, blends: false);
        device.Show(Faces.Both);
        device.Gl.BindVertexArray(layout);
        device.Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
