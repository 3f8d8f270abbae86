using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>
/// The bracers, around a forearm whose wrist is at the origin and which runs back along -Z. One covers z = -0.05, where the arm's
/// radius is 0.055, to z = -0.35, where it is 0.068. The archer sees its +Y side.
/// </summary>
public static class BracerModels
{
    private static readonly Mesh leather = Deferred(() => Group(
        Lathe(0xB8743A, [(0.055f, 0.06f), (0.062f, 0.06f), (0.076f, 0.33f), (0.06f, 0.33f)], 14),
        Many(2, i => Torus(0x5C301E, 0.066f + 0.007f * i, 0.01f, 14).At(0, 0.12f + 0.15f * i, 0))).Turned(x: -90));

    public static SceneObject Build(ELEMENT_TYPE type) => new SceneObject("Model").Showing(leather);
}
