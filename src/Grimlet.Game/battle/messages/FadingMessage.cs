/*
 * Enables the face, sets up a fade in and a delayed fade out together, and clears isShowing when
 * the second ends, which is the flag that MessageManager waits on before it reuses a copy.
 */
namespace Grimlet.Game;

/// <summary>Something that fades in over the battle, stays a moment and fades out. Its copies stand beside it on the canvas.</summary>
public abstract class FadingMessage : Component, TolvarPool.IPooleableObject
{
    public MESSAGE_TYPE type;
    public bool isShowing;

    [Transient] private Action? end;

    protected abstract PaintedWidget Face { get; }

    public TolvarPool.IPooleableObject Generate()
    {
        var copy = Template.Copy(Object);
        copy.Active = false;
        Object.Parent!.AddChild(copy);
        // Counts the siblings before the original and adds one, so the copy lands just after it:
        // with three children ahead of the original, the copy gets index 4.
        copy.SetSiblingIndex(Object.Parent.Children.TakeWhile(child => child != Object).Count() + 1);
        return copy.Get<FadingMessage>();
    }

    public void DestroyObject() => Object.Destroy();

    public void EndMessage() => Face.Enabled = isShowing = false;

    protected override void OnCreated() => Face.Enabled = isShowing;

    protected void Fade(MESSAGE_TYPE shown, float duration, float delayInScreen, Ease easeIn, bool ignoreTimescale)
    {
        type = shown;
        Face.Enabled = isShowing = true;
        Face.FadeTo(1, duration).Eased(easeIn).Unscaled(ignoreTimescale);
        Face.FadeTo(0, duration).Delayed(delayInScreen).Unscaled(ignoreTimescale).Then(end ??= EndMessage);
    }
}
