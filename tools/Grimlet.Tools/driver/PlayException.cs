namespace Grimlet.Tools;

/// <summary>The game did not let a player do something, or logged an error.</summary>
public sealed class PlayException(string message) : Exception(message);
