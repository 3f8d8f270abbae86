namespace Grimlet.Game;

public sealed partial class AnalyticsManager
{
    /// <summary>Records a first-time step and reports it.</summary>
    public static void ReportStep(FTUE_STEP_NAME step)
    {
        PersistentDataObject.instance.SetFtueStep(step);
        instance.TutorialStep();
    }

    /// <summary>Reports a step only when the recorded one is <paramref name="previous"/>, and tells whether it did.</summary>
    public static bool ReportStepAfter(FTUE_STEP_NAME previous, FTUE_STEP_NAME step)
    {
        if (PersistentDataObject.instance.currentStep != previous) return false;
        ReportStep(step);
        return true;
    }

    public void FirstInteraction() => Send(VersionOnly(), "FirstInteract");

    public void TutorialStart() => Send(VersionOnly());

    public void TutorialComplete() => Send(VersionOnly());

    /// <summary>Every step up to the recorded one is sent once in the life of the installation, skipped ones included.</summary>
    public void TutorialStep(bool withTries = false, bool withReward = false, bool isWave = false)
    {
        var game = GameManager.instance;
        var target = GetInt(INT_PARAMS.ftueStepNumber);
        TolvarUtils.Log((game.ftueStep < target ? "FTUE-STEP-SENT: " : "FTUE_STEP-FAILED: ") + GetString(STRING_PARAMS.ftueStepName));
        while (game.ftueStep < target)
        {
            game.ftueStep++;
            TolvarUtils.Log($"MANDANDO FTUESTEPNUMBER: {game.ftueStep}");
            game.UpdateGameStepInfo();
            Send(VersionOnly().Add(nameof(INT_PARAMS.ftueStepNumber), game.ftueStep));
        }
    }

    private static EventParams VersionOnly() => new EventParams().Add(STRING_PARAMS.clientVersion);
}
