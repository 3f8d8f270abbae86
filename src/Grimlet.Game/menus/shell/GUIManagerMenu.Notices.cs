/*
 * Shows short notices and the waiting overlay for videos and purchases. A failed purchase and a
 * run-out timeout both end in GiveUpWaiting, which shows a notice and takes the overlay away. The
 * tweens are kept or killed by target so that a new notice or wait starts afresh.
 */
namespace Grimlet.Game;

public sealed partial class GUIManagerMenu
{
    private const float NoticeRise = 150;

    public required Label notificationText;
    public required SceneObject adsBlocker;
    public required Transform loadingLabel;

    private Tween? notificationMoveTween;
    private Tween? notificationAlphaTween;

    /// <summary>A short message that rises and fades. It cuts short the one before.</summary>
    public void ShowNotification(string notification)
    {
        notificationMoveTween?.Kill();
        notificationAlphaTween?.Kill();
        var notice = notificationText;
        notice.Text = notification;
        notice.Color = Color.White.WithAlpha(0);
        // Must come before the rise is worked out below, since the target is the current local
        // height plus NoticeRise.
        notice.Transform.Position = normalPos.Position;
        notice.Active = true;
        // The field is given the second fade when the first ends, so a new notice kills whichever
        // is running. In all 1 + 0.5 + 1.5 = 3 seconds, just before the move ends at 3.1 and hides
        // the label.
        notificationAlphaTween = notice.FadeTo(1, 1).Then(() => notificationAlphaTween = notice.FadeTo(0, 1.5f).Delayed(0.5f));
        notificationMoveTween = notice.Transform.LocalMoveYTo(notice.Transform.LocalPosition.Y + NoticeRise, 3)
            .Delayed(0.1f).Eased(Ease.OutCubic).Then(() => notice.Active = false);
    }

    /// <summary>Swallows touches while a video or a purchase is under way; both look the same.</summary>
    public void OpenAdBlocker(bool shop)
    {
        Tween.KillAll(loadingLabel);
        loadingLabel.LocalScale = Vector3.Zero;
        adsBlocker.Active = true;
        loadingLabel.ScaleTo(90, 0.3f).Delayed(0.2f)
            .Then(() => loadingLabel.ScaleTo(110, 0.3f).Looped(yoyo: true));
    }

    public void CloseAdBlocker()
    {
        // The pulse between 90 and 110 loops without end, so it has to be killed here.
        Tween.KillAll(loadingLabel);
        adsBlocker.Active = false;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) => GiveUpWaiting();

    public IEnumerator<Wait> WaitForTimeout(float time, bool shop)
    {
        // Nothing is checked after the wait: unless the iterator is stopped first, the notice
        // appears.
        yield return Wait.Seconds(time);
        GiveUpWaiting();
    }

    private void GiveUpWaiting()
    {
        ShowNotification(Texts.Get("NO_VIDEOS_LABEL"));
        CloseAdBlocker();
    }
}
