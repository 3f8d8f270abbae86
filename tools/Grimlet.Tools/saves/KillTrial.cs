/*
 * Each player gets a folder in which a victim process plays and is killed up to ten times, every
 * run going on from what the last one left. After each kill, KillAndInspect opens a copy of the
 * folder and compares the loaded state with the journal: no payment without its goods, no change
 * lost that was older than LongestLoss, and every paid purchase delivered once. The fields saved
 * and paid carry the player's state from one kill to the next, so the kills of a series must run
 * in order.
 */
using System.Diagnostics;

namespace Grimlet.Tools;

/// <summary>Kills one player's game again and again, and holds each folder that is left against the journal of the run.</summary>
public sealed class KillTrial(Chance chance, List<string> faults)
{
    /// <summary>After these a player has little left to upgrade, and a new one takes over.</summary>
    private const int KillsPerPlayer = 10;

    private static readonly TimeSpan LongestLoss = TimeSpan.FromSeconds(1);

    /// <summary>
    /// This player's purchases in the order they became known. ExpectPurchases skips as many as the
    /// save already counts, so the order must hold.
    /// </summary>
    private readonly List<StorePurchase> paid = [];
    /// <summary>
    /// The state last loaded from the folder, and so the one that the next victim starts from.
    /// </summary>
    private Holdings saved = null!;
    private TimeSpan worstLoss;
    private int changes, payments, purchases, duringWrite, duringPurchase, behind;

    public string Run(int kills)
    {
        foreach (var series in Enumerable.Range(1, kills).Chunk(KillsPerPlayer))
        {
            using var folder = ScratchFolder.OfPlayer(_ => saved = Holdings.Now);
            paid.Clear();
            foreach (var number in series) Verbs.Attempt($"kill {number}", faults, () => KillAndInspect(folder));
            purchases += paid.Count;
        }
        return $"{kills} kills over {changes} changes, {payments} payments and {purchases} purchases: {duringWrite} cut a write short, "
            + $"{duringPurchase} left a purchase open, {behind} lost a change, the oldest from {worstLoss.TotalMilliseconds:0} ms before";
    }

    private void KillAndInspect(ScratchFolder folder)
    {
        var started = DateTime.UtcNow;
        var (journal, killedAt) = Victim.RunAndKill(folder.Location, chance);
        var open = SavedPurchases.UnconfirmedIn(folder.Location);
        // A purchase can be in the store's file before the victim has told of it, so the open ones
        // are added too. ToList completes the query before AddRange changes paid, which Except
        // reads.
        paid.AddRange(journal.Select(deed => deed.Paid).OfType<StorePurchase>().Concat(open).Except(paid).ToList());
        if (open.Count > 0) duringPurchase++;
        // Drafts left by earlier victims are older than this start and are not counted again.
        if (Directory.GetFiles(folder.Location, "*.new").Any(draft => File.GetLastWriteTimeUtc(draft) > started)) duringWrite++;

        // A copy, so that the next victim finds the folder as this one left it.
        using var copy = new ScratchFolder(folder);
        using var game = copy.Start();
        // The earlier state leads the history, since a victim may die before any change reaches
        // the disk. The list must be built before the next line replaces saved.
        List<Deed> history = [new Deed(0, saved), .. journal.Where(deed => deed.Holdings is not null)];
        saved = game.LoadHoldings();
        // Read before AwaitDeliveries lets the game go on, when the wheel may turn and pay.
        var spinOwed = GameManager.instance.spinOwed;
        if (Directory.GetFiles(copy.Location, "*.damaged*") is [var damaged, ..]) throw new PlayException($"It left {damaged}.");
        ExpectFairTrades([.. history.Select(deed => deed.Holdings!)]);
        ExpectRecent(history, killedAt);
        game.AwaitDeliveries();
        ExpectPurchases(copy, spinOwed);
    }

    /// <summary>Any of these states might have been the one on disk.</summary>
    private void ExpectFairTrades(List<Holdings> states)
    {
        foreach (var (before, after) in states.Zip(states.Skip(1)).Where(pair => pair.First != pair.Second))
        {
            changes++;
            if (after.Gold < before.Gold || after.Gems < before.Gems || after.Orbs < before.Orbs) payments++;
            if (!after.IsFairAfter(before)) throw new PlayException($"A payment was saved without its goods: {before}, then {after}.");
        }
    }

    private void ExpectRecent(List<Deed> history, long killedAt)
    {
        var index = history.FindLastIndex(deed => deed.Holdings == saved);
        if (index < 0) throw new PlayException($"The player never held {saved}, but last {history[^1].Holdings}.");
        if (index == history.Count - 1) return;
        behind++;
        // Loss runs from the first change missing on disk to the kill. With A saved, B told 900 ms
        // and C 100 ms before the kill, finding A means a loss of 900 ms, and finding B one of 100
        // ms.
        var loss = Stopwatch.GetElapsedTime(history[index + 1].Timestamp, killedAt);
        if (loss > worstLoss) worstLoss = loss;
        if (loss > LongestLoss) throw new PlayException($"A change made {loss.TotalSeconds:0.0} s before the kill was lost.");
    }

    /// <summary>A wheel that was still turning at the kill turns again, and may pay gems or orbs too.</summary>
    private void ExpectPurchases(ScratchFolder folder, bool spinOwed)
    {
        var now = Holdings.Now;
        // With 3 purchases paid and 2 counted in the save, only the third is still owed, and its
        // gems and orbs must come on top of the saved ones.
        var owed = paid.Skip(saved.Purchases).Select(purchase => SavedPurchases.ContentsOf(purchase.ProductId)).ToList();
        var due = (paid.Count, saved.Gems + owed.Sum(pack => pack.Gems), saved.Orbs + owed.Sum(pack => pack.Orbs));
        (int Gems, int Orbs)[] prizes =
            spinOwed ? [(0, 0), (SpinPanel.AmountOf(SpinPanel.SpinReward.Gems), 0), (0, SpinPanel.AmountOf(SpinPanel.SpinReward.Orbs))] : [(0, 0)];
        if (!prizes.Any(prize => (now.Purchases, now.Gems - prize.Gems, now.Orbs - prize.Orbs) == due))
        {
            throw new PlayException($"Purchases, gems and orbs should be {due} in {now}.");
        }
        if (PurchaseManager.instance.thereArePendingProducts || SavedPurchases.UnconfirmedIn(folder.Location).Count > 0)
        {
            throw new PlayException("A purchase stays open.");
        }
    }
}
