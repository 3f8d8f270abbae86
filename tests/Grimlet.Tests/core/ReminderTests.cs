/*
 * These tests drive a real game in Spanish through the mobile reminder list, using a clock that
 * can be moved forward. They schedule or cancel through the game's own notification object, then
 * check either the pending titles or the banner on screen. Restarts between steps prove that the
 * list is held on disk and not only in memory.
 */
namespace Grimlet.Tests;

public sealed class ReminderTests : IDisposable
{
    private readonly GameDriver game = new(new PlayOptions { Language = Language.Spanish });

    private static Notifications List => MobileNotificationsManager.instance.notifications;
    private static IEnumerable<string> Pending => ((LocalReminders)Services.Reminders).Pending.Select(reminder => reminder.Title);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLatestScheduleSurvivesARestartAndShowsOnceWhenDue()
    {
        List.CreateNoti(Notifications.NewQuests, TimeSpan.FromMinutes(10));
        // The second call replaces the ten-minute schedule, so the banner is due at six hours:
        // absent at 5.9, present after 0.1 more.
        List.CreateNoti(Notifications.NewQuests);
        game.Restart();

        Assert.False(BannerShowsAfter(TimeSpan.FromHours(5.9)));
        Assert.True(BannerShowsAfter(TimeSpan.FromHours(0.1)));
        game.Wait(6);
        game.Restart();
        Assert.False(BannerShowsAfter(TimeSpan.FromHours(1)));
    }

    [Fact]
    public void CancellingTouchesOnlyTheReminderNamed()
    {
        List.CreateNoti(Notifications.SpinReady);
        List.CreateNoti(7);
        List.CancelNoti(Notifications.EnergyFull);
        Assert.Equal(["Los grimlets te echan de menos", "La ruleta está lista"], Pending);

        game.Restart();
        List.CancelNoti(Notifications.SpinReady);
        Assert.Equal(["Los grimlets te echan de menos"], Pending);
    }

    [Fact]
    public void WhatFellDueWhileTheGameWasClosedIsNotShownAndADamagedListIsSetAside()
    {
        List.CreateNoti(Notifications.NewQuests);
        // The callback runs while the game is closed, so the six-hour reminder falls due with
        // nobody there to see it.
        game.Restart(() => game.MoveClock(TimeSpan.FromHours(7)));
        Assert.False(BannerShowsAfter(TimeSpan.Zero));

        var file = Path.Combine(game.DataDir, LocalReminders.FileName);
        game.ExpectsDamage = true;
        game.Restart(() => File.WriteAllText(file, "{\"lastNu"));
        Assert.Single(Pending);
        Assert.True(File.Exists(file + ".damaged"));
        Assert.Contains("set aside", Assert.Single(game.TakeMends()));
    }

    private bool BannerShowsAfter(TimeSpan span)
    {
        // Clock moves add up across calls; the wait then gives the banner time to appear.
        game.MoveClock(span);
        game.Wait(1.5f);
        return game.ShownLabels().Any(label => label.Text == "Nuevas misiones");
    }
}
