/*
 * Holds the places and the timed motions that the menu's panels and dialogs share. Full panels go
 * through SlidePanel, which blocks touches until arrival; dialogs go through the In and Out
 * helpers, with closingDialogs remembering which are leaving. The delays are tuned to each other:
 * decorations leave from 0 to 0.4 seconds, panels slide from 0.4 to 0.9, and decorations return
 * from 1. Changing one number means checking the others.
 */
using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

public sealed partial class GUIManagerMenu
{
    private const float DecorationSeconds = 0.4f;
    private const float DialogSlideSeconds = 0.35f;
    private const float DialogScaleSeconds = 0.3f;

    public required SceneObject playerUI;
    public required SceneObject leftUI;
    public required SceneObject settingsUI;
    public required SceneObject chestUI;

    // The canvas is always equally high, so one pair of waiting places serves every screen shape.
    public required Transform upPos;
    /// <summary>
    /// Panels and dialogs wait here, below the screen; SlidePanel also takes this very object as
    /// the sign that a panel is leaving.
    /// </summary>
    public required Transform downPos;
    public required Transform normalPos;

    public required Transform playerPos;
    public required Transform playerUpPos;
    public required Transform playerInfoPos;
    public required Transform playerInfoUpPos;
    public required Transform leftPanelPos;
    public required Transform leftPanelPosLargePhone;
    public required Transform leftPanelLeftPos;
    public required Transform chestPos;
    public required Transform chestRightPos;
    public required Transform settingsPos;
    public required Transform settingsUpPos;

    public required SceneObject mainBlockerPanel;

    /// <summary>
    /// Filled by Dismiss and emptied when the motion ends or CancelClosing runs. A dialog left in
    /// it could not be closed again.
    /// </summary>
    private readonly HashSet<Component> closingDialogs = [];

    public void HideMainPanelUI()
    {
        MoveAway(playerUI.Transform, playerUpPos);
        MoveAway(leftUI.Transform, leftPanelLeftPos);
        MoveAway(settingsUI.Transform, settingsUpPos);
        MoveAway(chestUI.Transform, chestRightPos);
        MoveAway(playerInfoPanel.Transform, playerInfoUpPos);
    }

    public void ShowMainPanelUI()
    {
        MoveBack(playerUI.Transform, playerPos);
        MoveBack(settingsUI.Transform, settingsPos);
        MoveBack(chestUI.Transform, chestPos);
        MoveBack(playerInfoPanel.Transform, playerInfoPos);
        ShowLeftPanelUI(DecorationSeconds, 1);
    }

    /// <summary>
    /// The start calls this with 0 and 0 to put the buttons in place without a wait. The place
    /// depends on whether the notch is on the left.
    /// </summary>
    public void ShowLeftPanelUI(float duration, float delay) =>
        MoveBack(leftUI.Transform, GameManager.instance.HasNotchOnLeft ? leftPanelPosLargePhone : leftPanelPos, duration, delay);

    /// <summary>
    /// Kills what is still queued for the item, so a return waiting out its delay cannot pull it
    /// back in after it has left.
    /// </summary>
    private static void MoveAway(Transform item, Transform place, float delay = 0)
    {
        Tween.KillAll(item);
        item.MoveTo(place.Position, DecorationSeconds).Delayed(delay).Eased(Ease.InBack);
    }

    /// <summary>
    /// Kills nothing, unlike MoveAway, so that a return can be queued behind a departure just
    /// started on the same item. Call it after MoveAway, never before, or MoveAway would cancel it.
    /// </summary>
    private static void MoveBack(Transform item, Transform place, float seconds = DecorationSeconds, float delay = 1) =>
        item.MoveTo(place.Position, seconds).Delayed(delay).Eased(Ease.OutBack);

    private static Tween Slide(Transform panel, Transform place)
    {
        Tween.KillAll(panel);
        return panel.MoveTo(place.Position, 0.5f).Delayed(0.4f).Eased(Ease.InOutCubic);
    }

    /// <summary>
    /// Starts at 1.4 seconds, half a second after the panel arrives at 0.9. It must follow the
    /// MoveAway that sends the bar off.
    /// </summary>
    private void BringTopBarOverPanel() => MoveBack(playerInfoPanel.Transform, playerInfoPos, 0.5f, 1.4f);

    private void PlaceBelow(Component panel)
    {
        panel.Transform.Position = downPos.Position;
        panel.Active = true;
    }

    /// <summary>Touches are swallowed until the panel has arrived; one that has left the screen is then hidden.</summary>
    private Tween SlidePanel(Component panel, SceneObject blocker, Transform place)
    {
        blocker.Active = mainBlockerPanel.Active = true;
        return Slide(panel.Transform, place).Then(() =>
        {
            blocker.Active = mainBlockerPanel.Active = false;
            // Only a panel sent to downPos is hidden; one that arrived at normalPos stays active.
            if (place == downPos) panel.Active = false;
        });
    }

    private void SlideDialogIn(Component dialog)
    {
        CancelClosing(dialog);
        PlaceBelow(dialog);
        dialog.Transform.MoveTo(normalPos.Position, DialogSlideSeconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The scale is set to zero before the dialog is activated, so it does not flash at full size,
    /// and with a delay it stays invisible until the growth begins.
    /// </summary>
    private void ScaleDialogIn(Component dialog, float delay = 0)
    {
        CancelClosing(dialog);
        dialog.Transform.LocalScale = Vector3.Zero;
        dialog.Active = true;
        dialog.Transform.ScaleTo(1, DialogScaleSeconds).Delayed(delay).Eased(Ease.OutBack);
    }

    private Tween? SlideDialogOut(Component dialog) => Dismiss(dialog, place => place.MoveTo(downPos.Position, DialogSlideSeconds));

    private Tween? ScaleDialogOut(Component dialog) => Dismiss(dialog, place => place.ScaleTo(0, DialogScaleSeconds));

    /// <summary>Null when the dialog is already on its way out, so that a second tap on its button does nothing.</summary>
    private Tween? Dismiss(Component dialog, Func<Transform, Tween> motion)
    {
        if (!closingDialogs.Add(dialog)) return null;
        Play(closeSound);
        // Stops an opening motion still under way, so the dialog leaves from wherever it has got
        // to.
        Tween.KillAll(dialog.Transform);
        return motion(dialog.Transform).Eased(Ease.InBack).Then(() =>
        {
            closingDialogs.Remove(dialog);
            dialog.Active = false;
        });
    }

    /// <summary>
    /// Lets a dialog be reopened while it is leaving: without this the old motion would go on, and
    /// the next Dismiss would return null.
    /// </summary>
    private void CancelClosing(Component dialog)
    {
        closingDialogs.Remove(dialog);
        Tween.KillAll(dialog.Transform);
    }
}
