namespace Grimlet.Content;

public static class BowTemplates
{
    public static SceneObject Build(BowRow row)
    {
        var root = new SceneObject(ItemTemplates.NameOf(row.Type));
        root.Add(new Bow { type = row.Type, percentageEffect = row.Effect, damageImprove = 0 });
        root.Add(new BowUpgrade { rarity = GachaManager.RARITY.EPIC });
        root.AddInfo(row.Type, Icons.Bow).gameIconEvolved = Icons.Bow;
        return root;
    }
}
