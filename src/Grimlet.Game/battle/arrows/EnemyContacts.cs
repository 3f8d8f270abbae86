namespace Grimlet.Game;

public static class EnemyContacts
{
    /// <summary>The enemy that a collider is a part of, if any.</summary>
    public static EnemyController? Enemy(this Collider collider) => collider.Object.Root.Find<EnemyController>();

    /// <summary>Still on the field and not yet a corpse.</summary>
    public static bool IsFighting(this EnemyController? enemy) => enemy is { IsRunning: true, dead: false };
}
