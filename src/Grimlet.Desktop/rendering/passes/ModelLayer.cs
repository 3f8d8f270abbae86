namespace Grimlet.Desktop;

/// <summary>
/// Smooths a model on a canvas where multisampling would cost too much: the patch that it covers is drawn apart, with up to twice
/// the pixels each way, and laid on the canvas as a picture.
/// </summary>
internal sealed class ModelLayer(Device device)
{
    private const int LargestSide = 1536;
    private const int SizeStep = 256;

    /// <summary>Room for the outline, as a fraction of the view's height.</summary>
    private const float Margin = 0.01f;

    private RenderTarget? target;
    private PixelRect patch;
    private float scale;

    public uint Texture => target!.Texture;

    /// <summary>What a mesh covers of a flat view.</summary>
    public static PixelRect PatchOf(in MeshDraw draw, in View view)
    {
        var (box, half) = (draw.Bounds.Placed(view.ToClip), new Vector2(view.Width, view.Height) / 2);
        var margin = new Vector2(Margin * view.Height);
        return PixelRect.Nearest((box.Min.AsVector2() + Vector2.One) * half - margin, (box.Max.AsVector2() + Vector2.One) * half + margin);
    }

    /// <summary>Makes room for a new model. False when there is nothing to gain.</summary>
    public bool Open(PixelRect covered)
    {
        if (covered.IsEmpty) return false;
        (patch, scale) = (covered, MathF.Min(2, (float)LargestSide / Math.Max(covered.Width, covered.Height)));
        if (scale <= 1) return false;
        target = RenderTarget.Fit(target, device, Room(patch.Width, target?.Width), Room(patch.Height, target?.Height));
        return true;

        int Room(int length, int? present) => Math.Max(present ?? 0, (int)MathF.Ceiling(length * scale / SizeStep) * SizeStep);
    }

    /// <summary>Directs drawing to the layer, wiped of colour but not of depth.</summary>
    public void Begin(in View view)
    {
        target!.Begin(Color.Clear);
        device.Clip(new PixelRect(0, 0, Scaled(patch.Width) + 2, Scaled(patch.Height) + 2));
        device.Wipe(Color.Clear);
        device.Gl.Viewport(-Scaled(patch.Left), -Scaled(patch.Bottom), (uint)Scaled(view.Width), (uint)Scaled(view.Height));
    }

    /// <summary>The layer's picture, in its place.</summary>
    public Quad QuadIn(in View view)
    {
        Matrix4x4.Invert(view.ToClip, out var toWorld);
        var size = new Vector2(view.Width, view.Height);
        return new Quad(At(patch.Left, patch.Bottom), At(patch.Left, patch.Top), At(patch.Right, patch.Top), At(patch.Right, patch.Bottom));

        QuadVertex At(int x, int y) => new(
            Vector3.Transform(new Vector3(new Vector2(x, y) / size * 2 - Vector2.One, 0), toWorld),
            new Vector2(x - patch.Left, y - patch.Bottom) * scale / new Vector2(target!.Width, target.Height),
            Color.White.Packed);
    }

    public void Free()
    {
        target?.Dispose();
        target = null;
    }

    private int Scaled(int pixels) => Maths.Round(pixels * scale);
}
