namespace Grimlet.Game;

/// <summary>The bell's wave: a child of the tower with a collider, which strikes each enemy on its way once.</summary>
public sealed class WaveStun : Component, IContactListener
{
    public required SoundClip hitSound;

    [Transient] private readonly List<EnemyController> enemies = [];
    private Damage? damageWave;
    private float distanceWave;
    private float speedWave;
    private Vector3 home;
    private Vector3 initPos;
    private Vector3 directionEnemy;

    public void InitData(float distance, Damage damage, float speed) =>
        (distanceWave, damageWave, speedWave, home) = (distance, damage, speed, Transform.LocalPosition);

    /// <summary>Always from the tower, even if the last wave is still under way.</summary>
    public void MoveWaveTo(Vector3 point)
    {
        enemies.Clear();
        Transform.LocalPosition = home;
        initPos = Transform.Position;
        directionEnemy = point - initPos;
        Transform.LookAt(point);
        Find<ParticleEmitter>()?.Play();
    }

    public void OnContactEnter(Collider other)
    {
        if (damageWave is null || other.Enemy() is not { } enemy || enemies.Contains(enemy)) return;
        enemies.Add(enemy);
        Combat.Play(hitSound);
        enemy.GetDamageNormal(damageWave, ELEMENT_TYPE.NO_ITEM);
    }

    protected override void OnEnabled() => Listen(GameManager.OnUpdate, DoUpdate);

    private void DoUpdate()
    {
        Get<Collider>().MoveTo(Transform.Position + directionEnemy * Time.Delta * speedWave);
        if (Vector3.Distance(Transform.Position, initPos) <= distanceWave) return;
        Transform.LocalPosition = home;
        Active = false;
    }
}
