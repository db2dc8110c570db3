/*
 * Ties real time to the game's fixed steps. Each round waits until a step is due, reads events,
 * runs the steps that the pacer deals out and then shows one picture, however many steps there
 * were. The stage and the window belong to the caller; only the painter is made and disposed of
 * here.
 */
using System.Diagnostics;

namespace Mervo.Desktop;

/// <summary>Runs the game in its window until either wants to end: events, steps, sound, picture, sleep.</summary>
internal sealed unsafe class GameLoop(Stage stage, GameWindow window, AudioOutput audio, DesktopDevice device)
{
    private readonly Controls controls = new(stage);
    private readonly Stopwatch time = Stopwatch.StartNew();
    private readonly Pacer pacer = new();
    private readonly Sweeper sweeper = new(stage);

    public void Run()
    {
        using var painter = new Painter(stage);
        while (!device.WantsToQuit)
        {
            SDL_DelayNS((ulong)pacer.TimeToNextStep(time.Elapsed).TotalNanoseconds);
            TakeEvents();
            SleepWhileMinimised();
            stage.Display.WindowSize = window.PixelSize;
            // One to four steps normally. The clock runs on while minimised, so a long sleep
            // exceeds four and yields a single step, with no rush to catch up.
            for (int steps = pacer.TakeSteps(time.Elapsed); steps > 0 && !device.WantsToQuit; steps--)
            {
                stage.Step();
                sweeper.AfterStep();
                // The mixer overwrites its output in the next mix, so each step's sound is handed
                // over before another step runs.
                audio.Play(stage.Mixer.Output);
            }

            window.Show(painter);
        }
    }

    // A touchpad reports fingers too, but they point at nothing on the screen.
    private static bool BeginsOnTouchpad(in SDL_Event happening) =>
        happening.Type == SDL_EventType.SDL_EVENT_FINGER_DOWN
        && SDL_GetTouchDeviceType(happening.tfinger.touchID)
            is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE;

    private void TakeEvents()
    {
        SDL_Event happening;
        controls.PixelDensity = window.PixelDensity;
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                device.Quit();
            }
            else if (!BeginsOnTouchpad(happening))
            {
                controls.Handle(happening);
            }
        }
    }

    private void SleepWhileMinimised()
    {
        if (!window.IsMinimised)
        {
            return;
        }

        stage.SetPaused(true);
        while (window.IsMinimised && !device.WantsToQuit)
        {
            // Null leaves the event in the queue, so TakeEvents still gets to handle it.
            SDL_WaitEvent(null);
            TakeEvents();
        }

        stage.SetPaused(false);
    }
}
