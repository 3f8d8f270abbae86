namespace Grimlet.Content;

internal static class GearIcons
{
    private static readonly Material Finish = Material.Character with { Outline = 0.012f, Glow = 0.35f };

    /// <summary>The portrait of a shape about 1.5 units across.</summary>
    public static Sprite Of(string name, Func<Shape> shape) => new ModelSprite(name, () => new SceneObject(name).Showing(shape(), Finish));
}
