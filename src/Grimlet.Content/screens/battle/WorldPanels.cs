/*
 * Builds the battlefield's bubbles on one canvas layer. AddBubble makes a hidden one-unit root
 * that marks the target point and a body offset from it; Build, Upgrade and Sale fill the body
 * with slots from Choice and put the panel component on the root. Bubble, on the body, fits it
 * into the field whenever it is shown. Each call makes a new bubble, so the variants above and
 * below share no objects.
 */
namespace Grimlet.Content;

/// <summary>The bubbles that open above or below a pad, a tower or a strategic object.</summary>
internal sealed class WorldPanels(Canvas canvas)
{
    /// <summary>
    /// Slots are 142 wide, which leaves a gap of 10 between neighbours.
    /// </summary>
    private const float Pitch = 152;
    private const float Height = 276;
    private const float TailLength = 34;

    private static readonly (string Name, Sprite? Emblem)[] towers =
    [
        ("Fire", Icons.Fire), ("Explosive", Icons.Explosive), ("Electric", Icons.Electric),
        ("Ice", Icons.Ice), ("Poison", Icons.Poison), ("Stun", Icons.Stun),
    ];

    private static readonly (string Name, Sprite? Emblem)[] strategics = [("Barricade", null), ("Barrel", null), ("Mushroom", null)];

    private readonly Widget layer = canvas.AddGroup("WorldPanels");

    public BaseElementPanel BuildTower(bool above) => Build("TowerPanel", "BATTLE_BUILD_TOWER", above, BASE_TYPE.TOWER, towers);

    public BaseElementPanel BuildStrategic(bool above) =>
        Build("StrategicPanel", "BATTLE_BUILD_TRAP", above, BASE_TYPE.STRATEGIC, strategics);

    public UpgradeTowerPanel Upgrade(bool above)
    {
        var body = AddBubble("UpgradePanel", above, 2 * 190);
        // Two columns of 190 have their centres at -95 and 95.
        var upgrade = Choice(body, "UpgradeTower", -95, Frames.Slot(Tone.Green), "Prize", "BATTLE_UPGRADE");
        upgrade.AddIcon("Emblem", At.TopRight(-12, -8, 54, 54), Icons.ArrowUp);
        var sell = Sell(body, "SellTower", 95);
        // The price labels are looked up by name, so "Prize" and "Reward" here must match the
        // names passed on to Choice.
        return body.Object.Parent!.Add(new UpgradeTowerPanel
        {
            upgradeButton = upgrade,
            upgradeIcon = upgrade.Icon,
            upgradeText = upgrade.Object.Child("Prize").Get<Label>(),
            destroyButton = sell,
            destroyText = sell.Object.Child("Reward").Get<Label>(),
            noElement = Icons.Crown,
        });
    }

    public DeleteStrategicPanel Sale(bool above)
    {
        var body = AddBubble("SalePanel", above, 190);
        var sell = Sell(body, "SellStrategic", 0);
        var reward = sell.Object.Child("Reward").Get<Label>();
        return body.Object.Parent!.Add(new DeleteStrategicPanel { destroyButton = sell, destroyText = reward });
    }

    private static Button Sell(Image body, string name, float x) =>
        Choice(body, name, x, Frames.Slot(Tone.Red), "Reward", "BATTLE_SELL").With(button => button.Icon.Sprite = BattleArt.Demolish);

    /// <summary>
    /// The price tag hangs out below the slot: the slot ends at 66 + 142 = 208 and the tag 38
    /// lower, at 246, still inside the body's height of 276. Without a term the column gets no
    /// title, as in Build, which writes one title for the whole bubble.
    /// </summary>
    private static Button Choice(Image body, string name, float x, Sprite frame, string priceName, string? term = null)
    {
        var button = body.AddSlot(name, At.Top(x, 66, 142, 142), frame: frame).AsButton();
        button.DisabledSprite = Frames.CommonSlot;
        button.Icon.Size = new Vector2(124);
        var tag = button.AddImage("Tag", At.Bottom(0, -38, 138, 50), Frames.Trough).Blocking();
        tag.AddIcon("Currency", At.Left(4, 2, 44, 44), Icons.Ectoplasm);
        tag.AddLabel(priceName, At.Fill(44, 4, 10, 4), 36);
        if (term is not null) body.AddLabel("Title", At.Top(x, 22, 184, 40), 32, term).Tinted(Palette.RimTop);
        return button;
    }

    private BaseElementPanel Build(string name, string term, bool above, BASE_TYPE type, (string Name, Sprite? Emblem)[] kinds)
    {
        var body = AddBubble(name, above, kinds.Length * Pitch);
        body.AddLabel("Title", At.Top(0, 22, -60, 40), 32, term).Tinted(Palette.RimTop);
        // Select is lazy: the buttons are created only when the collection expression below
        // spreads them, which happens once. Enumerating it again would add a second set to the
        // body.
        var buttons = kinds.Select((kind, index) =>
        {
            var button = Choice(body, $"Build{kind.Name}", At.Spread(index, kinds.Length, Pitch), Frames.RareSlot, "Prize");
            (button.Icon.Sprite, button.Interactable) = (BattleArt.Locked, false);
            button.Object.Child("Tag").Hidden();
            button.AddIcon("Emblem", At.TopRight(-6, -6, 50, 50), kind.Emblem);
            return button;
        });
        return body.Object.Parent!.Add(new BaseElementPanel { baseType = type, buttons = [.. buttons] });
    }

    /// <summary>Returns the body. Its parent is the point that the tail shows, which the screen moves over the battlefield.</summary>
    private Image AddBubble(string name, bool above, float innerWidth)
    {
        var side = above ? 1 : -1;
        var root = layer.AddGroup(name + (above ? "Up" : "Down"), At.Centre(0, 0, 1, 1)).Hidden();
        // Opening above, the body's centre lies at 138 + 34 = 172, so its lower edge stays 34 from
        // the point and leaves room for the tail.
        var body = root.AddTile("Body", At.Centre(0, side * (Height / 2 + TailLength), innerWidth + 44, Height)).Blocking();
        // Measured from the point, the tail's centre ends up at 172 - 143 = 29 when above and at
        // -172 + 148 = -24 when below. Being 48 tall, it overlaps the body either way and no gap
        // shows.
        var tail = body.AddImage("Tail", At.Centre(0, -side * (Height / 2 + 10) + (above ? 5 : 0), 72, 48), BattleArt.Tail)
            .Turned(above ? 0 : 180);
        // Rest keeps the intended offset, because Bubble overwrites the body's position on each
        // showing.
        body.Object.Add(new Bubble { Tail = tail.Transform, Rest = body.Transform.LocalPosition });
        return body;
    }
}
