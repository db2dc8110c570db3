using System.Diagnostics;

namespace Mervo.Desktop;

/// <summary>Runs the game in its window until either wants to end: events, steps, sound, picture, sleep.</summary>
internal sealed unsafe class GameLoop(Stage stage, GameWindow window, AudioOutput audio, DesktopDevice device)
{
    private readonly Controls controls = new(stage, window);
    private readonly Stopwatch time = Stopwatch.StartNew();
    private readonly Pacer pacer = new();

    public void Run()
    {
        using var painter = new Painter(stage);
        while (!device.WantsToQuit)
        {
            SDL_DelayNS((ulong)pacer.TimeToNextStep(time.Elapsed).TotalNanoseconds);
            TakeEvents();
            SleepWhileMinimised();
            stage.Display.WindowSize = window.PixelSize;
            for (int steps = pacer.TakeSteps(time.Elapsed); steps > 0 && !device.WantsToQuit; steps--)
            {
                stage.Step();
                audio.Play(stage.Mixer.Output);
            }

            window.Show(painter);
        }
    }

    private void TakeEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                device.Quit();
            }

            controls.Handle(happening);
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
            SDL_WaitEvent(null);
            TakeEvents();
        }

        stage.SetPaused(false);
    }
}
