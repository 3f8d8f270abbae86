namespace Grimlet.Engine;

/// <summary>Messages that are shown to the player at a set time. Pending ones outlive the run.</summary>
public interface IReminders
{
    void RegisterChannel(ReminderChannel channel);

    /// <summary>Returns the reminder's number, which is never below 1 and never used twice.</summary>
    int Schedule(Reminder reminder);

    /// <summary>An unknown number cancels nothing.</summary>
    void Cancel(int number);

    void CancelAll();

    /// <summary>Hands over the earliest reminder that is due, for the running game to show.</summary>
    Reminder? TakeDue();
}
