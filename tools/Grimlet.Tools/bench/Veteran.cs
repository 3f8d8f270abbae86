/*
 * Sets up a game with a finished campaign by rewriting its saved record, then takes it through
 * battles. Start returns the game at its title, EnterMap must come next, and Fight expects the map
 * and returns to it. The caller owns the returned driver and disposes it.
 */
using static Grimlet.Game.LevelManager;

namespace Grimlet.Tools;

/// <summary>A player who has cleared the map and owns everything at its best.</summary>
internal static class Veteran
{
    private const int TopLevel = 10;

    /// <summary>The game stands at its title.</summary>
    public static GameDriver Start(PlayOptions? options = null)
    {
        var game = new GameDriver(options);
        game.ResumeCampaign([.. Tables.Campaign.Select(_ => 2)]);
        GameManager.instance.FtueDone();
        GameManager.instance.TutorialBarricadeDone();
        GameManager.instance.TutorialBracerDone();
        // The unlocks are written into the saved JSON, and the restart makes the game load them.
        game.RestartWithRecord(record =>
        {
            foreach (var (_, states) in record["elementsStore"]!.AsObject())
            {
                for (var i = 0; i < states!.AsArray().Count; i++) states[i] = (int)ELEMENT_STATE.UNLOCKED;
            }

            var profile = record["userInfo"]!;
            // TOWER_FIRE1 is appended to the keys of UnlockStars so that it is raised too. Only
            // bows are marked evolved.
            foreach (var item in Tables.Player.UnlockStars.Keys.Append(ELEMENT_TYPE.TOWER_FIRE1))
            {
                profile.SetCard(item, TopLevel, cards: 0, evolved: ElementsStore.IsBow(item));
            }
        });
        return game;
    }

    public static void EnterMap(GameDriver game)
    {
        game.LeaveTitle();
        game.ReturnToMap();
    }

    /// <summary>From the map, and back to it.</summary>
    public static BattleResult Fight(GameDriver game, int level)
    {
        var result = new Campaigner(game, new Habits()).Fight(new Star(level, LEVEL_STATE.HARD));
        game.ReturnToMap();
        return result;
    }
}
