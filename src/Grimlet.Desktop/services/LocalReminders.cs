/*
 * Holds the reminders in memory and writes them out as one JSON file when the preferences commit.
 * The constructor loads the file, drops what is unusable or past due, and joins the commit.
 * Schedule, Cancel, CancelAll and TakeDue then change the list and set a flag, without which a
 * commit writes nothing.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimlet.Desktop;

/// <summary>Keeps pending reminders in reminders.json. A closed game shows none, so those that fell due meanwhile are dropped.</summary>
public sealed partial class LocalReminders : IReminders
{
    public const string FileName = "reminders.json";

    private readonly DataFolder folder;
    private readonly List<Entry> pending;
    private readonly HashSet<string> channels = [];
    private int lastNumber;
    private bool changed;

    public LocalReminders(DataFolder folder)
    {
        this.folder = folder;
        (lastNumber, pending) = Load() ?? new Stored(0, []);
        // The list in the file may itself hold nulls, so they are removed here before other
        // methods read Reminder unchecked.
        pending.RemoveAll(entry => entry?.Reminder is null || entry.Reminder.FireTime <= Time.LocalNow);
        Preferences.Committing.Add(SaveChanges);
    }

    /// <summary>
    /// Reads the live list lazily, so a caller must copy it before scheduling or cancelling inside
    /// a loop over it.
    /// </summary>
    public IEnumerable<Reminder> Pending => pending.Select(entry => entry.Reminder);

    public void RegisterChannel(ReminderChannel channel) => channels.Add(channel.Id);

    public int Schedule(Reminder reminder)
    {
        if (!channels.Contains(reminder.Channel)) throw new ArgumentException($"There is no reminder channel {reminder.Channel}.");
        // Numbers stay positive: 7 is followed by 8, but int.MaxValue, or a negative number from
        // the file, is followed by 1.
        lastNumber = lastNumber is < 0 or int.MaxValue ? 1 : lastNumber + 1;
        pending.Add(new Entry(lastNumber, reminder));
        changed = true;
        return lastNumber;
    }

    /// <summary>
    /// The |= operator always runs its right side, so the removal happens even when changed is
    /// already true.
    /// </summary>
    public void Cancel(int number) => changed |= pending.RemoveAll(entry => entry.Number == number) > 0;

    public void CancelAll()
    {
        changed |= pending.Count > 0;
        pending.Clear();
    }

    public Reminder? TakeDue()
    {
        Entry? earliest = null;
        foreach (var entry in pending)
        {
            // With 12:00 now and reminders for 11:50, 11:40 and 12:10, the bound falls from 12:00
            // to 11:50 to 11:40, and 11:40 is taken.
            if (entry.Reminder.FireTime <= (earliest?.Reminder.FireTime ?? Time.LocalNow)) earliest = entry;
        }
        if (earliest is not null) Cancel(earliest.Number);
        return earliest?.Reminder;
    }

    private Stored? Load()
    {
        try
        {
            try
            {
                return folder.Read(FileName) is { } content ? JsonSerializer.Deserialize(content, StoredJson.Default.Stored) : null;
            }
            catch (JsonException)
            {
                // Setting the damaged file aside may fail too, so the outer try covers it.
                folder.SetAside(FileName);
            }
        }
        catch (Exception error) when (DataFolder.IsFileFailure(error))
        {
            ErrorLog.Write($"The reminders could not be read: {error.Message}");
        }
        return null;
    }

    private void SaveChanges()
    {
        if (!changed) return;
        changed = false;
        folder.Replace(FileName, JsonSerializer.SerializeToUtf8Bytes(new Stored(lastNumber, pending), StoredJson.Default.Stored));
    }

    private sealed record Entry(int Number, Reminder Reminder);

    private sealed record Stored(int LastNumber, List<Entry> Pending);

    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(Stored))]
    private sealed partial class StoredJson : JsonSerializerContext;
}
