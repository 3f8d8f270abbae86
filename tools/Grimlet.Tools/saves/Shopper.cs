/*
 * Plays the victim of a kill: it taps weighted random buttons and writes a Deed for each new state
 * of the holdings and each new purchase. Play hooks both reporters up before it leaves the title,
 * so that changes made while loading are told too.
 */
using System.Diagnostics;

namespace Grimlet.Tools;

/// <summary>Earns, spends and buys as fast as the game runs, and tells of every change before it can reach the disk.</summary>
public sealed class Shopper(GameDriver game, TextWriter journal)
{
    public const string Verb = "shop";

    /// <summary>So that a shopper whom nobody kills does not run for ever.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The first word found in a name decides, so order matters: "ConfirmPurchase" weighs 30 and
    /// "BuyOrbs1" 2. A weight of 0 bars the button, and a name with none of the words weighs 1.
    /// </summary>
    private static readonly (string Word, float Weight)[] Leanings =
    [
        ("CloseVideo", 0), ("Level", 0), ("Codex", 0), ("Settings", 0), ("Confirm", 30), ("Upgrade", 30), ("Evolve", 30),
        ("InventoryButton", 6), ("StoreButton", 4), ("Back", 3), ("Buy", 2),
    ];

    private readonly Chance chance = new(game.Options.Seed);
    private readonly HashSet<StorePurchase> paid = [];
    private Holdings? told;

    public void Play()
    {
        var life = Stopwatch.StartNew();
        Preferences.Committing.Add(TellHoldings);
        game.Stepped += TellPayments;
        game.LeaveTitle();
        game.AwaitDeliveries();
        if (chance.Value < 0.2f) FightBattle();
        while (life.Elapsed < Lifetime)
        {
            if (game.Tappable().Where(item => Leaning(item) > 0).ToList() is [_, ..] items) game.Tap(chance.Pick(items, Leaning));
            game.Wait(0.4f);
        }
    }

    /// <summary>
    /// Both names contain "Level", which would bar them and leave their panels open.
    /// </summary>
    private static float Leaning(SceneObject item) => item.Name is "LevelUpContinue" or "LevelUnlockClose" ? 1
        : Leanings.FirstOrDefault(leaning => item.Name.Contains(leaning.Word, StringComparison.Ordinal), ("", 1)).Weight;

    private void FightBattle()
    {
        game.Tap(game.Tappable().First(item => item.FindAbove<MapElementButton>() is not null));
        foreach (var button in (string[])["ArmouryButton", "GoToBattle"]) game.TapWhenReady(button);
        game.TapWhenReady(new BattleBot(game).Play().Won ? "Rewards" : "GameOverMenu");
    }

    private void TellHoldings()
    {
        // Told is set as the deed is made, so an unchanged state is not written twice.
        if (Progress.IsKept && Holdings.Now is var now && now != told) Tell(new Deed(Stopwatch.GetTimestamp(), told = now));
    }

    private void TellPayments()
    {
        // Add returns false for a purchase already told. The set starts empty, so one left open by
        // an earlier run is told again.
        foreach (var purchase in SavedPurchases.UnconfirmedIn(game.DataDir).Where(paid.Add))
        {
            Tell(new Deed(Stopwatch.GetTimestamp(), Paid: purchase));
        }
    }

    private void Tell(Deed deed) => deed.WriteTo(journal);
}
