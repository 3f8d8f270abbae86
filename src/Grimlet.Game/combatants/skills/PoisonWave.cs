namespace Grimlet.Game;

/// <summary>A front of <see cref="PoisonMiniWave"/> children, which between them strike each enemy once a use.</summary>
public sealed class PoisonWave : Component
{
    /// <summary>World units a step of the mini waves.</summary>
    public float speedWave = 1;

    [Transient] private readonly List<EnemyController> enemies = [];
    private PoisonMiniWave[]? poisonMiniWaves;
    private Damage? damage;

    public void Init(Vector3 p, Damage d, float t)
    {
        StopRoutines();
        enemies.Clear();
        Transform.Position = p;
        damage = d;
        poisonMiniWaves ??= [.. Object.FindAll<PoisonMiniWave>()];
        foreach (var miniWave in poisonMiniWaves)
        {
            miniWave.Active = true;
            miniWave.Init(speedWave, this);
        }
        After(t, () => Array.ForEach(poisonMiniWaves, static miniWave => miniWave.End()));
    }

    public void AddEnemy(EnemyController enemy)
    {
        if (damage is null || enemies.Contains(enemy)) return;
        enemies.Add(enemy);
        enemy.GetDamageNormal(damage, ELEMENT_TYPE.NO_ITEM);
    }
}
