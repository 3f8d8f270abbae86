/*
 * Passes itself to each living enemy that touches it, and ignores dead enemies and other
 * colliders.
 */
namespace Grimlet.Game;

public sealed class WayPointLogic : Component, IContactListener
{
    /// <summary>What an enemy does on arriving.</summary>
    public ENEMY_STATE exitState = ENEMY_STATE.MOVING;

    public void OnContactEnter(Collider other)
    {
        if (other.Enemy() is { dead: false } enemy) enemy.ChangeWayPoint(this);
    }
}
