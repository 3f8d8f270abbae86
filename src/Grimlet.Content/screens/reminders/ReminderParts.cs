namespace Grimlet.Content;

public static class ReminderParts
{
    public static MobileNotificationsManager Bridge()
    {
        var root = new SceneObject("Reminders");
        var list = root.Add(new Notifications
        {
            isTranslateId = true,
            notis = DataFiles.Read<List<Notifications.NotificationData>>("data/reminders.json"),
        });
        return root.Add(new MobileNotificationsManager { notifications = list });
    }

    public static ReminderBanner Banner()
    {
        var canvas = Kit.NewCanvas("ReminderBanner", CanvasOrder.ReminderBanner);
        var card = canvas.AddTile("Card", At.Top(0, 130, 860, 150)).Hidden();
        card.AddGlow("Glow", At.Left(-14, 0, 190, 190), Palette.Gold.WithAlpha(0.5f));
        card.AddIcon("Bell", At.Left(28, 0, 106, 106), Icons.Bell).Turned(12).Pulsing();
        return canvas.Object.Add(new ReminderBanner
        {
            card = card,
            title = card.AddLabel("Title", At.TopLeft(156, 20, 670, 54), 40).Aligned(Align.Left).Tinted(Palette.RimTop),
            text = card.AddText("Text", At.BottomLeft(156, 24, 670, 50), 30).Aligned(Align.Left),
        });
    }
}
