/*
 * Splits a text into letters, each paired with the colour in force where it stands, or null
 * outside tags. Read consumes one whole tag or one character at a time from the front, and Parse
 * decides whether a colour name makes a tag valid.
 */
using System.Globalization;

namespace Grimlet.Engine;

/// <summary>Reads colour tags out of a text. Anything that is not a well-formed tag stays in it.</summary>
internal static class ColorTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    public static void Read(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            var length = 1;
            // Clears the colour instead of restoring an outer one: after red, then green, then one
            // closing tag, letters have no colour. A closing tag with none open is dropped too.
            if (text.StartsWith(Closing))
            {
                (color, length) = (null, Closing.Length);
            }
            else if (text.StartsWith(Opening) && text.IndexOf('>') is > 0 and var end && Parse(text[Opening.Length..end]) is { } named)
            {
                (color, length) = (named, end + 1);
            }
            else
            {
                // A tag with an unknown name, such as blue, comes out here character by character.
                letters.Add(new Letter(text[0], color));
            }
            text = text[length..];
        }
    }

    /// <summary>
    /// Names match in lower case only, and a # needs exactly six hex digits: #FF9A2A equals orange.
    /// </summary>
    private static Color? Parse(ReadOnlySpan<char> name) => name switch
    {
        "orange" => (Color)0xFF9A2A,
        "red" => (Color)0xF0604A,
        "green" => (Color)0x8CE85A,
        "yellow" => (Color)0xFFE85A,
        "white" => Color.White,
        ['#', .. { Length: 6 } digits] when int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) => (Color)rgb,
        _ => null,
    };
}
