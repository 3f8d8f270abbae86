/*
 * Tests rotations, parenting, tweens, camera shakes and the sound mixer against values worked out
 * by hand. Tween tests start a movement on a spawned Transform, let time pass with Play and
 * compare the pose through Near, which allows a distance of 0.01. The mixer test calls Render
 * directly and reads the samples it returns.
 */
namespace Grimlet.Tests;

public sealed class PoseAndTweenTests : EngineTest
{
    /// <summary>
    /// Negative angles come back as their positive equal: -20 reads as 340 and -60 as 300.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(-20, -30, 40, 340, 330, 40)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(0, 0, -60, 0, 0, 300)]
    public void EulerAnglesReadBackFrom0To360(float x, float y, float z, float readX, float readY, float readZ) =>
        Near(new Vector3(readX, readY, readZ), Rotations.ToEuler(Rotations.FromEuler(x, y, z)));

    [Fact]
    public void ATurnAboutYTakesForwardToTheRightAndReparentingKeepsThePose()
    {
        var parent = Spawn().Turned(y: 90).Scaled(2);
        var child = parent.AddChild("Child", Vector3.UnitZ);
        Near(new Vector3(2, 0, 0), child.Transform.Position);

        child.SetParent(null);
        // Turning the former parent back would drag the child along if any tie were left between
        // them.
        parent.Turned(y: 0);
        Near(new Vector3(2, 0, 0), child.Transform.Position);
        Near(Vector3.UnitX, child.Transform.Forward);
        Assert.True(child.IsActiveInScene);
    }

    [Fact]
    public void ADelayedTweenStartsFromTheValueItFindsAndDiesWithItsTarget()
    {
        var thing = Spawn().Transform;
        var ended = false;
        var tween = thing.MoveXTo(20, 1).Delayed(1).Eased(Ease.Linear).Then(() => ended = true);
        Play(0.5f);
        // The tween is still in its delay here. It takes its start of 10 after one second and is
        // halfway to 20 at 1.5 seconds, hence 15; a start read at creation would give 10.
        thing.Position = new Vector3(10, 0, 0);
        Play(1);
        Near(new Vector3(15, 0, 0), thing.Position);

        thing.MoveYTo(1, 0.5f).Then(() => ended = true);
        thing.Object.DestroyNow();
        // The target is destroyed, so neither this call nor the passing of time may run the Then
        // callbacks of the two tweens.
        tween.Complete();
        Play(1);
        Assert.False(ended);
    }

    [Fact]
    public void OnlyAnUnscaledTweenRunsInAPauseAndAYoyoComesHome()
    {
        var (paused, free) = (Spawn().Transform, Spawn().Transform);
        paused.MoveXTo(1, 1);
        // The two loops are one way out and one way back, so the object is at 1 after one second
        // and at 0 after two.
        free.MoveXTo(1, 1).Looped(2, yoyo: true).Unscaled();
        Time.Scale = 0;
        Play(1);
        Near(Vector3.UnitX, free.Position);
        Play(1);
        Assert.Equal((0, 0), (paused.Position.X, free.Position.X));
    }

    [Fact]
    public void APathPassesThroughItsPoints()
    {
        var thing = Spawn().Transform;
        thing.MoveThrough([new(3, 4, 0), new(6, 0, 2)], 2).Eased(Ease.Linear);
        Play(1);
        // Half of the time brings it to the first of the two points, so each leg takes an equal
        // share.
        Near(new Vector3(3, 4, 0), thing.Position);
        Play(1);
        Near(new Vector3(6, 0, 2), thing.Position);
    }

    [Fact]
    public void OverlappingShakesLeaveNoDriftAndDoNotFightAMove()
    {
        var camera = Spawn().Transform;
        camera.TurnTo(new Vector3(14, 180, 0), 1);
        camera.ShakeRotation(0.5f, Vector3.One, 100);
        Play(0.2f);
        var cut = camera.ShakeRotation(5, Vector3.One, 100);
        Play(1);
        // By now the turn and the first shake are over and only the second shake runs. Forward
        // shows the shaken view while LocalRotation holds the pose without it; the shake is kept
        // apart, so killing it leaves the exact target.
        Assert.True(Rotations.Angle(camera.Forward, Vector3.Transform(Vector3.UnitZ, camera.LocalRotation)) > 0.01f);
        cut.Kill();
        Near(new Vector3(14, 180, 0), camera.Euler);
    }

    [Fact]
    public void TheMixerSumsItsSourcesWithoutClippingAndFallsSilentAfterAStop()
    {
        var clip = new SoundClip("Loud", 1, () => [.. Enumerable.Repeat(short.MaxValue, 2 * SoundClip.SampleRate)]);
        Assert.NotEmpty(clip.Samples);
        var sources = Enumerable.Range(0, 3).Select(_ => Spawn().Add(new SoundSource { Clip = clip })).ToList();
        var output = new float[4000];

        sources.ForEach(source => source.Play());
        Mixer.Current.Render(output);
        // Three sources at full scale add up to about 3, which the mixer must bring below 1
        // instead of cutting it off.
        Assert.InRange(output[100], 0.8f, 0.9f);

        sources.ForEach(source => source.Stop());
        Mixer.Current.Render(output);
        // The buffer after a stop begins at the old loudness and has faded to zero by its end, so
        // there is no sudden drop.
        Assert.True(output[0] > 0.8f);
        Assert.Equal(0, output[^1]);
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
