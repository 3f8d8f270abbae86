/*
 * Gathers the verbs' commands under one root, parses the arguments and returns the exit code of
 * the verb that ran.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.Globalization;

namespace Grimlet.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        // Keeps the decimal point in printed and parsed numbers the same on every machine.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        RootCommand root = new("Tools that play, picture and check Grimlet Siege.")
        {
            BenchVerb.Create(),
            CampaignVerb.Create(),
            CheckVerb.Create(),
            DriveVerb.Create(),
            GalleryVerb.Create(),
            SoakVerb.Create(),
            SoundsVerb.Create(),
            SavesVerb.Create(),
        };
        foreach (var victim in SavesVerb.CreateVictims()) root.Subcommands.Add(victim);
        var arguments = root.Parse(args);
        // A faulty command line ends like a failed verb: one sentence, the FAILED line and exit
        // code 1.
        return arguments.Action is ParseErrorAction
            ? Verbs.Verdict(arguments.CommandResult.Command.Name, [Usage.Sentence(arguments)])
            : arguments.Invoke();
    }
}
