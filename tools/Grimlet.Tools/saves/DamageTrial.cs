/*
 * Run prepares one player's folder and copies it afresh for each numbered attempt, so damage never
 * carries over to the next. Odd numbers get random damage from Vandal and go to StartAndPlay, even
 * ones get a Harm from TargetedHarm and go to StartAndJudge. Both start the game on the copy, hold
 * what is left against the owned field, check the player's figures and the log, and let a Monkey
 * play on. A broken rule is thrown as a PlayException inside Verbs.Attempt, which is given the
 * faults list, and the tallies feed the closing report.
 */
using System.Text.Json.Nodes;

namespace Grimlet.Tools;

/// <summary>
/// Starts the game on damaged copies of a folder that holds one finished purchase, and one that is paid and still owed. Half the
/// folders are damaged at random, half with a <see cref="Harm"/> that once cost the whole save, and what each must keep is checked.
/// </summary>
public sealed class DamageTrial(Chance chance, List<string> faults)
{
    private const string Save = TargetedHarm.Save;
    private const string Backup = TargetedHarm.Backup;
    private const string Pending = "pendingPurchases.dat";
    private const float PlaySeconds = 20;

    /// <summary>
    /// Save alone fills four of the ten entries. StartAndPlay matches these arrays by pattern, so
    /// the order inside a pair counts: [Save, Backup] would not be recognised the other way round.
    /// </summary>
    private static readonly string[][] Targets =
        [[Save], [Save], [Save], [Save], [Backup], [Save, Backup], [Pending], [Pending], [Save, Pending], [LocalStore.FileName]];

    private readonly Vandal vandal = new(chance);
    private readonly TargetedHarm harms = new(chance);
    private readonly Coverage coverage = new();
    private readonly Dictionary<Harm, int> targeted = [];
    /// <summary>
    /// What the player must have once the owed pack has arrived. BuyTwice sets it while the
    /// original folder is made, before a copy is judged.
    /// </summary>
    private Holdings owned = null!;
    private int whole, unnoticed, bothLost, mends, copies;

    public string Run(int count)
    {
        using var original = ScratchFolder.OfPlayer(BuyTwice);
        for (var number = 1; number <= count; number++)
        {
            using var folder = new ScratchFolder(original);
            var seed = chance.Range(0, 1_000_000);
            if (number % 2 == 0)
            {
                // Even numbers walk through the six kinds in turn: folder 2 gives 1
                // (OneByteShort), folder 10 gives 5 (OutOfRange), and folder 12 gives 6 % 6 = 0
                // (HugeNumber).
                var harm = Enum.GetValues<Harm>()[number / 2 % Enum.GetValues<Harm>().Length];
                var what = harms.Deal(harm, folder);
                Verbs.Attempt($"folder {number} ({what})", faults, () => StartAndJudge(folder, harm, seed));
                continue;
            }
            var files = chance.Pick(Targets);
            var damage = string.Join(", ", files.Select(file => $"{file} {vandal.Damage(folder.PathOf(file))}"));
            // An edit keeps the JSON well formed, so the values it made up that still read are believed, beside the ones it spoiled.
            var edited = damage.Contains("$.", StringComparison.Ordinal);
            Verbs.Attempt($"folder {number} ({damage})", faults, () => StartAndPlay(folder, files, edited, seed));
        }
        var kinds = string.Join(", ", Enum.GetValues<Harm>().Select(harm => $"{targeted.GetValueOrDefault(harm)} {harm}"));
        return $"{count} damaged folders: {whole} lost nothing, {unnoticed} read as sound or well formed and were taken at their word, {bothLost} had no sound save left; "
            + $"{targeted.Values.Sum()} kept what each kind of harm must leave ({kinds}); {mends} lines told what was mended, "
            + $"and named all {copies} copies set aside";
    }

    /// <summary>
    /// Judged by the copies set aside in the folder, so it only means something after the game has
    /// started there. GameData.damaged counts for the save alone, because the record lives inside
    /// that file.
    /// </summary>
    private static bool IsKnownBad(ScratchFolder folder, string file) =>
        File.Exists(folder.PathOf($"{file}.damaged")) || file == Save && File.Exists(folder.PathOf("GameData.damaged"));

    /// <summary>Stars are the victories on the map, the level is one that they reach, and nothing is below 0.</summary>
    private static void CheckItAgreesWithItself()
    {
        var (user, game, levels) = (UserManager.instance, GameManager.instance, LevelManager.instance.levels);
        // A state adds its distance from UNCOMPLETED, so one that is two steps above it adds 2
        // stars. Math.Max keeps a state below it from taking stars away.
        var earned = levels.Sum(level => Math.Max(0, level.levelInfoData.levelState - LevelManager.LEVEL_STATE.UNCOMPLETED));
        // FindLastIndex gives -1 when no level is won, which becomes 0 here.
        var cleared = levels.FindLastIndex(level => level.levelInfoData.levelState >= LevelManager.LEVEL_STATE.EASY) + 1;
        // Counts the thresholds met: with starLevels 5, 12 and 20 and 13 stars, reached is 2, and
        // the level may be 0, 1 or 2.
        var reached = user.starLevels.Count(end => end <= user.currentStars);
        if (user.currentStars != earned) throw new PlayException($"The player has {user.currentStars} stars and {earned} on the map.");
        if (user.level < 0 || user.level > reached) throw new PlayException($"Level {user.level} is out of reach of {reached}.");
        if (game.progressLevelsCompleted != cleared)
        {
            throw new PlayException($"{game.progressLevelsCompleted} levels are counted completed, and {cleared} are.");
        }
        if (Math.Min(Math.Min(user.gold, user.gems), Math.Min(user.orbs, user.energy)) < 0) throw new PlayException("A balance is below 0.");
    }

    private static void CheckTheFileIsPutRight(ScratchFolder folder)
    {
        var saved = JsonNode.Parse(File.ReadAllText(folder.PathOf(Save)))!;
        // The record is JSON text held as a string inside the JSON file, so it needs a second
        // parse.
        var user = JsonNode.Parse((string)saved["strings"]!["GameData"]!)!["userInfo"]!;
        int[] values = [(int)user["gold"]!, (int)user["gems"]!, (int)user["orbs"]!, (int)saved["ints"]!["STARS"]!, (int)saved["ints"]!["ENERGY"]!];
        if (values.Any(value => value < 0) || (int)saved["ints"]!["LEVEL"]! >= Tables.Player.Levels.Count())
        {
            throw new PlayException($"The file still holds {string.Join(", ", values)} and LEVEL {saved["ints"]!["LEVEL"]}.");
        }
    }

    private void BuyTwice(GameDriver game)
    {
        string[] taps =
            ["StoreButton", "OrbsTab", "BuyOrbs1", "ConfirmPurchase", "ReceivedCollect", "GemsTab", "BuyGems1", "ConfirmPurchase"];
        foreach (var button in taps) game.TapWhenReady(button);
        PurchaseManager.instance.AddPendingProduct(ProductIds.Gems[0]);
        var now = Holdings.Now;
        // The gem pack is confirmed but not collected, so its gems and its place in the purchase
        // count are added to what the player holds now.
        owned = now with { Gems = now.Gems + SavedPurchases.ContentsOf(ProductIds.Gems[0]).Gems, Purchases = now.Purchases + 1 };
    }

    /// <summary>Every copy set aside is named in a line of the log.</summary>
    private void CheckTheLogTells(ScratchFolder folder, GameDriver game)
    {
        var lines = game.TakeMends();
        mends += lines.Count;
        foreach (var copy in Directory.GetFiles(folder.Location, "*.damaged*"))
        {
            if (!lines.Exists(line => line.Contains(copy, StringComparison.Ordinal))) throw new PlayException($"No line names {copy}.");
            copies++;
        }
    }

    private void StartAndJudge(ScratchFolder folder, Harm harm, int seed)
    {
        using (var game = folder.Start(seed, damaged: true))
        {
            game.LeaveTitle();
            game.Wait(2);
            if (!Progress.IsKept) throw new PlayException("The player was sent back to the tutorial.");
            CheckItAgreesWithItself();
            // For these kinds the exact holdings must survive. RecordDamaged and HugeLatest need
            // only leave a player whose progress is kept and whose figures agree.
            var keepsAll = harm is Harm.HugeNumber or Harm.OneByteShort or Harm.HugeBackup;
            if (keepsAll && Holdings.Now != owned) throw new PlayException($"The player had {owned}, and is left with {Holdings.Now}.");
            if (harm == Harm.OutOfRange && Holdings.Now.Stars != owned.Stars) throw new PlayException("The stars were not worked out again.");
            CheckTheLogTells(folder, game);
            // Play comes after the checks, because it changes the holdings that they compare.
            new Monkey(game, new Watchdog(game), new Chance(seed), coverage).Play(PlaySeconds);
        }
        // The game is disposed by now, so this reads the file as the whole session left it.
        if (harm == Harm.OutOfRange) CheckTheFileIsPutRight(folder);
        targeted[harm] = targeted.GetValueOrDefault(harm) + 1;
    }

    private void StartAndPlay(ScratchFolder folder, string[] files, bool edited, int seed)
    {
        // Listed before the start, because a game that writes a missing file again would hide the
        // deletion.
        var deleted = files.Where(file => !File.Exists(folder.PathOf(file))).ToList();
        using var game = folder.Start(seed, damaged: true);
        var monkey = new Monkey(game, new Watchdog(game), new Chance(seed), coverage);
        game.LeaveTitle();
        game.Wait(2);

        // The files carry no checksum, so a changed digit is a different save and not a damaged one.
        var noticed = files.All(file => deleted.Contains(file) || IsKnownBad(folder, file));
        // Keeping everything passes whatever the damage. A loss is accepted if the harm went
        // unnoticed or was an edit, unless only the backup or the store's file was hit, which
        // leaves the save itself untouched. It is also accepted when the save and its backup were
        // both found bad. A save that was cut off and set aside, with its backup intact, fits none
        // of these, so any loss there is a fault.
        if (Progress.IsKept && Holdings.Now == owned) whole++;
        else if ((!noticed || edited) && files is not ([Backup] or [LocalStore.FileName])) unnoticed++;
        else if (files is [Save, Backup]) bothLost++;
        else throw new PlayException($"The player had {owned}, and is left with {Holdings.Now}.");
        if (Progress.IsKept) CheckItAgreesWithItself();
        CheckTheLogTells(folder, game);

        monkey.Play(PlaySeconds);
    }
}
