namespace Grimlet.Game;

/// <summary>A title with a drop capital: the label beside it shows the first letter, that of its child "Text" the rest.</summary>
public sealed class LocalizedDarkBookTitles : Component
{
    public string localizedKey = "INSERT_KEY_HERE";

    public void UpdateTexts()
    {
        var title = Texts.Get(localizedKey);
        var split = Math.Min(1, title.Length);
        Get<Label>().Text = title[..split];
        Object.Child("Text").Get<Label>().Text = title[split..];
    }

    protected override void OnEnabled()
    {
        UpdateTexts();
        Listen(GameManager.OnLanguageChanged, UpdateTexts);
    }
}
