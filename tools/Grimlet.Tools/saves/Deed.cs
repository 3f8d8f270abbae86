using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimlet.Tools;

/// <summary>A line of a shopper's journal: what is about to be saved, or a purchase that the store has been paid for.</summary>
/// <param name="Timestamp">On the machine's steady clock, which all its processes share.</param>
public sealed record Deed(long Timestamp, Holdings? Holdings = null, StorePurchase? Paid = null)
{
    public void WriteTo(TextWriter journal) => journal.WriteLine(JsonSerializer.Serialize(this, SavesJson.Default.Deed));

    /// <summary>The deed on a journal's line, or null for a line of anything else that the process printed.</summary>
    public static Deed? Read(string? line) => line is ['{', .., '}'] ? JsonSerializer.Deserialize(line, SavesJson.Default.Deed) : null;
}

/// <summary>The journal's lines, and the store's file as the game writes it.</summary>
[JsonSerializable(typeof(Deed))]
[JsonSerializable(typeof(List<StorePurchase>))]
internal sealed partial class SavesJson : JsonSerializerContext;
