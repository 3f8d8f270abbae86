namespace Grimlet.Content;

public static class ArrowTemplates
{
    public static SceneObject Build(ArrowRow row)
    {
        var root = new SceneObject(ItemTemplates.NameOf(row.Type)) { Tag = Tags.Arrow };
        var arrow = root.Add(row.Kind switch
        {
            Arrow.ARROW_TYPES.RADIUS => new ArrowRadius { effectiveRadius = row.Radius },
            Arrow.ARROW_TYPES.MULTIPLE => new ArrowMultiple { arrowNumber = row.Shots },
            _ => new Arrow(),
        });
        arrow.type = row.Type;
        arrow.arrowType = row.Kind;
        arrow.damage.damageType = row.Element;

        // Every arrow but the plain one gets its damage from its card.
        arrow.damage.damage = Tables.Arrows.PlainDamage;
        root.Add(new ArrowUpgrade { rarity = GachaManager.RARITY.COMMON });
        root.AddInfo(row.Type, Icons.Arrow);
        return root;
    }
}
