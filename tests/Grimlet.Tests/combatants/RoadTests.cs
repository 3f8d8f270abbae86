/*
 * Sends real enemies, with their own clips and speeds, down the first path of a level. Each test
 * changes what the third waypoint asks for, launches, and lets the battle run until the archer
 * dies, as nobody shoots.
 */
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Tests;

/// <summary>The real enemies on a real level's winding road.</summary>
public sealed class RoadTests : SkirmishTest
{
    [Theory]
    [MemberData(nameof(RosterTests.Kinds), MemberType = typeof(RosterTests))]
    public void ItShowsOffAtAStopAndThenWalksToTheWall(ELEMENT_TYPE kind)
    {
        EnterBattle(dummies: false);
        var waypoints = Stage.paths[0].wayPointsInit;
        waypoints[2].Object.Get<WayPointLogic>().exitState = ENEMY_STATE.STOP;
        var enemy = Launch(kind)[0];

        Game.WaitUntil(() => enemy.currentState is ENEMY_STATE.STOP or ENEMY_STATE.SPECIAL_MOVE);
        Game.WaitUntil(() => Archer.dead, 70);

        // The killer must stand within 1.5 of the last waypoint, which shows that it walked the
        // whole road after its stop.
        Assert.InRange(Vector3.Distance(enemy.Transform.Position, waypoints[^1].Position), 0, 1.5f);
    }

    [Theory]
    [InlineData(ENEMY_GALO)]
    [InlineData(ENEMY_ASESINO)]
    [InlineData(ENEMY_GLADIADOR_MEDIANO)]
    public void OfTwoThrownWeaponsTheTappedOneFallsAndTheOtherKills(ELEMENT_TYPE kind)
    {
        EnterBattle(dummies: false);
        Stage.paths[0].wayPointsInit[2].Object.Get<WayPointLogic>().exitState = ENEMY_STATE.THROW;
        // Launching 3 apart separates the two throws, so one weapon can be tapped while the other
        // is still to come.
        var weapons = Launch(kind, count: 2, every: 3).Select(enemy => ((ThrowerController)enemy).throwable).ToArray();

        Game.WaitUntil(() => weapons[0].Active && Vector3.Distance(weapons[0].Transform.Position, Archer.Transform.Position) < 12, 20);
        Game.Tap(weapons[0]);
        Game.Wait(2.5f);
        Assert.False(Archer.dead || weapons[0].Active);

        Game.WaitUntil(() => Archer.dead, 4);
        // Both throwers are still counted, so the tap brought down a weapon and no enemy.
        Assert.Equal(2, Stage.enemiesLeft);
    }
}
