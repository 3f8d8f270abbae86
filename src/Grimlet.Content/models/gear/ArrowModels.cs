using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>The arrows, pointing along +Z, with the tip at the origin and the nock at z = -0.95. A shaft's radius is about 0.011.</summary>
public static class ArrowModels
{
    private static readonly Mesh plain = Deferred(() => Group(
        Cylinder(0xE0A860, 0.011f, 0.84f, sides: 8),
        Crystal(0xE8ECF4, 0.04f, 0.16f, 4).At(0, 0.79f, 0),
        Extrude(0xE0483A, [(0, 0.05f), (0.05f, 0.03f), (0.05f, 0.13f), (0, 0.21f)], 0.004f).Around(3)).At(0, -0.95f, 0).Turned(x: 90));

    public static SceneObject Build(ELEMENT_TYPE type) => new SceneObject("Model").Showing(plain);
}
