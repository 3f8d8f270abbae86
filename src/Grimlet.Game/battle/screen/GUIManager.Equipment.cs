/*
 * Shows the quiver and the bracer's skill, and passes their clicks to the character controller.
 * AddItem fills the slots in the order of its calls, and the slot's number then stands for the
 * arrow in ChangeArrow, SelectItem and UpdateArrowAmount. SetBracer wires the skill button, which
 * SkillPrepared turns on and SkillActivated turns off.
 */
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

public sealed partial class GUIManager
{
    /// <summary>The quiver's slots; the first holds the basic arrow.</summary>
    public required QuiverItem[] items;

    public required SceneObject bracerPanel;
    public required Button bracerButton;
    public required Image skillImage;
    public required ParticleEmitter fullIndicator;
    public required ParticleEmitter skillFX;
    public required SoundClip skillReadySound;

    /// <summary>
    /// The next free slot, and so the number of slots filled.
    /// </summary>
    private int index;
    /// <summary>
    /// Set by whichever comes first, OnCreated or AddItem, so that the other doesn't clear items
    /// already added.
    /// </summary>
    private bool itemsSetted;

    public void ResetItems()
    {
        itemsSetted = true;
        foreach (var item in items)
        {
            item.amount.Text = "";
            item.icon.Color = Color.White;
            item.Active = item.selected.Active = false;
        }
    }

    public void AddItem(ItemInfo itemInfo, int amount)
    {
        if (!itemsSetted) ResetItems();
        // A full quiver ignores further items.
        if (index == items.Length) return;
        // The click handler runs later, when the field has moved on, so it needs its own copy of
        // the number.
        var slot = index++;
        items[slot].icon.Sprite = itemInfo.gameIcon;
        // The basic arrow gets no count here, so no number is shown and an amount of 0 doesn't
        // disable it.
        if (slot > 0) UpdateArrowAmount(slot, amount);
        items[slot].button.Clicked.Set(() => Battle.characterController.ChangeArrow(slot, false));
        items[slot].Active = true;
    }

    public void SelectItem(int index, int newIndex)
    {
        items[index].selected.Active = false;
        items[newIndex].selected.Active = true;
        // Going back to the basic arrow doesn't move the tutorial on.
        if (newIndex != 0) TutorialHook.Pass(STEP8, STEP9, FTUE_STEP_NAME.PulsaX5);
    }

    public void UpdateArrowAmount(int index, int n) => ErrorLog.Guard(() =>
    {
        items[index].amount.Text = $"x{n}";
        items[index].button.Interactable = n > 0;
        items[index].icon.Color = n > 0 ? Color.White : Color.Grey;
    });

    /// <summary>A bracer starts uncharged, and calls <see cref="SkillPrepared"/> when it is ready.</summary>
    public void SetBracer(Bracer bracer)
    {
        if (bracer.type == ELEMENT_TYPE.BRACER_SOFT_LEATHER)
        {
            bracerPanel.Active = false;
            return;
        }
        skillImage.Sprite = bracer.Get<ItemInfo>().abilityIcon;
        skillImage.Fill = 0;
        bracerButton.Clicked.Set(() => Battle.characterController.UseBracerSkill());
        SkillActivated();
    }

    public void SkillPrepared()
    {
        bracerButton.Interactable = true;
        skillFX.Play();
        fullIndicator.Play();
        SoundManager.instance.PlayClip(skillReadySound);
    }

    public void SkillActivated()
    {
        bracerButton.Interactable = false;
        skillFX.Stop();
    }

    /// <summary>
    /// The share of the charge reached: 3 of 12 seconds fills a quarter of the image.
    /// </summary>
    public void UpdateBracerSkill(float time, float totalTime) => skillImage.Fill = time / totalTime;
}
