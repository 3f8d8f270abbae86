/*
 * Holds the value-compared records that IReminders registers, schedules and hands back when due.
 */
namespace Grimlet.Engine;

/// <summary>The fire time is local.</summary>
public sealed record Reminder(string Channel, string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);

public sealed record ReminderChannel(string Id, string Name, string Description, ReminderImportance Importance);

public enum ReminderImportance
{
    None = 0,
    /// <summary>
    /// No member is 1, so casting 1 gives an unnamed value.
    /// </summary>
    Low = 2,
    Default = 3,
    High = 4,
}
