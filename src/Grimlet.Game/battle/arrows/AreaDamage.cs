namespace Grimlet.Game;

/// <summary>Damages each enemy in a sphere once. Every source keeps its own, as one blast can set off another.</summary>
[Transient]
public sealed class AreaDamage
{
    private readonly List<Collider> objectsInRange = [];
    private readonly List<EnemyController> hittedEnemies = [];

    /// <summary>True only while a blast that has found an enemy is being dealt.</summary>
    public bool HitSomething => hittedEnemies.Count > 0;

    public void Deal(Vector3 centre, float radius, int mask, Damage damage, ELEMENT_TYPE source, EnemyController? spared = null)
    {
        Physics.FindInSphere(centre, radius, objectsInRange, mask);
        foreach (var collider in objectsInRange)
        {
            if (collider.Enemy() is not { } enemy || enemy == spared || hittedEnemies.Contains(enemy)) continue;
            hittedEnemies.Add(enemy);
            enemy.GetDamageNormal(damage, source);
        }
        Reset();
    }

    public void Reset() => hittedEnemies.Clear();
}
