/*
 * Builds the pads on which towers and strategic objects are raised. The two meshes are made once
 * and shared, and Build hangs both on a pad but activates only the one for its kind. Above them
 * sit two looping emitters, Motes and Pulse, whose settings are also shared; only their tint
 * differs from pad to pad. BaseElement receives the motes' emitter and the kind.
 */
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>A construction pad: a round stone footing for a tower, a square of planks on the road for a strategic object.</summary>
public static class PadTemplate
{
    private static readonly Color Stone = 0xB4A8BC;
    private static readonly Color Wood = 0x9C6438;

    /// <summary>
    /// Ten blocks stand in a ring around a ten-sided base, with a glowing ring and a tower-shaped
    /// emblem on top. The emblem lies at 0.36, just above the slab's 0.34.
    /// </summary>
    private static readonly Mesh Footing = Group(
        Lathe(Stone.Shaded(0.8f), [(2.15f, -0.1f), (2.05f, 0.22f), (0, 0.22f)], 10).Flat(),
        Box(Stone, 0.98f, 0.34f, 0.5f, 0.08f).At(0, 0.3f, 1.7f).Around(10).Flat(0.06f),
        Cylinder(0x4A3A6E, 1.45f, 0.34f, sides: 10).Flat(),
        Torus(Palette.Ectoplasm, 1.22f, 0.07f, 16).Glowing().At(0, 0.34f, 0),
        Emblem(Palette.Ectoplasm, 0.36f,
            [(-0.5f, -0.7f), (0.5f, -0.7f), (0.34f, 0.2f), (0.55f, 0.3f), (0.55f, 0.7f),
                (0.3f, 0.7f), (0.3f, 0.5f), (0.13f, 0.5f), (0.13f, 0.7f),
             (-0.13f, 0.7f), (-0.13f, 0.5f), (-0.3f, 0.5f), (-0.3f, 0.7f), (-0.55f, 0.7f), (-0.55f, 0.3f), (-0.34f, 0.2f)]));

    /// <summary>
    /// Five boards at steps of 0.57, from -1.14 to 1.14; each is 0.54 deep, which leaves gaps of
    /// 0.03. Odd boards are darker, at 0.86 of the shade. One post is repeated at the four corners.
    /// </summary>
    private static readonly Mesh Planks = Group(
        Many(5, i => Box(Wood.Shaded(1 - i % 2 * 0.14f), 2.9f, 0.2f, 0.54f, 0.04f).At(0, 0.14f, (i - 2) * 0.57f)),
        Group(Cylinder(Wood.Shaded(0.75f), 0.17f, 0.6f, sides: 5), Ball(Palette.Gold, 0.17f, 6).Glowing().At(0, 0.68f, 0))
            .At(1.45f, 0, 1.45f).Around(4),
        Torus(Palette.Gold, 1.12f, 0.07f, 16).Glowing().At(0, 0.26f, 0),
        Emblem(Palette.Gold, 0.27f, [(-0.55f, 0.5f), (0, 0.68f), (0.55f, 0.5f), (0.48f, -0.2f), (0, -0.7f), (-0.48f, -0.2f)]));

    public static SceneObject Build(string name, BASE_TYPE kind, bool panelUp)
    {
        var pad = new SceneObject(name) { Tag = Tags.BaseElement, Layer = Layers.Pad };
        var color = kind == BASE_TYPE.TOWER ? Palette.Ectoplasm : Palette.Gold;
        pad.Add(Collider.Sphere(2.2f, Vector3.UnitY * 0.3f));
        // A pad of a kind that is neither TOWER nor STRATEGIC would show no model at all, though
        // it would still glow gold.
        pad.Part("TowerModel", Footing).Active = kind == BASE_TYPE.TOWER;
        pad.Part("StrategicModel", Planks).Active = kind == BASE_TYPE.STRATEGIC;

        var glow = pad.AddChild("Glow", Vector3.UnitY * 0.5f);
        // A child of its own, because the motes' emitter sits on the glow itself.
        glow.AddChild("Pulse").Add(new ParticleEmitter { Settings = Pulse, Tint = color });
        pad.Add(new BaseElement
        {
            baseType = kind,
            panelUp = panelUp,
            activeParticles = glow.Add(new ParticleEmitter { Settings = Motes, Tint = color }),
            constructSound = Sounds.Construct,
        });
        return pad;
    }

    /// <summary>
    /// Made at the first read and then kept. The colour is white so that it changes only the
    /// opacity, and the emitter's tint gives the hue.
    /// </summary>
    private static Gradient InAndOut => field ??= new((0, Color.White.WithAlpha(0)), (0.3f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>
    /// At 9 a second and a life of 1.1, about ten motes are in the air, each rising some 2 units.
    /// </summary>
    private static ParticleSettings Motes => field ??= new()
    {
        Loops = true,
        Duration = 1,
        Rate = 9,
        Shape = EmitterShape.Ring,
        Radius = 1.3f,
        Drift = Vector3.UnitY * 1.8f,
        Life = 1.1f,
        Size = (0.35f, 0.6f),
        ColorOverLife = InAndOut,
    };

    /// <summary>
    /// Life equals duration, so that one flat disc fades out just as the next appears.
    /// </summary>
    private static ParticleSettings Pulse => field ??= new()
    {
        Loops = true,
        Duration = 1.3f,
        Burst = 1,
        Life = 1.3f,
        Size = 6,
        Facing = ParticleFacing.Flat,
        Color = Color.White.WithAlpha(0.6f),
        ColorOverLife = InAndOut,
    };

    /// <summary>Lies flat, upright as the archer sees it.</summary>
    private static Shape Emblem(Color color, float height, (float, float)[] outline) =>
        Extrude(color, outline, 0.04f).Glowing().Turned(x: -90).At(0, height, 0);
}
