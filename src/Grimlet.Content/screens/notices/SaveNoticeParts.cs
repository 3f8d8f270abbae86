namespace Grimlet.Content;

public static class SaveNoticeParts
{
    /// <summary>A card at the top, over every screen, with room for a long folder name on a line of its own.</summary>
    public static SaveNotice Notice()
    {
        var canvas = Kit.NewCanvas("SaveNotice", CanvasOrder.SaveNotice);
        var card = canvas.AddTile("Card", At.Top(0, 10, 1000, 200)).Hidden();
        card.AddGlow("Glow", At.Left(-10, 0, 170, 170), Palette.Gold.WithAlpha(0.5f));
        card.AddIcon("Scroll", At.Left(24, 0, 90, 90), Icons.Bell);
        return canvas.Object.Add(new SaveNotice
        {
            card = card,
            title = card.AddLabel("Title", At.TopLeft(134, 12, 700, 48), 36).Aligned(Align.Left).Tinted(Palette.RimTop),
            text = card.AddText("Text", At.TopLeft(134, 62, 840, 64), 26).Aligned(Align.Left),
            place = card.AddText("Place", At.BottomLeft(134, 12, 840, 56), 22).Aligned(Align.Left),
            closeButton = card.AddButton("SaveNoticeClose", At.TopRight(16, 12, 130, 56), Tone.Green, "SAVE_NOTICE_CLOSE"),
        });
    }
}
