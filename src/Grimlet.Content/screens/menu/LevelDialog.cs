namespace Grimlet.Content;

internal static class LevelDialog
{
    private const int EnemyKinds = 15;

    public static LevelSelectedPanel Add(Canvas canvas)
    {
        var (root, panel, title, close) = canvas.AddDialog("LevelPanel", 1140, 900, "MENU_LEVEL", dims: false);
        title.Size = title.Size with { X = 260 };
        title.Aligned(Align.Right).Transform.LocalPosition -= new Vector3(90, 0, 0);
        var number = title.AddLabel("Number", At.Right(-138, 0, 120, 0), title.FontSize).Aligned(Align.Left);

        var foes = panel.AddInset("Enemies", At.Top(0, 262, -100, 290));
        foes.AddLabel("Heading", At.Top(0, 12, -40, 44), 30, "MENU_ENEMIES").Tinted(Palette.MutedText);
        var row = foes.AddGroup("Row", At.Bottom(0, 16, -40, 216));
        row.Object.Add(new CentredRow { Pitch = 196 });

        var rewards = panel.AddParchment("Rewards", At.Top(0, 566, -100, 164));
        rewards.AddText("Heading", At.Top(0, 14, -40, 40), 30, "MENU_REWARDS");
        var prizes = rewards.AddGroup("Prizes", At.Bottom(0, 18, -40, 96));
        prizes.Object.Add(new CentredRow { Pitch = 300 });
        var gold = prizes.AddAmount("Gold", At.Centre(0, 0, 250, 84), Icons.Gold);
        var item = prizes.AddIcon("Item", At.Centre(0, 0, 104, 104));

        var fight = At.Bottom(0, 36, 480, 122);
        var energy = panel.AddAmount("Energy", At.Bottom(350, 66, 160, 66), Icons.Energy);
        return root.Hidden().Add(new LevelSelectedPanel
        {
            levelNumberText = number,
            closeButton = close,
            disabledButton = Frames.Button(Tone.Grey),
            easyTab = AddTab(panel, 0, "Easy", "MENU_EASY"),
            mediumTab = AddTab(panel, 1, "Medium", "MENU_MEDIUM"),
            hardTab = AddTab(panel, 2, "Hard", "MENU_HARD"),
            enemiesButtons = [.. Enumerable.Range(1, EnemyKinds).Select(i => AddEnemy(row, i))],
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
        var image = panel.AddImage(name + "Tab", At.Top(At.Spread(index, 3, 350), 100, 336, 150), Frames.Button(Tone.Purple));
        var dummy = image.AddImage("Cover", At.Fill());
        var container = image.AddGroup("Face");
        container.AddLabel("Caption", At.Centre(0, -22, -50, 48), 36, term);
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

    private static Widget AddStars(Widget face, string name, int count, Sprite star)
    {
        var stars = face.AddGroup(name);
        for (var i = 0; i < count; i++) stars.AddIcon("Star", At.Centre(At.Spread(i, count, 56), 30, 56, 56), star);
        return stars;
    }

    private static SceneObject AddEnemy(Widget row, int number)
    {
        var slot = row.AddImage($"Enemy{number}", At.Top(0, 6, 170, 170), Frames.SteelTile);
        slot.AddIcon("Portrait", At.Fill(12));
        slot.AddImage("Disc", At.BottomRight(-18, -22, 72, 72), Frames.Medallion).AddIcon("Weak", At.Fill(13));
        slot.AddLabel("Level", At.BottomLeft(0, -30, 116, 46), 34);
        return slot.Object;
    }
}
