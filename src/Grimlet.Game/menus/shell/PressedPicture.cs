/*
 * Swaps a picture between two sprites, checking the button late in each frame while enabled.
 */
namespace Grimlet.Game;

/// <summary>A picture on a button that changes under a finger.</summary>
public class PressedPicture : Component
{
    public required Button button;
    public required Image picture;

    private Sprite? normal;
    private Sprite? pushed;

    public void Show(Sprite normalSprite, Sprite pushedSprite)
    {
        (normal, pushed) = (normalSprite, pushedSprite);
        FollowFinger();
    }

    protected override void OnEnabled() => Listen(Frame.Late, FollowFinger);

    /// <summary>
    /// Until Show has supplied sprites both are null, and the picture keeps its own.
    /// </summary>
    private void FollowFinger() => picture.Sprite = (button.IsPressed ? pushed : normal) ?? picture.Sprite;
}
