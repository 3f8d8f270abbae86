/*
 * Chooses which panels cover the screen at each first-run step, so that only the wanted control
 * can be touched. SetUpBlockers asks the device's set for the step's panels through For, hides
 * everything and shows those. For mostly starts from a group, such as Gameplay or Menu, and takes
 * away the panel over the control to use. The ActivateBlocker methods show a whole group without
 * asking the step, and DeactivateBlocker hides them all.
 */
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

public sealed partial class TutorialManager
{
    /// <summary>One set for each <see cref="DEVICE_TYPE"/>.</summary>
    public required List<Blockers> blockers;

    /// <summary>
    /// Not checked against the list's length, so the list needs an entry at each device index in
    /// use, in the order of DEVICE_TYPE.
    /// </summary>
    private Blockers DeviceBlockers => blockers[deviceType];

    /// <summary>
    /// Only adds panels, as do the four methods below: whatever another group has put up stays
    /// until DeactivateBlocker runs.
    /// </summary>
    public void ActivateBlockerGameplay() => Switch(DeviceBlockers.Gameplay, true);

    public void ActivateBlockerMenu() => Switch(DeviceBlockers.Menu, true);

    public void ActivateBlockerInventory() => Switch(DeviceBlockers.Inventory, true);

    public void ActivateBlockerEquipment() => Switch(DeviceBlockers.Equipment, true);

    public void ActivateBlockerLevelSelected() => Switch(DeviceBlockers.LevelSelected, true);

    public void DeactivateBlocker() => Switch(DeviceBlockers.All, false);

    private static void Switch(IEnumerable<SceneObject> panels, bool shown)
    {
        foreach (var panel in panels) panel.Active = shown;
    }

    private void SetUpBlockers(TUTORIAL_STEPS step)
    {
        // Null and empty differ. STEP17 gives null and leaves the panels as they are, while STEP15
        // gives an empty set, so all are hidden and none shown. For's cases are tried from the
        // top: STEP9 has no case of its own and falls to the range up to STEP11, which gives the
        // whole of Gameplay.
        if (DeviceBlockers.For(step) is not { } shown) return;
        // Clears first, because the step before may have raised panels that are not in the new
        // set.
        DeactivateBlocker();
        Switch(shown, true);
    }

    /// <summary>Panels that together cover everything but the control to use.</summary>
    public sealed class Blockers
    {
        /// <summary>
        /// Part of every group, so it is up whenever a whole group is shown.
        /// </summary>
        public required SceneObject blocker;
        public required SceneObject quiverBlocker;
        public required SceneObject bracerBlocker;
        public required SceneObject pauseBlocker;
        public required SceneObject startGameBlocker;
        /// <summary>
        /// Belongs to no group; For adds it at STEP12 and STEP14.
        /// </summary>
        public required SceneObject destructBlocker;
        public required SceneObject topBlocker;
        public required SceneObject playerUnlockBlocker;
        public required SceneObject inventoryBlocker;
        public required SceneObject darkBookBlocker;
        public required SceneObject shopBlocker;
        public required SceneObject questsBlocker;
        public required SceneObject levelBlocker;
        public required SceneObject chestsMenuBlocker;
        public required SceneObject backBlocker;
        public required SceneObject buttonsInventoryBlocker;
        public required SceneObject defaultArrowInventoryBlocker;
        /// <summary>
        /// Belongs to no group either, and is shown only at STEP23.
        /// </summary>
        public required SceneObject closeSelectedItemBlocker;
        public required SceneObject levelSelectedBlocker;
        public required SceneObject arrowsBlocker;
        public required SceneObject bowsBlocker;
        public required SceneObject bracersBlocker;
        public required SceneObject goToBattleBlocker;

        /// <summary>
        /// Taking startGameBlocker away from this group, as STEP3 does, leaves the start button
        /// free while the other four panels stay up.
        /// </summary>
        internal SceneObject[] Gameplay => [blocker, quiverBlocker, bracerBlocker, pauseBlocker, startGameBlocker];

        internal SceneObject[] Menu =>
        [
            blocker, topBlocker, playerUnlockBlocker, inventoryBlocker, darkBookBlocker, shopBlocker, questsBlocker, levelBlocker,
            chestsMenuBlocker,
        ];

        internal SceneObject[] Inventory => [blocker, topBlocker, backBlocker, buttonsInventoryBlocker, defaultArrowInventoryBlocker];
        /// <summary>
        /// Shares quiverBlocker with Gameplay, so hiding one group by itself could uncover part of
        /// the other.
        /// </summary>
        internal SceneObject[] Equipment => [blocker, quiverBlocker, arrowsBlocker, bowsBlocker, bracersBlocker, goToBattleBlocker];
        internal SceneObject[] LevelSelected => [blocker, topBlocker, levelSelectedBlocker];

        /// <summary>
        /// A new panel must be reached from here, through a group or by name, or DeactivateBlocker
        /// will leave it up. Panels in several groups come up more than once, which does no harm,
        /// as they are only set to the same state again.
        /// </summary>
        internal SceneObject[] All =>
            [.. Gameplay, .. Menu, .. Inventory, .. Equipment, .. LevelSelected, destructBlocker, closeSelectedItemBlocker];

        /// <summary>The panels that a first-run step shows; null for a step that leaves them as they are.</summary>
        internal IEnumerable<SceneObject>? For(TUTORIAL_STEPS step) => step switch
        {
            STEP3 or STEP13 => Gameplay.Except([startGameBlocker]),
            STEP8 or STEP10 => Gameplay.Except([quiverBlocker]),
            STEP12 => [.. Gameplay, destructBlocker],
            STEP14 => Gameplay.Except([quiverBlocker, startGameBlocker]).Append(destructBlocker),
            <= STEP11 => Gameplay,
            STEP15 or STEP16 => [],
            <= STEP20 => null,
            STEP21 => Menu.Except([inventoryBlocker]),
            STEP22 => Inventory,
            STEP23 => [blocker, topBlocker, closeSelectedItemBlocker],
            STEP24 => Inventory.Except([buttonsInventoryBlocker]),
            STEP25 => Inventory.Except([backBlocker]),
            STEP26 => Menu.Except([levelBlocker]),
            STEP27 => LevelSelected,
            STEP30 => Equipment.Except([bowsBlocker]),
            STEP32 => Equipment.Except([bracersBlocker]),
            STEP34 => Equipment.Except([goToBattleBlocker]),
            _ => Equipment,
        };
    }
}
