using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Grimlet.Tools;

/// <summary>The kinds of damage that once cost a whole save for one bad part.</summary>
public enum Harm
{
    /// <summary>A number that no int holds, in a key that no purchase counts.</summary>
    HugeNumber,

    OneByteShort,

    /// <summary>The saved record cut off, or with noise in it, inside a file that is still well formed.</summary>
    RecordDamaged,

    /// <summary>A sparse file of 3 GB in place of the backup.</summary>
    HugeBackup,

    /// <summary>A sparse file of 3 GB in place of the latest file.</summary>
    HugeLatest,

    /// <summary>Balances and counts below 0, and a level beyond the last.</summary>
    OutOfRange,
}

/// <summary>Deals one <see cref="Harm"/> to a folder.</summary>
public sealed class TargetedHarm(Chance chance)
{
    public const string Save = "preferences.json";
    public const string Backup = Save + ".bak";

    /// <summary>Read by nothing that <see cref="Holdings"/> counts.</summary>
    private static readonly string[] Counted = ["SALES_AMOUNT", "GRIMLETS_GAINED"];

    /// <summary>Returns what it did.</summary>
    public string Deal(Harm harm, ScratchFolder folder)
    {
        var save = folder.PathOf(Save);
        var text = File.ReadAllText(save);
        switch (harm)
        {
            case Harm.HugeNumber:
                var keys = JsonNode.Parse(text)!["ints"]!.AsObject().Select(member => member.Key).Except(Counted).ToList();
                var key = chance.Pick(keys);
                File.WriteAllText(save, Regex.Replace(text, $"\"{Regex.Escape(key)}\":-?\\d+", $"\"{key}\":1e309"));
                return $"{Save} with {key} = 1e309";
            case Harm.OneByteShort:
                File.WriteAllText(save, text[..^1]);
                return $"{Save} one byte short";
            case Harm.RecordDamaged:
                return $"{Save} with its record {DamageRecord(save)}";
            case Harm.HugeBackup or Harm.HugeLatest:
                var file = folder.PathOf(harm == Harm.HugeBackup ? Backup : Save);
                using (var huge = File.Open(file, FileMode.Create)) huge.SetLength(3L << 30);
                return $"{Path.GetFileName(file)} 3 GB long";
            default:
                File.WriteAllText(save, OutOfRange(text));
                return $"{Save} with balances and counts below 0 and LEVEL {int.MaxValue}";
        }
    }

    private static string OutOfRange(string text)
    {
        var preferences = JsonNode.Parse(text)!;
        var record = JsonNode.Parse((string)preferences["strings"]!["GameData"]!)!;
        (record["userInfo"]!["gold"], record["userInfo"]!["gems"], record["userInfo"]!["orbs"]) = (-100, -5, -1);
        preferences["strings"]!["GameData"] = record.ToJsonString();
        (preferences["ints"]!["STARS"], preferences["ints"]!["ENERGY"], preferences["ints"]!["LEVEL"]) = (-5, -5, int.MaxValue);
        return preferences.ToJsonString();
    }

    private string DamageRecord(string save)
    {
        var preferences = JsonNode.Parse(File.ReadAllText(save))!;
        var record = (string)preferences["strings"]!["GameData"]!;
        var from = chance.Range(1, record.Length);
        var to = Math.Min(record.Length, from + chance.Range(1, 200));
        var noise = chance.Value < 0.5f;
        var letters = string.Concat(Enumerable.Range(from, to - from).Select(_ => (char)chance.Range(32, 127)));
        preferences["strings"]!["GameData"] = noise ? record[..from] + letters + record[to..] : record[..from];
        File.WriteAllText(save, preferences.ToJsonString());
        return noise ? $"noisy from {from} to {to}" : $"cut off at {from}";
    }
}
