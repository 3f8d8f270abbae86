namespace Grimlet.Game;

/// <summary>The map's fog. It is drawn small and stretched over the map, which is what makes it soft.</summary>
public sealed class FogOfWarManager : Component
{
    private const int Reduction = 4;

    public required Image img;
    public required Camera fogOfWarCamera;
    public required SceneObject fogOfWarEntranceVFX;

    private RenderTexture? renderTexture;

    public void Entrance()
    {
        fogOfWarEntranceVFX.Active = true;
        fogOfWarEntranceVFX.Transform.LocalMoveXTo(-10, 8);
    }

    public void DisableEntranceVFX() => fogOfWarEntranceVFX.Active = false;

    protected override void OnEnabled()
    {
        renderTexture ??= new RenderTexture("Fog", new Vector2(Screen.Width / Reduction, Screen.Height / Reduction));
        img.Sprite = fogOfWarCamera.Target = renderTexture;
        fogOfWarCamera.Enabled = true;
    }
}
