namespace Grimlet.Content;

/// <summary>The menu's interface is lasting, so its scene holds nothing of its own.</summary>
public static class MenuScene
{
    public static void Build() => LastingObjects.EnsureGame();
}
