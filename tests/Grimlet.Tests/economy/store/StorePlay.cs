namespace Grimlet.Tests;

internal readonly record struct Purse(int Gold = 0, int Gems = 0, int Orbs = 0)
{
    public static Purse Now => new(UserManager.instance.gold, UserManager.instance.gems, UserManager.instance.orbs);

    /// <summary>An amount of the currency that a word names, such as a picture's name.</summary>
    public static Purse Of(string word, int amount) => word.ToLowerInvariant() switch
    {
        ['g', 'e', 'm', ..] => new(Gems: amount),
        ['o', 'r', 'b', ..] => new(Orbs: amount),
        _ => new(Gold: amount),
    };

    public static Purse operator -(Purse a, Purse b) => new(a.Gold - b.Gold, a.Gems - b.Gems, a.Orbs - b.Orbs);
}

/// <summary>What a player does around the store and the rewards.</summary>
internal static class StorePlay
{
    public static GUIManagerMenu Menu => GUIManagerMenu.instance;

    /// <summary>How many cards the profile holds.</summary>
    public static int Cards
    {
        get
        {
            var user = UserManager.instance;
            Component[] items =
                [.. user.arrows.Select(stock => stock.arrow), .. user.towers, .. user.strategics, .. user.bows, .. user.bracers];
            return items.Sum(item => item.Find<GachaItem>()?.amountInfo.amount ?? 0);
        }
    }

    /// <summary>A new player on the map, past the tutorial and the day's greetings. Services may be swapped at the title.</summary>
    public static GameDriver OnMap(Action? atTitle = null, PlayOptions? options = null) => Games.Prepared(options, game =>
    {
        game.StartInMenu(atTitle);
        game.ReturnToMap();
    });

    extension(GameDriver game)
    {
        public void ComeBack(TimeSpan after = default)
        {
            game.Restart(() => game.MoveClock(after));
            game.LeaveTitle();
            game.ReturnToMap();
        }

        public void OpenStore(string tab)
        {
            game.TapWhenReady("StoreButton");
            game.WaitUntil(() => game.CanTap("StoreBack"));
            if (game.CanTap(tab)) game.TapWhenReady(tab);
        }

        public void WatchVideo(string button)
        {
            game.TapWhenReady(button);
            game.WaitUntil(() => game.CanTap("CloseVideo"), 2);
            game.WaitUntil(() => !game.CanTap("CloseVideo"), VideoInterlude.Seconds + 1);
            game.Step(2);
            Assert.False(Menu.adsBlocker.Active);
        }

        public int CountOf(string analyticsEvent) => game.Events().Count(entry => entry.Name == analyticsEvent);
    }
}
