/*
 * Turns a message type into something on the battle's canvas and runs an optional callback once it
 * has faded. ShowMessage sends a request down one of three paths: ShowBanner reuses
 * generalMessage, while ShowIcon and ShowNumber take a copy from a pool and place it. The paths
 * share AwaitFade, which polls isShowing, releases a pooled copy and then calls back.
 * NextMessageAction uses such callbacks to chain READY, AIM and GO, after which the archer's state
 * changes to READY.
 */
using static Grimlet.Game.FTUE_STEP_NAME;

namespace Grimlet.Game;

/// <summary>Banners, head-shot icons and damage numbers. The banners share one object; icons and numbers are pooled.</summary>
public sealed class MessageManager : Component
{
    private const int ReadyIcons = 5;
    private const int ReadyNumbers = 18;
    private const float BannerScale = 2;

    public required Sprite ready;
    public required Sprite aim;
    public required Sprite go;
    public required SoundClip goSound;
    public required Sprite[] deaths;
    public required Sprite grimletShot;
    public required Message generalMessage;
    public required Message grimletShotMessage;
    public required MessageText damageMessage;

    [Transient] private readonly NumberBerths berths = new();
    private Message? lastIcon;

    public TolvarPool.Pool<Message> grimletshotMessages => field ??= new(grimletShotMessage);
    public TolvarPool.Pool<MessageText> damageMessages => field ??= new(damageMessage);

    /// <summary>The callback runs when the message has faded. The position is a point of the battlefield.</summary>
    public void ShowMessage(MESSAGE_TYPE type, Action? callback = null, Vector3 position = default, int amount = 0, bool critical = false)
    {
        try
        {
            if (type == MESSAGE_TYPE.GRIMLETSHOT) ShowIcon(callback, position);
            else if (type == MESSAGE_TYPE.DAMAGE) ShowNumber(callback, position, amount, critical);
            else ShowBanner(type, callback);
        }
        catch (Exception error)
        {
            // An error in showing a message is logged and goes no further, so the battle code that
            // asked for it carries on.
            ErrorLog.Write(error);
        }
    }

    public void NextMessageAction(MESSAGE_TYPE msg)
    {
        if (msg == MESSAGE_TYPE.READY) ShowMessage(msg, () => NextMessageAction(MESSAGE_TYPE.AIM));
        else if (msg == MESSAGE_TYPE.AIM) ShowMessage(msg, () => NextMessageAction(MESSAGE_TYPE.GO));
        else if (msg == MESSAGE_TYPE.GO) ShowMessage(msg, () => Combat.Archer.ChangeState(CHARACTER_STATE.READY));
    }

    protected override void OnCreated()
    {
        grimletshotMessages.SetSize(ReadyIcons);
        damageMessages.SetSize(ReadyNumbers);
        grimletShotMessage.Active = damageMessage.Active = false;
    }

    private static void ReportReady()
    {
        if (TutorialManager.IsAt(TutorialManager.TUTORIAL_STEPS.STEP4)) AnalyticsManager.ReportStep(ApareceReady_1);
        AnalyticsManager.ReportStepAfter(PulsaStartBattle_2, ApareceReady_2);
        AnalyticsManager.ReportStepAfter(PulsaStartBattle_3, ApareceReady_3);
        AnalyticsManager.ReportStepAfter(PulsaStartBattle_4, ApareceReady_4);
    }

    private static void ReportGo()
    {
        AnalyticsManager.ReportStepAfter(ApareceReady_1, ApareceGo_1);
        AnalyticsManager.ReportStepAfter(ApareceReady_2, ApareceGo_2);
        AnalyticsManager.ReportStepAfter(ApareceReady_3, ApareceGo_3);
        AnalyticsManager.ReportStepAfter(ApareceReady_4, ApareceGo_4);
    }

    private static T Place<T>(TolvarPool.Pool<T> pool, Vector3 position) where T : FadingMessage
    {
        var message = pool.Take(true)!;
        message.Transform.LocalPosition = LevelSettings.instance.guiManager.ToCanvas(position);
        // Activated only after it has been moved, so that it does not appear where the copy was
        // last used.
        message.Active = true;
        return message;
    }

    /// <summary>
    /// Start the message first: if isShowing is still false, the wait ends at once. The pool is
    /// null for the shared banner, which is kept.
    /// </summary>
    private static IEnumerator<Wait> AwaitFade<T>(T message, TolvarPool.Pool<T>? pool, Action? callback) where T : FadingMessage
    {
        while (message.isShowing) yield return Wait.EndOfFrame;
        // Released before the callback, so that a callback which shows another message can find
        // this copy back in the pool.
        pool?.Release(message);
        callback?.Invoke();
    }

    private void ShowBanner(MESSAGE_TYPE type, Action? callback)
    {
        switch (type)
        {
            case MESSAGE_TYPE.READY:
                ReportReady();
                generalMessage.ChangeMessage(type, ready, 0.5f, 0.5f, BannerScale, false);
                break;
            case MESSAGE_TYPE.AIM:
                generalMessage.ChangeMessage(type, aim, 0.5f, 0.3f, BannerScale, false);
                break;
            case MESSAGE_TYPE.GO:
                ReportGo();
                SoundManager.instance.PlayClip(goSound);
                generalMessage.ChangeMessage(type, go, 0.2f, 0.5f, BannerScale, false);
                break;
            case MESSAGE_TYPE.DEATHS:
                // Unlike the other banners this one ignores the time scale, so it still fades
                // while battle time is slowed or stopped.
                generalMessage.ChangeMessage(type, Chance.Looks.Pick(deaths), 1, 2, BannerScale, true);
                break;
        }
        // The flag polled belongs to the shared banner and not to one request, so two waits on it
        // end together. A type with no case above shows nothing, and its callback runs as soon as
        // no banner is showing.
        Run(AwaitFade(generalMessage, null, callback));
    }

    private void ShowIcon(Action? callback, Vector3 position)
    {
        var icon = Place(grimletshotMessages, position);
        // Needs the canvas position that Place has set, and must come before ChangeMessage. If the
        // pool hands out the last icon again, its distance to itself is 0 and it is switched off
        // here; ChangeMessage then switches it back on.
        GiveWayTo(icon);
        icon.ChangeMessage(MESSAGE_TYPE.GRIMLETSHOT, grimletShot, 0.3f, 1, 1.2f, false);
        Run(AwaitFade(icon, grimletshotMessages, callback));
    }

    /// <summary>Two icons in one place would blur each other's lettering, so the earlier one runs out its time unseen.</summary>
    private void GiveWayTo(Message icon)
    {
        // The limit is the new icon's own width: at a width of 120, an icon 100 away is hidden and
        // one 130 away stays.
        if (lastIcon is { } earlier && Vector3.Distance(earlier.Transform.LocalPosition, icon.Transform.LocalPosition) < icon.img.Size.X)
        {
            // Only the image goes. isShowing stays true until the fade ends, so the earlier icon's
            // release and callback keep their time.
            earlier.img.Enabled = false;
        }
        lastIcon = icon;
    }

    private void ShowNumber(Action? callback, Vector3 position, int amount, bool critical)
    {
        // Once the player's character is dead no number is shown, and the callback is not run
        // either.
        if (LevelSettings.instance.characterController.dead) return;
        var number = Place(damageMessages, position);
        var berth = berths.Claim(number, number.Transform.LocalPosition.AsVector2(), number.SizeOf(amount, critical));
        // ChangeMessage takes the flight's starting height from the present position, so the berth
        // must be set before it.
        number.Transform.LocalPosition = new Vector3(berth, 0);
        number.ChangeMessage(MESSAGE_TYPE.DAMAGE, amount, 0.3f, 1, critical, false);
        Run(AwaitFade(number, damageMessages, callback));
    }
}
