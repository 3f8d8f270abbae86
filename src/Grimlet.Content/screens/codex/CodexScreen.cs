/*
 * Builds the codex, a book of catalogue entries laid over the menu, and opens it. Build makes a
 * hidden root that holds a cover spread with the contents, a spread for each of five families and
 * one for a single entry, and hands them to a DarkBookPanel, whose methods the contents lines call
 * when clicked. Spreads start hidden and fade in when enabled. The sample icons are looked up at
 * that moment too, not in Build. Open takes the panel that Build returned.
 */
namespace Grimlet.Content;

public static class CodexScreen
{
    private const float BookHeight = 940;
    private static readonly Color RedInk = 0xA02432;

    /// <summary>As large as the screen, and hidden until <see cref="Open"/>.</summary>
    public static DarkBookPanel Build(ISceneItem parent)
    {
        // The click handlers below capture this variable, not its value, so it may be null while
        // the sections are built but must be assigned before the first click.
        DarkBookPanel codex = null!;
        var root = parent.AddGroup("Codex", At.Centre(0, 0, Canvas.FullSize.X, Canvas.Height)).Hidden();
        root.AddImage("Desk", At.Fill(), CodexArt.Desk(Canvas.FullSize.X)).Blocking();
        var size = new Vector2(MathF.Min(Canvas.FullSize.X - 40, 1560), BookHeight);
        var book = root.AddImage("Book", At.Centre(0, -46, size.X, size.Y), CodexArt.Book(size));

        var (first, cover, contents) = Spread(book, "FirstPage");
        Title(cover, At.Top(0, 10, 0, 120), "DARK_BOOK_TITLE", 58);
        cover.AddIcon("Eye", At.Centre(0, 30, 440, 440), CodexArt.Eye).Bobbing(5);
        Prose(cover, At.Bottom(0, 10, 0, 170), 30, "DARK_BOOK_INTRO");

        codex = root.Object.Add(new DarkBookPanel
        {
            initPanel = first.Object,
            grimletWarriorsPanel =
                Section(0, "Warriors", ELEMENT_TYPE.ENEMY_VIKINGO, Icons.Grimlet, () => codex.OpenGrimletWarriorsPanel()),
            arrowsPanel = Section(1, "Arrows", ELEMENT_TYPE.ARROW_FIRE, Icons.Arrow, () => codex.OpenArrowsPanel()),
            towersPanel = Section(2, "Towers", ELEMENT_TYPE.TOWER_FIRE1, Icons.Tower, () => codex.OpenTowersPanel()),
            bracersPanel = Section(3, "Bracers", ELEMENT_TYPE.BRACER_HARD_LEATHER, Icons.Bracer, () => codex.OpenBracersPanel()),
            bowsPanel = Section(4, "Bows", ELEMENT_TYPE.BOW_HUNTER, Icons.Bow, () => codex.OpenBowsPanel()),
            previewPanel = EntryPage(book),
            darkBookButton = EntryButton(),
            backButton = root.AddBackButton("CodexBack"),
            selectPanel = Sounds.PageTurn,
            selectItem = Sounds.SelectItem,
        });
        codex.Left.Add(() => codex.Active = false);
        return codex;

        // Adds a family's line to the contents and returns the page it leads to. The name also
        // makes the localisation keys: "Arrows" gives DARK_BOOK_ARROWS here and
        // DARK_BOOK_ARROWS_INTRO on the page.
        DarkBookContentInfo Section(int index, string name, ELEMENT_TYPE sample, Sprite emblem, Action open)
        {
            var term = $"DARK_BOOK_{name.ToUpperInvariant()}";
            var line = contents.AddGroup($"Codex{name}", At.Centre(0, -At.Spread(index, 5, 150), 0, 140));
            line.AsButton().OnClick(open);
            line.AddSlot("Plate", At.Left(0, 0, 128, 128), frame: CodexArt.Plate).Icon.Object.Add(new CatalogueIcon { Type = sample });
            Title(line, At.Fill(144, 10, 0, 20), term, 36);
            line.AddImage("Rule", At.BottomRight(0, 8, -144, 22), CodexArt.Rule);
            return SectionPage(book, name, term, sample, emblem);
        }
    }

    /// <summary>What the map's codex button does. The book lies over the whole menu, which it brings back when it is left.</summary>
    public static void Open(DarkBookPanel codex)
    {
        PersistentDataObject.SetScreen(SCREENS.darkbook);
        GUIManagerMenu.instance.ResetPanels();
        GUIManagerMenu.instance.ClosePlayerInfoPanel();
        codex.Active = true;
        var book = codex.Object.Child("Book").Transform;
        // Set afresh at each opening, since the last one left the scale at 1. OutBack carries it a
        // little past 1 before it settles.
        book.LocalScale = new Vector3(0.6f, 0.94f, 1);
        book.ScaleTo(1, 0.35f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Makes two equal columns on the book. In a book 1560 wide each is 620, starting 100 from the
    /// outer edge and ending 60 short of the fold.
    /// </summary>
    private static (Widget Root, Widget Left, Widget Right) Spread(Image book, string name)
    {
        var root = book.AddGroup(name).Hidden();
        root.Object.Add<OpacityGroup>();
        root.Object.Add<InkingIn>();
        var width = book.Size.X / 2 - 160;
        return (root, root.AddGroup("Left", At.Left(100, 6, width, 760)), root.AddGroup("Right", At.Right(100, 6, width, 760)));
    }

    private static Label Prose(Widget page, At place, float size, string? term = null) =>
        page.AddText("Prose", place, size, term).Tinted(Palette.Sepia);

    /// <summary>A line of writing that begins with a red capital.</summary>
    private static void Title(Widget parent, At place, string term, float size)
    {
        var line = parent.AddGroup("Title", place);
        var capital = line.AddText("Capital", At.Left(0, 0, size * 1.8f, size * 2.2f), size * 1.7f).Tinted(RedInk).Aligned(Align.Right);
        // A child of the capital, placed from that box's left edge, so it starts where the box
        // ends: 104.4 in at size 58. The capital is aligned right to stand against it.
        var rest = capital.AddText("Text", At.Left(size * 1.8f, -size * 0.25f, line.Size.X - size * 1.85f, size * 1.4f), size)
            .Tinted(Palette.Sepia);
        (capital.Typeface, rest.Typeface, rest.Align, rest.Wraps) = (Fonts.ExtraBold, Fonts.ExtraBold, Align.Left, false);
        capital.Object.Add(new LocalizedDarkBookTitles { localizedKey = term });
    }

    private static DarkBookContentInfo SectionPage(Image book, string name, string term, ELEMENT_TYPE sample, Sprite emblem)
    {
        var (root, left, right) = Spread(book, $"{name}Page");
        Title(left, At.Top(0, 10, 0, 120), term, 44);
        left.AddImage("Rule", At.Top(0, 120, -20, 26), CodexArt.Rule);
        left.AddIcon("Circle", At.Centre(0, 6, 420, 420), CodexArt.Circle);
        left.AddIcon("Picture", At.Centre(0, 6, 320, 320)).Object.Add(new CatalogueIcon { Type = sample });
        Prose(left, At.Bottom(0, 10, 0, 170), 30, $"{term}_INTRO");

        // The names must match those Build passes, or a family silently gets 3 by 4. The rows only
        // set the cell height: arrows in a column of 620 by 760 get cells of 155 by 152, and a
        // sixth row would run off the page.
        var (columns, rows) = name switch { "Arrows" => (4, 5), "Warriors" => (4, 4), "Towers" => (3, 3), _ => (3, 4) };
        right.Object.Add(new Grid { CellSize = right.Size / new Vector2(columns, rows), Columns = columns });
        return root.Object.Add(new DarkBookContentInfo
        {
            grid = right.Object,
            unknownNormal = CodexArt.Unknown(emblem, pushed: false),
            unknownPushed = CodexArt.Unknown(emblem, pushed: true),
        });
    }

    private static DarkBookButton EntryButton()
    {
        // Fits the cells of the four-column pages: a screen 1500 wide gives cells of 142.5, which
        // hold 130 but not 146, while one of 1600 gives 155.
        var side = Canvas.FullSize.X < 1600 ? 130 : 146;
        var outsideTheScene = new SceneObject("Templates") { Layer = Layers.Interface };
        var plate = outsideTheScene.AddSlot("Codex", At.Centre(0, 0, side, side), frame: CodexArt.Plate);
        plate.Icon.Size = new Vector2(side - 12);
        return plate.Object.Add(new DarkBookButton { button = plate.AsButton(), picture = plate.Icon });
    }

    private static PreviewElementContainer EntryPage(Image book)
    {
        var (root, left, right) = Spread(book, "EntryPage");
        left.AddIcon("Circle", At.Centre(0, 0, 0, 0), CodexArt.Circle).Object.Add(new IdleMotion { Spin = 4 });
        left.AddGlow("Glow", At.Centre(0, 0, 620, 620), Palette.Ectoplasm.WithAlpha(0.3f));
        // Exhibit models fit a unit cube, so this scale is their size on the page: 533.2 in a
        // column of 620. The tilt is on the stage and the spin on its child, so the model turns
        // about the tilted axis.
        var turntable = left.Object.AddChild("Stage").Scaled(left.Size.X * 0.86f).Turned(x: -10).AddChild("Turntable");
        turntable.Add<Turntable>();
        // Every kind gets a preview, but its model is built when it is first shown, not here.
        foreach (var type in Tables.Kinds(_ => true)) turntable.AddPreview(type, ItemModels.Exhibit);

        var name = right.AddText("Name", At.Top(0, 112, 0, 90), 58).Tinted(RedInk);
        name.Typeface = Fonts.ExtraBold;
        right.AddImage("Rule", At.Top(0, 206, -60, 30), CodexArt.Rule);
        right.AddIcon("Seal", At.Top(0, 0, 116, 116), CodexArt.Eye);
        right.AddIcon("Woodcut", At.Bottom(0, 14, -30, 220), CodexArt.Woodcut);
        var description = Prose(right, At.Top(0, 246, -20, 270), 38);
        return root.Object.Add(new PreviewElementContainer { elementsParent = turntable, objectName = name, description = description });
    }

    /// <summary>Shows a catalogue entry's icon, which is not there yet when the menu is built.</summary>
    private sealed class CatalogueIcon : Component
    {
        public required ELEMENT_TYPE Type { get; init; }

        protected override void OnEnabled() => Get<Image>().Sprite = ElementsStore.instance.GetInfo(Type).gameIcon;
    }

    /// <summary>
    /// Fades a spread in from nothing at each showing. Needs the OpacityGroup that Spread puts on
    /// the same object.
    /// </summary>
    private sealed class InkingIn : Component
    {
        protected override void OnEnabled()
        {
            Get<OpacityGroup>().Alpha = 0;
            Get<OpacityGroup>().FadeTo(1, 0.25f);
        }
    }

    /// <summary>Starts each showing with the model's face coming round to the reader.</summary>
    private sealed class Turntable : Component
    {
        /// <summary>
        /// A full turn takes nine seconds whatever the frame rate, since each step is scaled by the
        /// frame's time.
        /// </summary>
        private const float DegreesPerSecond = 40;

        protected override void OnEnabled()
        {
            Object.Turned(y: 145);
            Listen(Frame.Update, () => Transform.TurnLocal(Vector3.UnitY, DegreesPerSecond * Time.Delta));
        }
    }
}
