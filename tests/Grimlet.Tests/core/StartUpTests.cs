/*
 * Starts the whole game through a GameDriver and checks what a start settles: the device kind, the
 * first session's deadlines, the stored fields, the badges and the title's handling of touches.
 * Each test owns its driver and disposes it at the end. State is read through the GameManager
 * singleton, while Restart and RestartWith carry the saved preferences from one start to the next.
 * The last test needs a driver only to collect the error that merging text files reports.
 */
using System.Globalization;
using System.Reflection;

namespace Grimlet.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// Looked up at each use, so that code after a restart reads the instance current by then and
    /// not one from before.
    /// </summary>
    private static GameManager Game => GameManager.instance;

    /// <summary>
    /// The width is 1.85, 1.55 and about 2.22 times the height, so each row falls in a different
    /// band of ratios.
    /// </summary>
    [Theory]
    [InlineData(1850, 1000, DEVICE_TYPE.PHONE)]
    [InlineData(1550, 1000, DEVICE_TYPE.TABLET)]
    [InlineData(2400, 1080, DEVICE_TYPE.LARGE_PHONE)]
    public void TheScreensShapePicksTheDevice(int width, int height, DEVICE_TYPE expected)
    {
        using var game = new GameDriver(new PlayOptions { Width = width, Height = height });
        Assert.Equal(expected, Game.deviceType);
    }

    [Theory]
    [InlineData("en-US", "es-ES")]
    [InlineData("es-ES", "th-TH")]
    [InlineData("ar-SA", "fi-FI")]
    public void TheFirstStartsDeadlinesHoldWhenTheSystemLanguageChanges(string first, string second)
    {
        var original = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(first);
            using var game = new GameDriver(new PlayOptions { StartTime = new DateTimeOffset(2027, 2, 3, 23, 59, 0, TimeSpan.Zero) });
            Assert.True(Game.firstSession);

            CultureInfo.CurrentCulture = new CultureInfo(second);
            // The second start falls on 4 February at 23:59, a day after the first. The deadlines
            // below must still count from the first: two days for the starter pack, fourteen for
            // the event offer, and the next midnight for the spin.
            game.Restart(() => game.MoveClock(TimeSpan.FromDays(1)));

            Assert.False(Game.firstSession);
            // Month first with a Gregorian year, whichever culture wrote it. Text formatted under
            // th-TH or ar-SA would carry another calendar's year and be misread after the switch.
            Assert.Equal("02/05/2027 23:59:00", Preferences.GetString("TIME_STARTER_PACK"));
            Assert.Equal((new DateTime(2027, 2, 17, 23, 59, 0), new DateTime(2027, 2, 4)), (Game.timeEventOffer, Game.nextSpinRefresh));
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
    }

    [Fact]
    public void EveryStoredFieldComesBackFromItsOwnKey()
    {
        using var game = new GameDriver();
        string[] transient =
            ["notchLeft", "notchRight", "notchTop", "notchBottom", "isPaused", "showInterstitial", "recoverHand", "canLoadData"];
        string[] fixedAtStart = ["firstSession", "timeStarterPack", "timeEventOffer", "sensivity"];
        var fields = typeof(GameManager).GetFields().Where(field => !transient.Contains(field.Name) && !fixedAtStart.Contains(field.Name))
            .ToList();
        // The index runs over all the fields, so no two ints and no two dates get the same value,
        // and two fields sharing a key would show up as a mismatch.
        foreach (var (index, field) in fields.Index())
        {
            if (field.FieldType == typeof(int)) field.SetValue(Game, index + 1);
            if (field.FieldType == typeof(DateTime)) field.SetValue(Game, new DateTime(2027, 3, 4, 15, 0, 0).AddMinutes(index));
            if (field.FieldType == typeof(bool)) field.SetValue(Game, !(bool)field.GetValue(Game)!);
        }
        // Found by name, so a new public method called Update-something or something-Done joins
        // the test by itself. Its parameters must be bool, string or something an int converts to,
        // or Invoke throws.
        var writers = typeof(GameManager).GetMethods().Where(method => method.Name.StartsWith("Update") || method.Name.EndsWith("Done"));
        foreach (var writer in writers)
        {
            var arguments = writer.GetParameters().Select(p =>
                p.ParameterType == typeof(bool) ? true : p.ParameterType == typeof(string) ? writer.Name : (object)writer.Name.Length);
            writer.Invoke(Game, [.. arguments]);
        }
        // Taken after the writers have run, because their arguments replace some of the values set
        // above.
        var before = Values();

        game.Restart();

        Assert.Equal(before, Values());

        List<string> Values() =>
            [.. fields.Where(IsStored).Select(field => $"{field.Name} {field.GetValue(Game)}")];

        // The language is the system's at every start.
        static bool IsStored(FieldInfo field) =>
            field.FieldType.IsValueType || field.FieldType == typeof(string) && field.Name != nameof(GameManager.currentLanguage);
    }

    [Fact]
    public void ABadgeThatWasOnAtStartCanBeSwitchedOff()
    {
        using var game = new GameDriver();
        game.RestartWith(saved => (saved["floats"]!["NEW_ITEM"], saved["floats"]!["NEW_ORB"]) = (1, 1));
        Game.UpdateNewItem(false);
        Game.UpdateNewOrb(false);

        Assert.False(Game.newItem || Game.newOrb);
    }

    [Fact]
    public void TheTitleIgnoresEarlyTouchesAndStartsOnceForTwoFingers()
    {
        using var game = new GameDriver();
        var title = Scenes.FindAll<InitDirector>().Single();
        game.Wait(1.2f);
        game.Tap("TouchToStart");
        Assert.False(title.touched);

        game.Wait(0.4f);
        // Both fingers go down before the one Step, so a single frame sees two touches and must
        // still subscribe only one fade handler.
        World.Current.Input.Press(0, new Vector2(100));
        World.Current.Input.Press(1, new Vector2(200));
        game.Step();
        Assert.Equal(1, FadeBlack.OnFadeBlack.Count);

        game.Wait(0.6f);
        Assert.Matches("^TIP([1-9]|1[0-9]|2[0-6])$", title.loadingScreen.tipsText.Term);
        Assert.Equal((true, 0), (title.loadingScreen.IsRunning, FadeBlack.OnFadeBlack.Count));
    }

    [Fact]
    public void ATermDefinedInTwoFilesIsAnError()
    {
        using var game = new GameDriver();
        Dictionary<string, Translation> terms = new() { ["PLAY"] = new Translation("Play", "Jugar") };
        TextFiles.Merge([("a.json", terms), ("b.json", terms)]);

        Assert.Contains("both a.json and b.json", Assert.Single(game.TakeErrors()));
    }
}
