namespace Grimlet.Game;

/// <summary>What sets one kind of chest apart. Colours live in the meshes, so each kind has its own.</summary>
public sealed record ChestLook(Mesh Body, Mesh Lid, Mesh Lock, Color Chains, Color Light) : IAsset;
