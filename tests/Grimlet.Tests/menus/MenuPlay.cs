namespace Grimlet.Tests;

/// <summary>The way from the map to a battle and back.</summary>
internal static class MenuPlay
{
    public static GameDriver InCampaign(int[] starsByLevel, PlayOptions? options = null) =>
        Games.Prepared(options, game => game.ResumeCampaign(starsByLevel));

    public static GachaItem CardOf(ELEMENT_TYPE item) => ElementsStore.instance.GetElement(item)!.Get<GachaItem>();

    extension(GameDriver game)
    {
        /// <summary>Two taps on one spot, whatever the first one puts there.</summary>
        public void TapTwice(string name)
        {
            game.TapWhenReady(name);
            game.TapAt(Touches.Pointer);
        }

        public void EnterBattle(string marker, params string[] equipment)
        {
            foreach (var button in (string[])[marker, "ArmouryButton"]) game.TapTwice(button);
            foreach (var item in equipment) game.TapWhenReady(item);
            game.TapTwice("GoToBattle");
            game.WaitUntil(() => game.CanTap("StartBattle"));
        }

        public void WinBattle()
        {
            game.FightToVictoryPanel();
            game.TapTwice("Rewards");
        }

        /// <summary>The enemies are struck down as they appear: these tests are about what comes before and after.</summary>
        public void FightToVictoryPanel() => game.WaitUntil(() =>
            {
                if (new[] { "ConfirmStart", "StartBattle" }.FirstOrDefault(game.CanTap) is { } start) game.Tap(start);
                foreach (var enemy in Scenes.FindAll<EnemyController>().Where(enemy => enemy is { IsRunning: true, dead: false }).ToList())
                {
                    enemy.GetDamageNormal(new Damage { damage = 100_000 }, ELEMENT_TYPE.NO_ITEM);
                }
                game.Wait(0.5f);
                return game.CanTap("Rewards");
            }, patience: 20);

        public bool Shows(string text) => game.ShownLabels().Any(label => label.PlainText == text);
    }
}
