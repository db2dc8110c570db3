using System.Diagnostics;
using Mervo.Desktop;

namespace Mervo.Playtest;

/// <summary>The verb that times each scene over its playthrough, in a real window on OpenGL.</summary>
internal static class Bench
{
    private const float StartUpTime = 3;

    public static bool Run(string scene, string[] words)
    {
        string[] names = Runs.Named(scene);
        var size = new Arguments(words, "--size").Size;
        return RealWindow.Use(size, window =>
        {
            StartUp(window);
            Console.WriteLine(FrameMeter.Heading);
            int failures = names.Count(name => !Measure(Playthrough.Named(name)!, window));
            Console.WriteLine($"peak memory {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB, with the playtest's own");
            return failures == 0;
        });
    }

    // Compiling the code and making the music belong to the launch, not to whichever scene happens to come first.
    private static void StartUp(GameWindow window)
    {
        using var unread = new FrameMeter(window, SceneNames.Menu);
        using var play = Play.Start(Shown(window, unread));
        play.Wait(StartUpTime);
    }

    private static PlayOptions Shown(GameWindow window, FrameMeter meter) =>
        new() { Size = window.PixelSize, IsShown = true, Host = meter.Step };

    private static bool Measure(Playthrough playthrough, GameWindow window)
    {
        using var meter = new FrameMeter(window, playthrough.Scene, playthrough.Phase?.During);
        try
        {
            playthrough.Run(Shown(window, meter));
            Console.WriteLine(meter.Row(playthrough.Name));
            if (meter.PhaseRow($" {playthrough.Phase?.Name}") is { } phaseRow)
            {
                Console.WriteLine(phaseRow);
            }

            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"{playthrough.Name}: FAILED: {(fault is PlayFailure ? fault.Message : fault)}");
            return false;
        }
    }
}
