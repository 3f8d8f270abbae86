namespace Grimlet.Game;

/// <summary>Keeps the menu's clip at hand in a scene.</summary>
public sealed class SoundsBank : Component
{
    public required SoundClip MainMenu;
}
