/*
 * Scans the IL of the game and content types for string literals shaped like terms, and reports
 * those with no entry in the text files. Literals supplies the words; TermShape, OtherWords and
 * NamesAKind sift them. A second query reports entries that are blank in either language. The
 * texts are read at once, but both queries run only as the caller enumerates the result.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

namespace Grimlet.Tools;

/// <summary>Reads the compiled code for words written like terms, so that one on a path that no tour takes is missed too.</summary>
internal sealed partial class TermCheck : IContentCheck
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private const byte StringTable = 0x70;

    /// <summary>Their words of that shape are preference keys and analytics values.</summary>
    private static readonly string[] KeepersOfKeys = [nameof(GameManager), "DeliveryLedger", nameof(AdsManager)];

    private static readonly string[] OtherWords = ["GOLD_REWARD", "INSERT_KEY_HERE"];

    public IEnumerable<string> Faults()
    {
        var texts = TextFiles.ReadAll();
        var missing =
            from type in typeof(Layers).Assembly.GetTypes().Concat(typeof(TextFiles).Assembly.GetTypes())
            where type.Namespace is "Grimlet.Game" or "Grimlet.Content" && !KeepersOfKeys.Contains(Outermost(type).Name)
            from method in type.GetMembers(Declared).OfType<MethodBase>()
            from word in Literals(method)
            where TermShape().IsMatch(word) && !texts.ContainsKey(word) && !OtherWords.Contains(word) && !NamesAKind(word)
            select $"terms: {Outermost(type).Name} asks for {word}, which no text file has";
        var blank =
            from text in texts
            where string.IsNullOrWhiteSpace(text.Value.En) || string.IsNullOrWhiteSpace(text.Value.Es)
            select $"terms: {text.Key} lacks a language";
        return missing.Concat(blank);
    }

    /// <summary>
    /// Matches TIP_1 and GAME OVER but not TIP1: a lone word needs an underscore, and words parted
    /// by spaces need four capitals each.
    /// </summary>
    [GeneratedRegex("^([A-Z]{2}[A-Z0-9]*(_[A-Z0-9]+)+|[A-Z]{4,}( [A-Z]{4,})+)$")]
    private static partial Regex TermShape();

    private static bool NamesAKind(string word) => Enum.IsDefined(typeof(ELEMENT_TYPE), word);

    /// <summary>
    /// Lambdas and iterators compile into nested types, so climbing outwards names the class a
    /// reader knows and lets KeepersOfKeys cover them too.
    /// </summary>
    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    private static IEnumerable<string> Literals(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var i = 0; i + 4 < code.Length; i++)
        {
            // An ldstr is one opcode byte and a four-byte little-endian token whose top byte marks
            // the string table. Other instructions are not decoded, so the second test weeds out
            // operand bytes that merely equal the opcode.
            if (code[i] != OpCodes.Ldstr.Value || code[i + 4] != StringTable) continue;
            yield return method.Module.ResolveString(BitConverter.ToInt32(code, i + 1));
            i += 4;
        }
    }
}
