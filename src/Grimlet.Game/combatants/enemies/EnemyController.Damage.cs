/*
 * Takes a hit from the moment it lands until the enemy flinches, falls under an effect or dies.
 * The three GetDamage entries drop hits on a corpse and may raise the amount; ApplyDamage then
 * lowers the health, updates the bar and hands over to Suffer or Die. ApplyDamage does not look at
 * dead itself, so its callers must. Poison ticks come back in through GetDamageNormal.
 */
using static Grimlet.Game.Damage;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

public abstract partial class EnemyController
{
    /// <summary>The next damage clip is the tower's.</summary>
    public bool damagedByTower;

    /// <summary>Any hit that is not on the head or the shield; <paramref name="deadType"/> is the item credited with a kill.</summary>
    public void GetDamageNormal(Damage d, ELEMENT_TYPE deadType)
    {
        if (dead) return;
        // Copied because AddPercent changes the hit, and a Blast passes one Damage object to every
        // enemy that it reaches.
        var hit = new Damage(d);
        if (hit.originDamage == ORIGIN_DAMAGE.OTHER && Combat.Archer.HasGoblinBracer()
            && Combat.Archer.bracerScript is { skillActived: true, skillImproveTowerDamage: { } boost })
        {
            hit.AddPercent(boost.percentage);
        }
        ApplyDamage(hit, deadType);
    }

    public virtual void GetDamageCritical(Damage d, ELEMENT_TYPE deadType)
    {
        if (dead) return;
        ApplyDamage(Combat.Archer.HasBoneCrusherBow() ? new Damage(d) { damage = WithBowBonus(d.damage) } : d, deadType);
    }

    public virtual void GetDamageShield(Damage d, ELEMENT_TYPE deadType)
    {
        if (!dead) ApplyDamage(d, deadType);
    }

    public virtual void ApplyDamage(Damage d, ELEMENT_TYPE deadType)
    {
        ReportToTutorial();
        ApplyDamageWithPlus(d);
        healthBar.Active = true;
        healthBar.SetLife((float)health / maxHealth);
        if (health > 0) Suffer(d, deadType);
        else Die(d, deadType);
    }

    private static void ReportToTutorial()
    {
        if (TutorialManager.IsAt(STEP4) || TutorialManager.IsAt(STEP5)) AnalyticsManager.ReportStep(FTUE_STEP_NAME.GolpeaZombie_1);
        else if (TutorialManager.IsAt(STEP9)) AnalyticsManager.ReportStep(FTUE_STEP_NAME.GolpeaZombie_2);
        TutorialManager.Advance(STEP7, STEP8);
    }

    private static int WithBowBonus(int amount) => amount + Maths.Round(Combat.Archer.bowScript.percentageEffect * amount * 0.01f);

    private static bool BowFavours(DAMAGE_TYPE element) => element switch
    {
        DAMAGE_TYPE.EXPLOSIVE => Combat.Archer.HasGoblinBow(),
        DAMAGE_TYPE.FIRE => Combat.Archer.HasDragonBow(),
        DAMAGE_TYPE.ELECTRIC => Combat.Archer.HasElvenBow(),
        DAMAGE_TYPE.ICE => Combat.Archer.HasGuardianBow(),
        DAMAGE_TYPE.POISON => Combat.Archer.HasDarkElvenBow(),
        DAMAGE_TYPE.STUN => Combat.Archer.HasMithrilBow(),
        _ => false,
    };

    private void ApplyDamageWithPlus(Damage d)
    {
        // The bow's bonus comes first and the weakness multiplies the sum: with a 20 percent bow
        // and a damagePlus of 1.5, an arrow of 50 becomes 60, then 90. Only the local amount
        // grows, so poison still reckons its tick from d.damage.
        var amount = d.originDamage == ORIGIN_DAMAGE.ARROW && BowFavours(d.damageType) ? WithBowBonus(d.damage) : d.damage;
        var isWeakness = d.damageType == sensibleToDamage;
        if (isWeakness) amount = Maths.Round(damagePlus * amount);
        health -= amount;
        LevelSettings.instance.messageManager.ShowMessage(MESSAGE_TYPE.DAMAGE, null, Transform.Position, amount, isWeakness);
    }

    private void Suffer(Damage d, ELEMENT_TYPE deadType)
    {
        // The flag stays up until NextDamageClip reads and clears it, so a tower's hit that causes
        // no flinch still decides the next damage clip.
        damagedByTower |= d.originDamage == ORIGIN_DAMAGE.OTHER;
        switch (d.damageType)
        {
            case DAMAGE_TYPE.STUN:
                GetStunned();
                // GetStunned has already changed the state, and a HIT now would replace the stun
                // clip.
                return;
            case DAMAGE_TYPE.POISON:
                GetPoisoned(d, deadType);
                break;
            case DAMAGE_TYPE.ICE:
                GetFrozen();
                break;
            default:
                // DoUpdate does not walk during a HIT, so without this repeated hits would keep
                // halting a poisoned enemy.
                if (isPoisoned) return;
                break;
        }
        ChangeState(ENEMY_STATE.HIT);
    }
}
