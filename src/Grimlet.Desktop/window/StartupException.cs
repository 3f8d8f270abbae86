namespace Grimlet.Desktop;

/// <summary>The program cannot start. The message is one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
