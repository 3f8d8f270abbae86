namespace Grimlet.Tools;

/// <summary>Plays with no plan and no patience. Now and then it comes to its senses, and must then find its way back to the map.</summary>
public sealed partial class Monkey
{
    private const int LongestJumpMinutes = 20 * 24 * 60;

    private readonly GameDriver game;
    private readonly Watchdog watchdog;
    private readonly Chance chance;
    private readonly Coverage coverage;
    private int frames;

    public Monkey(GameDriver game, Watchdog watchdog, Chance chance, Coverage coverage)
    {
        (this.game, this.watchdog, this.chance, this.coverage) = (game, watchdog, chance, coverage);
        game.Stepped += () => frames++;
    }

    private static bool InBattle => LevelSettings.instance.Exists();

    private float Seconds => frames * Time.Step;

    private (float Weight, Action Do)[] Antics =>
    [
        (55, TapSomething), (6, TapTwice), (6, TapTwoInHaste), (6, TapTwoAtOnce), (5, TapAnywhere), (5, Drag), (2, Scrabble),
        (2, HoldAcrossTap), (4, Idle), (1, JumpClock),
    ];

    public void Play(float seconds)
    {
        // A battle takes minutes, so some monkeys keep to the menus to get as deep there.
        var warlike = chance.Value < 0.6f;
        (float Weight, Action Do)[] inMenu =
            [.. Antics, (0.4f, Restart), (1.2f, GoHome), (warlike ? 1.2f : 0.1f, HeadForBattle)];
        (float Weight, Action Do)[] inBattle =
            [.. Antics, (0.3f, Restart), (0.3f, GoHome), (15, Shoot), (4, FightAWhile), (2, FightToTheEnd), (0.7f, SitOutWave)];
        for (var end = Seconds + seconds; Seconds < end;)
        {
            if (game.CanTap("CloseVideo") && chance.Value < 0.5f) game.Wait(VideoInterlude.Seconds);
            chance.Pick(InBattle ? inBattle : inMenu, act => act.Weight).Do();
            game.Step(Maths.Round(MathF.Pow(chance.Value, 3) * 40));
        }
        GoHome();
    }

    private void Idle() => game.Wait(chance.Range(1f, 6f));

    /// <summary>Minutes as often as days, and back one time in three.</summary>
    private void JumpClock()
    {
        coverage.Count("clock jumps");
        var minutes = Maths.Round(MathF.Pow(LongestJumpMinutes, chance.Value));
        game.MoveClock(TimeSpan.FromMinutes(chance.Range(0, 3) == 0 ? -minutes : minutes));
    }

    private void Restart()
    {
        coverage.Count("restarts");
        if (chance.Value < 0.5f) TapSomething();
        watchdog.Restart();
        if (chance.Value < 0.5f) JumpClock();
    }
}
