using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

/// <summary>One slot of the armoury's quiver.</summary>
public sealed class QuiverButton : Component
{
    public required int index;
    public required Image icon;
    public required Label amount;

    /// <summary>The grid slot of the arrow held; none for an empty slot and for the default arrow, which stays.</summary>
    public EquipmentSlot? arrowButton;

    public void OnClickButton()
    {
        if (arrowButton is null) return;
        var armoury = GUIManagerMenu.instance.equipmentPanel;
        armoury.RemoveArrow(index);
        Play(armoury.discardSound);
    }
}
