namespace Grimlet.Engine;

/// <summary>One term's text in every language.</summary>
public sealed record Translation(string En, string Es)
{
    public string In(Language language) => language == Language.Spanish ? Es : En;
}
