/*
 * Builds a hidden overlay with a dimmer, a heading, three prize tiles and a collect button. The
 * tiles are made once in the order gems, orbs, gold and start hidden, so any mix of them can be
 * shown. Prizes and Amounts share that order, and an index means the same prize in both.
 */
namespace Grimlet.Content;

/// <summary>Shows the gems, orbs or gold that were just received, alone or all together.</summary>
internal sealed class ReceivedOverlay
{
    public ReceivedOverlay(Canvas canvas)
    {
        var overlay = canvas.AddGroup("Received").Hidden();
        Root = overlay.Object;
        overlay.AddBlocker("Dimmer", 0.86f);
        overlay.AddRays("Rays", At.Centre(0, 20, 1300, 1300), Palette.Gold.WithAlpha(0.45f));
        Title = overlay.AddLettering("Title", At.Centre(0, 350, 1100, 200), "MENU_RECEIVED").Object;
        // Centred at the same height as the title, so the two would overlap if shown together.
        // This one starts hidden and the title does not.
        var gift = overlay.AddGroup("DailyGift", At.Centre(0, 350, 1300, 280)).Hidden();
        gift.AddLettering("Title", At.Top(0, 0, 1100, 190), "MENU_DAILY_GIFT");
        gift.AddText("Note", At.Bottom(0, 12, 0, 48), 32, "MENU_DAILY_GIFT_NOTE").Tinted(Palette.Parchment);
        DailyGift = gift.Object;
        var row = overlay.AddGroup("Prizes", At.Centre(0, -6, 1300, 400));
        Prizes =
        [
            AddPrize(row, "Gems", Icons.GemPile, Palette.Gems),
            AddPrize(row, "Orbs", Icons.OrbPile, Palette.Orbs),
            AddPrize(row, "Gold", Icons.GoldPile, Palette.Gold),
        ];
        // AddPrize puts every tile at the centre, and this row spreads them out. Cells of 390
        // leave 50 between tiles 340 wide, and three cells take 1170 of the row's 1300.
        row.Object.Add(new CentredRow { Cell = new Vector2(390, 400) });
        Amounts = [.. Prizes.Select(prize => prize.Caption)];
        overlay.AddSparkles("Sparkles", Palette.RimTop, 480);
        Collect = overlay.AddButton("ReceivedCollect", At.Centre(0, -340, 440, 124), Tone.Green, "MENU_COLLECT");
    }

    public SceneObject Root { get; }
    public SceneObject Title { get; }

    /// <summary>Shown in place of the title for the bonus that each day brings.</summary>
    public SceneObject DailyGift { get; }
    public SceneObject[] Prizes { get; }
    public Label[] Amounts { get; }
    public Button Collect { get; }

    private static SceneObject AddPrize(Widget row, string name, Sprite picture, Color glow)
    {
        var tile = row.AddTile(name, At.Centre(0, 0, 340, 400)).Hidden();
        tile.AddGlow("Glow", At.Top(0, -10, 340, 340), glow);
        tile.AddIcon("Picture", At.Top(0, 40, 230, 230), picture).Bobbing(6);
        tile.AddLabel("Caption", At.Bottom(0, 30, -50, 100), 76);
        return tile.Object;
    }
}
