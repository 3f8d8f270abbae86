using System.CommandLine;
using System.Globalization;

namespace Grimlet.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        RootCommand root = new("Tools that play, picture and check Grimlet Siege.")
        {
            BenchVerb.Create(),
            CampaignVerb.Create(),
            CheckVerb.Create(),
            DriveVerb.Create(),
            GalleryVerb.Create(),
            SoakVerb.Create(),
            SavesVerb.Create(),
            SavesVerb.CreateVictim(),
        };
        return root.Parse(args).Invoke();
    }
}
