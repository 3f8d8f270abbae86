namespace Grimlet.Game;

/// <summary>The words by which analytics knows an item template.</summary>
public static class ItemAnalytics
{
    public const string Tower = "TORRE";

    public static string Family(SceneObject item) => item.Get<ItemInfo>().previewElementType switch
    {
        var type when ElementsStore.IsArrow(type) => "MUNICION",
        var type when ElementsStore.IsTower(type) => Tower,
        var type when ElementsStore.IsStrategic(type) => "ESTRATEGICO",
        var type when ElementsStore.IsBow(type) => "ARCO",
        var type when ElementsStore.IsBracer(type) => "BRAZAL",
        _ => "ENEMIGO",
    };

    /// <summary>The card level and what tells the item from its family, such as LVL1-ELEMENTAL-FIRE.</summary>
    public static string Name(SceneObject item, char separator = '-', GachaManager.LEVELS? level = null)
    {
        var type = item.Get<ItemInfo>().previewElementType;
        if (ElementsStore.IsEnemy(type)) return $"{type}";

        level ??= item.Find<GachaItem>()?.level ?? GachaManager.LEVELS.LVL1;
        if (item.Find<Arrow>() is { } arrow) return string.Join(separator, level, arrow.arrowType, arrow.damage.damageType);
        if (item.Find<TowerAttack>() is { } attack) return string.Join(separator, level, attack.damage.damageType);
        return string.Join(separator, level, type);
    }

    public static void SetItem(string family, string name)
    {
        PersistentDataObject.instance.SetString(STRING_PARAMS.itemType, family);
        PersistentDataObject.instance.SetString(STRING_PARAMS.itemName, name);
    }

    /// <summary>Records that the player did something to an item, such as equipa_ARCO_LVL2-BOW_HUNTER.</summary>
    public static void SetInteraction(string verb, SceneObject item, char separator = '-') =>
        PersistentDataObject.instance.SetString(STRING_PARAMS.guiInteractor, $"{verb}_{Family(item)}_{Name(item, separator)}");
}
