/*
 * Holds the player's balances and starts up the whole profile. Each Modify method adds through
 * Sum, passes the result to its Set method for the field, analytics and top bar, then tells
 * GameManager; loading calls the Set methods directly. At start either the saved profile or a new
 * one is put in place, and the quiver follows last.
 */
namespace Grimlet.Game;

/// <summary>The player's profile: balances, energy, level, items and the quiver.</summary>
public sealed partial class UserManager : Singleton<UserManager>
{
    public int goldPerGem = 20;
    public int gemsPerEnergy = 1;
    public int recoverArrowsCost = 10;
    public int evolveCost = 75;

    // Never clamped: whoever spends checks the balance first.
    public int gold;
    public int gems;
    public int orbs;

    private static PersistentDataObject Analytics => PersistentDataObject.instance;
    private static PlayerInfoPanel TopBar => GUIManagerMenu.instance.playerInfoPanel;

    public int GetGold() => gold;

    public int GetGems() => gems;

    public int GetOrbs() => orbs;

    public void SetGold(int amount)
    {
        gold = amount;
        Analytics.SetInt(INT_PARAMS.resourceBalanceGold, gold);
        TopBar.UpdateGoldAmount(gold);
    }

    public void SetGems(int amount)
    {
        gems = amount;
        Analytics.SetInt(INT_PARAMS.resourceBalanceGems, gems);
        TopBar.UpdateGemsAmount(gems);
    }

    public void SetOrbs(int amount)
    {
        orbs = amount;
        // Compares the orbs field with evolveCost, so the new balance has to be stored first. It
        // also reads the cards' evolved flags, which is why loading sets the cards before the
        // orbs.
        CheckNewOrb();
        Analytics.SetInt(INT_PARAMS.resourceBalanceOrbs, orbs);
        TopBar.UpdateOrbsAmount(orbs);
    }

    public void ModifyGold(int amount)
    {
        SetGold(Sum(gold, amount));
        GameManager.instance.UpdateGameInfo();
    }

    public void ModifyGems(int amount)
    {
        SetGems(Sum(gems, amount));
        GameManager.instance.UpdateGameInfo();
    }

    public void ModifyOrbs(int amount)
    {
        SetOrbs(Sum(orbs, amount));
        GameManager.instance.UpdateGameInfo();
    }

    /// <summary>The price in gems of some gold: rounded up, and at least 1.</summary>
    public int GetGemsPerGold(int gold) => Math.Max(1, (gold + goldPerGem - 1) / goldPerGem);

    public int GetGoldPerGem(int gems) => gems * goldPerGem;

    protected override void OnInstanceCreated()
    {
        if (GameManager.instance.canLoadData)
        {
            LoadData();
            RestoreLevel();
            // Has to follow RestoreLevel, which may climb a level and so refill the energy to the
            // cap; the saved energy then replaces that refill.
            SetEnergy(GameManager.instance.energy, loadData: true, firstLoad: true);
        }
        else
        {
            LoadDefaultData();
        }
        if (!GameManager.instance.tutorialDone) FillTutorialQuiver();
        else RestoreQuiver();
    }

    /// <summary>
    /// Adds as long and clamps to the int range: 2,000,000,000 + 500,000,000 gives 2,147,483,647.
    /// Wrapped round, it would be negative, and the next load would reject it as a balance.
    /// </summary>
    private static int Sum(int balance, int amount) => int.CreateSaturating((long)balance + amount);
}
