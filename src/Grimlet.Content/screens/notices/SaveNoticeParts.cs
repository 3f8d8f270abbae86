namespace Grimlet.Content;

public static class SaveNoticeParts
{
    /// <summary>A card at the top, over every screen, with room for a long folder name on a line of its own.</summary>
    public static SaveNotice Notice()
    {
        var canvas = Kit.NewCanvas("SaveNotice", CanvasOrder.SaveNotice);
        // Slim, so that the title's logo still shows below it.
        var card = canvas.AddTile("Card", At.Top(0, 10, 1000, 150)).Hidden();
        card.AddGlow("Glow", At.Left(-10, 0, 150, 150), Palette.Gold.WithAlpha(0.5f));
        card.AddIcon("Bell", At.Left(24, 0, 80, 80), Icons.Bell);
        return canvas.Object.Add(new SaveNotice
        {
            card = card,
            title = card.AddLabel("Title", At.TopLeft(124, 10, 700, 46), 36).Aligned(Align.Left).Tinted(Palette.RimTop),
            text = card.AddText("Text", At.TopLeft(124, 58, 850, 36), 27).Aligned(Align.Left),
            place = card.AddText("Place", At.BottomLeft(124, 12, 850, 40), 22).Aligned(Align.Left),
            closeButton = card.AddButton("SaveNoticeClose", At.TopRight(16, 12, 130, 56), Tone.Green, "SAVE_NOTICE_CLOSE"),
        });
    }
}
