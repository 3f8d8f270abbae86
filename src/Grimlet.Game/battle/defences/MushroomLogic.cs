/*
 * Runs a mushroom on two routines: Watch ticks at a fixed interval, recharges and decides when to
 * puff, and Attack plays one puff out. Contacts keep the shared list of enemies that both read.
 * The last puff shrinks the mushroom and then gives up its pad through StrategicObject.
 */
namespace Grimlet.Game;

/// <summary>Grows, puffs at the enemies around it a few times, and withers.</summary>
public sealed class MushroomLogic : Component, IContactListener
{
    public const string GrowClip = "Fade_Seta";
    public const string IdleClip = "Iddle_Seta";
    public const string AttackClip = "Attack_Seta";
    private const float ClipFade = 0.2f;
    private const float SmallestScale = 0.01f;
    private const float HalfAttackSeconds = 0.5f;

    public float radius = 5;
    public Damage damage = new() { damageType = Damage.DAMAGE_TYPE.POISON };
    public float timeToRecharge = 5;
    public int totalAttacks = 3;
    public float timeFade = 1.5f;
    public float timeCustomUpdate = 0.5f;
    public ClipPlayer animationMushroom = null!;
    public SoundClip attackSound = null!;
    public bool readyAttack = true;
    public int currentAttack;
    [Transient] public readonly List<EnemyController> enemies = [];

    private float currentRecharge;

    public void OnContactEnter(Collider other) => ModifyEnemyInList(other.Enemy(), add: true);

    public void OnContactLeave(Collider other) => ModifyEnemyInList(other.Enemy(), add: false);

    /// <summary>
    /// Colliders without an enemy are ignored, and an enemy is listed at most once, so one puff
    /// hurts it once.
    /// </summary>
    public void ModifyEnemyInList(EnemyController? enemy, bool add)
    {
        if (enemy is null) return;
        if (!add) enemies.Remove(enemy);
        else if (!enemies.Contains(enemy)) enemies.Add(enemy);
    }

    protected override void OnFirstFrame()
    {
        Get<Collider>().Radius = radius;
        Transform.LocalScale = new Vector3(SmallestScale);
        animationMushroom.Play(GrowClip);
        Transform.ScaleTo(1, timeFade).Eased(Ease.Linear).Then(() => animationMushroom.FadeTo(IdleClip, ClipFade));
        Run(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        while (currentAttack < totalAttacks)
        {
            yield return Wait.Seconds(timeCustomUpdate);
            enemies.RemoveAll(static enemy => !enemy.IsFighting());
            // The tick that completes the recharge does not attack; the next one does. With 0.5
            // and 5 seconds, ten ticks recharge and the eleventh may puff, so puffs start at least
            // 5.5 seconds apart.
            if (!readyAttack)
            {
                currentRecharge += timeCustomUpdate;
                readyAttack = currentRecharge >= timeToRecharge;
            }
            else if (enemies.Count > 0)
            {
                (readyAttack, currentRecharge) = (false, 0);
                // Counted before Attack starts, because Attack compares the count with the total
                // to know whether it is the last.
                currentAttack++;
                Run(Attack());
            }
        }
    }

    private IEnumerator<Wait> Attack()
    {
        animationMushroom.FadeTo(AttackClip, ClipFade);
        yield return Wait.Seconds(HalfAttackSeconds);
        LevelSettings.instance.fxManager.PlayOneShot(FX_TYPE.MUSHROOM_SMOKE, Transform.Position);
        SoundManager.instance.PlayClip(attackSound, false);
        yield return Wait.Seconds(HalfAttackSeconds);
        foreach (var enemy in enemies)
        {
            // Checked again because an enemy may have stopped fighting since the tick that began
            // the puff, and after the last puff Watch no longer prunes the list.
            if (enemy.IsFighting()) enemy.GetDamageNormal(damage, ELEMENT_TYPE.NO_ITEM);
        }

        if (currentAttack >= totalAttacks)
        {
            Transform.ScaleTo(SmallestScale, timeFade).Eased(Ease.Linear).Then(Get<StrategicObject>().DestroyStrategic);
        }
        while (animationMushroom.Current?.Name == AttackClip) yield return Wait.NextFrame;
        animationMushroom.FadeTo(IdleClip, ClipFade);
    }
}
