using System.ComponentModel;
using System.Diagnostics;
using Mervo.Desktop;

namespace Mervo.Playtest;

/// <summary>The verb that times each scene over its playthrough, in a real window on OpenGL.</summary>
internal static class Bench
{
    public static bool Run(string scene)
    {
        string[] names = Runs.Named(scene);
        try
        {
            return LacksDisplay() ? RunOnVirtualDisplay(scene) : RunInWindow(names);
        }
        catch (Exception fault) when (fault is NoDisplayException or Win32Exception)
        {
            Console.Error.WriteLine($"The benchmark needs a display, or xvfb-run to make one: {fault.Message}");
            return false;
        }
    }

    private static bool LacksDisplay() => OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static bool RunOnVirtualDisplay(string scene)
    {
        string playtest = Path.Combine(AppContext.BaseDirectory, typeof(Bench).Assembly.GetName().Name!);
        using var child = Process.Start("xvfb-run", ["-a", "-s", "-screen 0 1280x1067x24", playtest, "bench", scene]);
        child.WaitForExit();
        return child.ExitCode == 0;
    }

    private static bool RunInWindow(string[] names)
    {
        using var desktop = new DesktopDevice();
        using var window = new GameWindow(new PlayOptions().Size / desktop.PixelDensity, waitsForDisplay: false);
        if (!window.UsesOpenGl)
        {
            Console.Error.WriteLine("The benchmark needs OpenGL");
            return false;
        }

        Console.WriteLine(FrameMeter.Heading);
        bool passed = true;
        foreach (string name in names)
        {
            passed &= Measure(Playthrough.Named(name)!, window);
        }

        Console.WriteLine($"peak memory {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
        return passed;
    }

    private static bool Measure(Playthrough playthrough, GameWindow window)
    {
        using var meter = new FrameMeter(window, playthrough.Scene);
        try
        {
            playthrough.Run(new PlayOptions { Size = window.PixelSize, IsShown = true, Host = meter.Step });
            Console.WriteLine(meter.Row(playthrough.Name));
            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"{playthrough.Name}: FAILED: {(fault is PlayFailure ? fault.Message : fault)}");
            return false;
        }
    }
}
