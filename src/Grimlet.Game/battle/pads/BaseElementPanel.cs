namespace Grimlet.Game;

/// <summary>Offers what the player owns for one kind of pad.</summary>
public sealed class BaseElementPanel : Component
{
    public static readonly Color Affordable = 0x7CF05A;
    public static readonly Color TooDear = 0xA8A4B4;

    /// <summary>
    /// One for each entry of the profile's list, each with an image "Icon" and a label "Prize" on a tag that is hidden while it is
    /// locked.
    /// </summary>
    public required Button[] buttons;

    public BASE_TYPE baseType;

    /// <summary>The pad that the panel was opened for.</summary>
    [Transient] public BaseElement baseElement = null!;

    public void UpdateButtons()
    {
        var (user, store) = (UserManager.instance, ElementsStore.instance);
        if (baseType == BASE_TYPE.TOWER)
        {
            foreach (var (button, tower) in buttons.Zip(user.towers))
            {
                Offer(button, tower, store.GetTower(tower.type), () => CreateTower(tower));
            }
        }
        else
        {
            foreach (var (button, strategic) in buttons.Zip(user.strategics))
            {
                Offer(button, strategic, store.GetStrategic(strategic.type), () => CreateStrategic(strategic));
            }
        }
    }

    public void CreateTower(Towers tower)
    {
        baseElement.ConstructTower(tower);
        Active = false;
    }

    public void CreateStrategic(StrategicObject strategic)
    {
        baseElement.ConstructStrategic(strategic);
        Active = false;
    }

    protected override void OnCreated()
    {
        foreach (var button in buttons) PriceOf(button).Text = "";
    }

    protected override void OnEnabled() => UpdateButtons();

    private static Label PriceOf(Button button) => button.Object.Child("Prize").Get<Label>();

    private static void Offer(Button button, ItemPrize item, StoreElement? entry, Action build)
    {
        if (entry?.state != ELEMENT_STATE.UNLOCKED) return;
        var affordable = UserManager.instance.ectoplasm >= item.prize;
        var price = PriceOf(button);
        price.Object.Parent!.Active = true;
        price.Text = $"{item.prize}";
        price.Color = affordable ? Affordable : TooDear;
        button.Object.Child("Icon").Get<Image>().Sprite = item.Get<ItemInfo>().gameIcon;
        button.Interactable = affordable;
        button.Clicked.Clear();
        if (affordable) button.Clicked.Add(build);
    }
}
