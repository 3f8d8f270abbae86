/*
 * Applies a strategic object's level by looking up a single strength and writing it into whichever
 * logic components the object has.
 */
namespace Grimlet.Game;

public sealed class StrategicUpgrade : GachaItem
{
    public StrategicObject strategicScript => Get<StrategicObject>();
    public BarricadeLogic? barricadeSettings => strategicScript.Find<BarricadeLogic>();
    public ExplosiveBarrelLogic? explosiveSettings => strategicScript.Find<ExplosiveBarrelLogic>();
    public MushroomLogic? mushroomSettings => strategicScript.Find<MushroomLogic>();
    public override GachaManager.ITEM_TYPES Family => GachaManager.ITEM_TYPES.TOWERS;

    protected override void WriteStatistics()
    {
        var strength = Tables.GetTowerUpgrade(level, itemInfo);
        // The same number serves as resistance or damage, and components the object lacks are
        // skipped.
        barricadeSettings?.resistance = strength;
        explosiveSettings?.damage.damage = strength;
        mushroomSettings?.damage.damage = strength;
    }
}
