/*
 * Passes SDL's events on to the stage as presses, moves, releases and cancellations, in the
 * stage's own coordinates. Handle takes one event at a time: the mouse goes straight through as
 * finger 0, while touches go through Begin and Follow, which share a table from SDL's identifiers
 * to finger numbers. A touch has to begin here before its later events count, and losing the focus
 * empties that table.
 */
namespace Mervo.Desktop;

/// <summary>Turns touches, the mouse and the keyboard into the game's fingers and its back key.</summary>
public sealed class Controls(Stage stage)
{
    private const int MouseFinger = 0;

    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> touches = [];
    /// <summary>
    /// Raised before it is used, so the first touch becomes finger 1 and leaves 0 to the mouse.
    /// </summary>
    private int lastTouch = MouseFinger;

    /// <summary>Real pixels to one of the points in which the mouse moves.</summary>
    public float PixelDensity { get; set; } = 1;

    private Fingers Fingers => stage.Fingers;

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Fingers.Press(MouseFinger, AtPoint(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Fingers.Release(MouseFinger, AtPoint(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Fingers.Move(MouseFinger, AtPoint(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Panels.Roll(AtPoint(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Begin(happening.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION or SDL_EventType.SDL_EVENT_FINGER_UP:
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Follow(happening.tfinger);
                break;
            // Repeats are left out so that holding the key down goes back only once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_ESCAPE && !happening.key.repeat:
                Fingers.PressBack();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                stage.SetFocused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // With the table empty, late moves and releases of these touches find no number
                // and are ignored.
                touches.Clear();
                Fingers.CancelAll();
                stage.SetFocused(false);
                break;
        }
    }

    private void Begin(in SDL_TouchFingerEvent touch)
    {
        // If the touch is already known, TryAdd keeps its old number, and the press below uses
        // that one.
        touches.TryAdd((touch.touchID, touch.fingerID), ++lastTouch);
        Fingers.Press(touches[(touch.touchID, touch.fingerID)], At(touch));
    }

    /// <summary>
    /// The order of the branches matters: a known finger's motion stops at the first and its
    /// release at the second, so only a cancelled touch is removed and cancelled in the last.
    /// Unknown touches fall through all three without effect.
    /// </summary>
    private void Follow(in SDL_TouchFingerEvent touch)
    {
        var key = (touch.touchID, touch.fingerID);
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION && touches.TryGetValue(key, out int finger))
        {
            Fingers.Move(finger, At(touch));
        }
        else if (touch.type == SDL_EventType.SDL_EVENT_FINGER_UP && touches.Remove(key, out finger))
        {
            Fingers.Release(finger, At(touch));
        }
        else if (touches.Remove(key, out finger))
        {
            Fingers.Cancel(finger);
        }
    }

    /// <summary>
    /// SDL gives touches as shares of the window, so 0.5 across a width of 800 is 400.
    /// </summary>
    private Vector2 At(in SDL_TouchFingerEvent touch) =>
        stage.Display.FromWindow(new Vector2(touch.x, touch.y) * stage.Display.WindowSize);

    /// <summary>
    /// The mouse comes in points, so at a density of 2, point 100 is pixel 200.
    /// </summary>
    private Vector2 AtPoint(float x, float y) => stage.Display.FromWindow(new Vector2(x, y) * PixelDensity);
}
