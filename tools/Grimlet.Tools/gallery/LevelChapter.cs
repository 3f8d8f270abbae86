/*
 * Makes two pages for each level plan, one from the rampart and one from the construction view.
 * Both go through Build, which places the level's scenery and pads with Studio.Place and stands a
 * new camera at the Transform that the caller's function picks.
 */
namespace Grimlet.Tools;

/// <summary>Every level's ground from the rampart and from above.</summary>
internal sealed class LevelChapter : IGalleryChapter
{
    public void Fill(Gallery gallery)
    {
        foreach (var (name, plan) in LevelPlan.All())
        {
            gallery.Page($"levels/rampart/{name}", () => Build(plan, places => places.iphonePos), width: 1280, height: 720);
            gallery.Page($"levels/construction/{name}", () => Build(plan, places => places.iphoneConstructionPos),
                width: 1280, height: 720);
        }
    }

    private static void Build(LevelPlan plan, Func<CharacterPosition, Transform> view)
    {
        var level = LevelTemplates.Of(plan);
        Studio.Place(level.Scenery.Root);
        Studio.Place(level.Pads.Root);
        // The archer's position only lends its viewpoint and is not placed itself.
        var place = view(level.ArcherPosition.Get<CharacterPosition>());
        var camera = Scenes.Add(new SceneObject("Camera")).Add(new Camera { ShowsSky = true, FieldOfView = CameraPlacements.FieldOfView });
        (camera.Transform.Position, camera.Transform.Rotation) = (place.Position, place.Rotation);
    }
}
