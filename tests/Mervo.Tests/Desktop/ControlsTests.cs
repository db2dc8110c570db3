/*
 * Feeds hand-made SDL events to Controls and checks the fingers that the stage then shows. The
 * events take effect when Sees steps the rig, so each call to it closes one frame of the story and
 * the order of calls matters.
 */
using Mervo.Desktop;
using Mervo.Tests.Engine;
using SDL;
using static SDL.SDL_EventType;

namespace Mervo.Tests.Desktop;

public sealed class ControlsTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Controls controls;

    // A dense window, wider than the screen, with a bar of 360 pixels on each side.
    public ControlsTests()
    {
        rig.Stage.Display.WindowSize = new Vector2(2000, 1920);
        controls = new Controls(rig.Stage) { PixelDensity = 2 };
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Touches_and_the_left_button_are_fingers_of_their_own_until_focus_is_lost()
    {
        // Touches come as fractions of the window: 0.5 of 2000 is pixel 1000, and (1000 - 360) / 2
        // is 320.
        Touch(SDL_EVENT_FINGER_DOWN, 1, 0.5f, 0.5f);
        Touch(SDL_EVENT_FINGER_DOWN, 2, 0.5f, 1);
        Touch(SDL_EVENT_FINGER_DOWN, 3, 0.5f, 0);
        Click(SDLButton.SDL_BUTTON_RIGHT, 500, 500);
        // The mouse counts in points: 190 and 10 are pixels 380 and 20, which give (380 - 360) / 2
        // = 10 and, with y turned upwards, 960 - 10 = 950.
        Click(SDLButton.SDL_BUTTON_LEFT, 190, 10);
        Sees("Began 320 480", "Began 320 0", "Began 320 960", "Began 10 950");

        Touch(SDL_EVENT_FINGER_MOTION, 2, 0.25f, 0.75f);
        Touch(SDL_EVENT_FINGER_UP, 1, 0.5f, 0.25f);
        // A cancelled finger keeps its last place, whatever position the event carries.
        Touch(SDL_EVENT_FINGER_CANCELED, 3, 0, 0);
        Sees("Ended 320 720", "Moved 70 240", "Cancelled 320 960", "Stationary 10 950");

        controls.Handle(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        // Finger 2 went with the focus, so this must neither revive nor move it.
        Touch(SDL_EVENT_FINGER_MOTION, 2, 0, 0);
        Sees("Cancelled 70 240", "Cancelled 10 950");
        Sees();
    }

    private void Touch(SDL_EventType type, ulong finger, float x, float y) =>
        controls.Handle(new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } });

    private void Click(SDLButton button, float x, float y) =>
        controls.Handle(new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = (byte)button, x = x, y = y } });

    private void Sees(params string[] fingers)
    {
        rig.Step();
        Assert.Equal(fingers, rig.Stage.Fingers.All.ToArray().Select(f => $"{f.Phase} {f.Position.X} {f.Position.Y}"));
    }
}
