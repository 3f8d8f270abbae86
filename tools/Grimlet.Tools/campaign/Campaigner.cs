namespace Grimlet.Tools;

/// <summary>
/// Plays the game from a new profile, day after day, with no purchase and no video. A day is two sittings, one in the morning
/// and one in the evening, and each starts the game anew.
/// </summary>
public sealed class Campaigner(GameDriver game, Habits habits)
{
    public const int Days = 30;

    /// <summary>An easy level that is lost this often has stopped the player.</summary>
    public const int MostTries = 3;

    /// <summary>A player who has lost this many battles in a sitting leaves it at that.</summary>
    private const int MostDefeats = 3;

    /// <summary>By how many levels the hard stars trail the medium ones.</summary>
    private const int HardLag = 4;

    /// <summary>No battle is begun after this.</summary>
    private static readonly TimeSpan Sitting = TimeSpan.FromMinutes(25);

    private static readonly TimeSpan[] SittingsAfterFirstStart = [TimeSpan.Zero, TimeSpan.FromHours(9)];

    private readonly Chance chance = new(game.Options.Seed);
    private readonly Housekeeper housekeeper = new(game);
    private readonly Outfitter outfitter = new(game, habits);

    public List<Attempt> Attempts { get; } = [];

    /// <summary>Counted from 1.</summary>
    public int Day { get; private set; } = 1;

    /// <summary>The campaign ends when so many levels have been won on easy; without it, at every star and item.</summary>
    public int? Levels { get; init; }

    /// <summary>Whether the campaign ends at an easy level that has taken <see cref="MostTries"/> in vain.</summary>
    public bool GivesUp { get; init; }

    public event Action<Attempt>? Fought;

    public bool IsDone => Levels is { } levels
        ? Attempts.Exists(attempt => attempt.Star.Level == levels && attempt.Result.Won)
        : !Star.Open().Any() && ElementsStore.instance.lockedElements.Count == 0;

    public int? StoppedAt => Attempts.Where(attempt => attempt is { Star.IsEasy: true, Result.Won: false })
        .CountBy(attempt => attempt.Star.Level).Where(losses => losses.Value >= MostTries).Min(losses => (int?)losses.Key);

    private bool IsOver => IsDone || GivesUp && StoppedAt is not null;

    public void Play()
    {
        // The tutorial ends by sending the player into the first level.
        new TutorialBot(game).Play();
        FightOn(new Star(1, LevelManager.LEVEL_STATE.EASY));
        for (; Day <= Days; Day++)
        {
            foreach (var offset in SittingsAfterFirstStart)
            {
                PlaySitting(game.Options.StartTime + TimeSpan.FromDays(Day - 1) + offset);
                if (IsOver) return;
            }
        }
    }

    /// <summary>From the map, through the armoury and the battle, back to the map.</summary>
    public BattleResult Fight(Star star)
    {
        Enter(star);
        return FightOn(star);
    }

    /// <summary>From the map to the tap that sends the player into the battle.</summary>
    public void Enter(Star star)
    {
        var marker = star.Info.lvlButton;
        game.ScrollTo(marker);
        game.TapWhenReady(marker.completedButton.Active ? marker.completedButton : marker.notCompletedButton);
        game.TapWhenReady(GUIManagerMenu.instance.levelSelectedPanel.equipmentButton);
        outfitter.Equip(star);
        game.TapWhenReady(GUIManagerMenu.instance.equipmentPanel.goToBattleButton);
    }

    private void PlaySitting(DateTimeOffset start)
    {
        if (start > game.Clock.GetUtcNow())
        {
            game.Restart(whileClosed: () => game.MoveClock(start - game.Clock.GetUtcNow()));
            game.LeaveTitle();
        }

        List<Star> lost = [];
        while (true)
        {
            housekeeper.CollectAll();
            outfitter.Improve();
            if (IsOver || lost.Count == MostDefeats || game.Clock.GetUtcNow() > start + Sitting || Choose(lost) is not { } star) return;
            if (!Fight(star).Won) lost.Add(star);
        }
    }

    /// <summary>
    /// Onwards along the map; but after a defeat there, and once the map is done, back for the first star that has not been lost in
    /// this sitting.
    /// </summary>
    private Star? Choose(List<Star> lost)
    {
        var setBack = Attempts.LastOrDefault() is { Star.IsEasy: true, Result.Won: false };
        return Star.Open().Where(star => star.IsEasy || !lost.Contains(star))
            .OrderBy(star => star.IsEasy == setBack).ThenBy(star => star.Level + (star.IsHard ? HardLag : 0))
            .Cast<Star?>().FirstOrDefault();
    }

    private BattleResult FightOn(Star star)
    {
        var result = new BattleBot(game, habits, chance).Play();
        var gui = LevelSettings.instance.guiManager;
        game.TapWhenReady(result.Won ? gui.victoryRewardsButton : gui.gameOverMenuButton);
        if (result.Won) game.OpenChest();
        else game.WaitUntil(() => Scenes.CurrentName == SceneNames.MainMenu);
        Attempts.Add(new Attempt(star, Day, result));
        Fought?.Invoke(Attempts[^1]);
        return result;
    }
}
