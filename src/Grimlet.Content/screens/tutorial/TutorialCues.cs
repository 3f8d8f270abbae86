/*
 * Maps tutorial steps to cues, which say what the hand points at, which caption it shows and how
 * dark the rest becomes. HandScreen reads the table through Of to make its places, and
 * TutorialBlockers reads it to learn what a step leaves open. Targets are functions that search
 * the live scene when called, and many give null while their target is absent. The static
 * shortcuts to the game's panels serve both this table and the blockers.
 */
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Content;

/// <summary>The cue of every step that has a hand.</summary>
internal sealed class TutorialCues(MapScreen map)
{
    /// <summary>
    /// Used by the shooting cues and also by several menu steps, such as STEP23 and STEP27, so a
    /// change here reaches both.
    /// </summary>
    private const float FightDarkness = 0.55f;

    private static readonly Vector2 ChestSize = new(560, 460);

    /// <summary>
    /// The targets are lambdas because the table is filled when this object is made, before a
    /// battle or its panels need exist. A step left out has no hand, and with the main blocker up
    /// only STEP10 and STEP14 stay open without an entry.
    /// </summary>
    private readonly Dictionary<TutorialManager.TUTORIAL_STEPS, Cue> cues = new()
    {
        [STEP1] = new(() => Pad(BASE_TYPE.TOWER), "TUTORIAL_PAD"),
        [STEP2] = Build("TUTORIAL_BUILD"),
        [STEP3] = new(() => Gui?.startBattleButton, "TUTORIAL_START"),
        [STEP5] = Shoot("TUTORIAL_SHOOT"),
        [STEP7] = Shoot("TUTORIAL_ARMOUR"),
        [STEP8] = new(() => Gui?.items[1].button, "TUTORIAL_QUIVER"),
        [STEP9] = Shoot("TUTORIAL_FINISH"),
        [STEP11] = new(Tower, "TUTORIAL_TOWER"),
        [STEP12] = new(() => Shown(Gui?.upgradeTowerPanelUp, Gui?.upgradeTowerPanelDown)?.upgradeButton, "TUTORIAL_UPGRADE_TOWER"),
        [STEP13] = new(() => Gui?.startBattleButton, "TUTORIAL_START_AGAIN"),
        [STEP15] = new(() => Gui?.victoryRewardsButton, null) { Darkness = 0 },
        [STEP16] = new(Chest, null) { Size = ChestSize, Darkness = FightDarkness },
        [STEP18] = new(Chest, null) { Size = ChestSize, Darkness = 0 },
        [STEP20] = new(() => Menu.chestPanel.backButton, null),
        [STEP21] = new(() => map.InventoryButton, "TUTORIAL_INVENTORY"),
        [STEP22] = new(() => Inventory.arrowsButtons[1].button, "TUTORIAL_ITEM"),
        [STEP23] = new(() => Inventory.selectedArrowPanel.controls.upgradeButton, "TUTORIAL_UPGRADE_ITEM") { Darkness = FightDarkness },
        [STEP24] = new(() => PaneClose, "TUTORIAL_CLOSE_ITEM") { Darkness = FightDarkness },
        [STEP25] = new(() => Inventory.backButton, "TUTORIAL_BACK"),
        [STEP26] = new(() => map.Markers[0].notCompletedButton, "TUTORIAL_LEVEL"),
        [STEP27] = new(() => Menu.levelSelectedPanel.equipmentButton, null) { Darkness = FightDarkness },
        [STEP28] = new(() => Armoury.arrowsButtons[1].button, "TUTORIAL_PACK_FIRE"),
        [STEP29] = new(() => Armoury.arrowsButtons[4].button, "TUTORIAL_PACK_ELECTRIC") { Lit = Equipped },
        [STEP30] = new(() => Armoury.bowsButton.button, "TUTORIAL_BOWS") { Lit = Equipped },
        [STEP31] = new(() => Armoury.bowsButtons[1].button, "TUTORIAL_BOW") { Lit = Equipped },
        [STEP32] = new(() => Armoury.bracersButton.button, "TUTORIAL_BRACERS") { Lit = Equipped },
        [STEP33] = new(() => Armoury.bracersButtons[1].button, "TUTORIAL_BRACER") { Lit = Equipped },
        [STEP34] = new(() => Armoury.goToBattleButton, "TUTORIAL_BATTLE") { Lit = Equipped },
        [BARRICADE_STEP1] = new(() => Pad(BASE_TYPE.STRATEGIC), "TUTORIAL_ROAD_PAD"),
        [BARRICADE_STEP2] = Build("TUTORIAL_BARRICADE"),
        [BRACER_STEP0] = new(() => Gui?.bracerButton, "TUTORIAL_SKILL") { Darkness = FightDarkness },
    };

    /// <summary>
    /// Null outside a battle, hence the ?. wherever it is used.
    /// </summary>
    public static GUIManager? Gui => Battle?.guiManager;
    /// <summary>
    /// Not checked for null, unlike Gui, so this and the panels reached through it may be read only
    /// while the menu exists.
    /// </summary>
    public static GUIManagerMenu Menu => GUIManagerMenu.instance;
    public static InventoryPanel Inventory => Menu.inventoryPanel;
    public static EquipmentPanel Armoury => Menu.equipmentPanel;
    /// <summary>
    /// Found by the child's name, so renaming that object breaks both STEP24 and the blocker of the
    /// close button.
    /// </summary>
    public static SceneObject PaneClose => Inventory.selectedArrowPanel.Object.Child("ArrowPaneClose");

    /// <summary>
    /// Turns a level that no longer exists into a plain null, since ?. tests only the reference and
    /// would go on into a dead object.
    /// </summary>
    private static LevelSettings? Battle => LevelSettings.instance.Exists() ? LevelSettings.instance : null;

    public Cue? Of(TutorialManager.TUTORIAL_STEPS step) => cues.GetValueOrDefault(step);

    /// <summary>The cards of the armoury's open tab that are worn or packed.</summary>
    private static IEnumerable<ISceneItem> Equipped() =>
        Armoury.arrowsButtons.Concat(Armoury.bowsButtons).Concat(Armoury.bracersButtons)
            .Where(slot => slot.Object.IsActiveInScene && slot.equippedMark.Active).Select(slot => slot.button);

    private static Cue Shoot(string caption) => new(Enemy, caption) { Shoots = true, Darkness = FightDarkness };

    /// <summary>
    /// The hand points at the first button that can be pressed, or at nothing while no panel is
    /// open. Opening is the whole panel, so the main blocker lets touches on its other buttons
    /// through too.
    /// </summary>
    private static Cue Build(string caption) =>
        new(() => Array.Find(BuildPanel()?.buttons ?? [], button => button.Interactable), caption) { Opening = BuildPanel };

    /// <summary>
    /// Looks at the tower panels first, then the strategic ones, so both build steps can share it.
    /// </summary>
    private static BaseElementPanel? BuildPanel() =>
        Shown(Gui?.buildTowerPanelUp, Gui?.buildTowerPanelDown) ?? Shown(Gui?.buildStrategicPanelUp, Gui?.buildStrategicPanelDown);

    /// <summary>
    /// Gives whichever of the pair is active, the first if both are, and null if neither is or both
    /// are missing.
    /// </summary>
    private static T? Shown<T>(T? above, T? below) where T : Component =>
        above?.Active == true ? above : below?.Active == true ? below : null;

    private static BaseElement? Pad(BASE_TYPE type) =>
        Battle?.baseElements.FindAll<BaseElement>().FirstOrDefault(pad => pad.baseType == type);

    /// <summary>
    /// Searches the scene's roots rather than the level, and being lazy it stops at the first root
    /// that holds a tower.
    /// </summary>
    private static Towers? Tower() => Scenes.Roots.Select(root => root.Find<Towers>()).FirstOrDefault(tower => tower is not null);

    /// <summary>
    /// The pattern passes over entries whose script is null as well as dead enemies, so when the
    /// target dies the next call moves on to the next living one in the list.
    /// </summary>
    private static EnemyController? Enemy() =>
        Battle?.stageInfo.activeEnemies.Find(entry => entry.enemyScript is { dead: false })?.enemyScript;

    /// <summary>
    /// Null until the tap hint shows, so the hand has no target while the chest can't yet be
    /// tapped.
    /// </summary>
    private static SceneObject? Chest() => Menu.chestPanel.tapHint.Active ? Menu.chestPanel.chestHolder : null;
}
