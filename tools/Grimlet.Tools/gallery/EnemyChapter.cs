/*
 * Exhibits the enemies in a line-up, as models and by their clips, which are found as the public
 * fields of each enemy's animation controller. A new Clip field there is picked up without a
 * change here.
 */
namespace Grimlet.Tools;

internal sealed class EnemyChapter : IGalleryChapter
{
    public void Fill(Gallery gallery)
    {
        var rows = Tables.Enemies.Kinds;
        gallery.LineUp("lineups/enemies", rows.Select(row => (Func<SceneObject>)(() => EnemyTemplates.Build(row))));
        HashSet<Clip> shown = [];
        foreach (var row in rows)
        {
            var name = ItemTemplates.NameOf(row.Type);
            gallery.Model($"models/enemies/{name}", () => EnemyModels.Build(row.Type));

            var driver = EnemyTemplates.Build(row).Get<EnemyAnimationController>();
            foreach (var field in driver.GetType().GetFields())
            {
                // Add returns false for a clip seen before, so a shared clip appears once, under
                // the first enemy that has it.
                if (field.GetValue(driver) is Clip clip && shown.Add(clip))
                {
                    gallery.Clip($"clips/enemies/{name}-{field.Name}", () => EnemyModels.Build(row.Type), clip);
                }
            }
        }
    }
}
