/*
 * Turns random draws into touches: taps, double taps, two-finger presses, drags and shots. Most
 * aim through Target, which favours controls that coverage has seen tapped least, and the rest
 * land on any pixel. Gestures may overlap fingers and frames, but each one lifts what it pressed
 * before it returns, so the next starts with no finger down.
 */
namespace Grimlet.Tools;

public sealed partial class Monkey
{
    /// <summary>At even odds for these, little time would be spent anywhere but on the loading screen.</summary>
    private static readonly string[] SceneChangers = ["LeaveBattle", "GoToBattle"];

    /// <summary>
    /// Each read draws a new point, so a gesture that needs the same spot twice must store it, as
    /// Shoot does.
    /// </summary>
    private Vector2 Anywhere => new(chance.Range(0, Screen.Width), chance.Range(0, Screen.Height));

    /// <summary>
    /// The item must be within reach at this moment, or the missing value throws; callers pick from
    /// what can be tapped now.
    /// </summary>
    private static Vector2 PixelOf(SceneObject item) => Vector2.Round(GameDriver.Reach(item)!.Value);

    /// <summary>Something that can be tapped, the less tried the likelier; or any spot, when there is nothing.</summary>
    private Vector2 Target()
    {
        if (game.Tappable().ToList() is not [_, ..] items) return Anywhere;
        // An untried control weighs 1 and one tapped three times 1 / sqrt(4) = 0.5; an untried
        // scene changer weighs 0.3. The tap is counted only after the pick.
        var item = chance.Pick(items, item => (SceneChangers.Contains(item.Name) ? 0.3f : 1) / MathF.Sqrt(1 + coverage.TapsOn(item)));
        coverage.CountTap(item);
        return PixelOf(item);
    }

    private void TapSomething() => game.TapAt(Target());

    private void TapAnywhere() => game.TapAt(Anywhere);

    private void TapTwice()
    {
        // Chosen once for two or three taps, so the later ones hit the same pixel even if the
        // first has changed what lies there.
        var pixel = Target();
        for (var taps = chance.Range(2, 4); taps > 0; taps--)
        {
            game.TapAt(pixel);
            game.Step(chance.Range(0, 5));
        }
    }

    /// <summary>The second tap lands while whatever the first one began is still moving.</summary>
    private void TapTwoInHaste()
    {
        TapSomething();
        game.Step(chance.Range(0, 10));
        TapSomething();
    }

    private void TapTwoAtOnce()
    {
        game.Press(Target());
        game.Press(Target(), finger: 1);
        // Half the time one of the two fingers lifts ahead of the other; ReleaseAll then lifts
        // whatever is still down.
        if (chance.Value < 0.5f) game.Release(chance.Range(0, 2));
        game.ReleaseAll();
    }

    private void HoldAcrossTap()
    {
        game.Press(Target(), finger: 1);
        TapSomething();
        game.Wait(chance.Range(0f, 3f));
        game.Release(finger: 1);
    }

    private void Drag()
    {
        Sweep(chance.Value < 0.5f ? Target() : Anywhere, Anywhere, chance.Range(2, 15));
        game.Release();
    }

    private void Shoot()
    {
        var from = Anywhere;
        // The drag covers a fifth of the way to a random point, so on a screen 1280 wide it spans
        // at most 256 pixels across.
        Sweep(from, Vector2.Lerp(from, Anywhere, 0.2f), chance.Range(1, 40));
        if (chance.Value < 0.15f) game.Press(Target(), finger: 1);
        game.ReleaseAll();
    }

    private void Sweep(Vector2 from, Vector2 to, int steps)
    {
        game.Press(from);
        // Counting from 1 makes the last move land on the end point: four steps reach 25, 50, 75
        // and 100 percent. The finger stays down, and the caller must release it.
        for (var step = 1; step <= steps; step++) game.Move(Vector2.Round(Vector2.Lerp(from, to, (float)step / steps)));
    }

    private void Scrabble()
    {
        for (var moves = chance.Range(5, 30); moves > 0; moves--)
        {
            // Moves and releases may name a finger that was never pressed, and a press one that is
            // already down.
            var (finger, move) = (chance.Range(0, 3), chance.Range(0, 3));
            if (move == 0) game.Press(Anywhere, finger);
            else if (move == 1) game.Move(Anywhere, finger);
            else game.Release(finger);
        }
        game.ReleaseAll();
    }
}
