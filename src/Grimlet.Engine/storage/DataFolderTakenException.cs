namespace Grimlet.Engine;

/// <summary>Another copy of the game took the data folder over while this one ran, and this one may no longer write there.</summary>
public sealed class DataFolderTakenException(string message) : IOException(message);
