/*
 * Builds a piece of cover whose look and sounds follow the region. The model supplies the stages
 * of damage and the loose pieces, while Cover holds the health and the sounds.
 */
namespace Grimlet.Content;

/// <summary>A piece of the scenery that stops shots.</summary>
public static class CoverTemplate
{
    private const float Health = 200;

    /// <summary>Stands broadside to the archer.</summary>
    public static SceneObject Build(RegionName region, Vector3 place)
    {
        // The turn is taken from the direction back to the origin, so the place must not be the
        // origin itself.
        var root = new SceneObject("Cover") { Tag = Tags.Cover, Layer = Layers.Default };
        (root.Transform.LocalPosition, root.Transform.LocalRotation) = (place, Rotations.Look(-place));
        // Raised by half its height, so that the box stands on the ground.
        root.Add(Collider.Box(CoverModels.Size, Vector3.UnitY * CoverModels.Size.Y / 2));
        var model = CoverModels.Of(region);
        model.AddStages(root);
        model.AddPieces(root, "TrozosCobertura", force: 360);
        // Regions other than Forest and Frost sound like stone.
        var (blows, breaking) = region switch
        {
            RegionName.Forest => (Sounds.WoodHits, Sounds.WoodBreak),
            RegionName.Frost => (Sounds.IceHits, Sounds.FrostBreak),
            _ => (Sounds.StoneHits, Sounds.Demolish),
        };
        return root.Add(new Cover { health = Health, destroySound = breaking, breakSounds = blows }).Object;
    }
}
