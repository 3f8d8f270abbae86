namespace Grimlet.Game;

// The item lists hold the catalogue's templates, in the catalogue's order.
public sealed partial class UserManager
{
    public required List<Towers> towers;
    public required List<StrategicObject> strategics;
    public required List<Bracer> bracers;
    public required List<Bow> bows;

    /// <summary>Every arrow type, with the stock that it brings to each battle.</summary>
    public required List<ArrowAmount> arrows;

    public int selectedBracer;
    public int selectedBow;

    private static ElementsStore Catalogue => ElementsStore.instance;

    public int GetSelectedBow() => selectedBow;

    public int GetSelectedBracer() => selectedBracer;

    public void SetSelectedBow(int index)
    {
        Analytics.SetString(STRING_PARAMS.missionEquippedBow, bows[index].type.ToString());
        selectedBow = index;
    }

    public void SetSelectedBracer(int index)
    {
        Analytics.SetString(STRING_PARAMS.missionEquippedBracer, bracers[index].type.ToString());
        selectedBracer = index;
    }

    /// <summary>Gives a newly owned arrow type its first stock.</summary>
    public void AddArrow(Arrow newArrow)
    {
        UpgradeArrowAmount(newArrow, GachaManager.instance.GetArrowUpgrade(GachaManager.LEVELS.LVL1, newArrow.arrowType).amount);
        GameManager.instance.UpdateGameInfo();
    }

    /// <summary>Does nothing: a bow has no stock.</summary>
    public void AddBow(Bow newBow) { }

    /// <summary>Does nothing: a bracer has no stock.</summary>
    public void AddBracer(Bracer newBracer) { }

    /// <summary>Does nothing: the game holds no cheat.</summary>
    public void UnlockAll() { }

    public void UpgradeArrowAmount(Arrow arrow, int amount)
    {
        foreach (var stock in arrows.Where(stock => stock.arrow.type == arrow.type)) stock.amount = amount;
    }

    /// <summary>-1 for a type that is no arrow.</summary>
    public int GetArrowAmount(ELEMENT_TYPE arrowType) => arrows.Find(stock => stock.arrow.type == arrowType)?.amount ?? -1;

    public bool CanEvolveItem() => bows.Skip(1).Any(bow => !bow.Get<GachaItem>().evolved && IsOwned(Catalogue.GetBow(bow.type)));

    public void CheckNewOrb()
    {
        if (orbs >= evolveCost && CanEvolveItem()) GUIManagerMenu.instance.EnableNewOrb();
        else GUIManagerMenu.instance.DisableNewOrb();
    }

    /// <summary>Whether the ectoplasm pays for something that the player owns and can build on such a pad.</summary>
    public bool CheckPrizes(BASE_TYPE type)
    {
        if (type == BASE_TYPE.TOWER)
        {
            foreach (var tower in towers)
            {
                if (tower.prize <= ectoplasm && IsOwned(Catalogue.GetTower(tower.type))) return true;
            }
            return false;
        }
        foreach (var strategic in strategics)
        {
            if (strategic.prize <= ectoplasm && IsOwned(Catalogue.GetStrategic(strategic.type))) return true;
        }
        return false;
    }

    public ELEMENT_TYPE GetUnlockedArrow() => DrawOwned(arrows.ConvertAll(stock => stock.arrow.type), first: 1, Catalogue.GetArrow);

    public ELEMENT_TYPE GetUnlockedBow() => DrawOwned(bows.ConvertAll(bow => bow.type), first: 1, Catalogue.GetBow);

    public ELEMENT_TYPE GetUnlockedBracer() => DrawOwned(bracers.ConvertAll(bracer => bracer.type), first: 1, Catalogue.GetBracer);

    public ELEMENT_TYPE GetUnlockedTower() =>
        DrawOwned([.. towers.Select(tower => tower.type).Where(TowersQuest.CanScore)], first: 0, Catalogue.GetTower);

    private static bool IsOwned(StoreElement? entry) => entry?.state == ELEMENT_STATE.UNLOCKED;

    /// <summary>An owned item for a quest or, when there is none, the one that every player starts with.</summary>
    private static ELEMENT_TYPE DrawOwned(List<ELEMENT_TYPE> family, int first, Func<ELEMENT_TYPE, StoreElement?> lookUp)
    {
        var owned = family.Skip(first).Where(type => IsOwned(lookUp(type))).ToList();
        return owned.Count > 0 ? Chance.Rules.Pick(owned) : family[0];
    }

    public sealed class ArrowAmount
    {
        public required Arrow arrow;
        public int amount;

        public ArrowAmount Copy() => new() { arrow = arrow, amount = amount };
    }
}
