namespace Grimlet.Content;

internal static class QuestToast
{
    private const float Width = 820;
    private const float Height = 164;

    public static PopUpQuest Build(Canvas canvas)
    {
        var toast = canvas.AddTile("QuestToast", At.Top(0, -Height - 60, Width, Height));
        toast.AddIcon("Icon", At.Left(22, 2, 108, 108), Icons.Scroll);
        var bar = toast.AddBar("Progress", At.BottomLeft(142, 28, Width - 250, 42), Tone.Green);
        toast.AddIcon("Done", At.Right(22, 0, 76, 76), Icons.Tick);
        var shown = canvas.AddAnchor("QuestToastShown", At.Top(0, BattleLayout.TopRow + 6, Width, Height));
        return toast.Object.Add(new PopUpQuest
        {
            questName = toast.AddLabel("Quest", At.TopLeft(142, 22, Width - 250, 68), 34),
            fillText = bar.Caption,
            fillAmount = bar.Filling,
            popUpPositions = [shown, shown, shown],
        });
    }
}
