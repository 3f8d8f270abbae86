/*
 * Pictures the title, moves the clock on three days to bring up the reminder, then taps to start
 * and catches the loader after 1.1 seconds.
 */
namespace Grimlet.Tools;

/// <summary>The title, a reminder's banner and the loader.</summary>
internal sealed class StartTour : ITour
{
    public string Name => "start";

    public void Walk(GameDriver game, Action<string> stop)
    {
        game.Wait(2.2f);
        stop("title");

        game.MoveClock(TimeSpan.FromDays(3));
        game.Wait(2);
        stop("reminder");

        game.Wait(4);
        game.Tap("TouchToStart");
        game.Wait(1.1f);
        stop("loader");
    }
}
