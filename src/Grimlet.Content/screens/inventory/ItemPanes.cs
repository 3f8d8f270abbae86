/*
 * Makes a hidden dialog for each item family out of common parts. Each public method calls Frame
 * for the dialog, its parchment and the shared controls, adds its own rows to the parchment, and
 * puts a pane component on the dialog's root with the labels and buttons it needs. The screen and
 * the two positions given to the constructor serve all the panes. Every call adds another dialog,
 * so one call per family is enough.
 */
namespace Grimlet.Content;

/// <summary>Builds the inventory's close-ups: the item and its cards on the left, its figures on a parchment on the right.</summary>
internal sealed class ItemPanes(Widget screen, Transform normalPos, Transform downPos)
{
    /// <summary>The frame of every pane, which lies a little below the middle.</summary>
    internal const float Width = 1260, Height = 770, Drop = 56;

    private const float RowHeight = 78;

    private static readonly ParticleSettings Sparks = new()
    {
        Burst = 36,
        Duration = 0.1f,
        Planar = true,
        Radius = 70,
        Speed = (300, 750),
        Drag = 0.9f,
        Gravity = 220,
        Life = (0.6f, 1.1f),
        Size = (30, 70),
        SizeOverLife = new Curve((0, 1), (1, 0)),
        Spin = (-200, 200),
        Sprite = Frames.Sparkle,
        Color = Palette.Gold,
        OtherColor = Color.White,
    };

    /// <summary>Motes drawn in from a ring for as long as an evolution takes.</summary>
    private static readonly ParticleSettings Gathering = new()
    {
        Duration = 2.5f,
        Rate = 60,
        Planar = true,
        Local = true,
        Shape = EmitterShape.Ring,
        Radius = 260,
        Speed = (-420, -360),
        Life = 0.6f,
        Size = (40, 90),
        SizeOverLife = new Curve((0, 0), (0.3f, 1), (1, 0.4f)),
        Sprite = Frames.Sparkle,
        Color = Palette.Orbs,
        OtherColor = Color.White,
    };

    public ArrowPane Arrow(Action close)
    {
        var (root, sheet, controls) = Frame("Arrow", close);
        return root.Add(new ArrowPane
        {
            controls = controls,
            damage = Figure(sheet, 0, Icons.Sword, "DAMAGE_LABEL"),
            amount = Figure(sheet, 1, Icons.Quiver, "ARROWS_PER_BATTLE_LABEL"),
            damageTime = Figure(sheet, 2, Icons.Poison, "DAMAGE_OVER_TIME_LABEL"),
        });
    }

    public TowerPane Tower(Action close)
    {
        var (root, sheet, controls) = Frame("Tower", close);
        return root.Add(new TowerPane
        {
            controls = controls,
            damage = Figure(sheet, 0, Icons.Swords, "DAMAGE_ENEMY_LABEL"),
            damageTime = Figure(sheet, 1, Icons.Poison, "DAMAGE_OVER_TIME_LABEL"),
        });
    }

    public BowPane Bow(Action close)
    {
        // Two buttons share the space under the parchment: 300 wide and centred at 50 and 380,
        // they stand 30 apart, and their middle, 215, is about where the other panes have their
        // single button.
        var (root, sheet, controls) = Frame("Bow", close, upgradeX: 380);
        // The parchment's parent is the panel, which holds the upgrade button too, so the sheet
        // must stay a direct child of it.
        var evolve = Purchase(sheet.Object.Parent!, "EvolveBow", 50, "EVOLVE_LABEL", Icons.Orbs, Tone.Blue);
        var gathering = controls.sparks.Object.Parent!.AddChild("Evolution").Add(new ParticleEmitter { Settings = Gathering });
        gathering.Object.AddChild("Core").Add(new ParticleEmitter { Settings = Swelling() });
        return root.Add(new BowPane
        {
            controls = controls,
            damage = Figure(sheet, 0, Icons.Sword, "ARROW_DAMAGE_BONUS_LABEL"),
            passive = Note(sheet, 1, Icons.Star),
            evolveButton = evolve,
            costEvolve = evolve.Caption,
            evolveParticles = gathering,
        });
    }

    public BracerPane Bracer(Action close)
    {
        var (root, sheet, controls) = Frame("Bracer", close);
        return root.Add(new BracerPane
        {
            controls = controls,
            ability = Note(sheet, 0, Icons.Star),
            power = Figure(sheet, 2, Icons.Sword, "POWER_LABEL"),
        });
    }

    /// <summary>
    /// One great piece that swells while the motes gather. If both start together, the last mote,
    /// born at 2.5 and living 0.6, is gone at 3.1, and the piece is largest at 0.88 of 3.4, about
    /// 3, so retime the two together.
    /// </summary>
    private static ParticleSettings Swelling() => new()
    {
        Burst = 1,
        Duration = 0.1f,
        Planar = true,
        Local = true,
        Life = 3.4f,
        Size = 760,
        SizeOverLife = new Curve((0, 0.1f), (0.7f, 0.55f), (0.88f, 1), (1, 0)),
        Color = Palette.Orbs,
    };

    /// <summary>A price button under the parchment, with what it buys written over its edge.</summary>
    private static Button Purchase(ISceneItem panel, string name, float x, string term, Sprite currency, Tone tone)
    {
        var button = panel.AddPriceButton(name, At.Bottom(x, 52, 300, 112), currency, tone);
        button.AddLabel("Action", At.Top(0, -32, 0, 44), 32, term);
        return button;
    }

    /// <summary>
    /// Rows start 176 down, below the description, which ends at 166. There is room for three: the
    /// third ends at 400 of the parchment's 450, and a fourth would end at 478.
    /// </summary>
    private static Image Row(Image sheet, int index, int lines, Sprite icon)
    {
        var row = sheet.AddImage("Row", At.Top(0, 176 + index * RowHeight, -64, lines * RowHeight - 10), Frames.Inset);
        row.AddIcon("Icon", At.Left(14, 0, 52, 52), icon);
        return row;
    }

    private static ItemFigure Figure(Image sheet, int index, Sprite icon, string term)
    {
        var row = Row(sheet, index, 1, icon);
        // The value ends 128 from the right edge and the improvement begins 118 from it, each
        // aligned towards the other so that they read as a pair.
        return row.Object.Add(new ItemFigure
        {
            label = row.AddText("Label", At.Fill(80, 0, 250, 0), 30, term).Aligned(Align.Left),
            value = row.AddLabel("Value", At.Right(128, 0, 130, 0), 38).Aligned(Align.Right),
            improve = row.AddLabel("Improve", At.Right(8, 0, 110, 0), 34).Aligned(Align.Left).Tinted(Tone.Green.Light),
        });
    }

    /// <summary>
    /// Takes two row heights, so the next index must be left free: the bracer's note at 0 is
    /// followed by a figure at 2.
    /// </summary>
    private static Label Note(Image sheet, int index, Sprite icon) =>
        Row(sheet, index, 2, icon).AddText("Note", At.Fill(80, 8, 20, 8), 31).Aligned(Align.Left);

    /// <summary>
    /// The default upgradeX sets the button under the middle of the parchment, which spans 478 to
    /// 1208 in a panel of 1260: 843 - 630 = 213.
    /// </summary>
    private (SceneObject Root, Image Sheet, ItemPane.Controls Controls) Frame(string family, Action close, float upgradeX = 213)
    {
        var dialog = screen.AddDialog($"{family}Pane", Width, Height, null);
        dialog.Root.Active = false;
        dialog.Close.OnClick(close);
        var panel = dialog.Panel;
        panel.Transform.LocalPosition -= new Vector3(0, Drop, 0);

        var stand = panel.AddInset("Stand", At.TopLeft(56, 104, 400, 490));
        stand.AddRays("Rays", At.Centre(0, 10, 400, 400), Palette.Gold.WithAlpha(0.35f));
        stand.AddGlow("Glow", At.Centre(0, 10, 380, 380), Palette.Parchment.WithAlpha(0.55f));
        var icon = stand.AddIcon("Picture", At.Centre(0, 10, 340, 340));
        var level = stand.AddLevelPlate(At.Bottom(0, -20, 200, 68)).Caption;
        // Its icon sticks out about 23 to the left, so starting the bar at 84 keeps the whole
        // within the width of the stand above, 56 to 456.
        var progress = panel.AddCardProgress(At.BottomLeft(84, 68, 364, 62));

        var sheet = panel.AddParchment("Sheet", At.TopRight(52, 96, 730, 450));
        var description = sheet.AddText("Description", At.Top(0, 28, -80, 138), 30);
        var upgrade = Purchase(panel, $"Upgrade{family}", upgradeX, "UPGRADE_LABEL", Icons.Gold, Tone.Green);
        // Lies 10 higher than the stand, as the picture does, so the sparks are centred on the
        // picture.
        var sparks = panel.AddGroup("Effects", At.TopLeft(56, 94, 400, 490)).Object.AddChild("Sparks")
            .Add(new ParticleEmitter { Settings = Sparks });
        return (dialog.Root, sheet, new ItemPane.Controls(
            icon, dialog.Title, description, level, progress, upgrade, upgrade.Caption,
            Frames.Button(Tone.Green), Frames.Button(Tone.Grey), normalPos, downPos, sparks));
    }
}
