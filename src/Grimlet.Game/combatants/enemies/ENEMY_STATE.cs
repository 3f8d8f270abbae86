namespace Grimlet.Game;

/// <summary>What an enemy is doing, and what a waypoint tells it to do.</summary>
public enum ENEMY_STATE
{
    IDDLE,
    STOP,
    MOVING,
    SPECIAL_MOVE,
    THROW,
    THROWING_ATTACK,
    HIT,
    DEAD,
    IN_BARRICADE,
    EXIT_BARRICADE,
    ATTACK_BARRICADE,
    STUN,
    FINISH,
    TUTORIAL_FROZEN,
}
