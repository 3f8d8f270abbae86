using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Grimlet.Game;

/// <summary>
/// A damaged record read value by value: what still reads in the damaged text is kept, what it lacks or holds in a form
/// that is no value of its field is taken from an older text, and what neither has is left to its field's default.
/// </summary>
public sealed class GameDataSalvage
{
    /// <summary>More than the record has fields to put right.</summary>
    private const int MostMends = 4096;

    private GameDataSalvage(GameData record, int kept, int fromOlder, int lost) =>
        (Record, Kept, FromOlder, Lost) = (record, kept, fromOlder, lost);

    public GameData Record { get; }

    /// <summary>Values of the damaged text in the record.</summary>
    public int Kept { get; }

    /// <summary>Values that the older text gave in place of missing or unreadable ones.</summary>
    public int FromOlder { get; }

    /// <summary>Values of the damaged text that neither it nor the older text could give.</summary>
    public int Lost { get; }

    /// <summary>Null when neither text holds any part of a record.</summary>
    public static GameDataSalvage? Read(string damaged, string older)
    {
        var (tree, spare) = (Readable(damaged), Readable(older));
        if (tree is null && spare is null) return null;
        var kept = Values(tree);
        tree = tree is null ? spare!.DeepClone().AsObject() : tree;
        var fromOlder = spare is null ? 0 : Fill(tree, spare);
        var lost = 0;
        Dictionary<string, int> tries = [];
        for (var mend = 0; mend < MostMends; mend++)
        {
            try
            {
                return new GameDataSalvage(GameDataText.ReadStrictly(tree.ToJsonString()), kept - lost, fromOlder, lost);
            }
            catch (JsonException error)
            {
                if (error.Path is not { } path || Slot.At(tree, path) is not { } bad) return null;
                var sound = Slot.At(spare, path)?.Value;
                tries[path] = tries.GetValueOrDefault(path) + 1;
                if (tries[path] > 3)
                {
                    // Neither the older value, nor 0, nor null will do here.
                    lost++;
                    bad.Remove();
                }
                else if (sound is not null && !JsonNode.DeepEquals(sound, bad.Value))
                {
                    fromOlder += Values(sound);
                    bad.Put(sound.DeepClone());
                }
                else
                {
                    lost += Math.Max(1, Values(bad.Value));
                    bad.PassOver();
                }
            }
        }
        return null;
    }

    /// <summary>The tree of every value that reads whole, up to where the text becomes unreadable.</summary>
    private static JsonObject? Readable(string text)
    {
        if (text == "") return null;
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = 16 });
        Stack<JsonNode> open = [];
        JsonObject? root = null;
        string? name = null;
        try
        {
            while (reader.Read())
            {
                JsonNode? value = null;
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        name = reader.GetString();
                        continue;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        open.Pop();
                        continue;
                    case JsonTokenType.StartObject:
                        value = new JsonObject();
                        break;
                    case JsonTokenType.StartArray:
                        value = new JsonArray();
                        break;
                    case JsonTokenType.Number when reader.BytesConsumed == bytes.Length:
                        return root; // It may have lost its last digits.
                    default:
                        value = JsonValue.Create(JsonElement.ParseValue(ref reader));
                        break;
                }
                if (open.TryPeek(out var parent))
                {
                    if (parent is JsonObject members) members[name!] = value;
                    else parent.AsArray().Add(value);
                }
                else
                {
                    root = value as JsonObject;
                    if (root is null) return null;
                }
                if (value is JsonObject or JsonArray) open.Push(value);
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // All that was read before the damage stays.
        }
        return root;
    }

    /// <summary>Adds what the tree lacks from the spare one, place by place, and counts the values added.</summary>
    private static int Fill(JsonNode tree, JsonNode spare)
    {
        var added = 0;
        switch (tree, spare)
        {
            case (JsonObject members, JsonObject spares):
                foreach (var (key, value) in spares)
                {
                    if (value is null) continue;
                    if (!members.TryGetPropertyValue(key, out var mine) || mine is null)
                    {
                        members[key] = value.DeepClone();
                        added += Values(value);
                    }
                    else
                    {
                        added += Fill(mine, value);
                    }
                }
                break;
            case (JsonArray items, JsonArray spares):
                for (var i = 0; i < spares.Count; i++)
                {
                    if (i >= items.Count)
                    {
                        items.Add(spares[i]?.DeepClone());
                        added += Values(spares[i]);
                    }
                    else if (items[i] is { } mine && spares[i] is { } value)
                    {
                        added += Fill(mine, value);
                    }
                }
                break;
        }
        return added;
    }

    private static int Values(JsonNode? node) => node switch
    {
        JsonObject members => members.Sum(member => Values(member.Value)),
        JsonArray items => items.Sum(Values),
        null => 0,
        _ => 1,
    };

    /// <summary>A place in the tree, which may hold null: a member of an object, or an entry of a list.</summary>
    private sealed record Slot(JsonNode Owner, string Member, int Entry)
    {
        public JsonNode? Value => Owner is JsonArray items ? items[Entry] : Owner.AsObject()[Member];

        /// <summary>The place at a path as the serialiser gives it, such as $.levelsData[3].levelInfoData.</summary>
        public static Slot? At(JsonNode? root, string path)
        {
            var steps = path.TrimStart('$').Split(['.', '['], StringSplitOptions.RemoveEmptyEntries);
            if (root is null || steps.Length == 0) return null;
            var owner = root;
            foreach (var step in steps[..^1])
            {
                owner = Step(owner, step)!;
                if (owner is null) return null;
            }
            var last = steps[^1];
            return (owner, last.EndsWith(']')) switch
            {
                (JsonArray items, true) when int.TryParse(last[..^1], out var index) && index < items.Count => new Slot(items, "", index),
                (JsonObject members, false) when members.ContainsKey(last) => new Slot(members, last, -1),
                _ => null,
            };
        }

        public void Put(JsonNode? value)
        {
            if (Owner is JsonArray items) items[Entry] = value;
            else Owner.AsObject()[Member] = value;
        }

        /// <summary>
        /// Leaves a field to its default. In a list, where entries are matched by their place, the entry becomes 0 and then
        /// null, which every list of the record reads as an entry of its own.
        /// </summary>
        public void PassOver()
        {
            if (Owner is JsonObject members) members.Remove(Member);
            else Put(Value is JsonValue value && value.TryGetValue<int>(out var number) && number == 0 ? null : JsonValue.Create(0));
        }

        public void Remove()
        {
            if (Owner is JsonArray items) items.RemoveAt(Entry);
            else Owner.AsObject().Remove(Member);
        }

        private static JsonNode? Step(JsonNode node, string step) => step.EndsWith(']')
            ? node is JsonArray items && int.TryParse(step[..^1], out var index) && index < items.Count ? items[index] : null
            : node is JsonObject members ? members[step] : null;
    }
}
