namespace Grimlet.Content;

/// <summary>What the templates of all catalogue entries share.</summary>
public static class ItemTemplates
{
    /// <summary>A kind as objects are named: ARROW_FIRE_MULTIPLE is ArrowFireMultiple.</summary>
    public static string NameOf(ELEMENT_TYPE type) =>
        string.Concat($"{type}".Split('_').Select(word => word[0] + word[1..].ToLowerInvariant()));

    /// <summary>The kind's icon and terms. Every level of a tower gives its family's first level as its kind.</summary>
    public static ItemInfo AddInfo(this SceneObject item, ELEMENT_TYPE type, Sprite icon) => item.Add(new ItemInfo
    {
        gameIcon = icon,
        previewElementType = type,
        objectName = $"{type}_NAME",
        description = $"{type}_DESCRIPTION",
        objectPassive = ElementsStore.IsBow(type) ? $"{type}_PASSIVE" : "",
        objectAbility = ElementsStore.IsBracer(type) ? $"{type}_ABILITY" : "",
    });
}
