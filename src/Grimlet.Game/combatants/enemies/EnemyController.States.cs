using static Grimlet.Game.ENEMY_STATE;

namespace Grimlet.Game;

public abstract partial class EnemyController
{
    public ENEMY_STATE currentState;
    public ENEMY_STATE previousState;
    public BarricadeLogic? barricadeLogic;
    public bool hasBarricade;

    /// <summary>Seconds between reaching or striking a barricade and the next attack.</summary>
    public float timeAttackBarricade = 2;

    /// <summary>The wait that leads out of the current state; any other change cancels it.</summary>
    private Routine? stateWait;

    private bool IsStanding => currentState is STOP or SPECIAL_MOVE or THROW or THROWING_ATTACK;

    public virtual void ChangeState(ENEMY_STATE state)
    {
        if (dead) return;
        if (state is IN_BARRICADE or EXIT_BARRICADE) hasBarricade = state == IN_BARRICADE;
        if (isStunned && state is not (STUN or HIT or DEAD or FINISH))
        {
            stateBeforeStun = state;
            return;
        }

        stateWait?.Stop();
        (previousState, currentState) = (currentState, state);
        if (state == DEAD) DeactiveEnemy();
        if (state == IN_BARRICADE) WaitInState(timeAttackBarricade, StrikeOrWalkOn);
        animationController.ChangeState(state);
        if (state == EXIT_BARRICADE) Resume(MOVING);
        if (state == FINISH) Finish();
    }

    /// <summary>Goes back to what a hit, a stun or a special move interrupted, or to what fits now if things have changed since.</summary>
    public void Resume(ENEMY_STATE interrupted) => ChangeState(interrupted switch
    {
        _ when isStunned => STUN,
        _ when Combat.Archer.dead => STOP,
        STOP or SPECIAL_MOVE or THROW or THROWING_ATTACK => interrupted,
        ATTACK_BARRICADE when hasBarricade => ATTACK_BARRICADE,
        _ => hasBarricade ? IN_BARRICADE : MOVING,
    });

    public void StopEnemy() => ChangeState(STOP);

    /// <summary>The archer has fallen: all stop to show off, and the first to see it starts the cheer.</summary>
    private void Celebrate()
    {
        if (!dead && !SoundManager.instance.IsClipSounding(celebrateSound)) Combat.Play(celebrateSound);
        StopEnemy();
    }

    public void EnterInBarricade(BarricadeLogic b)
    {
        if (barricadeLogic == b) return;
        barricadeLogic = b;
        ChangeState(IN_BARRICADE);
    }

    public void ExitFromBarricade(BarricadeLogic b)
    {
        barricadeLogic = null;
        ChangeState(EXIT_BARRICADE);
    }

    public void AttackBarricade()
    {
        if (barricadeLogic.Exists()) barricadeLogic.GetDamage(damage.damage);
        if (hasBarricade) ChangeState(barricadeLogic.Exists() ? IN_BARRICADE : EXIT_BARRICADE);
    }

    public virtual void PrepareToThrowAttack() { }

    public virtual void WaitToThrowAttack(float delay) { }

    public virtual void ThrowAttack() { }

    /// <summary>The moment of the throw clip at which the weapon leaves the hand.</summary>
    public virtual void AttackThrow() { }

    protected void WaitInState(float seconds, Action next) => stateWait = After(seconds, next);

    private void StrikeOrWalkOn() => ChangeState(barricadeLogic.Exists() ? ATTACK_BARRICADE : EXIT_BARRICADE);

    private void Finish()
    {
        if (!Combat.Archer.dead)
        {
            Combat.Archer.GetDamage(0, type.ToString());
            Combat.Stage.DecreaseEnemyCounter();
        }
        Active = false;
    }
}
