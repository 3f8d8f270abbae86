/*
 * Gathers tracing, camera and time effects, random helpers, list helpers, object encoding and
 * device queries. The tracing calls vanish from callers built without the tracing symbol, so their
 * arguments must not have side effects the game relies on. SlowMotion and EndVignette form a pair:
 * the first turns the vignette on and brings the time scale back by itself, but the vignette stays
 * until the second is called.
 */
using System.Diagnostics;

namespace Grimlet.Game;

/// <summary>Small helpers that every part of the game may use.</summary>
public static partial class TolvarUtils
{
    /// <summary>Define it to follow the game on the console. Without it, the calls and their arguments are not compiled.</summary>
    private const string Tracing = "GRIMLET_TRACE";

    [Conditional(Tracing)]
    public static void Log(object message) => Console.WriteLine(message);

    [Conditional(Tracing)]
    public static void Log(object message, Color color) => Console.WriteLine(message);

    [Conditional(Tracing)]
    public static void LogError(object message) => Console.Error.WriteLine(message);

    [Conditional(Tracing)]
    public static void DrawLine(Vector3 startPos, Vector3 endPos, Color color, float duration) { }

    [Conditional(Tracing)]
    public static void ShowMessage(string title, string msg) { }

    [Conditional(Tracing)]
    public static void ShowNoAdAvailable() { }

    /// <summary>The strength is in degrees. It runs in a pause too.</summary>
    public static void ShakeCamera(float strength, int vibrato, float randomness, float time) =>
        LevelSettings.instance.gameCamera.Transform.ShakeRotation(time, new Vector3(strength), vibrato, randomness).Unscaled();

    public static void InterpolateTransform(ISceneItem obj, Vector3 endPosition, Vector3 endRotation, float time)
    {
        obj.Object.Transform.MoveTo(endPosition, time);
        obj.Object.Transform.TurnTo(endRotation, time);
    }

    public static void SlowMotion()
    {
        const float slow = 0.3f;
        var battle = LevelSettings.instance;
        battle.guiManager.ActivateVignette(true);
        // Both tweens run unscaled, since they drive the very time scale that would otherwise
        // alter their own pace.
        Tween.Value(battle, Time.Scale, slow, 1, static scale => Time.Scale = scale).Eased(Ease.InFlash).Unscaled();
        // This starts from the constant because the arguments are read at once, when Time.Scale
        // has not yet slowed. Its delay of 5 leaves the first tween, which lasts 1, time to
        // finish.
        Tween.Value(battle, slow, 1, 0.3f, static scale => Time.Scale = scale).Delayed(5).Eased(Ease.InOutCubic).Unscaled();
    }

    public static void EndVignette()
    {
        LevelSettings.instance.guiManager.ActivateVignette(false);
        LevelSettings.instance.guiManager.ShowActionUI();
    }

    /// <summary>
    /// The chance is in percent: 30 wins when the draw is 30 or less, and 100 wins on every draw.
    /// </summary>
    public static bool Lotery(float percentage) => percentage >= Chance.Rules.Range(0f, 100f);

    public static bool CheckTouchHold()
    {
        foreach (var touch in Touches.Current)
        {
            // One finger that rests or moves is enough; a touch in another stage does not count as
            // a hold.
            if (touch.Stage is TouchStage.Moved or TouchStage.Still) return true;
        }
        return false;
    }

    public static void Shuffle<T>(IList<T> list)
    {
        // Each pass settles slot i - 1 with an item from the slots up to and including it. The
        // item may swap with itself, which must stay possible for every order to be equally
        // likely. Lists of none or one are left alone.
        for (var i = list.Count; i > 1; i--)
        {
            var j = Chance.Rules.Range(0, i);
            (list[j], list[i - 1]) = (list[i - 1], list[j]);
        }
    }

    public static void ReduceList<T>(List<T> list, int maxItems)
    {
        // Trims the caller's own list and keeps its head: 5 items with a limit of 3 lose the last
        // 2.
        if (list.Count > maxItems) list.RemoveRange(maxItems, list.Count - maxItems);
    }

    public static byte[]? ToByteArray(object? obj) => obj is null ? null : ObjectCodec.Encode(obj);

    /// <summary>
    /// Null data gives the default of T, so 0 for an int; other data must hold an object that can
    /// be cast to T.
    /// </summary>
    public static T? FromByteArray<T>(byte[]? data) => data is null ? default : (T)ObjectCodec.Decode(data);

    public static string GetAndroidAdID() => Md5Sum(Services.Device.Id).ToUpperInvariant();

    /// <summary>The first 80 characters of a web page, or an empty text.</summary>
    public static string GetHtmlFromUri(string resource) => string.Concat((Services.Device.FetchPage(resource) ?? "").Take(80));

    /// <summary>
    /// Any page without the marker counts as no connection, and so does a failed fetch, which
    /// yields an empty text. The marker must lie within the page's first 80 characters.
    /// </summary>
    public static bool CheckInternet() =>
        GetHtmlFromUri(Settings.Current.ProbePage).Contains(Settings.Current.ProbeMarker, StringComparison.Ordinal);
}
