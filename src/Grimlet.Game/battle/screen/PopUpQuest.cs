/*
 * Shows finished quests one after another on a single panel that slides in and out. AddQuest only
 * puts an entry in the queue; a routine started on enabling looks there every checkTime seconds
 * and passes the oldest entry to Show, which moves the panel in and then chains Hide. Show raises
 * isShowing and the end of Hide's move lowers it, so no entry overwrites one still on view.
 */
namespace Grimlet.Game;

/// <summary>The toast of a finished quest. Toasts show one at a time, in the order they came.</summary>
public sealed class PopUpQuest : Component
{
    public required Label questName;
    public required Label fillText;
    public required Image fillAmount;

    /// <summary>Where it shows, in the order of <see cref="DEVICE_TYPE"/>.</summary>
    public required Transform[] popUpPositions;
    public required SoundClip toastSound;

    public float delayInScreen = 2;
    public float checkTime = 2;
    public bool isShowing;

    private readonly Queue<QuestStatus> quests = [];
    private Vector3 initPosition;

    public void AddQuest(string name, string fillT, float fillA) => quests.Enqueue(new QuestStatus(name, fillT, fillA));

    /// <summary>
    /// Read before the first move, because Hide sends the panel back to this place.
    /// </summary>
    protected override void OnCreated() => initPosition = Transform.Position;

    protected override void OnEnabled() => Run(ShowWaitingToasts());

    private IEnumerator<Wait> ShowWaitingToasts()
    {
        while (true)
        {
            yield return Wait.Seconds(checkTime);
            // At most one entry leaves the queue per check, and none while a toast is on its way
            // in, held or on its way out.
            if (!isShowing && quests.TryDequeue(out var quest)) Show(quest);
        }
    }

    private void Show(QuestStatus quest)
    {
        questName.Text = quest.name;
        fillText.Text = quest.fillT;
        fillAmount.Fill = quest.fillA;
        isShowing = true;
        SoundManager.instance.PlayClip(toastSound);
        Transform.MoveTo(popUpPositions[(int)GameManager.instance.deviceType].Position, 1).Eased(Ease.OutBack).Then(Hide);
    }

    private void Hide() => Transform.MoveTo(initPosition, 1).Delayed(delayInScreen).Eased(Ease.InBack).Then(() => isShowing = false);

    public readonly record struct QuestStatus(string name, string fillT, float fillA);
}
