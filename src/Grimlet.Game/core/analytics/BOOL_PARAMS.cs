namespace Grimlet.Game;

/// <summary>The keys of the boolean analytics parameters, sent under these names.</summary>
public enum BOOL_PARAMS
{
    commonFirstSession,
    commonJustPaid,
    missionContinue,
    missionClear,
    missionEnemiesWeakFire,
    missionEnemiesWeakElectric,
    missionEnemiesWeakIce,
    missionEnemiesWeakPoison,
    missionEnemiesWeakExplosion,
    missionEnemiesWeakStun,
    isTutorial,
}
