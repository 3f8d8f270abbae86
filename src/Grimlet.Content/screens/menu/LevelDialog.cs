/*
 * Lays out the dialog for a chosen level: its number, three difficulty tabs, the foes, the rewards
 * and the button to battle. Add builds it once and hands the pieces to a LevelSelectedPanel on the
 * hidden root, which has the texts and icons to fill in. AddTab calls AddStars twice, for an unlit
 * and a lit row, and AddEnemy makes one blank slot for each kind of enemy in the tables.
 */
namespace Grimlet.Content;

internal static class LevelDialog
{

    public static LevelSelectedPanel Add(Canvas canvas)
    {
        var (root, panel, title, close) = canvas.AddDialog("LevelPanel", 1180, 920, "MENU_LEVEL", dims: false);
        // The word is aligned right and the number left, so the gap between them holds whatever
        // the word's length. The number's box is 120 wide and ends 138 past the title's edge, so
        // it starts 18 past it.
        title.Size = title.Size with { X = 260 };
        title.Aligned(Align.Right).Transform.LocalPosition -= new Vector3(90, 0, 0);
        var number = title.AddLabel("Number", At.Right(-138, 0, 120, 0), title.FontSize).Aligned(Align.Left);

        // The bands down the 920-high panel, counted from its top, are tabs 94 to 238, foes 246 to
        // 602, rewards 616 to 748 and battle button 764 to 884. Making one taller means moving
        // those below it.
        var foes = panel.AddInset("Enemies", At.Top(0, 246, -100, 356));
        foes.AddLabel("Heading", At.Top(0, 10, -40, 42), 30, "MENU_ENEMIES").Tinted(Palette.MutedText);
        var row = foes.AddGroup("Row", At.Bottom(0, 12, -24, 292));
        row.Object.Add(new CentredRow { Cell = new Vector2(130, 145), LargestScale = 1.75f });

        var rewards = panel.AddParchment("Rewards", At.Top(0, 616, -100, 132));
        rewards.AddText("Heading", At.Left(44, 0, 300, 60), 36, "MENU_REWARDS").Aligned(Align.Left);
        var prizes = rewards.AddGroup("Prizes", At.Centre(80, 0, 600, 104));
        prizes.Object.Add(new CentredRow { Cell = new Vector2(290, 104) });
        var gold = prizes.AddAmount("Gold", At.Centre(0, 0, 250, 84), Icons.Gold);
        var item = prizes.AddIcon("Item", At.Centre(0, 0, 104, 104));

        // Shared by the green and the grey battle button, which lie exactly over each other. The
        // grey one starts hidden, and the panel holds both to swap them.
        var fight = At.Bottom(0, 36, 500, 120);
        var energy = panel.AddAmount("Energy", At.Bottom(370, 66, 160, 66), Icons.Energy);
        return root.Hidden().Add(new LevelSelectedPanel
        {
            levelNumberText = number,
            closeButton = close,
            disabledButton = Frames.Button(Tone.Grey),
            easyButton = AddTab(panel, 0, "Easy", "MENU_EASY"),
            mediumButton = AddTab(panel, 1, "Medium", "MENU_MEDIUM"),
            hardButton = AddTab(panel, 2, "Hard", "MENU_HARD"),
            enemiesButtons = [.. Enumerable.Range(1, Tables.Enemies.Kinds.Length).Select(i => AddEnemy(row, i))],
            fireWeakSprite = Icons.Fire,
            electricWeakSprite = Icons.Electric,
            iceWeakSprite = Icons.Ice,
            coinsAmount = gold.Caption,
            item = item,
            itemAmount = item.AddLabel("Amount", At.Right(-140, 0, 130, 70), 50).Aligned(Align.Left),
            energyNeeded = energy.Caption,
            equipmentButton = panel.AddButton("ArmouryButton", fight, Tone.Green, "MENU_TO_BATTLE", Icons.Swords),
            equipmentButtonDummy = panel.AddButton("NeedEnergyButton", fight, Tone.Grey, "MENU_TO_BATTLE", Icons.Energy).Hidden(),
            goEquipmentSound = Sounds.GoToArmoury,
            changeLevelSound = Sounds.ChangeDifficulty,
        });
    }

    private static DifficultyTab AddTab(Image panel, int index, string name, string term)
    {
        var image = panel.AddImage(name + "Tab", At.Top(At.Spread(index, 3, 364), 94, 352, 144), Frames.Button(Tone.Purple));
        var dummy = image.AddImage("Cover", At.Fill()).Blocking();
        var container = image.AddGroup("Face");
        container.AddLabel("Caption", At.Centre(0, -22, -50, 48), 36, term);
        // The lock hangs on the unlit row, so hiding that row takes the lock with it. The lit row
        // is made later at the same places and so covers the unlit one.
        var locked = AddStars(container, "Unlit", index + 1, Icons.StarEmpty);
        locked.AddIcon("Lock", At.TopRight(18, 20, 50, 50), Icons.Lock);
        return new DifficultyTab
        {
            button = image.AsButton(),
            image = image,
            dummy = dummy,
            selected = Frames.Button(Tone.Gold),
            stars = AddStars(container, "Lit", index + 1, Icons.Star).Object,
            starsDisabled = locked.Object,
            container = container.Transform,
            normal = image.AddAnchor("Up", At.Centre(0, 3, 1, 1)),
            down = image.AddAnchor("Down", At.Centre(0, -2, 1, 1)),
        };
    }

    /// <summary>
    /// The spacing equals a star's width, so neighbours touch: three stand at x -56, 0 and 56, a
    /// single one at 0.
    /// </summary>
    private static Widget AddStars(Widget face, string name, int count, Sprite star)
    {
        var stars = face.AddGroup(name);
        for (var i = 0; i < count; i++) stars.AddIcon("Star", At.Centre(At.Spread(i, count, 56), 30, 56, 56), star);
        return stars;
    }

    /// <summary>
    /// Only the slot's object is returned, so Portrait, Weak and Level have to be reached from it;
    /// keep their names and nesting in step with the panel.
    /// </summary>
    private static SceneObject AddEnemy(Widget row, int number)
    {
        var slot = row.AddGroup($"Enemy{number}", At.Centre(0, 0, 124, 140));
        var frame = slot.AddImage("Frame", At.Top(0, 0, 112, 112), Frames.SteelTile);
        frame.BorderScale = 0.7f;
        frame.AddIcon("Portrait", At.Fill(7));
        frame.AddImage("Disc", At.BottomRight(-12, -2, 46, 46), Frames.Medallion).AddIcon("Weak", At.Fill(7));
        slot.AddLabel("Level", At.Bottom(0, -4, 0, 36), Kit.SmallestText);
        return slot.Object;
    }
}
