/*
 * Converts between text and numbers, times, dates, gem prices and MD5 digests. Number conversions
 * use the invariant culture, so their results do not depend on the device's language.
 */
using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Grimlet.Game;

public static partial class TolvarUtils
{
    private const int MinutesPerGem = 10;

    /// <summary>
    /// UrlEncode turns a space into + and a real plus into %2B, so each + left here stands for a
    /// space.
    /// </summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    /// <summary>
    /// Blank lines are dropped, so an index in the result need not match the line's place in the
    /// file.
    /// </summary>
    public static string[] GetLinesFromFile(string file) => Services.ReadContent(file).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Reads "x,y" or "(x,y)". The comma parts the two numbers, so they have a decimal point in every language.</summary>
    public static Vector2 StringToVector2(string text)
    {
        // Parentheses are stripped only as a pair. Fewer than two parts throws, and parts after
        // the second are ignored.
        var parts = (text is ['(', .. var inner, ')'] ? inner : text).Split(',');
        return new Vector2(StringToFloat(parts[0]), StringToFloat(parts[1]));
    }

    /// <summary>
    /// Both "1,5" and "1.5" give 1.5, but a thousands separator does not survive: "1,234.5" becomes
    /// "1.234.5" and throws.
    /// </summary>
    public static float StringToFloat(string text) => float.Parse(text.Replace(',', '.'), CultureInfo.InvariantCulture);

    public static string FloatToString(float f) => f.ToString(CultureInfo.InvariantCulture);

    public static string RemoveSpecialCharacters(string input) =>
        Keep(input, c => char.IsLetterOrDigit(c) || char.IsWhiteSpace(c) || char.IsSymbol(c) || char.IsSeparator(c)
            || char.IsPunctuation(c));

    public static string RemoveAllSpecialCharacters(string input) => Keep(input, char.IsLetterOrDigit);

    /// <summary>
    /// The arms are tried in order. From 24 up to 25 hours the span stays in hours, so 25h reads
    /// "25h" and a minute more reads "1d 1h".
    /// </summary>
    public static string FormatTime(TimeSpan t) => t switch
    {
        // A span of exactly one unit belongs to the larger form: in the smaller one a whole minute would read "0s".
        { TotalSeconds: < 60 } => $"{t.Seconds}s",
        { TotalMinutes: < 60 } => $"{t.Minutes}m {t.Seconds}s",
        { TotalHours: < 24 } => $"{t.Hours}h {t.Minutes}m",
        { TotalHours: <= 25 } => $"{(int)t.TotalHours}h",
        _ => $"{t.Days}d {t.Hours}h",
    };

    public static int CalculateGemCost(TimeSpan difTime) => CalculateGemCost(difTime.TotalMinutes);

    /// <summary>
    /// A started block costs a whole gem: 20 minutes cost 2, 21 cost 3, and 0 costs nothing.
    /// </summary>
    public static int CalculateGemCost(double minutes) => (int)Math.Ceiling(minutes / MinutesPerGem);

    /// <summary>
    /// Month and day take two decimal digits each, so the numbers sort in the same order as the
    /// dates.
    /// </summary>
    public static int DateToInt(DateTime date) => date.Year * 10000 + date.Month * 100 + date.Day;

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string GetMd5Hash(MD5 md5, string input) => Convert.ToHexStringLower(md5.ComputeHash(Encoding.UTF8.GetBytes(input)));

    /// <summary>
    /// Text with nothing to drop comes back as the same string, without a new allocation.
    /// </summary>
    private static string Keep(string input, Func<char, bool> wanted) => input.All(wanted) ? input : string.Concat(input.Where(wanted));
}
