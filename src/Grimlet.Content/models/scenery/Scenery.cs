using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>Puts a level's whole backdrop together, in a few merged meshes.</summary>
public static class Scenery
{
    internal static readonly Material Flat = Material.Scenery with { CastsShadow = false };
    internal static readonly Material Distant = Flat with { ReceivesShadow = false };

    public static SceneObject Build(LevelGround site)
    {
        var (plan, region) = (site.Plan, Region.Named(site.Plan.Region));
        var terrain = new Terrain(site, region);
        var root = new SceneObject("Scenery");
        root.Add(new AtmosphereSource { Atmosphere = region.Atmosphere with { Shadows = (new Vector3(0, 0, -28), 48) } });

        root.Scenery("Rampart", Castle.Rampart(region.Stone));
        root.Scenery("Undergrowth", terrain.Undergrowth());
        root.Scenery("Landmark", Landmarks.Of(plan.Landmark.Kind).Turned(y: plan.Landmark.Turn).At(plan.Landmark.At.World));
        root.Scenery("Trees", terrain.Trees());
        root.Scenery("Land", terrain.Ground(), Flat);
        root.Scenery("Mountains", terrain.Mountains(), Distant);
        root.Scenery("Heavens", region.Heavens, Distant);
        root.AddChild("Weather", new Vector3(0, 3.5f, -26)).Add(new ParticleEmitter { Settings = region.Weather, PlaysWhenEnabled = true });
        root.AddChild(new SceneObject("Ground") { Layer = Layers.PotionTerrain }).Add(Collider.Ground());
        foreach (var road in site.Roads.DistinctBy(road => road[0])) AddRift(root, road, region.Stone);
        foreach (var cover in plan.Covers) root.AddChild(CoverTemplate.Build(plan.Region, cover.World));
        return root;
    }

    /// <summary>The gate that a road's grimlets step out of.</summary>
    private static void AddRift(SceneObject root, Vector3[] road, Color stone)
    {
        var dark = stone.Shaded(0.6f);
        Shape gate =
        [
            Group(
                Tube(dark, [(2.1f, -0.3f, 0, 0.75f), (2.35f, 1.9f, 0, 0.55f), (1.7f, 3.8f, 0, 0.45f), (0.2f, 4.7f, 0, 0.4f)], 5, 1).Roughened(0.1f),
                Cone(dark, 0.35f, 1.5f, 4).Turned(z: -35).At(2, 3.4f, 0), Cone(dark, 0.3f, 1.1f, 4).Turned(z: -60).At(2.5f, 2, 0)).Flat().MirroredX(),
            Props.Skull.Scaled(0.62f).At(0, 4.75f, 0.3f),
            Many(4, i => Masonry.Arch(Color.Lerp(Palette.Ectoplasm, 0x1C2448, MathF.Sqrt(i / 3f)), 4 - 0.55f * i, 4.5f - 0.4f * i, 0.1f + 0.06f * i)).Glowing(),
        ];
        // Turned partly towards the archer, so that he never sees it edge on.
        var facing = (road[1] - road[0]).Normalized() - road[0].Normalized();
        var rift = root.Scenery("Rift", gate);
        rift.Transform.LocalRotation = Rotations.Look(facing);
        rift.Transform.LocalPosition = road[0] - facing.Normalized() * 0.9f;
        rift.AddChild("Glow", new Vector3(0, 2, 0)).Add(new Halo { Size = 9, Color = Palette.Ectoplasm.WithAlpha(0.3f), Flicker = 0.08f, Nearer = 0.05f });
    }
}
