namespace Grimlet.Tests;

/// <summary>A real game in a process of its own is killed at each moment, and started again on what it left.</summary>
public sealed class ClosingTests
{
    [Theory]
    [InlineData(Cut.OnTheVictoryPanel)]
    [InlineData(Cut.MidSpin)]
    [InlineData(Cut.DeliveredUnsaved)]
    [InlineData(Cut.ChestWhileTheDiskRefuses)]
    [InlineData(Cut.OnTheTutorialsVictoryPanel)]
    [InlineData(Cut.InTheArmouryLesson)]
    [InlineData(Cut.QuiverChosen)]
    public void AGameKilledAtAnyOfTheseKeepsWhatWasEarnedOrPaidAndGivesNothingTwice(Cut cut)
    {
        var (atCut, after) = new CutTrial(new Chance((int)cut)).Run(cut);

        // What the trial holds the folder to, it says itself; here only that the cut was where it should be.
        Assert.Equal(cut is Cut.MidSpin or Cut.OnTheTutorialsVictoryPanel, atCut != after);
    }
}
