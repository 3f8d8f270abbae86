namespace Grimlet.Tests;

internal static class TutorialPlay
{
    public static IEnumerable<FTUE_STEP_NAME> ReportedSteps(this GameDriver game) =>
        game.Events().Where(sent => sent.Name == "TutorialStep").Select(sent => (FTUE_STEP_NAME)(int)sent.Parameters["ftueStepNumber"]!);

    /// <summary>The first level is open to play, with what the tutorial gives and no more, and no step was reported twice.</summary>
    public static void AssertTutorialEndedCleanly(this GameDriver game)
    {
        game.WaitUntil(() => game.CanTap("StartBattle") && game.CanTap("Pause"));
        var user = UserManager.instance;
        Assert.Equal([ELEMENT_TYPE.ARROW_DEFAULT, ELEMENT_TYPE.ARROW_FIRE, ELEMENT_TYPE.ARROW_ELECTRIC],
            user.selectedArrows.Select(slot => slot.arrow.type));
        Assert.Equal((GachaManager.TutorialGold - Tables.Cards.Common.Gold[0], 0), (user.gold, user.gems));
        Assert.Equal((1, 1), (user.selectedBow, user.selectedBracer));
        Assert.Equal(Enumerable.Range(1, (int)FTUE_STEP_NAME.ApareceConstruyeTorres_2), game.ReportedSteps().Select(step => (int)step));
    }
}
