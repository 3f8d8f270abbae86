/*
 * Lays out the inventory: four tabs, a board on which the slots of all four families are built in
 * the same space, and a close-up for each family. Build hands these to one InventoryPanel, to
 * whose methods the tabs and close buttons lead; which family is to show is not decided here.
 * Slots picks a family's types from the tables and finds their places, and Slot builds each one.
 */
namespace Grimlet.Content;

public static class InventoryScreen
{
    private const float BoardHeight = 800;

    /// <summary>As large as the screen, and hidden. The top bar lies over it.</summary>
    public static InventoryPanel Build(ISceneItem parent)
    {
        // The handlers capture this variable, which is null until the return statement assigns the
        // panel, so none may run before then.
        InventoryPanel inventory = null!;
        var root = parent.AddGroup("Inventory", At.Centre(0, 0, Canvas.FullSize.X, Canvas.Height)).Hidden();
        root.Object.Add<Mask>();
        root.AddBackdrop();
        root.AddLettering("Title", At.TopLeft(144, 22, Canvas.FullSize.X < 1600 ? 250 : 400, 96), "INVENTORY_TITLE");

        var width = MathF.Min(Canvas.FullSize.X - 60, 1600);
        // The number places the tab and is also what ChangeTabAction receives, so renumbering a
        // tab changes what it asks the panel for.
        var (arrowsTab, towersTab) = (Tab(0, "Arrows", "ARROWS_TAB", Icons.Arrow), Tab(1, "Towers", "TOWERS_TAB", Icons.Tower));
        var (bowsTab, bracersTab) = (Tab(2, "Bows", "BOWS_TAB", Icons.Bow), Tab(3, "Bracers", "BRACERS_TAB", Icons.Bracer));
        // Same order as the tabs, since the panel below takes the badges by index. ToArray creates
        // them here, once; the bare query would create none until it was read.
        var badges = new[] { arrowsTab, towersTab, bowsTab, bracersTab }.Select(tab => tab.button.AddBadge("Upgrades").Hidden()).ToArray();
        // Its top edge is 24 + 800 = 824 up, 8 above the feet of the tabs at 816, so the two
        // overlap.
        var board = root.AddPanel("Board", At.Bottom(0, 24, width, BoardHeight));
        var (normalPos, downPos) = (root.AddAnchor("PanePos", At.Fill()), root.AddAnchor("PaneDownPos", At.Centre(0, -1100, 0, 0)));
        var panes = new ItemPanes(root, normalPos, downPos);

        return inventory = root.Object.Add(new InventoryPanel
        {
            arrowsButton = arrowsTab,
            towersButton = towersTab,
            bowsButton = bowsTab,
            bracersButton = bracersTab,
            canUpgradeArrows = badges[0].Object,
            canUpgradeTowers = badges[1].Object,
            canUpgradeBows = badges[2].Object,
            canUpgradeBracers = badges[3].Object,
            amountUpgradesArrows = badges[0].Caption,
            amountUpgradesTowers = badges[1].Caption,
            amountUpgradesBows = badges[2].Caption,
            amountUpgradesBracers = badges[3].Caption,
            canEvolveBows = bowsTab.button.AddIcon("CanEvolve", At.TopRight(42, -18, 56, 56), Icons.Orbs).Pulsing().Hidden().Object,
            arrowsButtons = Slots(board, ElementsStore.IsArrow, rows: 3),
            towersButtons = Slots(board, type => ElementsStore.IsTower(type) || ElementsStore.IsStrategic(type), rows: 2),
            bowsButtons = Slots(board, ElementsStore.IsBow, rows: 2),
            bracersButtons = Slots(board, ElementsStore.IsBracer, rows: 2),
            selectedArrowPanel = panes.Arrow(() => inventory.CloseSelectedArrow(true)),
            selectedTowerPanel = panes.Tower(() => inventory.CloseSelectedTower(true)),
            selectedBowPanel = panes.Bow(() => inventory.CloseSelectedBow(true)),
            selectedBracerPanel = panes.Bracer(() => inventory.CloseSelectedBracer(true)),
            backButton = root.AddBackButton("InventoryBack"),
            selectItemSound = Sounds.SelectItem,
            changeTabSound = Sounds.ChangeTab,
            upgradeItemSound = Sounds.Upgrade,
            evolveSound = Sounds.Evolve,
        });

        MenuTab Tab(int index, string name, string term, Sprite icon)
        {
            // On a board 1600 wide the pitch is 375, the tabs are 355 wide, and the outermost end
            // 60 short of the board's edges.
            var pitch = (width - 100) / 4;
            var place = At.Bottom(At.Spread(index, 4, pitch), BoardHeight + 16, pitch - 20, 100);
            return root.AddItemTab($"Inventory{name}Tab", place, term, icon, () => inventory.ChangeTabAction(index));
        }
    }

    /// <summary>A family fills the board in centred rows. In two rows there is room for names.</summary>
    private static InventorySlot[] Slots(Image board, Func<ELEMENT_TYPE, bool> isOfFamily, int rows)
    {
        var kinds = Tables.Kinds(isOfFamily);
        // Rounds up, so 8 kinds in 3 rows give 3 columns. An empty family gives 0 columns and no
        // slots: the pitch below is a float division, which does not throw, and Place never runs.
        var columns = (kinds.Length + rows - 1) / rows;
        var pitch = new Vector2((board.Size.X - 90) / columns, (BoardHeight - 90) / rows);
        return [.. kinds.Select(Place)];

        InventorySlot Place(ELEMENT_TYPE type, int index)
        {
            var (row, column) = Math.DivRem(index, columns);
            // The last row may be short and is centred on what is left: of 8 kinds in 3 columns,
            // row 2 has 2, set half a pitch either side of the middle.
            var x = At.Spread(column, Math.Min(columns, kinds.Length - row * columns), pitch.X);
            return Slot(board, type, At.Centre(x, -At.Spread(row, rows, pitch.Y), pitch.X - 12, pitch.Y - 12), isNamed: rows == 2);
        }
    }

    private static InventorySlot Slot(Image board, ELEMENT_TYPE type, At place, bool isNamed)
    {
        var cell = board.AddGroup("Inventory" + ItemTemplates.NameOf(type), place);
        // In two rows a cell is 343 high: a frame of 224 ends at 242, its progress bar at 264, and
        // the name runs from 268 to 338. A larger cap would push the name out of the cell.
        var side = MathF.Min(cell.Size.X - 6, isNamed ? 224 : 178);
        var frame = cell.AddItemSlot("Frame", At.Top(0, 18, side, side), type);
        var plate = frame.AddLevelPlate(At.Top(0, -20, 116, 44));
        if (isNamed) cell.AddLabel("Name", At.Top(0, side + 44, 0, 70), 27, $"{type}_NAME").Aligned(Align.Centre, VerticalAlign.Top);

        var locked = frame.AddGroup("Locked");
        locked.AddIcon("Lock", At.TopRight(-6, -6, 64, 64), Icons.Lock);
        if (Tables.Player.UnlockStars.TryGetValue(type, out var stars))
        {
            var price = locked.AddImage("Price", At.Bottom(0, -22, 124, 46), Frames.Pill);
            price.AddAmount("Stars", At.Centre(-4, 2, 104, 48), Icons.Star).Caption.Showing($"{stars}");
        }

        // The evolve icon is made for bows alone and is null for other types, so its users must
        // test for that.
        return cell.Object.Add(new InventorySlot
        {
            button = cell.AsButton().With(button => button.DimsWhenDisabled = false),
            icon = frame.Icon,
            levelFrame = plate.Object,
            level = plate.Caption,
            progress = frame.AddCardProgress(At.Bottom(4, -22, side - 10, 42)),
            locked = locked.Object,
            lockedColor = new Color(0.38f, 0.35f, 0.5f),
            notFoundColor = new Color(0.6f, 0.57f, 0.68f),
            evolveIcon = ElementsStore.IsBow(type)
                ? frame.AddIcon("NewOrb", At.TopRight(-12, 22, 60, 60), Icons.Orbs).Pulsing().Object : null,
        });
    }
}
