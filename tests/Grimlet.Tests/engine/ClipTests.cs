/*
 * Checks how ClipPlayer moves the joints of a small body: play modes, speed, events, fades and
 * paired joints. Body builds an object with one arm at the shoulder, and Lift supplies a clip
 * whose position key is added to that rest position. Tests start a clip, advance time with Play or
 * Step, or pose the body directly with Sample, and then read the arm's transform.
 */
namespace Grimlet.Tests;

public sealed class ClipTests : EngineTest
{
    private static readonly Vector3 shoulder = new(1, 2, 0);

    /// <summary>
    /// The clip lasts one second and rises by 4. After 2.5 seconds a loop is halfway through its
    /// third round, at height 2; at half speed it has run 1.25 rounds and stands at height 1.
    /// </summary>
    [Theory]
    [InlineData(ClipMode.Once, 1, false, 1, 4)]
    [InlineData(ClipMode.Hold, 1, true, 1, 4)]
    [InlineData(ClipMode.Loop, 1, true, 3, 2)]
    [InlineData(ClipMode.Loop, 0.5f, true, 2, 1)]
    public void AClipRunsByItsModeAndItsPlayersSpeed(ClipMode mode, float speed, bool stillPlays, int rounds, float height)
    {
        var (player, bystander) = (Body(), Body());
        var clip = Lift(mode);
        var (early, last) = (0, 0);
        player.SetSpeed(clip.Name, speed);
        player.AddEvent(clip.Name, "Early", 0.1f, () => early++);
        player.AddEvent(clip.Name, "Last", 0.99f, () => last++);
        player.Play(clip);
        // The bystander shares the clip but has no speed or events of its own. Were these kept on
        // the clip, its playing would disturb the player's counts.
        bystander.Play(clip);

        Play(2.5f);

        Assert.Equal((stillPlays, rounds, mode == ClipMode.Loop ? rounds - 1 : 1), (player.IsPlaying, early, last));
        Assert.Equal(shoulder.Y + height, Arm(player).LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void AFadeNeverJumpsAndEndsAtRestWhereTheNewClipIsSilent()
    {
        var player = Body();
        player.Play(Lift(ClipMode.Hold));
        Play(1);
        // Neither clip turns this arm, so the angle set by hand must outlast the fade.
        Arm(player).LocalEuler = new Vector3(0, 40, 0);

        // The new clip moves only a joint that the body lacks, so the arm has nothing to follow
        // and must sink back to its rest position.
        player.FadeTo(ClipBuilder.Loop("Idle", 1).Swing("NoSuchJoint", x: 10), 0.3f);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = Arm(player).LocalPosition.Y;
            Step();
            // Each frame may lower the arm by at most 0.8 of its 4 units and may never raise it.
            Assert.InRange(before - Arm(player).LocalPosition.Y, 0, 0.8f);
        }

        Assert.Equal(shoulder, Arm(player).LocalPosition);
        Assert.Equal(40, Arm(player).LocalEuler.Y, 0.01f);
    }

    [Fact]
    public void AnEventThatStartsAnotherClipCutsOffTheRest()
    {
        var player = Body();
        player.AddEvent("Lift", "First", 0.51f, () => player.Play(ClipBuilder.Loop("Idle", 1)));
        // Both events fall due within the same step, so the second is cut off only if the player
        // notices that the first has changed the clip.
        player.AddEvent("Lift", "Second", 0.52f, () => Errors.Add("The second event fired."));
        player.Play(Lift(ClipMode.Once));

        Play(2);

        Assert.Equal("Idle", player.Current?.Name);
    }

    [Fact]
    public void APairMirrorsItsPosesAndStridesInTurn()
    {
        var player = Body();
        var (right, left) = (Arm(player), player.Object.AddChild("ArmL", shoulder with { X = -1 }).Transform);

        player.Sample(ClipBuilder.Once("Spread", 1).At(0.5f).Move("Arm*", x: 1).Turn("Arm*", z: 30), 0.5f);
        // The left arm mirrors the move: 1 + 1 gives 2 on the right, -1 - 1 gives -2 on the left.
        // The turns are 30 and -30, which reads as 330, so they add up to 360.
        Assert.Equal((2, -2), (right.LocalPosition.X, left.LocalPosition.X));
        Assert.Equal(360, right.LocalEuler.Z + left.LocalEuler.Z, 0.01f);

        player.Sample(ClipBuilder.Loop("Walk", 1).Stride("Arm*", x: 30), 0.25f);
        // A quarter into the loop one arm is at its full swing forward and the other at its full
        // swing back, where -30 reads as 330.
        Assert.Equal((30, 330), (Maths.Round(right.LocalEuler.X), Maths.Round(left.LocalEuler.X)));
    }

    private static Clip Lift(ClipMode mode) =>
        new("Lift", 1, mode, [Track.Keyed("ArmR", Channel.Position, new Key(0, Vector3.Zero), new Key(1, Vector3.UnitY * 4, Ease.Linear))]);

    private static Transform Arm(ClipPlayer player) => player.Object.Child("ArmR").Transform;

    private static ClipPlayer Body()
    {
        var body = Spawn("Body");
        body.AddChild("ArmR", shoulder);
        return body.Add<ClipPlayer>();
    }
}
