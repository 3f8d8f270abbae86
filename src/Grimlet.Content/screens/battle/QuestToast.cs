namespace Grimlet.Content;

internal static class QuestToast
{
    private const float Width = 690;
    private const float Height = 164;

    public static PopUpQuest Build(Canvas canvas)
    {
        var toast = canvas.AddTile("QuestToast", At.Top(0, -Height - 60, Width, Height));
        toast.AddIcon("Icon", At.Left(22, 2, 108, 108), Icons.Scroll);
        var bar = toast.AddBar("Progress", At.BottomLeft(142, 28, Width - 176, 42), Tone.Green);
        bar.AddIcon("Done", At.Right(-14, 6, 60, 60), Icons.Tick);

        // Over the wave counter: any lower, it would hide the grimlets as they come into view.
        var shown = canvas.AddAnchor("QuestToastShown", At.Top(0, 8, Width, Height));
        return toast.Object.Add(new PopUpQuest
        {
            questName = toast.AddLabel("Quest", At.TopLeft(142, 22, Width - 176, 68), 34),
            fillText = bar.Caption,
            fillAmount = bar.Filling,
            popUpPositions = [shown, shown, shown],
        });
    }
}
