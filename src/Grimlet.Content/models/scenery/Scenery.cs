/*
 * Assembles the backdrop under one root object. The sky is chosen first, because its bearing
 * changes side when it is mirrored and Terrain needs the final value. Merged meshes for the land
 * and its growth come next, then heavens, weather, the ground collider, rifts and covers.
 */
namespace Grimlet.Content;

/// <summary>Puts a level's whole backdrop together, in a few merged meshes.</summary>
public static class Scenery
{
    /// <summary>
    /// Keep Flat above Distant: static fields are set in the order they are written, and Distant
    /// copies Flat.
    /// </summary>
    internal static readonly Material Flat = Material.Scenery with { CastsShadow = false };
    internal static readonly Material Distant = Flat with { ReceivesShadow = false };

    public static SceneObject Build(LevelGround site)
    {
        var (plan, region, sky) = (site.Plan, Region.Named(site.Plan.Region), Skyscape.Over(site.Plan));
        var terrain = new Terrain(site, region, sky.Bearing);
        var root = new SceneObject("Scenery");
        root.Add(new AtmosphereSource { Atmosphere = sky.Atmosphere with { Shadows = (new Vector3(0, 0, -28), 48) } });

        root.Scenery("Rampart", Castle.Rampart(region.Stone));
        root.Scenery("Undergrowth", terrain.Undergrowth());
        Landmarks.Add(root, plan.Landmark);
        root.Scenery("Trees", terrain.Trees());
        root.Scenery("Land", terrain.Ground(), Flat);
        root.Scenery("Mountains", terrain.Mountains(), Distant);
        sky.AddHeavens(root, Quaternion.Identity);
        root.Ambience("Weather", new Vector3(0, 3.5f, -26), sky.Weather);
        root.AddChild(new SceneObject("Ground") { Layer = Layers.PotionTerrain }).Add(Collider.Ground());
        // Roads that begin at exactly the same point share one rift, facing along the first of
        // them.
        foreach (var road in site.Roads.DistinctBy(road => road[0])) Rift.Add(root, road, region.Stone);
        foreach (var cover in plan.Covers) root.AddChild(CoverTemplate.Build(plan.Region, cover.World));
        return root;
    }
}
