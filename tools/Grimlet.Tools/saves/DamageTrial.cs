namespace Grimlet.Tools;

/// <summary>Starts the game on damaged copies of a folder that holds one finished purchase, and one that is paid and still owed.</summary>
public sealed class DamageTrial(Chance chance, List<string> faults)
{
    private const string Save = "preferences.json";
    private const string Backup = Save + ".bak";
    private const string Pending = "pendingPurchases.dat";
    private const float PlaySeconds = 20;

    private static readonly string[][] Targets =
        [[Save], [Save], [Save], [Save], [Backup], [Save, Backup], [Pending], [Pending], [Save, Pending], [LocalStore.FileName]];

    private readonly Vandal vandal = new(chance);
    private readonly Coverage coverage = new();
    private Holdings owned = null!;
    private int whole, unnoticed, bothLost;

    public string Run(int count)
    {
        using var original = ScratchFolder.OfPlayer(BuyTwice);
        for (var number = 1; number <= count; number++)
        {
            using var folder = new ScratchFolder(original);
            var files = chance.Pick(Targets);
            var harms = string.Join(", ", files.Select(file => $"{file} {vandal.Damage(folder.PathOf(file))}"));
            var seed = chance.Range(0, 1_000_000);
            Verbs.Attempt($"folder {number} ({harms})", faults, () => StartAndPlay(folder, files, seed));
        }
        return $"{count} damaged folders: {whole} lost nothing, {unnoticed} still read as sound, {bothLost} had no sound save left";
    }

    private static bool IsKnownBad(ScratchFolder folder, string file) =>
        File.Exists(folder.PathOf($"{file}.damaged")) || file == Save && File.Exists(folder.PathOf("GameData.damaged"));

    private void BuyTwice(GameDriver game)
    {
        string[] taps =
            ["StoreButton", "OrbsTab", "BuyOrbs1", "ConfirmPurchase", "ReceivedCollect", "GemsTab", "BuyGems1", "ConfirmPurchase"];
        foreach (var button in taps) game.TapWhenReady(button);
        PurchaseManager.instance.AddPendingProduct(ProductIds.Gems[0]);
        var now = Holdings.Now;
        owned = now with { Gems = now.Gems + SavedPurchases.ContentsOf(ProductIds.Gems[0]).Gems, Purchases = now.Purchases + 1 };
    }

    private void StartAndPlay(ScratchFolder folder, string[] files, int seed)
    {
        var deleted = files.Where(file => !File.Exists(folder.PathOf(file))).ToList();
        using var game = folder.Start(seed);
        var monkey = new Monkey(game, new Watchdog(game), new Chance(seed), coverage);
        game.LeaveTitle();
        game.Wait(2);

        // The files carry no checksum, so a changed digit is a different save and not a damaged one.
        var noticed = files.All(file => deleted.Contains(file) || IsKnownBad(folder, file));
        if (Progress.IsKept && Holdings.Now == owned) whole++;
        else if (!noticed && files is not ([Backup] or [LocalStore.FileName])) unnoticed++;
        else if (files is [Save, Backup]) bothLost++;
        else throw new PlayException($"The player had {owned}, and is left with {Holdings.Now}.");

        monkey.Play(PlaySeconds);
    }
}
