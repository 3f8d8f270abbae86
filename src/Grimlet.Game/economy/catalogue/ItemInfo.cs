namespace Grimlet.Game;

/// <summary>How the menus picture and name an item or an enemy.</summary>
public sealed class ItemInfo : Component
{
    public required Sprite gameIcon;
    public Sprite? gameIconEvolved;
    public Sprite? abilityIcon;

    /// <summary>The item's own kind; for a tower, its family's first level.</summary>
    public required ELEMENT_TYPE previewElementType;

    public required string objectName;
    public required string description;
    public string objectPassive = "";
    public string objectAbility = "";

    /// <summary>The icon as the item is now: an evolved bow has its own.</summary>
    public Sprite CurrentIcon => Find<Bow>() is { evolved: true } ? gameIconEvolved ?? gameIcon : gameIcon;
}
