using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

/// <summary>Softens the steps along a picture's edges, where multisampling would cost too much.</summary>
internal sealed class SmoothingPass(Device device)
{
    private readonly ShaderProgram program = new(device, "smoothing");
    private readonly uint layout = device.Gl.GenVertexArray();
    private RenderTarget? draft;

    /// <summary>Where to draw what will be smoothed onto a target.</summary>
    public RenderTarget DraftFor(RenderTarget target) => draft = RenderTarget.Fit(draft, device, target.Width, target.Height);

    public void Draw(RenderTarget target)
    {
        target.Begin(Color.Black);
        program.Use();
        program.Set("pixel", Vector2.One / new Vector2(target.Width, target.Height));
        device.Set(DepthUse.None, blends: false);
        device.Show(Faces.Both);
        device.Gl.BindTexture(TextureTarget.Texture2D, DraftFor(target).Texture);
        device.Gl.BindVertexArray(layout);
        device.Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
