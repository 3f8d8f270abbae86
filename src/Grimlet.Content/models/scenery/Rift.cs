/*
 * Builds the glowing gate at the start of a road: a stone and bone frame, nested arches of light
 * inside it, and a turning whirl in front. Add needs a road of at least two points, since the
 * first two give its direction. The whirl is one static mesh that the rifts share, while the frame
 * is built anew in the level's stone colour.
 */
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>The gate that a road's grimlets step out of.</summary>
internal static class Rift
{
    private static readonly Color Abyss = 0x20205C;

    /// <summary>
    /// An arm sweeps 3.6 radians while its radius grows from 0.1 to 1.6. The sine term is zero at
    /// both ends, so the arm tapers to points. White at the centre gives way to the full colour at
    /// radius 0.625.
    /// </summary>
    private static readonly Mesh Whirl = Patch(Palette.Ectoplasm, 1, 9, (across, along) =>
        {
            var (sin, cos) = MathF.SinCos(along * 3.6f + across * 0.95f * MathF.Sin(along * MathF.PI));
            return new Vector3(sin, 0, cos) * (0.1f + 1.5f * along);
        })
        .Painted((point, color) => Color.White.Mix(color, MathF.Min(1, point.Length() * 1.6f)).Mix(0x2878A0, point.Length() / 2.6f))
        .TwoSided().Around(3).Turned(x: 90).Glowing();

    public static void Add(SceneObject root, Vector3[] road, Color stone)
    {
        // Turned partly towards the archer, so that he never sees it edge on.
        var facing = (road[1] - road[0]).Normalized() - road[0].Normalized();
        var rift = root.Scenery("Rift", Gate(stone.Shaded(0.6f)));
        rift.Transform.LocalRotation = Rotations.Look(facing);
        // Set 0.9 behind the road's first point, so that the point itself lies in front of the
        // gate.
        rift.Transform.LocalPosition = road[0] - facing.Normalized() * 0.9f;
        // Three equal arms at 110 degrees a second bring the same picture round about every 1.1
        // seconds.
        rift.Part("Whirl", Whirl, new Vector3(0, 1.85f, 0.2f), Scenery.Distant).Add(new Wheeling { degreesPerSecond = 110 });
        rift.Shine(Palette.Ectoplasm.WithAlpha(0.3f), 9, Vector3.UnitY * 2, flicker: 0.08f).Nearer = 0.05f;
    }

    /// <summary>
    /// The square root darkens the arches quickly: the four are mixed 0, 0.58, 0.82 and 1 towards
    /// Abyss.
    /// </summary>
    private static Shape Gate(Color stone) =>
    [
        Group(
            Tube(stone, [(2.1f, -0.3f, 0, 0.75f), (2.35f, 1.9f, 0, 0.55f), (1.7f, 3.8f, 0, 0.45f), (0.2f, 4.7f, 0, 0.4f)], 5, 1)
                .Roughened(0.1f),
            Cone(Props.Bone, 0.32f, 1.6f, 4).Turned(z: -35).At(2, 3.4f, 0), Cone(Props.Bone, 0.28f, 1.2f, 4).Turned(z: -60).At(2.5f, 2, 0))
            .Flat().MirroredX(),
        Props.Skull.Scaled(0.62f).At(0, 4.75f, 0.3f),
        Many(4, i => Masonry.Arch(Palette.Ectoplasm.Mix(Abyss, MathF.Sqrt(i / 3f)), 4 - 0.4f * i, 4.5f - 0.3f * i, 0.1f + 0.06f * i))
            .Glowing(),
    ];
}
