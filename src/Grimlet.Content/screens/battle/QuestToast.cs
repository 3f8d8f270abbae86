namespace Grimlet.Content;

internal static class QuestToast
{
    private const float Width = 640;
    private const float Height = 136;

    public static PopUpQuest Build(Canvas canvas)
    {
        // Under the wave counter, where there is sky: beside it, it would cover the gem counter of the construction phase,
        // and any lower it would hide the grimlets.
        var (x, y) = (0f, BattleLayout.TopRow + 6);

        var toast = canvas.AddTile("QuestToast", At.Top(x, -Height - 60, Width, Height));
        toast.AddIcon("Icon", At.Left(18, 2, 92, 92), Icons.Scroll);
        var bar = toast.AddBar("Progress", At.BottomLeft(118, 18, Width - 148, 36), Tone.Green);
        bar.AddIcon("Done", At.Right(-14, 4, 52, 52), Icons.Tick);
        var shown = canvas.AddAnchor("QuestToastShown", At.Top(x, y, Width, Height));
        return toast.Object.Add(new PopUpQuest
        {
            questName = toast.AddLabel("Quest", At.TopLeft(118, 14, Width - 148, 66), 30),
            fillText = bar.Caption,
            fillAmount = bar.Filling,
            popUpPositions = [shown, shown, shown],
            toastSound = Sounds.QuestDone,
        });
    }
}
