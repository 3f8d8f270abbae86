namespace Grimlet.Game;

/// <summary>One owned item in the armoury's grid. It cannot be tapped while the item is equipped.</summary>
public sealed class EquipmentSlot : Component
{
    public required Button button;
    public required Image icon;
    public required Label level;
    public required SceneObject equippedMark;

    /// <summary>Only arrows have one.</summary>
    public Label? amount;

    public void Show(Component item, bool isDefault, bool isEquipped)
    {
        var info = item.Get<ItemInfo>();
        Active = ElementsStore.instance.GetEntry(info.previewElementType)?.state == ELEMENT_STATE.UNLOCKED;
        icon.Sprite = info.CurrentIcon;
        level.Text = isDefault ? Texts.Get("PLAYER_LEVEL_LABEL") : $"{item.Get<GachaItem>().level}";
        amount?.Text = $"x{UserManager.instance.GetArrowAmount(info.previewElementType)}";
        button.Interactable = !isEquipped;
        equippedMark.Active = isEquipped;
    }
}
