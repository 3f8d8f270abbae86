/*
 * Turns a failed parse into one sentence, made of the fault that tells most and a hint at the
 * right help. Fault looks at stray words first, then at the errors in their order, and falls back
 * on a list of verbs or the parser's own message. For example, "bench --only foo" gives "--only
 * takes one of program, wave, ... or passes, not foo; bench --help lists its options."
 */
using System.CommandLine;
using System.CommandLine.Completions;
using System.CommandLine.Parsing;

namespace Grimlet.Tools;

/// <summary>Says in one plain sentence what is wrong with a command line, and where to read how it goes.</summary>
internal static class Usage
{
    public static string Sentence(ParseResult line)
    {
        var command = line.CommandResult.Command;
        var help = command is RootCommand ? "--help says what each does" : $"{command.Name} --help lists its options";
        return $"{Fault(line, command)}; {help}.";
    }

    private static string Fault(ParseResult line, Command command)
    {
        // An unknown word also leaves a verb or an argument missing, which would only say the same again.
        if (line.UnmatchedTokens is [var stray, ..])
        {
            return command is RootCommand ? $"There is no verb {stray}"
                : stray.StartsWith('-') ? $"{command.Name} has no option {stray}"
                : $"{command.Name} takes no {stray}";
        }

        // The first error tied to an option, or to an argument without a value, decides; others
        // are passed over.
        foreach (var error in line.Errors)
        {
            switch (error.SymbolResult)
            {
                case OptionResult { Option: var option, Tokens: var tokens }:
                    var choices = Choices(option);
                    // With no choices to match, the last token counts as bad: "--seed x" gives
                    // "--seed takes a whole number, not x". With no token at all, bad is null and
                    // the sentence says what is needed.
                    var bad = tokens.Select(token => token.Value).LastOrDefault(value => !choices.Contains(value, StringComparer.OrdinalIgnoreCase));
                    return bad is null ? $"{option.Name} needs {Kind(option, choices)}" : $"{option.Name} takes {Kind(option, choices)}, not {bad}";
                case ArgumentResult { Argument: var argument, Tokens: [] }:
                    return $"{command.Name} needs a {argument.Name}";
            }
        }

        // A verb reaches the last branch only with at least one error, which holds because Main
        // asks for a sentence only after a failed parse.
        return command is RootCommand
            ? $"Name a verb: {Listed([.. command.Subcommands.Where(verb => !verb.Hidden).Select(verb => verb.Name)])}"
            : line.Errors[0].Message.TrimEnd('.');
    }

    private static List<string> Choices(Option option) => [.. option.GetCompletions(CompletionContext.Empty).Select(choice => choice.Label)];

    /// <summary>
    /// Three words give "a, b or c", one gives itself, and none gives an empty string.
    /// </summary>
    private static string Listed(List<string> words) => words is [.. var first, var last] && first.Count > 0 ? $"{string.Join(", ", first)} or {last}" : string.Join("", words);

    /// <summary>What an option's value can be, as a player would write it.</summary>
    private static string Kind(Option option, List<string> choices)
    {
        if (choices.Count > 0) return $"one of {Listed(choices)}";
        // Unwraps a nullable type, so that int? is described like int.
        var type = Nullable.GetUnderlyingType(option.ValueType) ?? option.ValueType;
        return type == typeof(int) ? "a whole number"
            : type == typeof(float) || type == typeof(double) ? "a number"
            : type == typeof(string[]) ? "one or more values"
            : "a value";
    }
}
