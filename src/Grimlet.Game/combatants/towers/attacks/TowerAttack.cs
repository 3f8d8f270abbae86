/*
 * Paces a tower's attacks on the enemies inside its range. Contacts keep the list, and the target
 * is picked from it when there is none or when someone is removed. Each update counts down or,
 * once time is up, drops a dead target and calls OnPeriodOver, which leads through AttackProcess
 * to Attack. Subclasses replace single steps of this path; one that replaces AttackProcess must
 * see to it that hasAttacked is set, or the countdown does not restart.
 */
namespace Grimlet.Game;

/// <summary>Keeps the enemies inside the sphere collider beside it, picks the target and paces the attacks.</summary>
public class TowerAttack : Component, IContactListener
{
    public float timeBetweenAttacks = 3;
    public float radiusAttack = 7;

    /// <summary>Shared with the tower's projectiles.</summary>
    public required Damage damage;
    public required SoundClip throwSound;

    /// <summary>Those in range, in order of entry.</summary>
    [Transient] public readonly List<EnemyController> enemies = [];
    public EnemyController? attackedEnemy;

    /// <summary>Seconds until the next attack may start.</summary>
    protected float currentTime;
    /// <summary>
    /// Turned into a fresh countdown by the next UpdateAction. While it stays false after the time
    /// has run out, OnPeriodOver is called on every update, so a tower that waited without a target
    /// attacks soon after one enters.
    /// </summary>
    protected bool hasAttacked;

    public float ElapsedTime => currentTime;

    protected ELEMENT_TYPE TowerType => Get<Towers>().type;

    public void DoUpdate()
    {
        // A countdown that has already ended would otherwise let the tower attack while time
        // stands still.
        if (Time.Scale != 0) UpdateAction();
    }

    public void OnContactEnter(Collider other)
    {
        if (other.Enemy() is { } enemy) AddEnemy(enemy);
    }

    public void OnContactLeave(Collider other)
    {
        if (other.Enemy() is { } enemy) RemoveEnemy(enemy);
    }

    public virtual void AddEnemy(EnemyController e)
    {
        if (enemies.Contains(e)) return;
        enemies.Add(e);
        if (attackedEnemy is null) UpdateAttackedEnemy();
    }

    public virtual void RemoveEnemy(EnemyController e)
    {
        if (!enemies.Remove(e)) return;
        ClearNullEnemies();
        // Needed besides the sweep, which picks a target only when it drops someone itself; the
        // enemy just removed may have been the target.
        UpdateAttackedEnemy();
    }

    public void EnemyDestroy(EnemyController e) => RemoveEnemy(e);

    /// <summary>
    /// Takes the latest to enter: of A, B and C, in that order, C. A newcomer does not displace a
    /// current target, since AddEnemy calls this only when there is none.
    /// </summary>
    public void UpdateAttackedEnemy() => attackedEnemy = enemies.Count > 0 ? enemies[^1] : null;

    public virtual void ClearNullEnemies()
    {
        // Drops enemies straight from the list, so overrides of RemoveEnemy do not run for them.
        if (enemies.RemoveAll(static enemy => !enemy.IsFighting()) > 0) UpdateAttackedEnemy();
    }

    public void ClearDeadEnemy()
    {
        if (attackedEnemy is { dead: true }) RemoveEnemy(attackedEnemy);
    }

    protected override void OnEnabled() => Listen(GameManager.OnUpdate, DoUpdate);

    protected override void OnFirstFrame()
    {
        Get<Collider>().Radius = radiusAttack;
        currentTime = timeBetweenAttacks;
        Init();
    }

    protected virtual void UpdateAction()
    {
        if (hasAttacked) (currentTime, hasAttacked) = (timeBetweenAttacks, false);
        if (currentTime > 0)
        {
            currentTime -= Time.Delta;
            IdleProcess();
        }
        else
        {
            ClearDeadEnemy();
            OnPeriodOver();
        }
        ClearNullEnemies();
    }

    protected virtual void OnPeriodOver()
    {
        if (attackedEnemy is null) return;
        ResetAttack();
        AttackProcess(attackedEnemy);
    }

    protected virtual void AttackProcess(EnemyController target)
    {
        if (Combat.Archer.dead) return;
        hasAttacked = true;
        Attack(target);
    }

    protected virtual void Attack(EnemyController target)
    {
        Find<TowerAnimation>()?.attackedEnemy = target;
        target.GetDamageNormal(damage, TowerType);
    }

    protected virtual void Init() { }

    protected virtual void IdleProcess() { }

    protected virtual void ResetAttack() { }
}
