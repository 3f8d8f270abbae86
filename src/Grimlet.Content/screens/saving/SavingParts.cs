namespace Grimlet.Content;

public static class SavingParts
{
    public static SavingBanner Banner()
    {
        var canvas = Kit.NewCanvas("SavingBanner", CanvasOrder.SavingBanner);
        // Low and narrow, between the buttons that sit in the bottom corners, even at 4:3.
        var card = canvas.AddTile("Card", At.Bottom(0, 8, 500, 100)).Hidden();
        card.AddIcon("Clock", At.Left(14, 0, 52, 52), Icons.Clock).Pulsing();
        return canvas.Object.Add(new SavingBanner
        {
            card = card,
            text = card.AddText("Text", At.Fill(78, 10, 18, 10), 28).Aligned(Align.Left),
        });
    }
}
