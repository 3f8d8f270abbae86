using System.CommandLine;

namespace Grimlet.Tools;

internal static class CheckVerb
{
    public static Command Create()
    {
        Option<string> only = new("--only") { Description = "Runs only the checks whose name contains this, such as Screen or Sound." };
        return new Command("check", "Loads all content and lists every fault.") { only }.Doing(arguments =>
        {
            List<string> faults = [];
            foreach (var check in Verbs.Every<IContentCheck>())
            {
                var name = check.GetType().Name;
                if (name.Contains(arguments.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
                {
                    Verbs.Attempt(name, faults, () => faults.AddRange(check.Faults()));
                }
            }
            return faults;
        });
    }
}
