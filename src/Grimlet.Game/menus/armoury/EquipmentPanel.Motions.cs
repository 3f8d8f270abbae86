/*
 * Animates the armoury: panels slide in, the model plays its entry clip, and the name of a tapped
 * item rises and fades. Announce places and names the label before ShowMessage plays it. ShowUI
 * and ShowMessage first kill the running tweens of their targets, which would otherwise compete
 * with the new ones.
 */
namespace Grimlet.Game;

public sealed partial class EquipmentPanel
{
    private const float SlideTime = 0.6f;
    private const float MessageHeight = 3;

    public required ClipPlayer anim;
    public required Transform playerPos, playerDownPos;
    public required Transform quiverPanel, quiverPos, quiverPosLargePhone, quiverLeftPos;
    public required Transform backPos, backLeftPos;
    public required Transform goToBattlePanel, goToBattlePos, goToBattleRightPos;
    public required Transform inventoryPanel, inventoryPos, inventoryUpPos;

    /// <summary>The name of the item tapped last, which rises and fades.</summary>
    public required Label itemText;

    /// <summary>Where the name sets out from: by the archer, for on its slot it would hide the neighbours.</summary>
    public required Transform messagePos;

    public void ShowUI()
    {
        Slide(quiverPanel, quiverLeftPos, GameManager.instance.HasNotchOnLeft ? quiverPosLargePhone : quiverPos, 0.3f, Ease.OutBack);
        Slide(backButton.Transform, backLeftPos, backPos, 0.3f, Ease.OutBack);
        Slide(goToBattlePanel, goToBattleRightPos, goToBattlePos, 0.4f, Ease.OutBack);
        Slide(inventoryPanel, inventoryUpPos, inventoryPos, 0.5f, Ease.OutBounce);

        // HideUI sends the model to playerDownPos, so its tween is ended and its place restored
        // before the clip starts.
        Tween.KillAll(anim.Transform);
        anim.Transform.Position = playerPos.Position;
        anim.Play("ShowBow");
        Run(IdleAfterClip());
    }

    public void HideUI() => anim.Transform.MoveTo(playerDownPos.Position, 0.15f).Eased(Ease.InBack);

    public void ShowMessage()
    {
        HideMessage();
        // The name is fully visible after 0.5 seconds, starts to fade at 1.5 and is gone at 2.5,
        // while the rise ends at 2.
        itemText.FadeTo(1, 0.5f);
        itemText.FadeTo(0, 1).Delayed(1.5f);
        itemText.Transform.MoveYTo(MessageHeight, 2).Eased(Ease.OutQuart);
    }

    private static void Slide(Transform block, Transform from, Transform to, float delay, Ease ease)
    {
        Tween.KillAll(block);
        // Placed at once, so the block waits at its start during the delay. The inventory panel,
        // delayed by 0.5, arrives after 1.1 seconds.
        block.Position = from.Position;
        block.MoveTo(to.Position, SlideTime).Delayed(delay).Eased(ease);
    }

    private void HideMessage()
    {
        // The fades run on the label and the rise on its transform, so each needs its own kill.
        Tween.KillAll(itemText);
        Tween.KillAll(itemText.Transform);
        itemText.Color = Color.White.WithAlpha(0);
    }

    private void Announce(Component item)
    {
        itemText.Transform.Position = messagePos.Position;
        itemText.Term = item.Get<ItemInfo>().objectName;
        ShowMessage();
    }

    private IEnumerator<Wait> IdleAfterClip()
    {
        while (anim.IsPlaying) yield return Wait.Seconds(0.1f);
        anim.FadeTo("Idle");
    }
}
