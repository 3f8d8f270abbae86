namespace Grimlet.Game;

/// <summary>Slides in from the top with each reminder that falls due while the game runs. It takes no touches.</summary>
public sealed class ReminderBanner : Component
{
    private const float SlideSeconds = 0.4f;
    private const float ShownSeconds = 4.5f;

    /// <summary>Placed where it is shown, and inactive.</summary>
    public required Widget card;

    public required Label title;
    public required Label text;

    protected override void OnFirstFrame() => Run(ShowDueReminders());

    private IEnumerator<Wait> ShowDueReminders()
    {
        var slide = new EdgeSlide(card, fromTop: true, SlideSeconds);
        while (true)
        {
            yield return Wait.RealSeconds(SlideSeconds);
            if (Services.Reminders.TakeDue() is not { } reminder) continue;

            (title.Text, text.Text) = (reminder.Title, reminder.Text);
            slide.In();
            yield return Wait.RealSeconds(ShownSeconds);
            slide.Out();
        }
    }
}
