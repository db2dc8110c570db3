using System.Runtime.InteropServices;

namespace Mervo.Desktop;

/// <summary>
/// Where pictures and textures live. Left to itself, the GNU C library keeps whatever a scene once needed; other systems
/// need no help.
/// </summary>
public static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;
    private const int MapThreshold = 256 << 10;
    private const int MostArenas = 4;

    // More than software OpenGL takes and gives back in a frame, or it would pay for fresh pages in every one.
    private const int TrimThreshold = 16 << 20;

    /// <summary>Comes before other threads start.</summary>
    public static void Tune()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Function("mallopt");
        if (setOption is not null)
        {
            setOption(TrimThresholdOption, TrimThreshold);
            setOption(MapThresholdOption, MapThreshold);
            setOption(MostArenasOption, MostArenas);
        }
    }

    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Function("malloc_trim");
        if (trim is not null)
        {
            trim(0);
        }
    }

    private static nint Function(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint address)
            ? address
            : 0;
}
