/*
 * Tests the movement components alone, without a battle: the lobbed shell, the straight shot and
 * the pieces of a broken shield. Each test spawns an object, starts its motion and advances the
 * engine by hand with Step or Play, then checks position, time and endings.
 */
namespace Grimlet.Tests;

public sealed class MotionTests : EngineTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void ALobTakesTheSameTimeAndHeightAtAnyDistance(float distance)
    {
        var shell = Spawn().Add<ParabolicMove>();
        var (landed, highest) = (false, 0f);
        shell.EndMoveAction.Add(() => landed = true);

        shell.Init(Vector3.UnitX * distance);
        while (!landed && Time.Now < 2)
        {
            Step();
            highest = MathF.Max(highest, shell.Transform.Position.Y);
        }

        // The flight lasts 1 / moveSpeed whatever the distance, and the tolerance of one and a
        // half steps allows for landing on a whole frame.
        Assert.Equal(1 / shell.moveSpeed, Time.Now, 1.5f * Time.Step);
        Assert.Equal(2.45f, highest, 0.02f);
        Assert.Equal(distance, shell.Transform.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 10)]
    public void AStraightShotFliesPastItsTargetUnlessItIsStopped(bool stopped, float reach)
    {
        var spit = Spawn().Add<LinearMove>();
        var endings = 0;
        spit.EndMoveAction.Add(() => endings++);

        spit.Init(Vector3.UnitZ * 5);
        Step(3);
        if (stopped) spit.Stop();
        Play(1);

        // The target lies at 5 and both rows end beyond it, but the end action runs once whether
        // the flight was stopped or ran out.
        Assert.Equal(1, endings);
        Assert.Equal(reach, spit.Transform.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData("its time is up")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    public void NoBorrowedPieceOutlastsItsHolder(string fate)
    {
        var holder = Spawn("Shield").Add(new EjectParts { force = 150, torque = 5 });
        var rim = holder.Object.AddChild("Piece", Vector3.UnitX);
        var stud = rim.AddChild("Piece", Vector3.UnitY);

        holder.EjectBroken(destroyFlag: false);
        Play(0.5f);
        // The rim started at 1, so it has really flown before the holder's fate is decided.
        Assert.True(rim.Transform.Position.X > 2);
        if (fate == "hidden") holder.Active = false;
        else if (fate == "destroyed") holder.Object.Destroy();
        Play(2);

        Assert.DoesNotContain(Scenes.Roots, root => root.IsActiveInScene);
        Assert.Equal(fate != "destroyed", stud.IsAlive);
        // The stud hangs on the rim, so its place is (1, 0, 0) + (0, 1, 0): the rim has to be back
        // where it began.
        Assert.Equal(new Vector3(1, 1, 0), stud.Transform.Position);
    }
}
