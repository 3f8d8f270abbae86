namespace Grimlet.Game;

/// <summary>
/// An enemy, on the root of its template beside its body collider and its <see cref="EnemyAnimationController"/>. It faces +Z.
/// </summary>
public abstract partial class EnemyController : Component
{
    private static readonly int[] damageLevel =
        [16, 20, 27, 35, 46, 59, 77, 100, 130, 169, 220, 286, 372, 484, 629, 818, 1064, 1384, 1799, 2339];

    public ENEMY_LEVEL level;
    public COSTUME_TYPE costume;
    public ELEMENT_TYPE type;
    public Damage.DAMAGE_TYPE sensibleToDamage;
    public float damagePlus = 1.5f;
    public required int[] healthLevel;
    public float attackMultiplier = 1;
    public required HealthBar healthBar;

    /// <summary>The child that holds the head's collider.</summary>
    public required SceneObject headShot;
    public required SoundClip[] deadSounds;

    /// <summary>The crowd's cheer when the archer falls: the first grimlet to see it starts it for all.</summary>
    public required SoundClip celebrateSound;

    public int health;
    public int maxHealth;
    public bool dead;

    /// <summary>The blow dealt to a barricade.</summary>
    public Damage damage = new();

    public enum ENEMY_LEVEL
    {
        LVL1, LVL2, LVL3, LVL4, LVL5, LVL6, LVL7, LVL8, LVL9, LVL10,
        LVL11, LVL12, LVL13, LVL14, LVL15, LVL16, LVL17, LVL18, LVL19, LVL20,
    }

    public enum COSTUME_TYPE { CLOTH, METAL }

    public EnemyAnimationController animationController => field ??= Get<EnemyAnimationController>();

    public bool HasCloth() => costume == COSTUME_TYPE.CLOTH;

    public bool HasMetal() => costume == COSTUME_TYPE.METAL;

    public bool IsDead() => dead;

    public virtual bool HasShield() => false;

    public virtual bool HasVisor() => false;

    /// <summary>Makes a corpse of it, which nothing hits any more.</summary>
    public virtual void DeactiveEnemy()
    {
        dead = true;
        Get<Collider>().Enabled = false;
        headShot.Get<Collider>().Enabled = false;
        healthBar.Active = false;
    }

    protected override void OnCreated() => healthBar.Active = false;

    protected override void OnEnabled()
    {
        health = maxHealth = healthLevel[(int)level];
        damage.damage = Maths.Round(attackMultiplier * damageLevel[(int)level]);
        Listen(CharacterController.OnCharacterDead, Celebrate);
        Listen(GameManager.OnUpdate, DoUpdate);
    }

    protected override void OnFirstFrame()
    {
        EnterPath();
        ChangeState(ENEMY_STATE.MOVING);
    }

    private void DoUpdate()
    {
        if (dead || Time.Delta <= 0) return;
        timeEffect += Time.Delta;
        if (timeEffect >= timeTotalEffect) ResetEffects();

        if (IsStanding) TurnTowards(Combat.Eye.Position - Transform.Position);
        else if (!hasBarricade && currentState != ENEMY_STATE.HIT) Walk();
    }
}
