/*
 * Lets a shield and a visor each stop a hit that would otherwise reach the base class. The eject
 * script references hold the state: while one is set the part takes the hit, and once it is null
 * hits pass through to EnemyController. The animation side asks HasShield to choose its special
 * clip.
 */
namespace Grimlet.Game;

/// <summary>An enemy with a shield, a visor or both. Each takes one arrow and is lost, whatever health it has left.</summary>
public abstract class ArmouredController : EnemyController
{
    public int shieldHealth;

    /// <summary>Cleared once the shield has broken.</summary>
    public EjectParts? shieldEjectScript;
    public Collider? shieldCollider;
    public SoundClip? brokenShieldSound;

    public int visorHealth;

    /// <summary>Cleared once the visor has flown off.</summary>
    public VisorEject? visorScript;

    private VisorEject? lostVisor;

    public override bool HasShield() => shieldHealth > 0;

    public override bool HasVisor() => visorHealth > 0;

    public override void GetDamageShield(Damage d, ELEMENT_TYPE deadType)
    {
        // The script, not the health, tells whether the shield is still on the arm, so the hit
        // after the break goes to the base class.
        if (dead || shieldEjectScript is null)
        {
            base.GetDamageShield(d, deadType);
        }
        else if (HasShield())
        {
            shieldHealth -= d.damage;
            shieldEjectScript.EjectBroken(false);
            shieldEjectScript = null;
            if (brokenShieldSound is not null) Combat.Play(brokenShieldSound);
        }
    }

    public override void GetDamageCritical(Damage d, ELEMENT_TYPE deadType)
    {
        // A hit of the type in sensibleToDamage goes straight through, and the visor stays on.
        if (dead || visorScript is null || d.damageType == sensibleToDamage)
        {
            base.GetDamageCritical(d, deadType);
        }
        else if (HasVisor())
        {
            visorHealth -= d.damage;
            visorScript.Eject();
            (lostVisor, visorScript) = (visorScript, null);
        }
    }

    public override void DeactiveEnemy()
    {
        base.DeactiveEnemy();
        shieldCollider?.Enabled = false;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Eject takes the visor out of the enemy's hierarchy, so it has to be discarded by itself.
        Combat.Discard(lostVisor);
    }
}

public sealed class EspartanoController : ArmouredController;

public sealed class LegionarioController : ArmouredController;

public sealed class VikingoController : ArmouredController;

public sealed class GladiadorPesadoController : ArmouredController;
