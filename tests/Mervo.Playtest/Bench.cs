using System.Diagnostics;
using Mervo.Desktop;

namespace Mervo.Playtest;

/// <summary>
/// The verb that times each scene over its playthrough in a real window, on OpenGL and on the processor, or on one of them.
/// </summary>
internal static class Bench
{
    private const float StartUpTime = 3;

    public static bool Run(string scene, string[] words)
    {
        var arguments = new Arguments(words, "--size", "--drawing");
        var size = arguments.Size ?? new PlayOptions().Size;
        if (arguments.Text("--drawing") is not { } drawing)
        {
            // Each way in a process of its own, so that neither's memory or warm caches count for the other.
            return Enum.GetNames<Drawing>().Count(way =>
                !RealWindow.RunAgain(["bench", scene, .. words, "--drawing", way.ToLowerInvariant()], size)) == 0;
        }

        string[] names = Runs.Named(scene);
        var way = Enum.TryParse<Drawing>(drawing, ignoreCase: true, out var parsed)
            ? parsed
            : throw new FormatException($"--drawing takes {string.Join(" or ", Enum.GetNames<Drawing>()).ToLowerInvariant()}");
        return RealWindow.Use(
            window =>
            {
                StartUp(window);
                Console.WriteLine($"drawing on {Describe(window)}, {size.X} x {size.Y}");
                Console.WriteLine(FrameMeter.Heading);
                int failures = names.Count(name => !Measure(Playthrough.Named(name)!, window));
                long peak = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
                Console.WriteLine($"peak memory {peak} MB, with the playtest's own");
                return failures == 0;
            },
            size,
            way);
    }

    private static string Describe(GameWindow window) =>
        window.Drawing == Drawing.OpenGl ? $"OpenGL ({window.Renderer})" : "the processor";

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
