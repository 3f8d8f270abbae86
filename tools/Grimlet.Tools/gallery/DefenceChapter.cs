/*
 * Exhibits towers, strategic objects and covers as line-ups, single models and clips. Models are
 * passed on as functions, which Gallery calls when an exhibit is made, inside its studio. Named
 * wraps a model in an object whose name becomes its caption in a line-up, and Stages takes
 * breakable things apart into their four looks.
 */
namespace Grimlet.Tools;

/// <summary>The towers, the strategic objects and the covers.</summary>
internal sealed class DefenceChapter : IGalleryChapter
{
    /// <summary>
    /// The level changes slowest, so the towers of level 1 come first, in table order, then those
    /// of level 2.
    /// </summary>
    private static IEnumerable<(Damage.DAMAGE_TYPE Element, int Level)> TowerLevels =>
        from level in Enumerable.Range(1, 4)
        from row in Tables.Towers
        select (row.Element, level);

    public void Fill(Gallery gallery)
    {
        var towers = TowerLevels.Select(tower =>
            Named($"{tower.Element} {tower.Level}", () => TowerModels.Build(tower.Element, tower.Level)));
        gallery.LineUp("lineups/towers", towers, columns: 6);
        foreach (var row in Tables.Towers) ShowTower(gallery, row);

        var barricade = Tables.Strategics.Single(row => row.Type == ELEMENT_TYPE.STRATEGIC_BARRICADE);
        var stages = Enum.GetValues<RegionName>().SelectMany(region => Stages($"{region}", () => CoverTemplate.Build(region, default)));
        // Eight columns hold two things of four stages each, so the barricade shares the first row
        // with the first region's cover.
        gallery.LineUp("lineups/defences", Stages("Barricade", () => StrategicTemplates.Build(barricade)).Concat(stages), columns: 8);
        foreach (var row in Tables.Strategics)
        {
            gallery.Model($"models/defences/{ItemTemplates.NameOf(row.Type)}", () => DefenceModels.Build(row.Type));
        }
        foreach (var clip in (Clip[])[MushroomClips.Grow, MushroomClips.Idle, MushroomClips.Puff])
        {
            gallery.Clip($"clips/defences/{clip.Name}", () => DefenceModels.Build(ELEMENT_TYPE.STRATEGIC_MUSHROOM), clip);
        }
    }

    private static void ShowTower(Gallery gallery, TowerRow row)
    {
        // The name relies on the enum listing a tower's levels one after another: Type + 3 is the
        // item three levels above the row's, to go with the model of level 4.
        gallery.Model($"models/towers/{ItemTemplates.NameOf(row.Type + 3)}", () => TowerModels.Build(row.Element, 4));
        Clip[] clips = row.Element switch
        {
            Damage.DAMAGE_TYPE.ELECTRIC => [TowerClips.Hover, TowerClips.CoilStrike],
            Damage.DAMAGE_TYPE.ICE => [TowerClips.Hover, TowerClips.CrystalBurst],
            Damage.DAMAGE_TYPE.STUN => [TowerClips.BellIdle, TowerClips.BellToll],
            _ => [.. TowerTemplates.Build(row).Child("Model").Get<ClipPlayer>().Clips],
        };
        // The element is part of the name because towers share clips such as Hover, which would
        // otherwise overwrite each other's pictures.
        foreach (var clip in clips) gallery.Clip($"clips/towers/{row.Element}-{clip.Name}", () => TowerModels.Build(row.Element, 2), clip);
    }

    /// <summary>
    /// The children of Model are the stages, in order, and at least four are needed. Each stage
    /// builds the thing anew and keeps just that child's mesh.
    /// </summary>
    private static IEnumerable<Func<SceneObject>> Stages(string name, Func<SceneObject> breakable) =>
        Enumerable.Range(0, 4).Select(stage => Named($"{name} {stage}", () =>
            new SceneObject("Model").Showing(breakable().Child("Model").Children[stage].Get<MeshView>().Mesh)));

    private static Func<SceneObject> Named(string name, Func<SceneObject> model) => () => new SceneObject(name).AddChild(model()).Root;
}
