namespace Grimlet.Game;

public static class TutorialHook
{
    /// <summary>When the tutorial is at <paramref name="from"/>, reports the player's steps and moves it on. Says whether it did.</summary>
    public static bool Pass(
        TutorialManager.TUTORIAL_STEPS from, TutorialManager.TUTORIAL_STEPS to, params ReadOnlySpan<FTUE_STEP_NAME> reports)
    {
        if (!TutorialManager.IsAt(from)) return false;
        foreach (var report in reports) AnalyticsManager.ReportStep(report);
        return TutorialManager.Advance(from, to);
    }
}
