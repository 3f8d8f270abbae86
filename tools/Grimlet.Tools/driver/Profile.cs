namespace Grimlet.Tools;

/// <summary>How far a ready-made player has come.</summary>
public enum Profile { New, Midway, Finished }
