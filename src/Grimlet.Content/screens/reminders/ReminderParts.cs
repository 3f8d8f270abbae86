/*
 * Builds the two ends of the reminders: a scene object with the reminder list and its manager, and
 * a banner on a canvas of its own.
 */
namespace Grimlet.Content;

public static class ReminderParts
{
    public static MobileNotificationsManager Bridge()
    {
        var root = new SceneObject("Reminders");
        // The list is read from the data file during this call and made first, because the manager
        // on the same object needs a reference to it.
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
        // Slim, and close to the top edge, where it stays clear of the title's logo.
        var card = canvas.AddTile("Card", At.Top(0, 10, 900, 106)).Hidden();
        card.AddGlow("Glow", At.Left(-10, 0, 150, 150), Palette.Gold.WithAlpha(0.5f));
        card.AddIcon("Bell", At.Left(24, 0, 80, 80), Icons.Bell).Turned(12).Pulsing();
        // The component sits on the canvas rather than on the card, so it stays on an active
        // object while the card is hidden.
        return canvas.Object.Add(new ReminderBanner
        {
            card = card,
            title = card.AddLabel("Title", At.TopLeft(124, 10, 750, 46), 36).Aligned(Align.Left).Tinted(Palette.RimTop),
            text = card.AddText("Text", At.BottomLeft(124, 12, 750, 40), 28).Aligned(Align.Left),
        });
    }
}
