/*
 * Checks the small language that drives the game from text: scripts that play through, lines that
 * are refused, and errors that must stop a run. Script reads its lines from a reader, acts on the
 * GameDriver and writes what it is asked for to the output, so the tests look at the game through
 * that output or through the exception's message. The last test puts data files to the same
 * demand, that an error tells its place.
 */
namespace Grimlet.Tests;

public sealed class ScriptTests
{
    [Fact]
    public void AScriptPlaysFromTheTitleIntoTheFirstBattle()
    {
        using var game = new GameDriver();
        var output = new StringWriter();
        // The clock goes back four hours between the touch and the battle, so the way into the
        // level mustn't depend on the time of day moving forward.
        new Script(game, output).Play(new StringReader("""
            # The title takes a touch after a second and a half.
            wait 2
            press 640 360
            release
            clock -4h
            wait 8
            expect Scenes.CurrentName 2_Level
            get UserManager.instance.selectedArrows[1].amount
            """));
        // Only the last line, get, matters here; the expect before it throws by itself if the
        // scene is wrong.
        Assert.EndsWith("= 5", output.ToString().Trim());
    }

    [Fact]
    public void TheTitleListsItsTouchAndAutoplayLeadsPastItAfterARestart()
    {
        using var game = new GameDriver();
        var output = new StringWriter();
        // The list must be asked for before the profile line, which leaves the title that it is
        // meant to show.
        new Script(game, output).Play(new StringReader("""
            wait 2
            list
            profile midway
            autoplay tutorial
            expect UserManager.instance.gold 600.0
            """));
        Assert.Contains("tap  Title/TouchToStart", output.ToString());
    }

    [Theory]
    [InlineData("tap Nothing", "Nothing is named Nothing")]
    [InlineData("expect GameManager.instance.energy 99", "is 12")]
    [InlineData("get GameManager.instance.nonsense", "has no nonsense")]
    [InlineData("clock 4x", "s, m, h or d")]
    [InlineData("wait -1", "less than 0")]
    [InlineData("press NaN 5", "not a number")]
    [InlineData("profile 7", "new, midway or finished")]
    [InlineData("dance", "not a script word")]
    public void ABadLineFailsWithItsNumberAndItsReason(string line, string reason)
    {
        using var game = new GameDriver();
        // A good line comes first, so the number in the message must be the bad line's own,
        // counted from 1.
        var error = Assert.Throws<PlayException>(() => new Script(game, TextWriter.Null).Play(new StringReader($"wait 1\n{line}")));
        Assert.StartsWith("line 2", error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void ALoggedErrorFailsTheRun()
    {
        using var game = new GameDriver();
        // Writing to the log throws nothing here. The next step finds the entry and fails, so a
        // script stops even when the game itself carries on.
        ErrorLog.Write("trouble");
        Assert.Contains("trouble", Assert.Throws<PlayException>(() => game.Step()).Message);
    }

    [Fact]
    public void DataWithAnUnknownFieldIsRefusedWithItsFileAndPlace()
    {
        var error = Assert.Throws<InvalidDataException>(() =>
            DataFiles.Parse<LevelPlan.Pool>("pool.json", "{ \"at\": [1, 2],\n\"radios\": 3 }"));
        Assert.StartsWith("pool.json, line 2, at $.radios", error.Message);
    }
}
