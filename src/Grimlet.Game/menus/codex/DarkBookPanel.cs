/*
 * Shows one codex page at a time and keeps the back button pointing at the page before it. Each
 * opening rebuilds the entry buttons from the store, so they follow the current unlock states.
 * First page and sections open through TurnTo, which hides the rest and sets the way back. An
 * entry opens through its button's two handlers, AddBackAction and then OpenBookElement, since
 * OpenBookElement itself leaves the back button as it was.
 */
using static Grimlet.Game.MenuSounds;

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

    /// <summary>Reopens the section from which an entry was opened.</summary>
    private Action? BackAction;

    public enum SECTIONS { GRIMLET_WARRIORS, ARROWS, TOWERS, BRACERS, BOWS }

    /// <summary>Raised when the player goes back from the first page.</summary>
    public Signal Left { get; } = new();

    /// <summary>
    /// ResetPanels hides only the sections listed here, so a new one that is left out would stay
    /// visible under other pages.
    /// </summary>
    private DarkBookContentInfo[] Sections => [grimletWarriorsPanel, arrowsPanel, towersPanel, bracersPanel, bowsPanel];

    public void OpenInitPanel() => TurnTo(initPanel, back: Leave);

    public void OpenGrimletWarriorsPanel() => OpenSection(grimletWarriorsPanel);

    public void OpenArrowsPanel() => OpenSection(arrowsPanel);

    public void OpenTowersPanel() => OpenSection(towersPanel);

    public void OpenBracersPanel() => OpenSection(bracersPanel);

    public void OpenBowsPanel() => OpenSection(bowsPanel);

    public void OpenBookElement(ItemInfo itemInfo)
    {
        ResetPanels();
        previewPanel.Active = true;
        previewPanel.UpdateElementInfo(itemInfo);
        Play(selectItem);
        InspectAction(itemInfo);
    }

    public void ResetPanels()
    {
        initPanel.Active = false;
        previewPanel.Active = false;
        foreach (var section in Sections) section.Active = false;
    }

    /// <summary>
    /// BackAction is read when the button is pressed, not now. OpenSection has set it by then to
    /// the section that holds the entry; while it is null, only the sound plays.
    /// </summary>
    public void AddBackAction() => GoBackBy(() => BackAction?.Invoke());

    public void InspectAction(ItemInfo itemInfo) => ItemAnalytics.SetInteraction("inspecciona", itemInfo.Object);

    protected override void OnEnabled()
    {
        // Destroyed before the list is cleared, as the list is what still refers to the old
        // buttons.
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
            // A locked entry gets the section's unknown pictures and no click handler, so it can't
            // be opened.
            if (entry.state == ELEMENT_STATE.UNLOCKED)
            {
                button.Show(info.CurrentIcon, info.gameIcon);
                button.button.Clicked.Add(AddBackAction);
                button.button.Clicked.Add(() => OpenBookElement(info));
            }
            else
            {
                button.Show(section.unknownNormal, section.unknownPushed);
            }
        }
    }

    private void OpenSection(DarkBookContentInfo section)
    {
        TurnTo(section.Object, back: OpenInitPanel);
        // Kept apart from the back button's own handler, which leads from the section to the first
        // page; this one leads from an entry to the section.
        BackAction = () => OpenSection(section);
    }

    private void TurnTo(SceneObject page, Action back)
    {
        ResetPanels();
        page.Active = true;
        Play(selectPanel);
        GoBackBy(back);
    }

    /// <summary>
    /// Set swaps the handler instead of adding one, so a press takes a single step back however
    /// many pages were opened.
    /// </summary>
    private void GoBackBy(Action back) => backButton.Clicked.Set(() =>
    {
        Play(GUIManagerMenu.instance.backSound);
        back();
    });

    /// <summary>
    /// Left is raised last, when the main panel is open and the codex hidden.
    /// </summary>
    private void Leave()
    {
        GUIManagerMenu.instance.OpenMainPanel(true);
        GUIManagerMenu.instance.HideDarkBookPanel();
        Left.Raise();
    }
}
