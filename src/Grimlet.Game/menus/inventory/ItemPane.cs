namespace Grimlet.Game;

/// <summary>The close-up of one owned item, with its figures and its upgrade button. Each family adds its own figures.</summary>
public abstract class ItemPane : Component
{
    private const float SlideTime = 0.3f;
    private static readonly Color ShortColor = 0xFF4A3A;

    public required Controls controls;

    private Tween? slide;

    public sealed record Controls(
        Image icon, Label name, Label description, Label level, CardProgress progress, Button upgradeButton, Label cost,
        Sprite canUpgradeSprite, Sprite cannotUpgradeSprite, Transform normalPos, Transform downPos, ParticleEmitter sparks);

    /// <summary>The entry shown last.</summary>
    public StoreElement? Entry { get; private set; }

    /// <summary>Its card; a default item has none to show.</summary>
    public GachaItem? Card { get; private set; }

    protected virtual string DefaultLevel => $"{GachaManager.LEVELS.LVL1}";

    public void Open(StoreElement entry, bool isDefault, bool isUpgrade)
    {
        Entry = entry;
        Card = isDefault ? null : entry.element.Get<GachaItem>();
        if (!isUpgrade)
        {
            Transform.Position = controls.downPos.Position;
            SlideTo(controls.normalPos).Eased(Ease.OutBack);
        }
        Active = true;
        Redraw();
    }

    public void Close() => SlideTo(controls.downPos).Eased(Ease.InBack).Then(Hide);

    public void Hide()
    {
        slide?.Kill();
        Active = false;
    }

    public void Celebrate()
    {
        if (!Active) return;
        controls.sparks.Play();
        controls.icon.Transform.LocalScale = new Vector3(1.25f);
        controls.icon.Transform.ScaleTo(1, 0.5f).Eased(Ease.OutElastic);
    }

    public void Redraw()
    {
        if (!Active || Entry is null) return;
        var info = Entry.element.Get<ItemInfo>();
        controls.icon.Sprite = info.CurrentIcon;
        controls.name.Term = info.objectName;
        controls.description.Term = info.description;
        controls.level.Text = Card is null ? DefaultLevel : $"{Card.level}";
        controls.progress.Show(Card);

        var canUpgrade = Card?.CanUpgrade() == true;
        controls.upgradeButton.Active = Card is { IsTopLevel: false };
        controls.upgradeButton.Image.Sprite = canUpgrade ? controls.canUpgradeSprite : controls.cannotUpgradeSprite;
        var cost = Card is { IsTopLevel: false } ? GachaManager.instance.GetUpgradeCost(Card) : 0;
        ShowCost(controls.cost, cost, isShort: canUpgrade && UserManager.instance.gold < cost);
        ShowFigures(info, canUpgrade ? Card!.level + 1 : null);
    }

    protected static void ShowCost(Label label, int cost, bool isShort)
    {
        label.Text = $"{cost}";
        label.Color = isShort ? ShortColor : Color.White;
    }

    /// <param name="next">The level that the card can be raised to now, if any.</param>
    protected abstract void ShowFigures(ItemInfo item, GachaManager.LEVELS? next);

    /// <summary>In the panel's own space, for the panel may be on the move too.</summary>
    private Tween SlideTo(Transform anchor)
    {
        slide?.Kill();
        return slide = Transform.LocalMoveTo(anchor.LocalPosition, SlideTime);
    }
}
