/*
 * Exercises the preferences store, the lock on its folder and the analytics log against real files
 * in the folder that FolderTest provides. A value set through Preferences or TypedPrefs reaches
 * preferences.json by a Flush or as frames pass, and the save before it stays in
 * preferences.json.bak. Reopen starts the store again and can first run an action, which the tests
 * use to damage the file. Recovery reports to Mends and failed writes to Errors, and tests that
 * provoke either clear the list once it is checked.
 */
using System.Text.Json.Nodes;

namespace Grimlet.Tests;

public sealed class StorageTests : FolderTest
{
    private const string Main = "preferences.json";

    [Fact]
    public void ValuesOutliveTheRunInTheAgreedShape()
    {
        TypedPrefs.SetInt("count", -3);
        TypedPrefs.SetBool("flag", true);
        TypedPrefs.SetFloat("half", 0.5f);
        TypedPrefs.SetString("name", "ñu");
        Reopen();

        // A bool is kept among the floats as 1, and letters outside ASCII are written as they are,
        // not escaped.
        Assert.Equal("""{"version":1,"ints":{"count":-3},"floats":{"flag":1,"half":0.5},"strings":{"name":"ñu"}}""", ReadFile(Main));
        Assert.Equal((-3, "ñu", 7), (TypedPrefs.GetInt("count"), TypedPrefs.GetString("name"), TypedPrefs.GetInt("absent", 7)));
        // The fallback counts only for an absent key: the stored 0.5 reads as false although true
        // is offered.
        Assert.Equal((true, false, true),
            (TypedPrefs.GetBool("flag"), TypedPrefs.GetBool("half", true), TypedPrefs.GetBool("absent", true)));
    }

    [Fact]
    public void TheDiskOnlyEverHoldsWholeFrames()
    {
        HashSet<int> seen = [];
        // Runs until twenty different frames have been read from disk. A save made between the two
        // SetInt calls would show paid one ahead of granted, and the sleep widens that gap.
        for (var frame = 1; seen.Count < 20; frame++)
        {
            Assert.True(frame < 100_000, "Frames do not reach the disk by themselves.");
            Preferences.SetInt("paid", frame);
            Thread.Sleep(1);
            Preferences.SetInt("granted", frame);
            Step();
            if (!File.Exists(Folder.PathOf(Main))) continue;

            // Sharing write and delete lets the store replace the file while it is being read
            // here.
            using var file = File.Open(Folder.PathOf(Main), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var ints = JsonNode.Parse(file)!["ints"]!;
            Assert.Equal((int)ints["paid"]!, (int)ints["granted"]!);
            seen.Add((int)ints["paid"]!);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"version":1,"ints":{"gold":2""")]
    [InlineData("\0\0\0\u00ff")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"version":1,"ints":null,"floats":{},"strings":{}}""")]
    [InlineData("""{"version":1,"ints":{},"floats":{"a":1e999},"strings":{}}""")]
    [InlineData("""{"version":1,"ints":{},"floats":{},"strings":{"a":null}}""")]
    [InlineData("""{"version":1,"ints":{},"floats":{},"strings":{"a":"\ud800"}}""")]
    public void DamagedPreferencesAreSetAsideAndTheBackupIsUsed(string damage)
    {
        // The second save moves the first into the backup, so the main file holds 2 and the backup
        // 1.
        Save("gold", 1);
        Save("gold", 2);
        Reopen(() => WriteFile(Main, damage));

        Assert.Equal(1, Preferences.GetInt("gold"));
        // The backup must still give 1 after this save, which shows that the damaged text was not
        // rotated into it.
        Save("gold", 3);
        Reopen(() => WriteFile(Main, "damaged again"));

        Assert.Equal(1, Preferences.GetInt("gold"));
        // The second damaged file gets a name of its own, so the first one set aside keeps its
        // text.
        Assert.Equal(damage, ReadFile(Main + ".damaged"));
        Assert.Equal(2, Mends.Count(line => line.StartsWith($"{Main} was damaged, and was set aside as ", StringComparison.Ordinal)));
        Mends.Clear();
    }

    [Fact]
    public void OfADamagedFileEveryValueThatStillReadsIsKeptAndTheRestComesFromTheBackup()
    {
        foreach (var value in (int[])[1, 2])
        {
            foreach (var key in (string[])["gold", "gems", "cut"]) Preferences.SetInt(key, value);
            Preferences.SetString("name", $"name {value}");
            Assert.True(Preferences.Flush());
        }
        // Only gold reads: 1e309 is beyond a double, and the 2 of cut ends with the text, so more
        // digits may have followed. With name, which is missing altogether, three values come from
        // the backup.
        Reopen(() => WriteFile(Main, """{"version":1,"ints":{"gold":2,"gems":1e309,"cut":2"""));

        Assert.Equal(
            (2, 1, 1, "name 1"), (Preferences.GetInt("gold"), Preferences.GetInt("gems"), Preferences.GetInt("cut"), Preferences.GetString("name")));
        Assert.EndsWith("1 values in it could still be read, and 2 could not.", Mends[0], StringComparison.Ordinal);
        Assert.Equal("3 values that preferences.json had lost were taken from preferences.json.bak.", Mends[1]);
        Mends.Clear();

        Reopen(() => WriteFile(Main, """{"version":1,"ints":{},"floats":{},"strings":{"record":"{\"levels\":[1,2"""));
        Assert.Equal("""{"levels":[1,2""", Preferences.GetCutShortString("record"));
        Mends.Clear();
    }

    [Fact]
    public void AFailedWriteKeepsTheOldSaveIsReportedAndIsTriedAgain()
    {
        Save("gold", 1);
        var before = ReadFile(Main);
        // A folder sitting on the name of the .new file makes the write fail while the main file
        // is still untouched.
        var obstacle = Directory.CreateDirectory(Folder.PathOf(Main + ".new"));
        Preferences.SetInt("gold", 2);

        Assert.False(Preferences.Flush());
        Assert.Equal(before, ReadFile(Main));
        Assert.Contains("could not be saved", ReadFile("errors.log"));

        Errors.Clear();
        obstacle.Delete();
        // No value is set again, so the failed Flush must have kept the 2 waiting.
        Assert.True(Preferences.Flush());
        Assert.Contains("\"gold\":2", ReadFile(Main));
    }

    [Fact]
    public void ASecondCopyAndAnUnwritableFolderAreRefused()
    {
        // A plain file cannot have a folder beneath it, so file/saves cannot be created.
        WriteFile("file", "");
        Assert.Contains("Another copy", Assert.Throws<DataFolderException>(() => DataFolder.Open(Folder.Location)).Message);
        Assert.Contains("cannot be written",
            Assert.Throws<DataFolderException>(() => DataFolder.Open(Folder.PathOf("file/saves"))).Message);
    }

    [Fact]
    public void TheAnalyticsFileStaysUnderItsCapAndKeepsTheNewestWholeLines()
    {
        var filler = new string('x', 10_000);
        for (var i = 0; i < 500; i++) Services.Analytics.Record("Event", [new("number", i), new("filler", filler)]);

        // TakeLast runs through the whole sequence, so each line is parsed and one cut in half
        // would throw.
        var numbers = File.ReadLines(Folder.PathOf(LocalAnalytics.FileName))
            .Select(line => (int)JsonNode.Parse(line)!["parameters"]!["number"]!);
        Assert.Equal(Enumerable.Range(400, 100), numbers.TakeLast(100));
        Assert.InRange(new FileInfo(Folder.PathOf(LocalAnalytics.FileName)).Length, 0, LocalAnalytics.MaxBytes);
    }

    private static void Save(string key, int value)
    {
        Preferences.SetInt(key, value);
        Assert.True(Preferences.Flush());
    }
}
