namespace Grimlet.Game;

public sealed partial class UserManager
{
    private const int ArrowCardsNeeded = 10;
    private const int DefenceCardsNeeded = 5;
    private const int GearCardsNeeded = 2;

    /// <summary>The profile as it was saved when the game started.</summary>
    public GameData.UserInfo userInfo = new();

    /// <summary>Entries are matched by position. One that is missing or unsound leaves its item as a new profile has it.</summary>
    public void LoadData()
    {
        userInfo = GameManager.instance.GetUserInfo();
        SetCards(userInfo);
        SetGold(Balance("gold", userInfo.gold, backup => backup.gold));
        SetGems(Balance("gems", userInfo.gems, backup => backup.gems));
        SetOrbs(Balance("orbs", userInfo.orbs, backup => backup.orbs));
        SetSelectedBow(userInfo.selectedBow >= 0 && userInfo.selectedBow < bows.Count ? userInfo.selectedBow : 0);
        SetSelectedBracer(userInfo.selectedBracer >= 0 && userInfo.selectedBracer < bracers.Count ? userInfo.selectedBracer : 0);
    }

    public void LoadDefaultData()
    {
        SetCards(new GameData.UserInfo());
        SetLevel(0);
        SetStars(0);
        SetGold(0);
        SetGems(0);
        SetOrbs(0);
        SetEnergy(EnergyCap, loadData: true, firstLoad: true);
        SetSelectedBow(0);
        SetSelectedBracer(0);
    }

    private static void SetFamilyCards<T>(
        List<T> items, Func<T, ELEMENT_TYPE> typeOf, List<GameData.ItemGacha> saved, int first, int needed)
        where T : Component
    {
        for (var i = first; i < items.Count; i++)
        {
            var card = saved.ElementAtOrDefault(i);
            items[i].Get<GachaItem>().SetValues(card is not null && IsSound(card) ? card : NewCard(typeOf(items[i]), needed));
        }
    }

    private static bool IsSound(GameData.ItemGacha card) =>
        Enum.IsDefined(card.level) && card.amountInfo is { amount: >= 0, amountNeeded: > 0 or -1 };

    private static GameData.ItemGacha NewCard(ELEMENT_TYPE type, int needed)
    {
        var held = type is ELEMENT_TYPE.TOWER_FIRE1 or ELEMENT_TYPE.ARROW_ELECTRIC ? 1 : 0;
        var cards = new GachaManager.CardAmountInfo { amount = held, amountNeeded = needed };
        return new GameData.ItemGacha(type, GachaManager.LEVELS.LVL1, cards, evolved: false);
    }

    /// <summary>The first bow, bracer and arrow are the default ones, which need no card.</summary>
    private void SetCards(GameData.UserInfo saved)
    {
        SetFamilyCards(towers, tower => tower.type, saved.towers, first: 0, DefenceCardsNeeded);
        SetFamilyCards(strategics, strategic => strategic.type, saved.strategics, first: 0, DefenceCardsNeeded);
        SetFamilyCards(bows, bow => bow.type, saved.bows, first: 1, GearCardsNeeded);
        SetFamilyCards(bracers, bracer => bracer.type, saved.bracers, first: 1, GearCardsNeeded);
        SetFamilyCards(arrows.ConvertAll(stock => stock.arrow), arrow => arrow.type, saved.arrows, first: 1, ArrowCardsNeeded);
    }

    /// <summary>A balance below 0 is put right, in the record too: to the backup's balance if that is sound, else to 0.</summary>
    private static int Balance(string name, int saved, Func<GameData.UserInfo, int> inBackup)
    {
        if (saved >= 0) return saved;
        var older = GameManager.instance.GetBackupUserInfo() is { } backup ? inBackup(backup) : -1;
        var (value, source) = older >= 0 ? (older, "the backup's balance") : (0, "none");
        SaveMends.Report($"The saved {name} was {saved}, which no game reaches: it is now {value}, {source}.");
        GameManager.instance.SaveGameData();
        return value;
    }

    /// <summary>
    /// A level that the stars don't reach is put right to the one they do. One that lags behind them is sound: the stars go
    /// on raising it, one level a call.
    /// </summary>
    private void RestoreLevel()
    {
        var stars = Math.Min(GameManager.instance.stars, starLevels[^1]);
        var stored = GameManager.instance.level;
        var reached = Math.Min(LastLevel, starLevels.Count(end => end <= stars));
        var sound = stored >= 0 && stored <= reached;
        if (!sound) SaveMends.Report($"LEVEL was {stored}, but {stars} stars reach only {reached}: it is now {reached}.");
        SetLevel(sound ? stored : reached);
        SetStars(stars);
    }
}
