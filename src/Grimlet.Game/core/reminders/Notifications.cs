/*
 * Schedules the listed reminders through the bridge and raises short-lived flags when the
 * application returns or exits. On the first frame the entries marked auto are scheduled with
 * their own delays; other code can schedule or cancel an entry by index, with a delay of its
 * choice.
 */
namespace Grimlet.Game;

/// <summary>The game's reminders, addressed by their place in the list. Each has at most one pending notification.</summary>
public sealed class Notifications : Component
{
    /// <summary>
    /// These are positions in notis, so reordering that list makes them point at other reminders.
    /// </summary>
    public const int SpinReady = 1;
    public const int GrimletChestReady = 2;
    public const int EnergyFull = 3;
    public const int NewQuests = 4;

    private const float FlagSeconds = 0.5f;

    /// <summary>Titles and descriptions are terms.</summary>
    public bool isTranslateId;

    public required List<NotificationData> notis;

    public bool runReturn { get; private set; }
    public bool runExit { get; private set; }

    private static MobileNotificationsManager Bridge => MobileNotificationsManager.instance;

    public void CreateAllNotis()
    {
        for (var i = 0; i < notis.Count; i++)
        {
            if (notis[i].auto) CreateNoti(i);
        }
    }

    /// <summary>Without a time, the entry's own delay holds.</summary>
    public void CreateNoti(int index, TimeSpan? time = null)
    {
        // An index below 0 or past the end finds no entry, and the call does nothing.
        if (notis.ElementAtOrDefault(index) is not { } entry) return;
        // The bridge remembers one number per id, so the pending reminder must be cancelled before
        // its number is overwritten.
        Bridge.CancelNotification(entry.id);
        var delay = time ?? new TimeSpan(entry.hours, entry.mins, entry.secs);
        // The words are looked up now, so a reminder already scheduled keeps the language it was
        // made in.
        Bridge.CreateNotification(entry.id, Word(entry.title), Word(entry.description), delay);
    }

    public void CancelNoti(int index)
    {
        if (notis.ElementAtOrDefault(index) is { } entry) Bridge.CancelNotification(entry.id);
    }

    /// <summary>
    /// Reaches beyond this list: reminders made through NotificationsManager use the same bridge
    /// and go too.
    /// </summary>
    public void CancelAllNotis() => Bridge.CancelAllNotifications();

    public string GetTranslation(string translateId) => Texts.Get(translateId);

    public void OnApplicationReturn()
    {
        // Tests the flag before raising it, so one timer runs at a time. Calls at 0 and 0.3
        // seconds still lower the flag at 0.5.
        if (!runReturn) After(FlagSeconds, () => runReturn = false);
        runReturn = true;
    }

    public void OnApplicationExit()
    {
        if (!runExit) After(FlagSeconds, () => runExit = false);
        runExit = true;
    }

    protected override void OnFirstFrame() => CreateAllNotis();

    private string Word(string text) => isTranslateId ? GetTranslation(text) : text;

    public sealed class NotificationData
    {
        public required string id;

        /// <summary>Scheduled anew at every start.</summary>
        public bool auto;

        public required string title;
        public required string description;
        public int hours;
        public int mins;
        public int secs;
    }
}
