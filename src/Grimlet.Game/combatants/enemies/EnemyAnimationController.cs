using static Grimlet.Game.ENEMY_STATE;

namespace Grimlet.Game;

/// <summary>
/// Turns an enemy's states into clips on the player of its child "Model", and tells the enemy when they end. The idle, walk
/// and stun clips loop; all others play once, and the attack lasts beyond the moment of its blow.
/// </summary>
public abstract class EnemyAnimationController : Component
{
    private const float Fade = 0.3f;
    private const float PollSeconds = 0.1f;

    public required Clip idle;
    public required Clip walk;
    public required Clip attack;
    public required Clip damage1;
    public required Clip damage2;
    public required Clip damageTower;
    public required Clip stun;
    public required Clip dead1;
    public required Clip dead2;
    public required Clip dead3;
    public required Clip special;
    public required Clip fatalityElectric;
    public required Clip fatalityFire;
    public required Clip fatalityIce;

    /// <summary>The jeer that goes with the special clip.</summary>
    public required SoundClip specialSound;

    public ENEMY_STATE currentState;
    public ENEMY_STATE previousState;
    public ENEMY_STATE previousHitState;

    [Transient] protected EnemyController enemyController = null!;
    [Transient] protected ClipPlayer enemyAnim = null!;
    [Transient] protected EnemyAnimationListener listener = null!;

    /// <summary>The wait for the current clip's end; the next state cancels it.</summary>
    private Routine? clipWait;

    /// <summary>Whether this stand's move was heard: one that is repeated while standing, or after a hit, is not heard again.</summary>
    private bool moveHeard;

    /// <summary>Seconds into the attack clip at which the barricade is struck.</summary>
    public virtual float BlowTime => 1;

    protected virtual Clip IdleClip => idle;
    protected virtual Clip WalkClip => walk;

    public virtual void ChangeState(ENEMY_STATE state)
    {
        (previousState, currentState) = (currentState, state);
        clipWait?.Stop();
        if (state is not (STOP or SPECIAL_MOVE or HIT)) moveHeard = false;
        switch (state)
        {
            case IDDLE or IN_BARRICADE:
                Play(IdleClip);
                break;
            case MOVING:
                Play(WalkClip);
                break;
            case ATTACK_BARRICADE:
                Play(attack);
                break;
            case STUN:
                Play(stun);
                break;
            case STOP:
                ChangeState(SPECIAL_MOVE);
                break;
            case SPECIAL_MOVE:
                ChooseSpecialMove();
                break;
            case HIT:
                if (previousState != HIT) previousHitState = previousState;
                Play(NextDamageClip(), ReturnFromHit);
                break;
            case DEAD:
                Play(DeathClip(), enemyController.KillEnemy);
                break;
        }
    }

    public virtual void ChooseSpecialMove() => PlaySpecial(NextSpecialClip(), WalkOn);

    public void BarricadeAttack() => enemyController.AttackBarricade();

    public void ThrowAttack() => enemyController.AttackThrow();

    protected override void OnCreated()
    {
        var model = Object.Child("Model");
        enemyController = Get<EnemyController>();
        enemyAnim = model.Get<ClipPlayer>();
        listener = model.Add(new EnemyAnimationListener { enemyAnimation = this });
        enemyAnim.AddEvent(attack.Name, nameof(BarricadeAttack), BlowTime, listener.BarricadeAttack);
    }

    protected virtual Clip NextSpecialClip() => special;

    protected virtual SoundClip? SoundOf(Clip clip) => clip == special ? specialSound : null;

    /// <summary>A move of showing off, with its sound. Once the archer has fallen the crowd's cheer stands for them all.</summary>
    protected void PlaySpecial(Clip clip, Action whenEnded)
    {
        if (!moveHeard && !Combat.Archer.dead && SoundOf(clip) is { } sound) Combat.Play(sound);
        moveHeard = true;
        Play(clip, whenEnded);
    }

    protected void Play(Clip clip, Action? whenEnded = null)
    {
        enemyAnim.FadeTo(clip, Fade);
        if (whenEnded is not null) clipWait = Run(AwaitEnd(whenEnded));
    }

    private IEnumerator<Wait> AwaitEnd(Action whenEnded)
    {
        while (enemyAnim.IsPlaying) yield return Wait.Seconds(PollSeconds);
        whenEnded();
    }

    private void WalkOn() => enemyController.Resume(MOVING);

    private void ReturnFromHit() => enemyController.Resume(previousHitState);

    private Clip NextDamageClip()
    {
        if (!enemyController.damagedByTower) return Chance.Rules.Value < 0.5f ? damage1 : damage2;
        enemyController.damagedByTower = false;
        return damageTower;
    }

    private Clip DeathClip() => (enemyController.deadDamage.damageType, Chance.Rules.Value) switch
    {
        (Damage.DAMAGE_TYPE.FIRE, _) => fatalityFire,
        (Damage.DAMAGE_TYPE.ICE, _) => fatalityIce,
        (Damage.DAMAGE_TYPE.ELECTRIC, _) => fatalityElectric,
        (_, < 0.33f) => dead1,
        (_, < 0.66f) => dead2,
        _ => dead3,
    };
}
