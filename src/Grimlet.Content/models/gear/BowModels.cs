using System.Collections.Concurrent;
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>
/// The bows, unbent. The grip is at the origin, at most 0.04 thick from y = -0.1 to 0.1; the limbs run along Y, with enough rings
/// to bend smoothly, to tips near (0, ±0.75, -0.24); arrows fly along +Z. The straight string is a child named "String".
/// The archer sees the -X side and the back of it.
/// </summary>
public static partial class BowModels
{
    private static readonly Vector3 Tip = new(0, 0.73f, -0.235f);
    private static readonly Mesh cord = Rod(0xFFF1CE, new Vector3(0, -0.73f, -0.24f), new Vector3(0, 0.73f, -0.24f), 0.006f);
    private static readonly ConcurrentDictionary<(ELEMENT_TYPE, bool), Mesh> meshes = [];

    public static SceneObject Build(ELEMENT_TYPE type, bool evolved = false)
    {
        var model = new SceneObject("Model").Showing(meshes.GetOrAdd((type, evolved), _ => Deferred(() => Whole(type, evolved))));
        model.Part("String", cord);
        if (!evolved) return model;
        foreach (var side in (float[])[1, -1])
        {
            model.Shine(DesignOf(type).Light.WithAlpha(0.6f), 0.34f, Tip with { Y = Tip.Y * side }, flicker: 0.12f);
        }
        return model;
    }

    /// <summary>Stouter than the bow itself, so that it reads in a small slot.</summary>
    public static Sprite Icon(ELEMENT_TYPE type, bool evolved = false) => GearIcons.Of($"{type}{(evolved ? "-evolved" : "")}", () => Group(
        Whole(type, evolved, stoutness: 1.9f), Rod(0xFFF1CE, Tip, Tip with { Y = -Tip.Y }, 0.012f))
            .Scaled(1, 1, 1.3f).Turned(y: -90).Turned(z: -45));

    private static Shape Whole(ELEMENT_TYPE type, bool evolved, float stoutness = 1)
    {
        var design = DesignOf(type);
        var limb = Limb(design, stoutness);
        Shape half = evolved
            ? [limb.Fading(design.Light, 0.4f, 0.85f).Glowing(0.35f), design.Ornament.Glowing(0.35f), Gilding(design, stoutness)]
            : [limb, design.Ornament];
        return
        [
            half, half.Scaled(1, -1, 1), Cylinder(design.Grip, 0.037f * stoutness, 0.24f).At(0, -0.12f, 0),
            Torus(evolved ? Palette.Gold : design.Trim, 0.036f * stoutness, 0.011f * stoutness, 10).At(0, 0.125f, 0),
            Torus(evolved ? Palette.Gold : design.Trim, 0.036f * stoutness, 0.011f * stoutness, 10).At(0, -0.125f, 0),
        ];
    }

    private static Shape Limb(Design design, float stoutness)
    {
        var radius = design.Radius * stoutness;
        return Tube(design.Wood,
        [
            (0, 0, 0, MathF.Min(radius, 0.034f * stoutness)), (0, 0.18f, design.Bends.Low, radius),
            (0, 0.39f, design.Bends.Middle, radius * 0.88f),
            (0, 0.6f, design.Bends.High, radius * 0.68f), (0, Tip.Y, Tip.Z, radius * 0.52f), (0, 0.84f, Tip.Z + design.Recurve, 0),
        ], sides: 8, smoothness: 4).Painted((point, color) => point.Y > 0.67f ? design.Trim : color);
    }

    /// <summary>What evolving adds: a golden wing, and shining stones along the limb.</summary>
    private static Shape Gilding(Design design, float stoutness) =>
    [
        Fin(Palette.Gold, [(0.13f, 0.02f), (0.2f, 0.16f), (0.4f, 0.22f), (0.3f, 0.13f), (0.36f, 0.11f), (0.27f, 0.07f), (0.3f, 0.01f)])
            .Glowing(0.4f),
        Gem(design.Light, 0.24f, float.Lerp(design.Bends.Low, design.Bends.Middle, 0.25f), 0.046f * stoutness),
        Gem(design.Light, 0.39f, design.Bends.Middle, 0.04f * stoutness),
        Crystal(design.Light, 0.034f * stoutness, 0.2f).Glowing().Turned(x: 20).At(Tip),
    ];

    /// <summary>A flat ornament in the bow's plane, given as (height, forward) points.</summary>
    private static Shape Fin(Color color, (float Y, float Z)[] outline, float thickness = 0.03f) =>
        Extrude(color, [.. outline.Select(point => (point.Z, point.Y))], thickness, 0.008f).Turned(y: -90);

    private static Shape Gem(Color color, float y, float z, float radius = 0.045f) =>
        Ball(color, radius, 6).Flat(0.15f).Glowing().At(0, y, z);

    private static Shape Thorn(Color color, float y, float z, float length, float tilt = 65) =>
        Cone(color, length * 0.2f, length, 5).Turned(x: tilt).At(0, y, z);

    /// <summary>One bow's upper half.</summary>
    /// <param name="Bends">How far forward the limb is at heights of 0.18, 0.39 and 0.6.</param>
    /// <param name="Light">The colour that it shines in once evolved.</param>
    private sealed record Design(Color Wood, Color Trim, Color Grip, Color Light, float Radius,
        (float Low, float Middle, float High) Bends, float Recurve, Shape Ornament);
}
