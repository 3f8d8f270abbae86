/*
 * Looks up interface sprites through a supplied function; a request for the ITEMS atlas gives null
 * without a lookup.
 */
namespace Grimlet.Game;

public sealed class AtlasManager : Singleton<AtlasManager>
{
    /// <summary>Finds an interface sprite by its name.</summary>
    public required Func<string, Sprite?> uiAtlas;

    public Sprite? GetSprite(Structs.AtlasTypes atlas, string name) => atlas == Structs.AtlasTypes.UI ? uiAtlas(name) : null;
}

public static class Structs
{
    public enum AtlasTypes { UI, ITEMS }
}
