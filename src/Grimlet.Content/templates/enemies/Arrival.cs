namespace Grimlet.Content;

/// <summary>Lets an enemy be seen to spring from the rift. Only its picture moves: its colliders are in place from the start.</summary>
internal sealed class Arrival : Component
{
    private const float Seconds = 0.5f;

    private static readonly Color Ghostly = new(0.8f, 3, 2.6f);

    /// <summary>The middle of the rift, from where the enemy starts.</summary>
    private static readonly Vector3 Source = new(0, 1.85f, -0.7f);

    public required MeshView[] skins;

    private float elapsed;

    protected override void OnEnabled() => Listen(Frame.Late, Grow);

    private void Grow()
    {
        if (elapsed >= Seconds || !LevelSettings.instance.Exists()) return;
        if (elapsed == 0 && Time.Delta > 0) LevelSettings.instance.fxManager.PlayOneShot(FX_TYPE.INVOKE_ONE, Transform.Position);
        elapsed = MathF.Min(Seconds, elapsed + Time.Delta);
        var progress = elapsed / Seconds;
        var size = MathF.Max(0.01f, Ease.OutBack.At(progress));
        Matrix4x4? growth = elapsed < Seconds ? Matrix4x4.CreateScale(size, Transform.ToWorldPoint(Source)) : null;
        foreach (var skin in skins) (skin.Distortion, skin.Tint) = (growth, Ghostly.Mix(Color.White, progress));
    }
}
