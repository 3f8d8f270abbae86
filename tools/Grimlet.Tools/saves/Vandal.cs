/*
 * Damage picks one of three ways to harm a file: delete it, Corrupt its raw bytes, or Edit its
 * JSON so that it still parses. Each way returns a phrase saying what was done. DamageTrial puts
 * it into the name of the attempt and looks in it for "$.", the start of a JSON path, to recognise
 * an edit.
 */
using System.Text.Json.Nodes;

namespace Grimlet.Tools;

/// <summary>Damages a file as a failing disk or a careless editor would.</summary>
public sealed class Vandal(Chance chance)
{
    /// <summary>
    /// Each entry is JSON text, so strings carry their own quotes. All must parse, because Spoil
    /// parses the whole list to compare kinds.
    /// </summary>
    private static readonly string[] OddValues =
    [
        "null", "-1", "-2", "0", "1", "2", "3", "7", "11", "58", "99", "2147483647", "-2147483648", "99999999999", "0.5", "1e39", "true",
        "\"\"", "\"text\"", "\"01/01/0001 00:00:00\"", "\"12/31/9999 23:59:59\"", "[]", "[null]", "{}",
    ];

    /// <summary>Returns what it did.</summary>
    public string Damage(string file)
    {
        if (chance.Value < 0.04f)
        {
            File.Delete(file);
            return "deleted";
        }
        var content = File.ReadAllBytes(file);
        // Only a file that starts as a JSON object can be edited; any other is always corrupted.
        if (content is [(byte)'{', ..] && chance.Value < 0.5f) return Edit(file);
        var (harm, damaged) = Corrupt(content);
        File.WriteAllBytes(file, damaged);
        return harm;
    }

    /// <summary>
    /// Puts each child before its own descendants and leaves out the root, so every node returned
    /// has a parent. JSON nulls are null references here, and OfType drops them.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode? node) => (node switch
    {
        JsonObject members => members.Select(member => member.Value),
        JsonArray items => items,
        _ => [],
    }).OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));

    private (string Harm, byte[] Content) Corrupt(byte[] content)
    {
        var from = chance.Range(0, content.Length);
        // Cut to the file's end: in 1000 bytes, from 900 with a length of 300 gives to 1000.
        var to = Math.Min(content.Length, from + chance.Range(1, 600));
        return chance.Range(0, 8) switch
        {
            0 => ("emptied", []),
            1 => ($"cut off at {from}", content[..from]),
            2 => ($"zeroed from {from} to {to}", [.. content[..from], .. new byte[to - from], .. content[to..]]),
            3 => ($"with noise from {from} to {to}", [.. content[..from], .. Noise(to - from), .. content[to..]]),
            4 => ($"without {from} to {to}", [.. content[..from], .. content[to..]]),
            5 => ($"with {from} to {to} twice", [.. content[..to], .. content[from..]]),
            6 => ("all noise", Noise(content.Length)),
            _ => ($"with a bit flipped at {from}", [.. content[..from], Flipped(content[from]), .. content[(from + 1)..]]),
        };
    }

    /// <summary>
    /// The shift binds before the XOR, so exactly one bit changes: 123 with bit 2 flipped becomes
    /// 127.
    /// </summary>
    private byte Flipped(byte value) => (byte)(value ^ 1 << chance.Range(0, 8));

    private byte[] Noise(int length) => [.. Enumerable.Range(0, length).Select(_ => (byte)chance.Range(0, 256))];

    /// <summary>Keeps the JSON well formed, in the file and in the record that it holds.</summary>
    private string Edit(string file)
    {
        var preferences = JsonNode.Parse(File.ReadAllBytes(file))!;
        var record = JsonNode.Parse((string)preferences["strings"]!["GameData"]!)!;
        var inRecord = chance.Value < 0.55f;
        var edits = string.Join(" and ", Enumerable.Range(0, chance.Range(1, 4)).Select(_ => Spoil(inRecord ? record : preferences)));
        // The record was parsed into a tree of its own, so its edits are lost unless it is written
        // back as a string.
        if (inRecord) preferences["strings"]!["GameData"] = record.ToJsonString();
        File.WriteAllText(file, preferences.ToJsonString());
        return $"with {edits}";
    }

    /// <summary>Every field is as likely as any other, however often a list repeats it.</summary>
    private string Spoil(JsonNode root)
    {
        // Paths are grouped without their digits, so items[0].level and items[12].level count as
        // one field.
        var fields = Descendants(root).GroupBy(node => string.Concat(node.GetPath().Where(letter => !char.IsDigit(letter)))).ToList();
        if (fields.Count == 0) return "nothing more";
        var node = chance.Pick(chance.Pick(fields).ToList());
        // Taken while the node is still in the tree, as its path changes once it is removed or
        // replaced.
        var path = node.GetPath();
        if (chance.Value < 0.2f)
        {
            if (node.Parent is JsonArray items) items.Remove(node);
            else node.Parent!.AsObject().Remove(node.GetPropertyName());
            return $"no {path}";
        }

        // A value of the wrong kind is turned away at the door, so most keep their kind.
        var alike = OddValues.Where(text => JsonNode.Parse(text)?.GetValueKind() == node.GetValueKind()).ToArray();
        var value = chance.Pick(alike.Length > 0 && chance.Value < 0.8f ? alike : OddValues);
        node.ReplaceWith(JsonNode.Parse(value));
        return $"{path} = {value}";
    }
}
