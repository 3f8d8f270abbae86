namespace Grimlet.Tools;

/// <summary>Something went wrong in the game, as against a bot not getting its way.</summary>
/// <param name="proof">The script lines that show it.</param>
public sealed class SoakFault(string message, string proof = "list") : Exception(message)
{
    public string Proof => proof;
}
