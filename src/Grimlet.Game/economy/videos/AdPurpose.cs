/*
 * Turns the type of a video into a record with its analytics name, its screen and two actions for
 * its outcome. Of looks up the owner of the outcome, such as the chest panel or the quest manager,
 * and For wraps that owner's two handlers so that a caller can run them without knowing its type.
 * The owner is fixed when Of runs, but whether it still exists is tested only when an outcome is
 * told.
 */
namespace Grimlet.Game;

/// <summary>How a video's purpose is named in analytics, and who is told of its outcome.</summary>
internal sealed record AdPurpose(string Name, SCREENS Screen, Action Succeed, Action Fail, bool WithMissionName = false)
{
    /// <summary>
    /// A type without an arm gives null, as NONE does, so a new purpose needs an entry here. The
    /// two chest purposes, ITEM_EXTRA and MULTIPLY_GOLD, share their handlers, so the panel itself
    /// has to know which was asked for. INTERVIDEO has an entry for its name and screen, but nobody
    /// is told of its outcome.
    /// </summary>
    public static AdPurpose? Of(AD_TYPES type) => type switch
    {
        AD_TYPES.CONTINUE_LEVEL => For(
            "continue", SCREENS.batalla, BattleScreen, it => it.OnContinueVideoSuccess(), it => it.OnContinueVideoFailed(), true),
        AD_TYPES.ITEM_EXTRA => For("extraCard", SCREENS.cofre, Chest, it => it.OnChestVideoSuccess(), it => it.OnChestVideoFailed()),
        AD_TYPES.MULTIPLY_GOLD => For(
            "extraGold", SCREENS.cofre, Chest, it => it.OnChestVideoSuccess(), it => it.OnChestVideoFailed(), true),
        AD_TYPES.REFILL_ENERGY => For(
            "refillEnergy", SCREENS.mapa, TopBar, it => it.OnRefillEnergyVideoSuccess(), it => it.OnRefillEnergyVideoFailed()),
        AD_TYPES.CHANGE_QUEST => For(
            "refreshMission", SCREENS.misiones, QuestManager.instance,
            it => it.OnChangeQuestVideoSuccess(), it => it.OnChangeQuestVideoFailed()),
        AD_TYPES.REFILL_ARROWS => For(
            "refillArrows", SCREENS.batalla, BattleScreen,
            it => it.OnRefillArrowsVideoSuccess(), it => it.OnRefillArrowsVideoFailed(), true),
        AD_TYPES.MAP_CHEST => For(
            "mapChest", SCREENS.mapa, LevelManager.instance, it => it.OnMapChestVideoSuccess(), it => it.OnMapChestVideoFailed()),
        AD_TYPES.FREE_CHEST => For(
            "freeChest", SCREENS.mapa, FreeChestManager.instance, it => it.OnFreeChestVideoSuccess(), it => it.OnFreeChestVideoFailed()),
        AD_TYPES.GRIMLET_CHEST => For(
            "grimletChest", SCREENS.mapa, GrimletsChestManager.instance,
            it => it.OnGrimletChestVideoSuccess(), it => it.OnGrimletChestVideoFailed()),
        AD_TYPES.MORE_GEMS => For("moreGems", SCREENS.tienda, Ladders, it => it.OnMoreGemsVideoSuccess(), it => it.OnMoreGemsVideoFailed()),
        AD_TYPES.MORE_GOLD => For("moreGold", SCREENS.tienda, Ladders, it => it.OnMoreGoldVideoSuccess(), it => it.OnMoreGoldVideoFailed()),
        AD_TYPES.MORE_ORBS => For("moreOrbs", SCREENS.tienda, Ladders, it => it.OnMoreOrbsVideoSuccess(), it => it.OnMoreOrbsVideoFailed()),
        AD_TYPES.SPIN => For("spin", SCREENS.tienda, OfferManager.instance, it => it.OnSpinVideoSuccess(), it => it.OnSpinVideoFailed()),
        AD_TYPES.INTERVIDEO => new AdPurpose("intervideo", SCREENS.mapa, () => { }, () => { }),
        _ => null,
    };

    /// <summary>
    /// Outside a level this is null. The record is still made, and its actions then do nothing.
    /// </summary>
    private static GUIManager? BattleScreen => LevelSettings.instance.Exists() ? LevelSettings.instance.guiManager : null;
    private static ChestPanel Chest => GUIManagerMenu.instance.chestPanel;
    private static PlayerInfoPanel TopBar => GUIManagerMenu.instance.playerInfoPanel;
    private static VideoRewardManager Ladders => VideoRewardManager.instance;

    /// <summary>
    /// T is inferred from the owner, which lets each arm name that owner's methods directly.
    /// </summary>
    private static AdPurpose For<T>(string name, SCREENS screen, T? owner, Action<T> succeed, Action<T> fail, bool withMissionName = false)
        where T : Component
    {
        // Both actions hold on to this owner, so an outcome does not reach another object that has
        // since taken its place.
        return new AdPurpose(name, screen, () => Tell(succeed), () => Tell(fail), withMissionName);

        void Tell(Action<T> handler)
        {
            // The owner may have been destroyed while the video ran, as when its scene was left;
            // the outcome is then dropped.
            if (owner.Exists()) handler(owner);
        }
    }
}
