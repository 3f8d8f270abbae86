/*
 * InitChest hides the marker when the level has no chest, otherwise picks the sprite and restores
 * the look that state calls for, so type and state must be set before it runs. UnlockChest starts
 * the shake and arms the button; a tap then reaches OpenChest, which marks the chest emptied and
 * opens the reward panel. Both looks draw their fog through Spawn.
 */
using static Grimlet.Game.GachaManager;
using static Grimlet.Game.LevelManager;

namespace Grimlet.Game;

/// <summary>A chest beside a level's marker: locked, then shaking to be opened, then gone.</summary>
public sealed class MapChestButton : Component
{
    public CHEST_STATE state;
    public CHEST_TYPES type = CHEST_TYPES.NO_CHEST;
    public required Image image;
    public required Button openButton;
    public required SceneObject glowChest;
    public required SceneObject padlock;
    public required Template fogOfWar;
    public required Template fogOfWarCanOpen;

    private Tween? shakeTween;
    private SceneObject? fogOfWarVFX;

    public void InitChest()
    {
        Active = type != CHEST_TYPES.NO_CHEST;
        if (!Active) return;

        var levels = LevelManager.instance;
        image.Sprite = type switch
        {
            CHEST_TYPES.WOODEN_CHEST => levels.woodenChestSprite,
            CHEST_TYPES.EPIC_CHEST => levels.epicChestSprite,
            CHEST_TYPES.MAGIC_CHEST => levels.magicChestSprite,
            CHEST_TYPES.EVIL_CHEST => levels.evilChestSprite,
            _ => image.Sprite,
        };
        // A locked chest only loses its glow here: it gets no fog and no tap handler.
        if (state == CHEST_STATE.OPENED) ShowEmptied();
        else if (state == CHEST_STATE.UNLOCKED) UnlockChest();
        else glowChest.Active = false;
    }

    public void UnlockChest()
    {
        // InitChest can call this on a chest already shaking, and the looped tween never ends by
        // itself.
        shakeTween?.Kill();
        shakeTween = image.Transform.ShakePosition(3, new Vector3(5, 5, 0), 30, 90).Looped().Eased(Ease.InOutExpo);
        glowChest.Active = true;
        padlock.Active = false;
        state = CHEST_STATE.UNLOCKED;
        openButton.Clicked.Set(TapChest);
        Spawn(fogOfWarCanOpen);
    }

    public void TapChest() => OpenChest();

    public void OpenChest()
    {
        // Taps are cut off first, so one chest cannot open the panel twice.
        openButton.Clicked.Clear();
        state = CHEST_STATE.OPENED;
        shakeTween?.Kill();
        ShowEmptied();
        GUIManagerMenu.instance.OpenChestPanel(type, false, false);
        AnalyticsManager.instance.MapChest();
    }

    private void ShowEmptied()
    {
        glowChest.Active = openButton.Active = false;
        Spawn(fogOfWar);
    }

    private void Spawn(Template effect)
    {
        // Only one fog effect hangs on the chest, so the last one goes before its successor
        // appears.
        fogOfWarVFX?.Destroy();
        fogOfWarVFX = effect.Instantiate(Object);
    }
}
