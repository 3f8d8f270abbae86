/*
 * Builds the check command, which finds the IContentCheck classes through Verbs, narrows them by
 * name and runs them in turn into one shared list of faults.
 */
using System.CommandLine;

namespace Grimlet.Tools;

internal static class CheckVerb
{
    public static Command Create()
    {
        Option<string> only = new("--only") { Description = "Runs only the checks whose name contains this, such as Screen or Sound." };
        return new Command("check", "Loads all content and lists every fault.") { only }.Doing(arguments =>
        {
            var pattern = arguments.GetValue(only) ?? "";
            var checks = Verbs.Every<IContentCheck>()
                .Where(check => check.GetType().Name.Contains(pattern, StringComparison.OrdinalIgnoreCase)).ToList();
            // Reported as a result of its own, so that a mistyped name does not look like a run
            // without faults.
            if (checks.Count == 0) return [$"No check's name contains {pattern}."];
            List<string> faults = [];
            foreach (var check in checks) Verbs.Attempt(check.GetType().Name, faults, () => faults.AddRange(check.Faults()));
            return faults;
        });
    }
}
