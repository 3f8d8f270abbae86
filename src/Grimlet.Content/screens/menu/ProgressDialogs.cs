/*
 * Builds two hidden dialogs on the given canvas and attaches to each root the panel component that
 * drives it. The unlock track is a scroll list with one row for each entry of the player's
 * UnlockStars table. The level-up dialog shows the new level in a star, with the arrow damage
 * before and the amount added. The track hands its close button to its panel, while the level-up
 * dialog wires its own closing here.
 */
namespace Grimlet.Content;

/// <summary>What stars bring: the track of unlocks, and the dialog of a new level.</summary>
internal static class ProgressDialogs
{
    /// <summary>
    /// Used both for the scroll list's cells and for the rows placed in them, so the two stay in
    /// step.
    /// </summary>
    private static readonly Vector2 RowSize = new(560, 150);

    public static LevelUnlockPanel AddUnlockTrack(Canvas canvas)
    {
        var (root, panel, _, close) = canvas.AddDialog("UnlockTrack", 1290, 900, "MENU_UNLOCKS", dims: false);
        panel.AddText("Lead", At.Top(0, 92, -140, 50), 32, "MENU_UNLOCKS_LEAD");
        var list = panel.AddInset("Well", At.Fill(45, 150, 45, 50)).AddScrollList("UnlockList", At.Fill(6), RowSize);
        // Numbers run from 1, so the item at index 0 is the row named Unlock1. The rows are made
        // up front and start hidden.
        return root.Hidden().Add(new LevelUnlockPanel
        {
            closeButton = close,
            items = [.. Enumerable.Range(1, Tables.Player.UnlockStars.Count).Select(number => AddRow(list.Content, number))],
        });
    }

    public static LevelUpgradePanel AddLevelUp(Canvas canvas)
    {
        var (root, panel, _, close) = canvas.AddDialog("LevelUp", 900, 820, "MENU_LEVEL_UP", dims: false);
        close.OnClick(Close);
        var stage = panel.AddGroup("Stage", At.Top(0, 100, 320, 320));
        stage.AddRays("Rays", At.Around(stage, 150), Palette.RimTop);
        var star = stage.AddIcon("Star", At.Fill(), Icons.Star).Pulsing(0.03f);
        stage.AddSparkles("Sparkles", Palette.RimTop, 260);

        var gain = panel.AddParchment("Gain", At.Top(0, 450, -180, 170));
        gain.AddIcon("Arrow", At.Left(36, 0, 116, 116), Icons.Arrow);
        gain.AddText("Heading", At.TopLeft(170, 20, 510, 44), 32, "MENU_ARROW_DAMAGE");
        panel.AddButton("LevelUpContinue", At.Bottom(0, 50, 420, 116), Tone.Green, "MENU_CONTINUE").OnClick(Close);
        return root.Hidden().Add(new LevelUpgradePanel
        {
            level = star.AddLabel("Level", At.Centre(0, -16, 190, 160), 120),
            arrowDamage = gain.AddLabel("Before", At.BottomLeft(220, 20, 190, 86), 64).Aligned(Align.Right),
            arrowDamageImprove = gain.AddLabel("Added", At.BottomLeft(430, 20, 190, 86), 64).Aligned(Align.Left).Tinted(Tone.Green.Light),
        });

        // Shared by the close button and Continue. The manager is looked up at the tap, so it need
        // not exist while the dialog is being built.
        static void Close() => GUIManagerMenu.instance.CloseLevelUpgradePanel();
    }

    private static LevelUnlockContainer AddRow(Widget list, int number)
    {
        var row = list.AddParchment($"Unlock{number}", At.Centre(0, 0, RowSize.X, RowSize.Y)).Hidden();
        var slot = row.AddSlot("Slot", At.Left(14, 0, 124, 124), frame: Frames.RareSlot);
        var bar = row.AddBar("Progress", At.BottomLeft(190, 20, 346, 46));
        bar.AddIcon("Star", At.Left(-40, 2, 62, 62), Icons.Star);
        var done = bar.AddImage("Unlocked", At.Fill(6), Frames.BarFill(Tone.Green));
        done.AddLabel("Word", At.Centre(0, 1, -30, 38), 28, "MENU_UNLOCKED");
        // The green cover is added after the star but moved to second place among the bar's
        // children. It then lies over the filling while the star, now later in the order, stays in
        // front of it.
        done.Object.SetSiblingIndex(1);
        return row.Object.Add(new LevelUnlockContainer
        {
            icon = slot.Icon,
            text = row.AddText("Name", At.TopLeft(152, 12, 390, 70), 32).Aligned(Align.Left),
            fill = bar.Filling,
            progression = bar.Caption,
            unlockedText = done.Object,
        });
    }
}
