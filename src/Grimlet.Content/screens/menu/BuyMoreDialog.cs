/*
 * Builds the dialog hidden and hands its labels and buttons to the panel component, which is added
 * last, on the root. The title and the prices are made without a term, so their texts have to be
 * set through the labels handed over.
 */
namespace Grimlet.Content;

internal static class BuyMoreDialog
{
    public static BuyMorePanel Add(Canvas canvas)
    {
        // In the frame of an item's pane, which it opens over when the gold falls short, so that nothing of the pane shows around it.
        var (root, panel, title, close) = canvas.AddDialog("BuyMore", ItemPanes.Width, ItemPanes.Height, null);
        // Moving the panel takes its ribbon and close button along, but leaves the dimmer, a child
        // of the root, in place.
        panel.Transform.LocalPosition -= new Vector3(0, ItemPanes.Drop, 0);
        var page = panel.AddParchment("Page", At.Fill(70, 130, 70, 240));
        page.AddGlow("Glow", At.Left(-10, 0, 280, 280), Palette.Gold.WithAlpha(0.6f));
        page.AddIcon("Pedlar", At.Left(30, 14, 190, 190), Icons.Grimlet).Bobbing(4);
        page.AddIcon("Purse", At.Left(150, -66, 104, 104), Icons.Purse);

        var choices = panel.AddGroup("Choices", At.Bottom(0, 80, -120, 120));
        // The row places only active buttons, so hiding one closes the gap. A cell of 465 leaves
        // 25 between buttons of 440, and the row shrinks if they do not fit.
        choices.Object.Add(new CentredRow { Cell = new Vector2(465, 120) });
        // All the buttons can share this place because the row moves them; their order of creation
        // sets their order across.
        var choice = At.Centre(0, 0, 440, 120);
        var buy = choices.AddPriceButton("BuyMoreConfirm", choice, Icons.Gems);
        var buySmall = choices.AddPriceButton("BuyMoreWithGems", choice, Icons.Gems);
        return root.Hidden().Add(new BuyMorePanel
        {
            title = title,
            question = page.AddText("Question", At.Fill(280, 26, 36, 26), 42),
            cost = buy.Caption,
            costSmall = buySmall.Caption,
            buyMoreButton = buy,
            buyMoreSmallButton = buySmall,
            videoButton = choices.AddButton("BuyMoreVideo", choice, Tone.Blue, "MENU_WATCH", Icons.Video),
            videoRightButton = choices.AddButton("BuyMoreWithVideo", choice, Tone.Blue, "MENU_WATCH", Icons.Video),
            closeButton = close,
        });
    }
}
