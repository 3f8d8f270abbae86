/*
 * Names the tags that objects are told apart by; Untagged follows the engine's own constant.
 */
namespace Grimlet.Game;

public static class Tags
{
    public const string Untagged = SceneObject.NoTag;
    public const string Enemy = "Enemy";
    public const string Arrow = "Arrow";
    public const string Cover = "Cover";
    public const string ThrowableObject = "ThrowableObject";
    public const string BaseElement = "BaseElement";
}
