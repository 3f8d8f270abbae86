using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>
/// The bows, unbent. The grip is at the origin, at most 0.04 thick from y = -0.1 to 0.1; the limbs run along Y, with enough rings
/// to bend smoothly, to tips near (0, ±0.75, -0.24); arrows fly along +Z. The straight string is a child named "String".
/// The archer sees the -X side and the back of it.
/// </summary>
public static class BowModels
{
    private static readonly Mesh cord = Rod(0xFFF1CE, new Vector3(0, -0.73f, -0.24f), new Vector3(0, 0.73f, -0.24f), 0.006f);

    private static readonly Mesh bone = Deferred(() => [Limb, Limb.Scaled(1, -1, 1), Cylinder(0x8C2A34, 0.037f, 0.26f).At(0, -0.13f, 0)]);

    private static Shape Limb => Tube(
        0xEFE0BC, [(0, 0, 0, 0.032f), (0, 0.16f, 0.01f, 0.034f), (0, 0.38f, -0.05f, 0.028f), (0, 0.6f, -0.19f, 0.02f), (0, 0.73f, -0.235f, 0.017f), (0, 0.83f, -0.19f, 0)],
        sides: 10, smoothness: 4);

    public static SceneObject Build(ELEMENT_TYPE type, bool evolved = false)
    {
        var model = new SceneObject("Model").Showing(bone);
        model.Part("String", cord);
        return model;
    }
}
