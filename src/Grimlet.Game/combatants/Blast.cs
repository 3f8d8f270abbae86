namespace Grimlet.Game;

/// <summary>Hurts every enemy within a radius once, however many of its colliders are in reach.</summary>
[Transient]
internal sealed class Blast(int mask = Physics.AllLayers)
{
    private readonly List<Collider> found = [];
    private readonly List<EnemyController> hurt = [];

    public void Hurt(Vector3 centre, float radius, Damage damage, ELEMENT_TYPE credited, EnemyController? spared = null)
    {
        Physics.FindInSphere(centre, radius, found, mask);
        foreach (var collider in found)
        {
            if (Battlefield.EnemyOf(collider) is not { } enemy || enemy == spared || hurt.Contains(enemy)) continue;
            hurt.Add(enemy);
            enemy.GetDamageNormal(damage, credited);
        }
        hurt.Clear();
    }
}
