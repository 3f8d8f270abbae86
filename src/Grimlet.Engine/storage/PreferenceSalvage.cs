using System.Text;
using System.Text.Json;

namespace Grimlet.Engine;

/// <summary>
/// What can still be read of damaged preferences: every value that reads whole and has the right kind, up to the point where
/// the damage leaves the rest unreadable. A text cut short there is kept apart, for a reader that knows how to use a part.
/// </summary>
internal sealed class PreferenceSalvage
{
    private readonly PreferenceValues values;
    private readonly Dictionary<string, string> cutShort = [];
    private int lost;

    private PreferenceSalvage(PreferenceValues values) => this.values = values;

    public PreferenceValues Values => values;

    /// <summary>The content was sound, and all of it was read.</summary>
    public bool Whole { get; private init; }

    /// <summary>Texts of which only a first part could be read, by their keys.</summary>
    public IReadOnlyDictionary<string, string> CutShort => cutShort;

    public int Kept => values.Ints.Count + values.Floats.Count + values.Strings.Count;

    /// <summary>Values that were there but could not be read, as far as the damage lets them be counted.</summary>
    public int Lost => lost + cutShort.Count;

    public static PreferenceSalvage Sound(PreferenceValues sound) => new(sound) { Whole = true };

    public static PreferenceSalvage Read(ReadOnlySpan<byte> content)
    {
        var salvage = new PreferenceSalvage(PreferenceValues.Empty());
        if (content.StartsWith(Encoding.UTF8.Preamble)) content = content[Encoding.UTF8.Preamble.Length..];
        salvage.ReadAll(content);
        return salvage;
    }

    private void ReadAll(ReadOnlySpan<byte> content)
    {
        var reader = new Utf8JsonReader(content, new JsonReaderOptions { MaxDepth = 8 });
        var (section, key, valueStart) = ("", "", -1L);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return;
            while (reader.Read())
            {
                switch (reader.CurrentDepth, reader.TokenType)
                {
                    case (1, JsonTokenType.PropertyName):
                        section = reader.GetString()!;
                        if (!reader.Read()) return;
                        if (reader.TokenType != JsonTokenType.StartObject) reader.Skip();
                        break;
                    case (2, JsonTokenType.PropertyName):
                        (key, valueStart) = (reader.GetString()!, reader.BytesConsumed);
                        if (!reader.Read()) return;
                        Take(ref reader, section, key, content.Length);
                        valueStart = -1;
                        break;
                }
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            if (valueStart < 0) return;
            if (section == "strings" && FirstPartOfText(content[(int)valueStart..]) is { Length: > 0 } part) cutShort[key] = part;
            else lost++;
        }
    }

    private void Take(ref Utf8JsonReader reader, string section, string key, int length)
    {
        // A number that runs to the very end may have lost its last digits.
        var whole = reader.BytesConsumed < length;
        var taken = (section, reader.TokenType) switch
        {
            ("ints", JsonTokenType.Number) when whole && reader.TryGetInt32(out var number) => values.Ints[key] = number,
            ("floats", JsonTokenType.Number) when whole && reader.TryGetSingle(out var number) && float.IsFinite(number) =>
                values.Floats[key] = number,
            ("strings", JsonTokenType.String) when Text(ref reader) is { } text => values.Strings[key] = text,
            _ => (object?)null,
        };
        if (taken is not null) return;
        lost++;
        reader.Skip();
    }

    private static string? Text(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The JSON text that starts the bytes, read as far as it goes: up to its closing quote or to the damage.</summary>
    private static string FirstPartOfText(ReadOnlySpan<byte> bytes)
    {
        var start = bytes.IndexOf((byte)'"');
        if (start < 0 || bytes[..start].Trim(" \t\r\n:"u8).Length > 0) return "";
        var raw = bytes[(start + 1)..];
        var text = new StringBuilder();
        var plain = Encoding.UTF8.GetString(raw);
        for (var i = 0; i < plain.Length; i++)
        {
            var letter = plain[i];
            if (letter == '"' || letter < ' ' || letter == '\uFFFD') break;
            if (letter != '\\')
            {
                text.Append(letter);
                continue;
            }
            if (++i >= plain.Length) break;
            var escaped = plain[i] switch
            {
                '"' => "\"",
                '\\' => "\\",
                '/' => "/",
                'b' => "\b",
                'f' => "\f",
                'n' => "\n",
                'r' => "\r",
                't' => "\t",
                'u' when i + 4 < plain.Length && ushort.TryParse(plain.AsSpan(i + 1, 4), System.Globalization.NumberStyles.HexNumber, null, out var code) =>
                    ((char)code).ToString(),
                _ => null,
            };
            if (escaped is null) break;
            if (plain[i] == 'u') i += 4;
            text.Append(escaped);
        }
        return text.ToString();
    }
}
