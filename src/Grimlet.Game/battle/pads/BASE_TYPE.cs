namespace Grimlet.Game;

/// <summary>What a construction pad takes.</summary>
public enum BASE_TYPE { TOWER, STRATEGIC }
