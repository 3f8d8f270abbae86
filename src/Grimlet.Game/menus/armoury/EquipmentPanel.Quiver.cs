using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

public sealed partial class EquipmentPanel
{
    public required QuiverButton[] quiverButtons;
    public required Sprite emptyItem;

    /// <summary>The number of filled slots. The profile holds the quiver, and the slots only show it.</summary>
    public int quiverIndex => User.selectedArrows.Count;

    public void AddArrow(int index)
    {
        if (quiverIndex == quiverButtons.Length || IsInQuiver(index)) return;
        var stock = User.arrows[index];
        User.selectedArrows.Add(new UserManager.ArrowAmount { arrow = stock.arrow, amount = stock.amount });
        ShowSlot(quiverButtons[quiverIndex - 1]);
        if (index == 0) return;
        User.SaveQuiver();

        ItemAnalytics.SetInteraction("equipa", stock.arrow.Object, '_');
        Play(equipSound);
        GetItems(ArrowsTab);
    }

    public void RemoveArrow(int selectedIndex)
    {
        ItemAnalytics.SetInteraction("desequipa", User.selectedArrows[selectedIndex].arrow.Object, '_');
        User.selectedArrows.RemoveAt(selectedIndex);
        User.SaveQuiver();
        ReorderArrows(selectedIndex);
        if (!arrowsButton.button.Interactable) GetItems(ArrowsTab);
    }

    /// <summary>Brings the slots from one onwards in step with the profile's list, which closes any gap.</summary>
    public void ReorderArrows(int index)
    {
        foreach (var slot in quiverButtons.Skip(index)) ShowSlot(slot);
    }

    private static bool IsInQuiver(int index) => User.selectedArrows.Exists(entry => entry.arrow == User.arrows[index].arrow);

    /// <summary>Each kind gets its whole stock again, whatever the last battle left of it and however its card has grown.</summary>
    private void PackQuiver()
    {
        AddArrow(0);
        foreach (var entry in User.selectedArrows) entry.amount = User.GetArrowAmount(entry.arrow.type);
        ReorderArrows(0);
    }

    private void ShowSlot(QuiverButton slot)
    {
        var entry = User.selectedArrows.ElementAtOrDefault(slot.index);
        var isSpecial = entry is not null && slot.index > 0;
        slot.icon.Sprite = entry?.arrow.Get<ItemInfo>().gameIcon ?? emptyItem;
        slot.amount.Text = entry is null ? "" : isSpecial ? $"x{entry.amount}" : "∞";
        slot.arrowButton = isSpecial ? arrowsButtons[User.arrows.FindIndex(stock => stock.arrow == entry!.arrow)] : null;
    }
}
