namespace Grimlet.Tools;

/// <summary>One kind of fault to look for. Every class that implements this is found by itself.</summary>
internal interface IContentCheck
{
    /// <summary>No game is running; a check that needs one starts a <see cref="GameDriver"/>.</summary>
    IEnumerable<string> Faults();
}
