/*
 * Keeps at most one lasting effect on an enemy: stun, poison or frost. Each begins with
 * ResetEffects, which clears the one before and restarts timeEffect; DoUpdate calls it again once
 * timeTotalEffect has passed. offsetMovement scales the walking speed, so 0 holds a stunned enemy
 * still and 0.75 slows a frozen one.
 */
namespace Grimlet.Game;

public abstract partial class EnemyController
{
    private const float FrozenSpeed = 0.75f;
    private const float PoisonShare = 0.1f;

    public Material normalMaterial = Material.Character;
    public required Material poisonMaterial;
    public required Material iceMaterial;

    /// <summary>The parts that take the normal, poisoned or frozen skin.</summary>
    public required MeshView[] meshRenderers;

    public required SoundClip poisonTickSound;
    public required SoundClip frozenSound;

    /// <summary>How long an effect lasts.</summary>
    public float timeTotalEffect = 10;
    public float timeEffect;

    /// <summary>The share of its speed that the current effect leaves it.</summary>
    public float offsetMovement = 1;
    public bool isStunned;
    public bool isPoisoned;

    /// <summary>
    /// Where ResetEffects returns to; while the stun holds, ChangeState stores here the states that
    /// must wait.
    /// </summary>
    private ENEMY_STATE stateBeforeStun;
    private Routine? poisonEffectRoutine;

    public void GetStunned()
    {
        ResetEffects();
        // A HIT soon passes, so the state before it is remembered instead. On a second stun,
        // ResetEffects has just restored an earlier state, so STUN is not stored.
        stateBeforeStun = currentState == ENEMY_STATE.HIT ? animationController.previousHitState : currentState;
        offsetMovement = 0;
        isStunned = true;
        ChangeState(ENEMY_STATE.STUN);
    }

    private void GetFrozen()
    {
        // Only the frost's coming is heard; each further hit of ice makes its own sound.
        if (offsetMovement != FrozenSpeed) Combat.Play(frozenSound);
        ResetEffects();
        Wear(iceMaterial);
        offsetMovement = FrozenSpeed;
    }

    private void GetPoisoned(Damage d, ELEMENT_TYPE deadType)
    {
        ResetEffects();
        Wear(poisonMaterial);
        isPoisoned = true;
        // A tenth of the hit, but at least 1: a hit of 50 ticks for 5, while one of 4 rounds to 0
        // and is raised to 1.
        var tick = new Damage { originDamage = d.originDamage, damage = Math.Max(1, Maths.Round(PoisonShare * d.damage)) };
        poisonEffectRoutine = Run(PoisonTicks(tick, deadType));
    }

    private IEnumerator<Wait> PoisonTicks(Damage tick, ELEMENT_TYPE deadType)
    {
        while (!dead)
        {
            yield return Wait.Seconds(1);
            Combat.Play(poisonTickSound);
            GetDamageNormal(tick, deadType);
        }
    }

    private void ResetEffects()
    {
        var wasStunned = isStunned;
        (timeEffect, offsetMovement, isStunned, isPoisoned) = (0, 1, false, false);
        poisonEffectRoutine?.Stop();
        Wear(normalMaterial);
        // The flags must be cleared by now, or Resume would answer with STUN.
        if (wasStunned) Resume(stateBeforeStun);
    }

    private void Wear(Material skin)
    {
        foreach (var part in meshRenderers) part.Material = skin;
    }
}
