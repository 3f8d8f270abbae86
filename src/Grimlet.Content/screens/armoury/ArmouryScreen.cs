/*
 * Lays out the armoury and hands its widgets, positions and sounds to an EquipmentPanel, which is
 * returned on a hidden root. Build picks one of two layouts by screen width and places the hall,
 * archer, quiver, rack and buttons from the same few numbers. Slots fills the rack's board once
 * per item family, and Previews hangs that family's models on the archer's holders. Every slot and
 * preview is made up front. Each moving panel gets anchors for its resting place and for a place
 * off the screen.
 */
namespace Grimlet.Content;

public static class ArmouryScreen
{
    private const int QuiverSlots = BattleLayout.QuiverSlots;
    private const float OffScreen = 1300;
    /// <summary>
    /// The dais is drawn 950 below the top of the hall, and on a canvas 1080 high that is 540 - 950
    /// = -410 from the centre. The two have to move together.
    /// </summary>
    private const float FloorY = -410;

    /// <summary>As large as the screen, and hidden.</summary>
    public static EquipmentPanel Build(ISceneItem parent)
    {
        // The tabs' click handlers capture this variable before the panel exists. They read it
        // when clicked, by which time the return statement has set it.
        EquipmentPanel armoury = null!;
        var screenWidth = Canvas.FullSize.X;
        // The archer's place is an offset from the screen's centre, so a negative one puts him to
        // the left. Title, hall, item name and anchors all use it.
        var (rackWidth, archerScale, archerX) = screenWidth < 1600 ? (730, 196, -312f) : (980, 238, -411f);
        // On screens wider than 1920 the side panels stay within the middle 1920: a width of 2400
        // gives a margin of 240. Up to 1968 the minimum of 24 applies.
        var margin = MathF.Max(24, (screenWidth - 1920) / 2);

        var root = parent.AddGroup("Armoury", At.Centre(0, 0, screenWidth, Canvas.Height)).Hidden();
        root.AddBackdrop(color: 0x5A4058);
        // The hall counts from its left edge and not from the centre, hence the half width: 960 -
        // 411 = 549 at 1920.
        root.AddImage("Hall", At.Fill(), ArmouryArt.Hall(screenWidth, screenWidth / 2 + archerX));
        root.AddLettering("Title", At.Top(archerX + 20, 14, 440, 110), "ARMOURY_TITLE");
        // The model's face points along positive z, so he is turned half round. His place isn't
        // set here; the panel gets playerPos and playerDownPos for that.
        var archer = root.Object.AddChild(ArmouryArcher.Build()).Scaled(archerScale).Turned(y: 180);

        var quiver = root.AddTile("Quiver", At.Left(margin, -60, 164, 864));
        var rack = root.AddGroup("Rack", At.TopRight(margin, 24, rackWidth, 860));
        // The tabs are 96 high while the board starts at 88, so the two overlap by 8 and leave no
        // gap. The index passed to Tab is also what ChangeTabAction receives.
        var tabs = new[] { Tab(0, "Arrows", "ARROWS_TAB"), Tab(1, "Bows", "BOWS_TAB"), Tab(2, "Bracers", "BRACERS_TAB") };
        var board = rack.AddPanel("Board", At.Fill(0, 88, 0, 0));
        // Centres the button under the rack: half of its 540 is taken from the rack's half width.
        // With a margin of 24 and a rack of 980 its right edge is 244 from the side.
        var battle = root.AddGroup("Battle", At.BottomRight(margin + rackWidth / 2 - 270, 32, 540, 140));
        var back = root.AddBackButton("ArmouryBack").OnClick(() => GUIManagerMenu.instance.CloseEquipmentPanel());

        return armoury = root.Object.Add(new EquipmentPanel
        {
            arrowsButton = tabs[0],
            bowsButton = tabs[1],
            bracersButton = tabs[2],
            arrowsButtons = Slots(board, tabs[0], ElementsStore.IsArrow, rows: rackWidth < 900 ? 4 : 3),
            bowsButtons = Slots(board, tabs[1], ElementsStore.IsBow, rows: 3),
            bracersButtons = Slots(board, tabs[2], ElementsStore.IsBracer, rows: 3),
            quiverButtons = [.. Enumerable.Range(0, QuiverSlots).Select(index => QuiverSlot(quiver, index))],
            emptyItem = ArmouryArt.EmptySlot,
            goToBattleButton = battle.AddButton("GoToBattle", At.Fill(), Tone.Green, "GO_TO_BATTLE_LABEL", Icons.Swords).Pulsing(0.02f),
            backButton = back,
            itemText = root.AddLabel("ItemName", At.Centre(archerX, 0, -archerX * 1.4f, 170), 44)
                .Aligned(Align.Centre, VerticalAlign.Top).Tinted(Color.Clear),
            messagePos = root.AddAnchor("ItemNamePos", At.Centre(archerX, 230, 1, 1)),
            bowParent = Previews(archer.Child(ArmouryArcher.BowHolder), ElementsStore.IsBow),
            bracerParent = Previews(archer.Child(ArmouryArcher.BracerHolder), ElementsStore.IsBracer),
            anim = archer.Get<ClipPlayer>(),
            playerPos = root.AddAnchor("PlayerPos", At.Centre(archerX, FloorY, 1, 1)),
            playerDownPos = root.AddAnchor("PlayerDownPos", At.Centre(archerX, -OffScreen - 100, 1, 1)),
            quiverPanel = quiver.Transform,
            quiverPos = quiver.AddAnchorBeside("QuiverPos"),
            quiverPosLargePhone = quiver.AddAnchorBeside("QuiverPosLargePhone", MathF.Max(0, 120 - margin), 0),
            quiverLeftPos = quiver.AddAnchorBeside("QuiverLeftPos", -margin - 260, 0),
            backPos = back.AddAnchorBeside("BackPos"),
            backLeftPos = back.AddAnchorBeside("BackLeftPos", -260, 0),
            goToBattlePanel = battle.Transform,
            goToBattlePos = battle.AddAnchorBeside("BattlePos"),
            goToBattleRightPos = battle.AddAnchorBeside("BattleRightPos", OffScreen, 0),
            inventoryPanel = rack.Transform,
            inventoryPos = rack.AddAnchorBeside("RackPos"),
            inventoryUpPos = rack.AddAnchorBeside("RackUpPos", 0, 940),
            equipSound = Sounds.Equip,
            discardSound = Sounds.Discard,
        });

        // Three pitches fill the rack less 70, and each tab gives up 12 of its pitch as a gap. A
        // rack of 730 has a pitch of 220 and tabs 208 wide.
        MenuTab Tab(int index, string name, string term)
        {
            var pitch = (rackWidth - 70) / 3f;
            var place = At.Top(At.Spread(index, 3, pitch), 0, pitch - 12, 96);
            return rack.AddItemTab($"Armoury{name}Tab", place, term, null, () => armoury.ChangeTabAction(index));
        }
    }

    /// <summary>
    /// Puts one worn model for each kind of the family under the same holder, and returns the
    /// holder so that the call can stand in the initializer.
    /// </summary>
    private static SceneObject Previews(SceneObject holder, Func<ELEMENT_TYPE, bool> isOfFamily)
    {
        foreach (var type in Tables.Kinds(isOfFamily)) holder.AddPreview(type, ItemModels.Worn);
        return holder;
    }

    private static QuiverButton QuiverSlot(Image quiver, int index)
    {
        // Slots of 128 at a pitch of 138 leave gaps of 10, and six of them take 5 * 138 + 128 =
        // 818 of the quiver's 864.
        var slot = quiver.AddSlot($"ArmouryQuiver{index}", At.Centre(0, -At.Spread(index, QuiverSlots, 138), 128, 128),
            frame: Frames.Inset);
        var amount = slot.AddLabel("Amount", At.BottomRight(6, 2, 100, 44), 34).Aligned(Align.Right);
        var button = slot.Object.Add(new QuiverButton { index = index, icon = slot.Icon, amount = amount });
        slot.AsButton().OnClick(button.OnClickButton);
        return button;
    }

    /// <summary>Owned items close ranks from the top left, over a socket for each kind there is.</summary>
    private static EquipmentSlot[] Slots(Image board, MenuTab tab, Func<ELEMENT_TYPE, bool> isOfFamily, int rows)
    {
        var kinds = Tables.Kinds(isOfFamily);
        // The default arrow gets a slot but no socket, and it doesn't count towards the columns.
        var offered = kinds.Count(type => type != ELEMENT_TYPE.ARROW_DEFAULT);
        // Rounds up, so a part-filled column gets its room: 10 kinds in 3 rows make 12 / 3 = 4
        // columns.
        var columns = (offered + rows - 1) / rows;
        var cell = (board.Size - new Vector2(76, 90)) / new Vector2(columns, rows);
        var shelf = board.AddGroup("Shelf", At.Centre(0, 4, cell.X * columns, cell.Y * rows));
        shelf.Object.Add(new Grid { CellSize = cell, Columns = columns, Align = Align.Left });
        // Slots stay square, limited by the tighter direction. The 36 kept free in height make
        // room for the level plate, which hangs 22 below its slot.
        var side = MathF.Min(cell.X - 10, cell.Y - 36);
        EquipmentSlot[] slots = [.. kinds.Select(type => Slot(shelf, type, side))];

        // The sockets use the same cells, columns and size as the shelf, so each lies exactly
        // under a slot's place. They are added after the shelf and therefore have to be moved to
        // the front of the order to be drawn behind it.
        var sockets = board.AddGroup("Sockets", At.Centre(0, 4, shelf.Size.X, shelf.Size.Y));
        sockets.Object.SetSiblingIndex(0);
        sockets.Object.Add(new Grid { CellSize = cell, Columns = columns, Align = Align.Left });
        for (var i = 0; i < offered; i++) sockets.AddImage("Socket", At.Centre(0, 0, side - 6, side - 6), Frames.Inset);
        tab.button.Object.Add(new ShownWhileChosen { Target = sockets.Object });
        return slots;
    }

    private static EquipmentSlot Slot(Widget shelf, ELEMENT_TYPE type, float side)
    {
        var slot = shelf.AddItemSlot("Armoury" + ItemTemplates.NameOf(type), At.Centre(0, 0, side, side), type).Hidden();
        var equipped = slot.AddImage("Equipped", At.Around(slot, 16), ArmouryArt.Equipped).Hidden();
        equipped.AddImage("Seal", At.TopLeft(4, 4, 56, 56), Frames.RoundButton(Tone.Green))
            .AddIcon("Tick", At.Centre(0, 2, 34, 34), Icons.Tick);
        var isArrow = ElementsStore.IsArrow(type);
        // The first bow and the first bracer in the tables count as the defaults and get a wider
        // level plate, 168 instead of 112, so the order of those tables matters here.
        var isDefault = type == Tables.Bows.Kinds[0].Type || type == Tables.Bracers[0].Type;
        var button = slot.AsButton();
        button.DimsWhenDisabled = false;
        // The amount is null for bows and bracers, so whoever uses it has to allow for that.
        return slot.Object.Add(new EquipmentSlot
        {
            button = button,
            icon = slot.Icon,
            level = slot.AddLevelPlate(At.Bottom(0, -22, isDefault ? 168 : 112, 42)).Caption,
            equippedMark = equipped.Object,
            amount = isArrow ? slot.AddLabel("Amount", At.BottomRight(8, 18, 90, 40), 32).Aligned(Align.Right) : null,
        });
    }

    /// <summary>
    /// Shows its target while the tab's button can't be pressed, which is how a chosen tab is
    /// recognised. It sits on the button, because on the target it would be switched off together
    /// with what it has to show again. It checks late in the frame, after the frame's earlier
    /// changes.
    /// </summary>
    private sealed class ShownWhileChosen : Component
    {
        public required SceneObject Target { get; init; }

        protected override void OnEnabled() => Listen(Frame.Late, () => Target.Active = !Get<Button>().Interactable);
    }
}
