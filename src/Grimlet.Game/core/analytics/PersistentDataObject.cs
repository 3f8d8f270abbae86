/*
 * Holds the latest value of each analytics parameter in memory, in one dictionary per type of
 * value. Game code writes through the setters, and EventParams and AnalyticsManager read while an
 * event is built. A value stays until it is written again, so it can go out with many events.
 */
namespace Grimlet.Game;

/// <summary>The current values of the analytics parameters. One that was never set reads as false, 0 or an empty text.</summary>
public sealed class PersistentDataObject : Singleton<PersistentDataObject>
{
    private readonly Dictionary<BOOL_PARAMS, bool> boolDictionary = [];
    private readonly Dictionary<INT_PARAMS, int> intDictionary = [];
    private readonly Dictionary<STRING_PARAMS, string> stringDictionary = [];

    public FTUE_STEP_NAME currentStep;

    /// <summary>Records the screen that the player is going to.</summary>
    public static void SetScreen(SCREENS screen)
    {
        instance.SetString(STRING_PARAMS.screenNext, screen.ToString());
        // A default parameter, so events built from here on carry the new screen.
        instance.SetString(STRING_PARAMS.commonScreen, screen.ToString());
    }

    public void SetBool(BOOL_PARAMS key, bool value) => boolDictionary[key] = value;

    public void SetInt(INT_PARAMS key, int value) => intDictionary[key] = value;

    public void SetString(STRING_PARAMS key, string value) => stringDictionary[key] = value;

    public bool GetBool(BOOL_PARAMS key) => boolDictionary.GetValueOrDefault(key);

    public int GetInt(INT_PARAMS key) => intDictionary.GetValueOrDefault(key);

    public string GetString(STRING_PARAMS key) => stringDictionary.GetValueOrDefault(key, "");

    /// <summary>
    /// Keeps the field and both parameters in agreement; assigning currentStep directly would leave
    /// the parameters at the earlier step.
    /// </summary>
    public void SetFtueStep(FTUE_STEP_NAME step)
    {
        currentStep = step;
        SetInt(INT_PARAMS.ftueStepNumber, (int)step);
        SetString(STRING_PARAMS.ftueStepName, step.ToString());
    }

    public FTUE_STEP_NAME GetFtueStep() => currentStep;
}
