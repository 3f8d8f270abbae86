/*
 * Schedules and cancels reminders by a text id, while the service itself knows them by number.
 * Scheduling stores the returned number in Preferences under the id's key, and cancelling reads it
 * back from there. The channel is registered on creation, because each reminder is scheduled under
 * currentChannel.
 */
namespace Grimlet.Game;

/// <summary>
/// The bridge to the reminder service. It remembers the service's number for each id, so that an id can be cancelled later.
/// </summary>
public sealed class MobileNotificationsManager : Singleton<MobileNotificationsManager>
{
    public string currentChannel = "mainChannel";
    public string smallIcon = "smallicon";
    public string largeIcon = "largeicon";
    public required Notifications notifications;

    public void CreateChannel(string channelId)
    {
        var channel = new ReminderChannel(channelId, "Default Channel", "Generic notifications", ReminderImportance.High);
        Services.Reminders.RegisterChannel(channel);
        currentChannel = channelId;
    }

    /// <summary>
    /// Uses the whole span in seconds, rounded to the nearest: 1 hour 30 minutes becomes 5400.
    /// </summary>
    public void CreateNotification(string notificationId, string title, string message, TimeSpan t, string subTitle = "") =>
        SendNotificationAndroid(notificationId, title, message, largeIcon, smallIcon, (int)Math.Round(t.TotalSeconds));

    /// <summary>The time is in seconds from now.</summary>
    public void SendNotificationAndroid(string id, string title, string msg, string largeIcon, string smallIcon, int time)
    {
        // Reminder takes the small icon before the large one, the reverse of this method's
        // parameters. Both are strings, so a swap would still compile.
        var reminder = new Reminder(currentChannel, title, msg, smallIcon, largeIcon, Time.LocalNow.AddSeconds(time));
        // One number is kept per id. Scheduling an id again overwrites it, and the earlier
        // reminder can then no longer be cancelled by id, so callers cancel first.
        Preferences.SetInt(KeyOf(id), Services.Reminders.Schedule(reminder));
    }

    public void CancelNotification(string notificationId) => RemoveNotificationAndroid(notificationId);

    public void RemoveNotificationAndroid(string id) => Services.Reminders.Cancel(Preferences.GetInt(KeyOf(id)));

    public void CancelAllNotifications() => RemoveAllNotificationAndroid();

    public void RemoveAllNotificationAndroid() => Services.Reminders.CancelAll();

    protected override void OnInstanceCreated() => CreateChannel(currentChannel);

    private static string KeyOf(string id) => "NOTIFICATION_" + id;
}
