/*
 * Lets the bot fight each campaign level and keeps one picture of it. Enter prepares a fresh game
 * up to the loading of the level, BusiestMoment watches each step while the bot plays, and Fill
 * saves what it returns.
 */
using SkiaSharp;

namespace Grimlet.Tools;

/// <summary>The bot's battles, each at its most crowded moment with the bow drawn.</summary>
internal sealed class FightChapter : IGalleryChapter
{
    public void Fill(Gallery gallery)
    {
        for (var number = 1; number <= Tables.Campaign.Length; number++)
        {
            // The loop has a single number variable, so each lambda gets its own copies. Number 7
            // gives fights/07 and level index 6.
            var (name, index) = ($"fights/{number:00}", number - 1);
            gallery.Exhibit(name, () => gallery.Save(name, BusiestMoment(index)));
        }
    }

    private static SKBitmap BusiestMoment(int level)
    {
        using var game = new GameDriver();
        Enter(game, level);
        SKBitmap? picture = null;
        var record = 0f;
        game.Stepped += () =>
        {
            if (LevelSettings.instance?.characterController is not { currentState: CHARACTER_STATE.SHOT_PREPARED }
                || Time.FrameCount % 5 != 0)
            {
                return;
            }
            // Near enemies weigh more: two at distances 5 and 10 from the origin count 0.2 + 0.1 =
            // 0.3.
            var crowd = Scenes.FindAll<EnemyController>().Where(enemy => enemy is { IsRunning: true, dead: false })
                .Sum(enemy => 1 / enemy.Transform.Position.Length());
            // A new picture has to beat the last by a tenth, which spares many near-equal ones.
            // With the record at 0 even an empty field passes, so the first drawn bow gives a
            // picture.
            if (crowd < record * 1.1f) return;
            picture?.Dispose();
            (record, picture) = (crowd, Pictures.Take());
        };
        new BattleBot(game).Play();
        return picture ?? Pictures.Take();
    }

    /// <summary>With every item, at card levels that let the enemy come close.</summary>
    private static void Enter(GameDriver game, int level)
    {
        game.ResumeCampaign([.. Enumerable.Repeat(1, level)]);
        game.RestartWith(preferences => (preferences["floats"]!["TUTORIAL_BARRICADE"], preferences["floats"]!["TUTORIAL_BRACER"]) = (1, 1));
        game.ResumeWithProfile(profile =>
        {
            // Integer division raises the cards by one every six levels: indexes 0 to 5 get level
            // 1, and 18 to 23 get level 4.
            foreach (var item in Tables.Player.UnlockStars.Keys) profile.SetCard(item, 1 + level / 6, cards: 1);
            (profile["selectedBow"], profile["selectedBracer"]) = (level * Tables.Bows.Kinds.Length / 24,
                level * Tables.Bracers.Length / 24);
        });
        var user = UserManager.instance;
        user.selectedArrows.Clear();
        // Takes the first arrow and every fifth one from level % 5 on: index 7 takes arrows 0, 2,
        // 7 and so on. This changes the running game, not the saved one, so it must follow the
        // last restart.
        user.selectedArrows.AddRange(user.arrows.Where((_, i) => i == 0 || i % 5 == level % 5).Select(stock => stock.Copy()));
        (LevelManager.instance.levelSelected, LevelManager.instance.levelStateSelected) = (level, LevelManager.LEVEL_STATE.EASY);
        foreach (var enemy in LevelManager.instance.levels[level].enemies)
        {
            ElementsStore.instance.GetElement(enemy.enemy)!.Get<EnemyController>().level = enemy.levels.medium;
        }
        GameManager.instance.LoadScene(SceneNames.Level);
    }
}
