namespace Grimlet.Game;

/// <summary>The codex: a first page, a page of entries for each section, and a page for one entry.</summary>
public sealed class DarkBookPanel : Component
{
    public required SceneObject initPanel;
    public required DarkBookContentInfo grimletWarriorsPanel, arrowsPanel, towersPanel, bracersPanel, bowsPanel;
    public required PreviewElementContainer previewPanel;

    /// <summary>The template of an entry's button.</summary>
    public required DarkBookButton darkBookButton;

    public required Button backButton;
    public required SoundClip selectPanel, selectItem;

    public readonly List<DarkBookButton> buttons = [];

    public enum SECTIONS { GRIMLET_WARRIORS, ARROWS, TOWERS, BRACERS, BOWS }

    /// <summary>Raised when the player goes back from the first page.</summary>
    public Signal Left { get; } = new();

    private DarkBookContentInfo[] Sections => [grimletWarriorsPanel, arrowsPanel, towersPanel, bracersPanel, bowsPanel];

    public void OpenInitPanel() => TurnTo(initPanel, selectPanel, back: Leave);

    public void OpenGrimletWarriorsPanel() => OpenSection(grimletWarriorsPanel);

    public void OpenArrowsPanel() => OpenSection(arrowsPanel);

    public void OpenTowersPanel() => OpenSection(towersPanel);

    public void OpenBracersPanel() => OpenSection(bracersPanel);

    public void OpenBowsPanel() => OpenSection(bowsPanel);

    protected override void OnEnabled()
    {
        foreach (var button in buttons) button.Object.DestroyNow();
        buttons.Clear();
        OpenInitPanel();

        var store = ElementsStore.instance;
        Build(grimletWarriorsPanel, store.enemies);
        Build(arrowsPanel, store.arrows);
        Build(towersPanel, store.towersStrategics);
        Build(bracersPanel, store.bracers);
        Build(bowsPanel, store.bows);
    }

    private void Build(DarkBookContentInfo section, StoreElement[] elements)
    {
        foreach (var entry in elements)
        {
            var info = entry.element.Get<ItemInfo>();
            var button = Template.Instantiate(darkBookButton, section.grid);
            button.Object.Name += entry.element.Name;
            buttons.Add(button);
            if (entry.state == ELEMENT_STATE.UNLOCKED)
            {
                button.Show(info.CurrentIcon, info.gameIcon);
                button.button.Clicked.Set(() => OpenBookElement(info, section));
            }
            else
            {
                button.Show(section.unknownNormal, section.unknownPushed);
            }
        }
    }

    private void OpenSection(DarkBookContentInfo section) => TurnTo(section.Object, selectPanel, back: OpenInitPanel);

    private void OpenBookElement(ItemInfo itemInfo, DarkBookContentInfo section)
    {
        TurnTo(previewPanel.Object, selectItem, back: () => OpenSection(section));
        previewPanel.UpdateElementInfo(itemInfo);
        ItemAnalytics.SetInteraction("inspecciona", itemInfo.Object);
    }

    private void TurnTo(SceneObject page, SoundClip sound, Action back)
    {
        ResetPanels();
        page.Active = true;
        SoundManager.instance.PlayClip(sound, false);
        backButton.Clicked.Set(() =>
        {
            SoundManager.instance.PlayClip(GUIManagerMenu.instance.backSound, false);
            back();
        });
    }

    private void ResetPanels()
    {
        initPanel.Active = false;
        previewPanel.Active = false;
        foreach (var section in Sections) section.Active = false;
    }

    private void Leave()
    {
        GUIManagerMenu.instance.OpenMainPanel(true);
        GUIManagerMenu.instance.HideDarkBookPanel();
        Left.Raise();
    }
}
