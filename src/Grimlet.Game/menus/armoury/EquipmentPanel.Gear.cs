/*
 * Changes the worn bow or bracer and shows the matching preview. SelectBow and SelectBracer set
 * the choice in the profile and hand the old and the new item to Wear, which switches previews,
 * plays the sound and reports both to analytics. LoadPreviews has to run first, since Wear
 * searches the lists it fills.
 */
using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

public sealed partial class EquipmentPanel
{
    /// <summary>Their children are the previews, in the order of the profile's lists.</summary>
    public required SceneObject bowParent, bracerParent;

    public List<PreviewElement> bowPreviews = [];
    public List<PreviewElement> bracerPreviews = [];

    public void LoadPreviews()
    {
        bowPreviews = [.. bowParent.Children.Select(child => child.Get<PreviewElement>())];
        bracerPreviews = [.. bracerParent.Children.Select(child => child.Get<PreviewElement>())];
    }

    /// <param name="init">The call only restores the current choice.</param>
    public void SelectBow(int index, bool init)
    {
        // Read before the setter moves the selection, or the new item would be reported as the one
        // taken off.
        var worn = User.bows[User.selectedBow];
        User.SetSelectedBow(index);
        Wear(worn, User.bows[index], bowPreviews, BowsTab, init);
    }

    public void SelectBracer(int index, bool init)
    {
        var worn = User.bracers[User.selectedBracer];
        User.SetSelectedBracer(index);
        Wear(worn, User.bracers[index], bracerPreviews, BracersTab, init);
    }

    private void Wear(Component previous, Component item, List<PreviewElement> previews, int tab, bool init)
    {
        ItemAnalytics.SetInteraction("desequipa", previous.Object);
        var type = item.Get<ItemInfo>().previewElementType;
        foreach (var preview in previews) preview.Active = preview.type == type;
        Play(equipSound);
        ItemAnalytics.SetInteraction("equipa", item.Object);
        // A restored choice stops here, as OnEnabled goes on to ChangeTab, which fills the grid.
        if (init) return;

        GetItems(tab);
        GameManager.instance.UpdateGameInfo();
    }
}
