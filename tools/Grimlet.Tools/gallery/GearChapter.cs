/*
 * Pictures the archer's gear as line-ups of bows, evolved bows, bracers and arrows, and the
 * catalogue's icons on one page. Each line-up filters the values of ELEMENT_TYPE with a predicate
 * and hands the gallery a function for each model, not the model itself.
 */
namespace Grimlet.Tools;

internal sealed class GearChapter : IGalleryChapter
{
    public void Fill(Gallery gallery)
    {
        var kinds = Enum.GetValues<ELEMENT_TYPE>();
        LineUp("bows", ElementsStore.IsBow, kind => BowModels.Build(kind).Turned(y: -70));
        LineUp("bows-evolved", ElementsStore.IsBow, kind => BowModels.Build(kind, evolved: true).Turned(y: -70));
        LineUp("bracers", ElementsStore.IsBracer, kind => BracerModels.Build(kind).Turned(x: 90).Scaled(4));
        LineUp("arrows", ElementsStore.IsArrow, kind => ArrowModels.Build(kind).Turned(x: -90).Scaled(2));
        gallery.Page("lineups/icons", ShowIcons);

        void LineUp(string name, Func<ELEMENT_TYPE, bool> belongs, Func<ELEMENT_TYPE, SceneObject> build) =>
            gallery.LineUp($"lineups/{name}", kinds.Where(belongs).Select(kind => (Func<SceneObject>)(() =>
            {
                var model = ArcherModel.CloseUp(build(kind));
                model.Name = ItemTemplates.NameOf(kind);
                return model;
            })), columns: 7);
    }

    private static void ShowIcons()
    {
        const int Columns = 15, Pitch = 126;
        var canvas = Kit.NewCanvas("Icons", 0);
        canvas.AddImage("Ground", At.Fill(), null).Color = Palette.PanelTop;
        var catalogue = ItemManagers.NewCatalogue();
        StoreElement[] entries = [.. catalogue.enemies, .. catalogue.arrows, .. catalogue.bows,
            .. catalogue.bracers, .. catalogue.strategics];
        var towers = catalogue.towers.SelectMany(entry => Levels(entry.element.Get<Towers>()));
        // An entry gives up to three icons, and OfType drops the null ones, so the grid has no
        // gaps.
        var icons = entries.Select(entry => entry.element).Concat(towers).Select(item => item.Get<ItemInfo>())
            .SelectMany(info => (Sprite?[])[info.gameIcon, info.gameIconEvolved, info.abilityIcon]).OfType<Sprite>();
        foreach (var (i, icon) in icons.Index())
        {
            // A pitch of 126 leaves 6 between icons of 120. Icon 16 falls in column 1 of row 1, at
            // (141, 141).
            canvas.AddIcon(icon.Name, At.TopLeft(15 + i % Columns * Pitch, 15 + i / Columns * Pitch, 120, 120), icon);
        }
        Scenes.Add(canvas.Object);

        // Follows levelUpObject from a tower up to its last level. A null ends the chain, so the
        // chain must not loop.
        static IEnumerable<SceneObject> Levels(Towers? tower) => tower is null ? [] : [tower.Object, .. Levels(tower.levelUpObject)];
    }
}
