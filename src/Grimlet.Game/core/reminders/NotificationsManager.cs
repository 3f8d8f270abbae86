/*
 * Passes reminders to the bridge under the enum member's name, cancelling the old one before
 * scheduling its replacement.
 */
namespace Grimlet.Game;

/// <summary>
/// The names serve as ids and as part of the Preferences key: renaming a member loses track of a
/// reminder scheduled under the old name.
/// </summary>
public enum NOTIFICATION_IDS
{
    GRIMLET_MISS_YOU,
    ENERGY,
    SPIN,
    GRIMLET_CHEST,
    QUESTS,
    ORBS,
}

/// <summary>Reminders by id, with texts of the caller's own.</summary>
public static class NotificationsManager
{
    public static void CreateNotification(NOTIFICATION_IDS notificationId, string title, string message, TimeSpan t)
    {
        CancelNotification(notificationId);
        MobileNotificationsManager.instance.CreateNotification(notificationId.ToString(), title, message, t);
    }

    public static void CancelNotification(NOTIFICATION_IDS notificationId) =>
        MobileNotificationsManager.instance.CancelNotification(notificationId.ToString());

    public static void CancelAllNotifications() => MobileNotificationsManager.instance.CancelAllNotifications();
}
