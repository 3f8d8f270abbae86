/*
 * Fills the panel for the tower in towerUpgrade and ties both buttons to that tower. Everything is
 * read once, on enabling, so towerUpgrade must be set before the panel becomes active. A press on
 * either button runs the tower's action and then closes the panel.
 */
namespace Grimlet.Game;

public sealed class UpgradeTowerPanel : Component
{
    public required Button upgradeButton;
    public required Image upgradeIcon;
    public required Label upgradeText;
    public required Button destroyButton;
    public required Label destroyText;
    public required Sprite noElement;
    public Towers? towerUpgrade;

    protected override void OnEnabled()
    {
        if (towerUpgrade is not { } tower) return;
        var next = tower.levelUpObject;
        // With no further level next is null, which gives a disabled button, an empty price and
        // the noElement icon.
        var affordable = next is not null && UserManager.instance.ectoplasm >= next.prize;
        upgradeIcon.Sprite = next?.Get<ItemInfo>().gameIcon ?? noElement;
        upgradeText.Text = next?.prize.ToString() ?? "";
        upgradeText.Color = affordable ? BaseElementPanel.Affordable : BaseElementPanel.TooDear;
        upgradeButton.Interactable = affordable;
        upgradeButton.Clicked.Set(() => CloseAfter(tower.UpgradeTower));
        destroyText.Text = (tower.totalPrize / 2).ToString();
        // Handlers from an earlier opening go first, or they would still act on that tower. At
        // STEP12 none is added.
        destroyButton.Clicked.Clear();
        if (!TutorialManager.IsAt(TutorialManager.TUTORIAL_STEPS.STEP12)) destroyButton.Clicked.Add(() => CloseAfter(tower.DestroyTower));
    }

    private void CloseAfter(Action action)
    {
        action();
        Active = false;
    }
}
