using System.CommandLine;
using System.Text.RegularExpressions;

namespace Grimlet.Tools;

/// <summary>What all verbs share: the verdict comes last, and the exit code is 0 only when all went well.</summary>
internal static class Verbs
{
    public static Option<int> Seed() => new("--seed") { Description = "Seeds all chance.", DefaultValueFactory = _ => 1 };

    /// <summary>The work returns its faults.</summary>
    public static Command Doing(this Command command, Func<ParseResult, IEnumerable<string>> work)
    {
        command.SetAction(arguments =>
        {
            List<string> faults = [];
            Attempt(command.Name, faults, () => faults.AddRange(work(arguments)));
            return Verdict(command.Name, [.. faults.Distinct()]);
        });
        return command;
    }

    /// <summary>Prints the faults and the last line, and returns the exit code.</summary>
    public static int Verdict(string verb, List<string> faults)
    {
        foreach (var fault in faults) Console.WriteLine(fault);
        Console.WriteLine(faults.Count == 0 ? $"{verb}: ok" : $"{verb}: FAILED, {faults.Count} fault(s)");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Turns a failure into a fault, so that one broken thing doesn't hide the rest.</summary>
    public static void Attempt(string what, List<string> faults, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            var plain = error is PlayException or SoakFault or InvalidDataException or DataFolderException or StartupException
                or RegexParseException || DataFolder.IsFileFailure(error);
            faults.Add($"{what}: {(plain ? error.Message : error)}");
        }
    }

    /// <summary>One of each class here that implements an interface, in the order of their names.</summary>
    public static IEnumerable<T> Every<T>() => typeof(Verbs).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
