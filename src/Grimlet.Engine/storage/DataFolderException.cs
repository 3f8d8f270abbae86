namespace Grimlet.Engine;

/// <summary>The data folder cannot be used. The message is one sentence meant for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
