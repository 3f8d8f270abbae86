using System.Globalization;

namespace Grimlet.Game;

/// <summary>Typed access to the preferences. A boolean is the float 1 or 0; a date is text that no system language changes.</summary>
public static class TypedPrefs
{
    public static void SetBool(string name, bool booleanValue) => Preferences.SetFloat(name, booleanValue ? 1 : 0);

    public static bool GetBool(string name, bool defaultValue = false) => Preferences.GetFloat(name, defaultValue ? 1 : 0) == 1;

    public static void SetInt(string name, int intValue) => Preferences.SetInt(name, intValue);

    public static int GetInt(string name, int defaultValue = 0) => Preferences.GetInt(name, defaultValue);

    public static void SetFloat(string name, float floatValue) => Preferences.SetFloat(name, floatValue);

    public static float GetFloat(string name, float defaultValue = 0) => Preferences.GetFloat(name, defaultValue);

    public static void SetString(string name, string stringValue) => Preferences.SetString(name, stringValue);

    public static string GetString(string name, string defaultValue = "") => Preferences.GetString(name, defaultValue);

    public static void SetDate(string name, DateTime date) => SetString(name, date.ToString("G", CultureInfo.InvariantCulture));

    /// <summary>The earliest date when the key is absent, is no date, or lies so late that adding a timer to it would overflow.</summary>
    public static DateTime GetDate(string name) =>
        DateTime.TryParse(GetString(name), CultureInfo.InvariantCulture, out var date) && date.Year < DateTime.MaxValue.Year
            ? date
            : DateTime.MinValue;
}
