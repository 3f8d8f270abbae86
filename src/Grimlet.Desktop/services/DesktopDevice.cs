namespace Grimlet.Desktop;

/// <summary>A computer as the game's device. A host with a window says how links open and how the program ends.</summary>
public sealed class DesktopDevice(Language language, Action<string>? openLink = null, Action? quit = null) : IDevice
{
    public Language Language => language;

    /// <summary>The picture is fitted inside the window, so nothing ever covers it.</summary>
    public Rect SafeArea => new(0, 0, Screen.Width, Screen.Height);

    public string Version { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);
    public string Id => Environment.MachineName;

    /// <summary>The game's language for a locale name such as "es", "es-MX" or "es_ES.UTF-8".</summary>
    public static Language LanguageOf(string? locale) =>
        string.Equals(locale?.Split('_', '-', '.', '@')[0], "es", StringComparison.OrdinalIgnoreCase) ? Language.Spanish : Language.English;

    public void OpenLink(string address) => openLink?.Invoke(address);

    public string? FetchPage(string address) => null;

    public void Quit() => quit?.Invoke();
}
