/*
 * Turns SDL's mouse and touch events into calls on the touch queue, with positions in the game's
 * pixels. Each pressed source holds a slot in one array, and the slot's index is its finger number
 * until release. Press takes a slot, moves look it up, and Release or LiftAll frees it.
 */
using SDL;

namespace Grimlet.Desktop;

/// <summary>Reports the mouse and the fingers on a touch screen alike, each under the lowest free finger number.</summary>
internal sealed class PointerInput(GameWindow window, TouchQueue touches)
{
    /// <summary>
    /// Stands in the slots beside SDL's finger IDs, so it must differ from them.
    /// </summary>
    private const ulong Mouse = ulong.MaxValue;
    /// <summary>
    /// What Array.IndexOf returns for a source without a slot.
    /// </summary>
    private const int Hovering = -1;

    private readonly ulong?[] fingers = new ulong?[10];

    public void Take(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Mouse, window.FromPoints(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(Mouse, window.FromPoints(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // With the left button up the mouse has no slot, so the move is reported as
                // Hovering.
                touches.Move(NumberOf(Mouse), window.FromPoints(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                touches.Scroll(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Press((ulong)happening.tfinger.fingerID, PlaceOf(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                touches.Move(NumberOf((ulong)happening.tfinger.fingerID), PlaceOf(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Release((ulong)happening.tfinger.fingerID, PlaceOf(happening.tfinger));
                break;
        }
    }

    public void LiftAll()
    {
        Array.Clear(fingers);
        touches.ReleaseAll();
    }

    private Vector2 PlaceOf(in SDL_TouchFingerEvent finger) => window.Letterbox.ToGame(new Vector2(finger.x, finger.y));

    private int NumberOf(ulong? source) => Array.IndexOf(fingers, source);

    private void Press(ulong source, Vector2 position)
    {
        // Null marks a free slot, so this finds the lowest: with 0 and 2 held, the next press gets
        // 1.
        var number = NumberOf(null);
        var isOnPicture = new Rect(0, 0, Screen.Width, Screen.Height).Contains(position);
        // Ignored when all ten slots are taken, when the source is already down, or when the press
        // falls outside the picture, as on the bars.
        if (number == Hovering || NumberOf(source) != Hovering || !isOnPicture) return;
        fingers[number] = source;
        touches.Press(number, position);
    }

    private void Release(ulong source, Vector2 position)
    {
        var number = NumberOf(source);
        // A press that was ignored has no slot, so its release is ignored too.
        if (number == Hovering) return;
        fingers[number] = null;
        touches.Release(number, position);
    }
}
