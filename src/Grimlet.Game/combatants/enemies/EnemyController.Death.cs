/*
 * Ends an enemy's life in two stages. Die settles the killing hit: its sound, effect, state and
 * quest credit. KillEnemy clears the corpse away and counts it off the wave, at once for an
 * explosion, otherwise when the death clip ends. Between the two, fxDeath holds the fire, electric
 * or ice effect, which OnDestroyed stops if the enemy goes sooner.
 */
using static Grimlet.Game.Damage;

namespace Grimlet.Game;

public abstract partial class EnemyController
{
    private const float SmokeDelay = 1.5f;

    /// <summary>The origin and the element of the killing hit.</summary>
    public Damage deadDamage = new();

    private FXSettings? fxDeath;

    /// <summary>Removes the corpse and takes it off the wave.</summary>
    public void KillEnemy()
    {
        StopDeathEffect();
        Combat.Effects.PlayOneShot(FX_TYPE.FATALITY_DEAD, Transform.Position + Vector3.UnitY);
        LevelSettings.instance.goldChest.InitDrop(Transform.Position);
        // A death by explosion skips the DEAD state, so dead is set and the colliders are switched
        // off here; after a death clip this repeats what ChangeState did.
        DeactiveEnemy();
        Combat.Stage.DecreaseEnemyCounter();
        Combat.Stage.CheckEnemiesLeft();
        Active = false;
    }

    protected override void OnDestroyed() => StopDeathEffect();

    /// <summary>
    /// deadDamage must be filled before ChangeState, since the DEAD state starts the clip that
    /// DeathClip picks by its element.
    /// </summary>
    private void Die(Damage d, ELEMENT_TYPE deadType)
    {
        if (deadSounds.Length > 0) Combat.Play(Chance.Looks.Pick(deadSounds));
        health = 0;
        (deadDamage.originDamage, deadDamage.damageType) = (d.originDamage, d.damageType);
        var byArrow = d.originDamage == ORIGIN_DAMAGE.ARROW;
        if (byArrow && GameManager.instance.InFirstTimeFlow) Combat.Stage.waveAN.zombiesMatadosConFlecha++;

        ShowDeath(d.damageType);
        if (d.damageType == DAMAGE_TYPE.EXPLOSIVE) KillEnemy();
        else ChangeState(ENEMY_STATE.DEAD);

        // A poison tick keeps the origin and credited item of the hit that caused it, so a late
        // kill still counts for the arrow.
        if (byArrow)
        {
            QuestManager.instance.CastDeadArrow(deadType);
            QuestManager.instance.CastDeadBow(Combat.Archer.bowScript.type);
        }
        else
        {
            QuestManager.instance.CastDeadTower(deadType);
        }
    }

    private void ShowDeath(DAMAGE_TYPE element)
    {
        var (effects, position) = (Combat.Effects, Transform.Position);
        switch (element)
        {
            case DAMAGE_TYPE.EXPLOSIVE:
                effects.PlayOneShot(FX_TYPE.GRIMLET_EXPLODE_SMALL, position);
                break;
            case DAMAGE_TYPE.FIRE:
                fxDeath = effects.Play(FX_TYPE.FATALITY_FIRE, position);
                effects.PlayDelayed(FX_TYPE.SMOKE_FIRE, position, SmokeDelay);
                break;
            case DAMAGE_TYPE.ELECTRIC:
                fxDeath = effects.Play(FX_TYPE.FATALITY_ELECTRIC, position);
                effects.PlayDelayed(FX_TYPE.SMOKE_ELECTRIC, position, SmokeDelay);
                break;
            case DAMAGE_TYPE.ICE:
                fxDeath = effects.Play(FX_TYPE.FATALITY_ICE, position);
                Wear(iceMaterial);
                break;
        }
    }

    private void StopDeathEffect()
    {
        // When a scene is torn down the level's hub may already be gone, and Combat.Effects
        // reaches through it.
        if (fxDeath.Exists() && LevelSettings.instance.Exists()) Combat.Effects.Stop(fxDeath);
        fxDeath = null;
    }
}
