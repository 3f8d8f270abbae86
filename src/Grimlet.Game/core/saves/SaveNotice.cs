using System.Globalization;

namespace Grimlet.Game;

/// <summary>
/// Tells the player, once, on whatever screen comes first, that the save was found damaged: mended, or lost and begun
/// again, and where the damaged copy is kept. It stays until it is closed or its time is up.
/// </summary>
public sealed class SaveNotice : Component
{
    private const float SlideSeconds = 0.4f;
    private const float ShownSeconds = 15;

    /// <summary>Placed where it is shown, and inactive.</summary>
    public required Widget card;

    public required Label title;
    public required Label text;
    public required Label place;
    public required Button closeButton;

    private bool closed;

    public bool IsShown => card.Active;

    protected override void OnFirstFrame()
    {
        closeButton.Clicked.Add(() => closed = true);
        Run(ShowNews());
    }

    private IEnumerator<Wait> ShowNews()
    {
        var slide = new EdgeSlide(card, fromTop: true, SlideSeconds);

        // The preferences are read before the first screen, the record's branches as the managers come; the player hears once.
        SaveNews? news;
        while ((news = SaveMends.TakeNews()) is null) yield return Wait.RealSeconds(SlideSeconds);
        Tell(news);
        slide.In();
        for (var left = ShownSeconds; left > 0 && !closed; left -= SlideSeconds)
        {
            yield return Wait.RealSeconds(SlideSeconds);
            if (SaveMends.TakeNews() is { } more) Tell(news = more with { Afresh = news.Afresh || more.Afresh, Copies = [.. news.Copies, .. more.Copies] });
        }
        yield return slide.Out();
    }

    private void Tell(SaveNews news)
    {
        title.Text = Texts.Get(news.Afresh ? "SAVE_LOST_TITLE" : "SAVE_MENDED_TITLE");
        text.Text = Texts.Get(news.Afresh ? "SAVE_LOST_TEXT" : "SAVE_MENDED_TEXT");
        place.Text = news.Copies.Count > 0 ? string.Format(CultureInfo.InvariantCulture, Texts.Get("SAVE_DAMAGED_COPY"), news.Copies[0]) : "";
    }
}
