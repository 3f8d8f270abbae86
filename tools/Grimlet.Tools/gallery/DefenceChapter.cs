namespace Grimlet.Tools;

/// <summary>The towers, the strategic objects and the covers.</summary>
internal sealed class DefenceChapter : IGalleryChapter
{
    public void Fill(Gallery gallery)
    {
        var towers = from level in Enumerable.Range(1, 4)
                     from row in Tables.Towers
                     select (Func<SceneObject>)(() => Named($"{row.Element} {level}", TowerModels.Build(row.Element, level)));
        gallery.LineUp("lineups/towers", towers, columns: 6);

        foreach (var row in Tables.Towers)
        {
            var name = ItemTemplates.NameOf(row.Type + 3);
            gallery.Model($"models/towers/{name}", () => TowerModels.Build(row.Element, 4));
            Clip[] strikes = row.Element switch
            {
                Damage.DAMAGE_TYPE.ELECTRIC => [TowerClips.CoilStrike],
                Damage.DAMAGE_TYPE.ICE => [TowerClips.CrystalBurst],
                _ => [.. TowerTemplates.Build(row).Child("Model").Get<ClipPlayer>().Clips],
            };
            foreach (var clip in strikes) gallery.Clip($"clips/towers/{row.Element}-{clip.Name}", () => TowerModels.Build(row.Element, 2), clip);
        }

        foreach (var row in Tables.Strategics) gallery.Model($"models/defences/{ItemTemplates.NameOf(row.Type)}", () => DefenceModels.Build(row.Type));
        foreach (var clip in (Clip[])[MushroomClips.Grow, MushroomClips.Idle, MushroomClips.Puff])
        {
            gallery.Clip($"clips/defences/{clip.Name}", () => DefenceModels.Build(ELEMENT_TYPE.STRATEGIC_MUSHROOM), clip);
        }
    }

    private static SceneObject Named(string name, SceneObject model) => new SceneObject(name).AddChild(model).Root;
}
