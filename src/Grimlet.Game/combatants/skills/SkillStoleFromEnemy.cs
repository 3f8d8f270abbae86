/*
 * Runs the theft as a fixed sequence inside one call: the base execution, the InitStole hook, the
 * signal, then EndStole, which switches off the archer's particles; the life variant overrides
 * only the first hook, so its counters are zero before listeners hear the signal.
 */
namespace Grimlet.Game;

/// <summary>Announces a theft that no enemy answers, so it only flashes the archer's skill effect.</summary>
public class SkillStoleFromEnemy : Skill
{
    public static readonly Signal OnStoleFromEnemy = new();

    public override void ExecuteSkill()
    {
        base.ExecuteSkill();
        InitStole();
        OnStoleFromEnemy.Raise();
        EndStole();
    }

    public virtual void InitStole() { }

    public virtual void StoleFromEnemy(EnemyController enemy) { }

    public virtual void EndStole() => Combat.Archer.DeactivateParticles();
}

public sealed class SkillStoleLife : SkillStoleFromEnemy
{
    public float percLifeToSteal = 0.3f;
    public float percToPlayer = 0.3f;
    public int totalStolenLife;
    public int currentLifeEffectsArrived;

    public override void InitStole() => (totalStolenLife, currentLifeEffectsArrived) = (0, 0);
}
