/*
 * Checks Turns, which times a scene and a reference by turns so that a busy machine weighs on
 * both. The tests stand in for the machine: a callback fills in a turn of reference frames and Add
 * hands over the scene's frames one by one. The first frames of a turn are made slow, as after a
 * switch, and must be dropped. Disagreement compares the even turns with the odd ones and should
 * be large only when the measure can't be relied on.
 */
namespace Grimlet.Tests;

public sealed class TurnsTests
{
    /// <summary>A machine whose speed changes between turns, and whose first frames after a switch are slow.</summary>
    private static Turns Measured(Func<int, double> battleFrame, Func<int, double> slowdown, int frames)
    {
        var turn = 0;
        var turns = new Turns(reference =>
        {
            // With a slowdown of 2, the dropped frames take 100 and the kept ones 20.
            for (var i = 0; i < reference.Length; i++) reference[i] = 10 * slowdown(turn) * (i < Turns.Dropped ? 5 : 1);
            // The speed belongs to the turn and not to the frame, so it changes only here, once a
            // turn of the reference is filled.
            turn++;
        });
        for (var i = 0; i < frames; i++)
        {
            var inTurn = i % Turns.Length;
            turns.Add(battleFrame(i) * slowdown(turn) * (inTurn < Turns.Dropped ? 5 : 1));
        }
        return turns;
    }

    [Fact]
    public void ALoadThatComesAndGoesFallsOnBothAlike()
    {
        // The three frames left over begin a turn that is never finished, so the count stays at
        // 20. A slow frame of the scene would be 125 or 250, which the list of allowed values
        // below refuses.
        var turns = Measured(_ => 25, turn => turn % 4 < 2 ? 1 : 2, frames: 20 * Turns.Length + 3);

        Assert.Equal(20, turns.Count);
        Assert.All(turns.Scene.Concat(turns.Reference), frame => Assert.True(frame is 25 or 50 or 10 or 20, $"{frame}"));
        // The load cancels out in the ratio: 25 / 10 and 50 / 20 are both 2.5.
        Assert.Equal(2.5, Turns.Median(turns.Scene.Zip(turns.Reference, (battle, reference) => battle / reference)));
        Assert.Equal(0, turns.Disagreement, 3);
        Assert.Equal(0, turns.ReferenceDisagreement, 3);
    }

    [Fact]
    public void ABattleThatGrowsHeavierDoesNotMakeItsHalvesDisagree()
    {
        // A frame grows by 1 for every 8 that pass. Neighbouring turns are nearly alike, so the
        // even and odd halves both meet light and heavy battle.
        var turns = Measured(i => 20 + i / 8.0, _ => 1, frames: 40 * Turns.Length);

        Assert.True(turns.Disagreement < 0.05, $"{turns.Disagreement}");
    }

    [Fact]
    public void AMachineThatChangesSpeedWithinEachTurnMakesTheHalvesDisagree()
    {
        var turn = 0;
        // The reference takes 10 in even turns and 30 in odd ones while the scene stays at 25. The
        // ratio swings between 2.5 and 0.83, so the halves can't agree.
        var turns = new Turns(reference => Array.Fill(reference, turn++ % 2 == 0 ? 10 : 30));
        for (var i = 0; i < 20 * Turns.Length; i++) turns.Add(25);

        Assert.True(turns.Disagreement > 0.5, $"{turns.Disagreement}");
        Assert.True(turns.ReferenceDisagreement > 0.5, $"{turns.ReferenceDisagreement}");
    }

    [Fact]
    public void FramesThatTakeWholeSlicesOfABusyMachineDoNotMakeTheHalvesDisagree()
    {
        // Every kept frame of the reference takes 24 or 28 ms, half and half; one even turn has a 24 more, one odd turn a 28.
        // The halves' medians stand a slice apart, 17%, though the halves agree.
        var turn = 0;
        var turns = new Turns(reference =>
        {
            // The 17% is 28 / 24. Over twenty turns the even half has 31 frames of 24 and 29 of
            // 28, the odd half the reverse, so their means differ by only about half a percent.
            int[] kept = turn switch { 0 => [24, 24, 24, 24, 28, 28], 1 => [24, 24, 28, 28, 28, 28], _ => [24, 24, 24, 28, 28, 28] };
            (reference[0], reference[1]) = (100, 100);
            for (var i = 0; i < kept.Length; i++) reference[Turns.Dropped + i] = kept[i];
            turn++;
        });
        for (var i = 0; i < 20 * Turns.Length; i++) turns.Add(60);

        Assert.True(turns.ReferenceDisagreement < 0.02, $"{turns.ReferenceDisagreement}");
        Assert.True(turns.Disagreement < 0.02, $"{turns.Disagreement}");
    }
}
