/*
 * Starts the game in the campaign menu and gives derived tests the steps into a battle.
 * EnterBattle chooses the gear and loads the level, and Launch then replaces the stage's waves
 * with one and starts it. Stage and Archer read LevelSettings.instance, so they are of use after
 * EnterBattle.
 */
namespace Grimlet.Tests;

/// <summary>The real game in a battle on the first level's road, with one wave of dummies that the test chooses.</summary>
public abstract class SkirmishTest : IDisposable
{
    protected static StageInfo Stage => LevelSettings.instance.stageInfo;
    protected static CharacterController Archer => LevelSettings.instance.characterController;

    protected GameDriver Game { get; } = MenuPlay.InCampaign([]);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Strike(EnemyController enemy, int amount, Damage.DAMAGE_TYPE element = Damage.DAMAGE_TYPE.NORMAL) =>
        enemy.GetDamageNormal(new Damage { damage = amount, damageType = element, originDamage = Damage.ORIGIN_DAMAGE.ARROW },
            ELEMENT_TYPE.ARROW_DEFAULT);

    protected void EnterBattle(
        ELEMENT_TYPE bracer = ELEMENT_TYPE.BRACER_SOFT_LEATHER, ELEMENT_TYPE bow = ELEMENT_TYPE.BOW_BONE, bool dummies = true)
    {
        if (dummies) Dummies.Enlist();
        // Gear is selected by its index before the level loads. FindIndex gives -1 for an absent
        // item, so the user's lists must hold both types.
        var user = UserManager.instance;
        (user.selectedBracer, user.selectedBow) =
            (user.bracers.FindIndex(item => item.type == bracer), user.bows.FindIndex(item => item.type == bow));
        user.selectedArrows = [user.arrows[0].Copy()];
        GameManager.instance.tutorialBracerDone = true;
        GameManager.instance.LoadScene(SceneNames.Level);
        GUIManagerMenu.instance.ResetPanels();
        Game.WaitUntil(() => LevelSettings.instance.Exists());
        // Enemies go on walking after each waypoint but the last, which keeps its own exit state.
        foreach (var waypoint in Stage.paths[0].wayPointsInit[..^1]) waypoint.Object.Get<WayPointLogic>().exitState = ENEMY_STATE.MOVING;
    }

    /// <summary>Makes this the battle's only wave, starts it and waits until all of it is on the road.</summary>
    protected EnemyController[] Launch(ELEMENT_TYPE kind, int count = 1, float every = 0.5f)
    {
        var entries = Enumerable.Range(0, count).Select(i => new StageInfo.EnemyInfo { enemy = kind, time = i * every }).ToList();
        Stage.waves = [new StageInfo.Wave { enemyList = entries }];
        Game.TapWhenReady(LevelSettings.instance.guiManager.startBattleButton);
        // All must be active and under way at the same moment, so an enemy that dies before the
        // last has started makes this time out.
        Game.WaitUntil(() => entries.TrueForAll(entry => entry.enemyScript is { Active: true, currentState: not ENEMY_STATE.IDDLE }), 60);
        // In starting order: index 0 is the enemy that set out first.
        return [.. entries.Select(entry => entry.enemyScript!)];
    }
}
