/*
 * Swaps the sprite, then runs the inherited fade together with a growth to the given scale, both
 * over the same duration.
 */
namespace Grimlet.Game;

/// <summary>A banner or an icon.</summary>
public sealed class Message : FadingMessage
{
    public required Image img;

    /// <summary>The scale that each showing grows from.</summary>
    public float startScale = 1;

    protected override PaintedWidget Face => img;

    public void ChangeMessage(MESSAGE_TYPE t, Sprite sp, float duration, float delayInScreen, float scale, bool ignoreTimescale)
    {
        img.Sprite = sp;
        // Must be tested before Fade, which sets isShowing. A message still on screen grows on
        // from its present scale instead of jumping back.
        if (!isShowing) Transform.LocalScale = new Vector3(startScale);
        Fade(t, duration, delayInScreen, Ease.OutQuad, ignoreTimescale);
        Transform.ScaleTo(scale, duration).Unscaled(ignoreTimescale);
    }
}
