namespace Grimlet.Content;

public static class StrategicTemplates
{
    public static SceneObject Build(StrategicRow row)
    {
        var root = new SceneObject(ItemTemplates.NameOf(row.Type));
        root.Add(new StrategicObject { type = row.Type, prize = row.Price, destructSound = Sounds.Demolish });
        root.Add<Component>(row.Type switch
        {
            ELEMENT_TYPE.STRATEGIC_BARRICADE => new BarricadeLogic { destroySound = Sounds.WoodBreak },
            ELEMENT_TYPE.STRATEGIC_EXPLOSIVE => new ExplosiveBarrelLogic { explosionRadious = row.Radius, explodeSound = Sounds.Explosion },
            _ => new MushroomLogic { radius = row.Radius, attackSound = Sounds.MushroomPuff },
        });
        root.Add(new StrategicUpgrade { rarity = GachaManager.RARITY.RARE });
        root.AddInfo(row.Type, Icons.Hammer);
        return root;
    }
}
