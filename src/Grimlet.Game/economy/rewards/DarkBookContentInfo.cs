namespace Grimlet.Game;

/// <summary>One section of the codex: where its entries go, and how an undiscovered one looks.</summary>
public sealed class DarkBookContentInfo : Component
{
    public required Sprite unknownNormal;
    public required Sprite unknownPushed;
    public required SceneObject grid;
}
