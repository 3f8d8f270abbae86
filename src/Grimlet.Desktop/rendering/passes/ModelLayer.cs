namespace Grimlet.Desktop;

/// <summary>
/// Smooths a model on a canvas where multisampling the whole picture would cost too much: the patch that it covers is drawn apart
/// and laid on the canvas as a picture. A small model is drawn with twice the pixels each way; a large one at the size it is shown,
/// multisampled, which smooths its edges as well for a quarter of the pixels.
/// </summary>
internal sealed class ModelLayer(Device device)
{
    /// <summary>The longest side, in pixels of the picture, that is drawn with twice the pixels.</summary>
    private const int LargestSupersampled = 512;

    private const int Samples = 4;
    private const int SizeStep = 256;

    /// <summary>Room for the outline, as a fraction of the view's height.</summary>
    private const float Margin = 0.01f;

    private RenderTarget? supersampled;
    private RenderTarget? multisampled;
    private RenderTarget? target;
    private PixelRect patch;
    private int scale;

    public uint Texture => target!.Texture;

    /// <summary>What a mesh covers of a flat view.</summary>
    public static PixelRect PatchOf(in MeshDraw draw, in View view)
    {
        var (box, half) = (draw.Bounds.Placed(view.ToClip), new Vector2(view.Width, view.Height) / 2);
        var margin = new Vector2(Margin * view.Height);
        return PixelRect.Nearest((box.Min.AsVector2() + Vector2.One) * half - margin, (box.Max.AsVector2() + Vector2.One) * half + margin);
    }

    /// <summary>
    /// Makes the room that a model as large as the picture needs, so that a screen that shows one, or lets one grow, makes none
    /// in the middle of play.
    /// </summary>
    public void Reserve(int width, int height)
    {
        Fit(new PixelRect(0, 0, LargestSupersampled, LargestSupersampled));
        Fit(new PixelRect(0, 0, width, height));
    }

    /// <summary>Makes room for a new model. False when there is nothing to gain.</summary>
    public bool Open(PixelRect covered)
    {
        if (covered.IsEmpty) return false;
        if (device.MostSamples < Samples && Math.Max(covered.Width, covered.Height) > LargestSupersampled) return false;
        Fit(covered);
        return true;
    }

    /// <summary>Directs drawing to the layer, wiped of colour but not of depth.</summary>
    public void Begin(in View view)
    {
        target!.Begin(Color.Clear);
        device.Clip(new PixelRect(0, 0, Scaled(patch.Width) + 2, Scaled(patch.Height) + 2));
        device.Wipe(Color.Clear);
        device.Gl.Viewport(-Scaled(patch.Left), -Scaled(patch.Bottom), (uint)Scaled(view.Width), (uint)Scaled(view.Height));
    }

    /// <summary>Ends drawing to the layer, and readies its picture.</summary>
    public void End() => target!.Resolve();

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
        supersampled?.Dispose();
        multisampled?.Dispose();
        supersampled = multisampled = target = null;
    }

    private void Fit(PixelRect covered)
    {
        patch = covered;
        if (Math.Max(covered.Width, covered.Height) <= LargestSupersampled)
        {
            scale = 2;
            target = supersampled = Grown(supersampled, samples: 0);
        }
        else
        {
            scale = 1;
            target = multisampled = Grown(multisampled, Samples);
        }

        RenderTarget Grown(RenderTarget? present, int samples) =>
            RenderTarget.Fit(present, device, Room(patch.Width, present?.Width), Room(patch.Height, present?.Height), samples);

        int Room(int length, int? present) => Math.Max(present ?? 0, (length * scale + SizeStep - 1) / SizeStep * SizeStep);
    }

    private int Scaled(int pixels) => pixels * scale;
}
