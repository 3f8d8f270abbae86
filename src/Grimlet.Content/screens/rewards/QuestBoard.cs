/*
 * Builds the hidden quest board: a chest row at the top, the quest rows below it, and a notice
 * with a timer. AddRow makes the widgets of a row and a QuestRow to hold them, and Build passes
 * the rows to a QuestPanel. Claims go to that panel and swaps to the QuestManager, both by row
 * index, where 0 is the chest.
 */
namespace Grimlet.Content;

/// <summary>The quests, as notices pinned to a board under the chest that they earn together.</summary>
public static class QuestBoard
{
    /// <summary>
    /// One more than the quests, for the chest.
    /// </summary>
    private const int Rows = QuestManager.BoardSize + 1;

    /// <summary>Fills its parent, which is at least 1250 by 700.</summary>
    public static QuestPanel Build(ISceneItem parent)
    {
        var root = parent.AddGroup("QuestBoard").Hidden();
        root.AddImage("Board", At.Fill(), StoreArt.Board(root.Size));
        QuestRow[] rows = [.. Enumerable.Range(0, Rows).Select(row => AddRow(root, row))];
        // The chest's wording is fixed, so it is set here; the quest rows are built without a
        // name.
        rows[0].questName.Term = "QUEST_ALL";
        // Added after the rows, so that it lies over them when shown.
        var notice = root.AddTile("Reload", At.Centre(0, -85, 720, 220)).Hidden();
        notice.AddLabel("Text", At.Top(0, 32, -60, 60), 44, "QUEST_NEXT");
        var panel = root.Object.Add(new QuestPanel
        {
            backQuests = rows,
            timerParent = notice.Object,
            timerText = notice.AddTimer("Timer", At.Bottom(0, 36, 320, 78)).Caption,
            goldIcon = Icons.GoldPile,
            gemsIcon = Icons.GemPile,
            orbsIcon = Icons.OrbPile,
        });
        // The loop variables are new on each pass, so every handler keeps the index of its own
        // row. The manager is looked up at the tap.
        foreach (var (index, row) in rows.Index())
        {
            row.claimButton.OnClick(() => panel.ClaimReward(index));
            row.refreshButton.OnClick(() => QuestManager.instance.RefreshQuest(index));
        }
        return panel;
    }

    private static QuestRow AddRow(Widget board, int index)
    {
        // The 36 is the margin of 24 above and below, less the gap of 12 that the last row does
        // not need. With four rows on a board 700 high the pitch is 166, and each row is 154 high.
        var (isChest, pitch) = (index == 0, (board.Size.Y - 36) / Rows);
        var place = At.Top(0, 24 + index * pitch, -92, pitch - 12);
        var row = isChest ? board.AddImage("ChestRow", place, Frames.LitTile) : board.AddParchment($"Quest{index}", place);
        var height = row.Size.Y;
        var slot = row.AddSlot("Reward", At.Left(22, 2, height - 34, height - 34), frame: Frames.Slot(isChest ? Tone.Gold : Tone.Purple));
        // A negative width is taken off the parent's width. Name and bar therefore end 434 short
        // of the row's right edge, clear of the swap button, which reaches 410 in from it.
        var (left, width) = (height + 16, -height - 450);
        var namePlace = At.TopLeft(left, 16, width, height * 0.42f);
        var name = isChest ? row.AddLabel("Name", namePlace, 40) : row.AddText("Name", namePlace, 38);
        var bar = row.AddBar("Progress", At.BottomLeft(left, 26, width, 48), isChest ? Tone.Gold : Tone.Green);
        var claim = row.AddButton(isChest ? "ClaimQuestChest" : $"ClaimQuest{index}", At.Right(26, 0, 280, 104), Tone.Green, "QUEST_CLAIM");
        var swap = row.AddRoundButton($"SwapQuest{index}", At.Right(318, 2, 92, 92), Tone.Blue, Icons.Replay);
        swap.AddIcon("Video", At.BottomRight(-8, -8, 44, 44), Icons.Video);
        var amount = slot.AddLabel("Amount", At.Bottom(0, -8, height, 44), 36);
        // Added after the slot, bar and buttons so that it darkens them, and before the stamp so
        // that the stamp stays bright.
        var blocker = row.AddImage("Done", At.Fill(4), Frames.Rounded).Tinted(Palette.Ink.WithAlpha(0.45f));
        var stamp = row.AddAmount("Stamp", At.Right(24, 0, 390, 76), Icons.Tick).Turned(4);
        stamp.Caption.Tinted(Tone.Green.Light).Term = "QUEST_DONE";
        if (!isChest) row.AddIcon("Pin", At.Top(0, -10, 30, 30), StoreArt.Pin);
        return row.Object.Add(new QuestRow
        {
            questName = name.Aligned(Align.Left),
            fillText = bar.Caption,
            fillAmount = bar.Filling,
            icon = slot.Icon,
            amount = amount,
            claimButton = claim,
            refreshButton = swap,
            claimText = claim.Caption,
            completeText = stamp.Object,
            blocker = blocker.Object,
        });
    }
}
