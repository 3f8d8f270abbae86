/*
 * Builds the whole archer out of three meshes: torso, hood and cloak. Each mesh is made on first
 * use and kept, so figures share it, while Figure makes new scene objects for each call. Hood and
 * cloak are modelled around the shoulders and hung there as children of the torso, so they follow
 * it when it moves.
 */
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

public static partial class ArcherModel
{
    /// <summary>
    /// Matches the middle of the head: ShoulderHeight 1.85 plus the 0.4 at which the hood's
    /// ellipsoid sits.
    /// </summary>
    public const float EyeHeight = 2.25f;

    private const float ShoulderHeight = 1.85f;

    /// <summary>
    /// Modelled from the ground up. The bow and the fist holding it share the point (-0.84, 1.35,
    /// 0.56), just past the end of that arm's sleeve, so the three must be moved together.
    /// </summary>
    private static Mesh Torso => field ??= Deferred(() =>
    [
        Group(Tube(GloveEdge, [(0, 0, 0, 0.16f), (0, 0.5f, 0, 0.17f), (0, 0.9f, 0, 0.18f)]),
            Ellipsoid(GloveEdge, 0.17f, 0.13f, 0.28f).At(0, 0.1f, 0.1f))
            .At(0.22f, 0, 0).MirroredX(),
        Lathe(Cloth, [(0, 0.7f), (0.52f, 0.7f), (0.38f, 1.15f), (0.46f, 1.65f), (0.2f, 1.95f)], 12),
        Torus(Glove, 0.39f, 0.07f).At(0, 1.15f, 0),
        Box(Palette.RimTop, 0.18f, 0.16f, 0.06f, 0.02f).At(0, 1.15f, 0.45f),
        Tube(Cloth, [(0.4f, 1.72f, 0, 0.17f), (0.72f, 1.35f, -0.05f, 0.15f), (0.48f, 1.12f, 0.15f, 0.11f)]),
        Tube(Cloth, [(-0.4f, 1.72f, 0, 0.17f), (-0.7f, 1.38f, 0.1f, 0.15f), (-0.82f, 1.35f, 0.48f, 0.11f)]),
        Ball(Glove, 0.14f).At(0.46f, 1.1f, 0.2f),
        Ball(Glove, 0.15f).At(-0.84f, 1.35f, 0.56f),
        Tube(0xEFE0BC,
            [(0, -1.3f, -0.36f, 0.03f), (0, -0.7f, -0.08f, 0.06f), (0, 0, 0, 0.07f), (0, 0.7f, -0.08f, 0.06f), (0, 1.3f, -0.36f, 0.03f)])
            .Turned(y: -50).At(-0.84f, 1.35f, 0.56f),
        Group(
            Cylinder(Glove, 0.15f, 1, 0.2f), Torus(Palette.RimBottom, 0.2f, 0.04f).At(0, 1, 0),
            Crystal(0xE0483A, 0.08f, 0.45f, 4).At(0.1f, 1, 0).Around(3)).Turned(x: -8, z: -28).At(0, 1, -0.66f),
    ]);

    private static Mesh Hood => field ??= Deferred(() =>
    [
        Ellipsoid(Cloth, 0.42f, 0.44f, 0.44f, 12).At(0, 0.4f, 0),
        Tube(Cloth, [(0, 0.55f, -0.1f, 0.3f), (0, 0.66f, -0.48f, 0.15f), (0, 0.42f, -0.78f, 0)], 8),
        Ellipsoid(Skin, 0.28f, 0.3f, 0.16f).At(0, 0.37f, 0.3f),
        Torus(Palette.RimBottom, 0.29f, 0.045f).Turned(x: 90).At(0, 0.37f, 0.36f),
        Ellipsoid(ClothShade, 0.27f, 0.14f, 0.14f).At(0, 0.22f, 0.35f),
        Group(Ball(Palette.Ink, 0.035f, 6), Box(GloveEdge, 0.13f, 0.03f, 0.03f).Turned(z: 14).At(0, 0.06f, 0))
            .At(0.11f, 0.43f, 0.435f).MirroredX(),
    ]);

    /// <summary>
    /// Heights count from the shoulders, so the hem at -1.5 hangs 0.35 above the ground. The arc of
    /// 170 keeps the long part from closing round the body, while the shoulder piece goes full
    /// circle.
    /// </summary>
    private static Mesh Cloak => field ??= Deferred(() =>
    [
        Lathe(Cloth, [(0.42f, -0.1f), (0.66f, -1.5f), (0.78f, -1.5f), (0.6f, -0.6f), (0.52f, -0.1f)], 10, arc: 170),
        Lathe(Cloth, [(0, -0.3f), (0.66f, -0.3f), (0.52f, -0.02f), (0.2f, 0.15f)], 12),
        Torus(Palette.RimBottom, 0.65f, 0.035f).At(0, -0.3f, 0),
    ]);

    /// <summary>The whole archer, standing on the origin.</summary>
    public static SceneObject Figure()
    {
        var torso = new SceneObject("Torso").Showing(Torso);
        torso.Part("Hood", Hood, Vector3.UnitY * ShoulderHeight);
        torso.Part("Cloak", Cloak, Vector3.UnitY * ShoulderHeight);
        return torso;
    }
}
