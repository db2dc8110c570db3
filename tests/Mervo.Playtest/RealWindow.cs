using System.ComponentModel;
using System.Diagnostics;
using Mervo.Desktop;

namespace Mervo.Playtest;

/// <summary>A real window on OpenGL, for the verbs that measure. Without a display they run again on a virtual one.</summary>
internal static class RealWindow
{
    /// <param name="size">In real pixels; without it, the usual size.</param>
    public static bool Use(Vector2? size, Func<GameWindow, bool> measure)
    {
        try
        {
            return LacksDisplay() ? RunAgainOnVirtualDisplay() : Open(size ?? new PlayOptions().Size, measure);
        }
        catch (Exception fault) when (fault is NoDisplayException or Win32Exception)
        {
            Console.Error.WriteLine($"This needs a display, or xvfb-run to make one: {fault.Message}");
            return false;
        }
    }

    private static bool LacksDisplay() => OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static bool RunAgainOnVirtualDisplay()
    {
        string playtest = Path.Combine(AppContext.BaseDirectory, typeof(RealWindow).Assembly.GetName().Name!);
        string[] words = Environment.GetCommandLineArgs()[1..];
        using var child = Process.Start("xvfb-run", ["-a", "-s", "-screen 0 1280x1067x24", playtest, .. words]);
        child.WaitForExit();
        return child.ExitCode == 0;
    }

    private static bool Open(Vector2 size, Func<GameWindow, bool> measure)
    {
        NativeHeap.Tune();
        using var desktop = new DesktopDevice();
        using var window = new GameWindow(size / desktop.PixelDensity, waitsForDisplay: false);
        if (!window.UsesOpenGl)
        {
            Console.Error.WriteLine("This needs OpenGL");
            return false;
        }

        return measure(window);
    }
}
