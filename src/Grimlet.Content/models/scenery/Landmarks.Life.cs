/*
 * Adds the turning sails, smoke and light to a landmark that Add has already placed. Enliven
 * compares the name for the windmill and asks SmokeOf and LightOf for a colour and a point, where
 * null means none. The points are in the model's own coordinates, so they must follow any change
 * to the shapes.
 */
namespace Grimlet.Content;

// What turns, smokes or shines on them.
internal static partial class Landmarks
{
    private static void Enliven(SceneObject landmark, LandmarkName name)
    {
        if (name == LandmarkName.Windmill)
        {
            // A part of its own, since it turns while the tower stands still. The hub reaches back
            // to Z 2.1, about the tower's radius at that height.
            landmark.Part("Sails", Sails, new Vector3(0, 7.6f, 3.4f), Spotlit).Add(new Wheeling { degreesPerSecond = 22 });
        }
        // The pattern matches only a value that is not null, so landmarks without smoke skip this.
        if (SmokeOf(name) is var (smoke, chimney)) landmark.Ambience("Smoke", chimney, Effects.Plume(smoke, 1.3f) with { WarmUp = 2 });
        if (LightOf(name) is var (light, lamp)) landmark.Shine(light.WithAlpha(0.26f), 7, lamp, flicker: 0.08f);
    }

    private static (Color, Vector3)? SmokeOf(LandmarkName name) => name switch
    {
        LandmarkName.Cottage => (Plaster, new(1.9f, 7.5f, -1)),
        LandmarkName.WitchHut => (Palette.Poison, new(4, 2, 3)),
        LandmarkName.Lodge => (Granite, new(0, 7, -1)),
        LandmarkName.Forge => (Basalt, new(2.7f, 9.6f, -1)),
        _ => null,
    };

    private static (Color, Vector3)? LightOf(LandmarkName name) => name switch
    {
        LandmarkName.StoneCircle => (Palette.Ectoplasm, new(0, 2.8f, 3)),
        LandmarkName.ElderOak => (Palette.Fire, new(0, 3.6f, 2.4f)),
        LandmarkName.Crypt => (Ghostlight, new(0, 2.4f, 2.4f)),
        LandmarkName.WitchHut => (Palette.Poison, new(0, 5, 2.4f)),
        LandmarkName.Wreck => (Ghostlight, new(-4, 2.4f, 2)),
        LandmarkName.Mourner => (Ghostlight, new(0, 6.6f, 2)),
        LandmarkName.Belfry => (Masonry.Lamplight, new(-1.3f, 8.4f, 2)),
        LandmarkName.Chapel => (Ghostlight, new(0, 5.8f, 4)),
        LandmarkName.RuneStones => (Palette.Ice, new(0, 4, -4)),
        LandmarkName.Forge => (Lava, new(0, 1.6f, 3.4f)),
        LandmarkName.SkullRock => (Lava, new(0, 1, 4.4f)),
        _ => null,
    };
}
