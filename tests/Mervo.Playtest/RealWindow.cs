using System.ComponentModel;
using System.Diagnostics;
using Mervo.Desktop;

namespace Mervo.Playtest;

/// <summary>A real window, for the verbs that measure. Without a display they run again on a virtual one.</summary>
internal static class RealWindow
{
    // The game's own window of 640 x 960 fits on a display of this size.
    private static readonly Vector2 LeastDisplay = new(1280, 1067);

    /// <param name="size">In pixels.</param>
    /// <param name="drawing">Without it, the way that the game itself would take.</param>
    public static bool Use(Func<GameWindow, bool> measure, Vector2? size = null, Drawing? drawing = null)
    {
        var pixels = size ?? new PlayOptions().Size;
        try
        {
            return LacksDisplay() ? RunAgain(Environment.GetCommandLineArgs()[1..], pixels) : Open(measure, pixels, drawing);
        }
        catch (Exception fault) when (fault is NoDisplayException or Win32Exception)
        {
            Console.Error.WriteLine($"This needs a display, or xvfb-run to make one: {fault.Message}");
            return false;
        }
    }

    /// <summary>Runs the playtest again in a process of its own, on a virtual display where there is none.</summary>
    /// <param name="size">In pixels, of the window that it will open.</param>
    public static bool RunAgain(string[] words, Vector2 size)
    {
        string playtest = Path.Combine(AppContext.BaseDirectory, typeof(RealWindow).Assembly.GetName().Name!);
        var screen = Vector2.Max(LeastDisplay, size + new Vector2(0, 107));
        using var child = LacksDisplay()
            ? Process.Start("xvfb-run", ["-a", "-s", $"-screen 0 {screen.X}x{screen.Y}x24", playtest, .. words])
            : Process.Start(playtest, words);
        child.WaitForExit();
        return child.ExitCode == 0;
    }

    private static bool LacksDisplay() => OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static bool Open(Func<GameWindow, bool> measure, Vector2 size, Drawing? drawing)
    {
        NativeHeap.Tune();
        using var desktop = new DesktopDevice();
        using var window = new GameWindow(size / desktop.PixelDensity, waitsForDisplay: false, drawing);
        if (drawing is not null && window.Drawing != drawing)
        {
            Console.Error.WriteLine($"This needs {drawing} drawing");
            return false;
        }

        return measure(window);
    }
}
