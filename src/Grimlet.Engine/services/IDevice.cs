namespace Grimlet.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    Language Language { get; }

    /// <summary>The part of the screen that nothing covers, in pixels from the bottom left.</summary>
    Rect SafeArea { get; }

    /// <summary>The game's version.</summary>
    string Version { get; }

    /// <summary>Tells this machine from others.</summary>
    string Id { get; }

    void OpenLink(string address);

    /// <summary>The body of a web page that answers with success; null on any failure, and on a host that keeps off the network.</summary>
    string? FetchPage(string address);

    void Quit();
}
