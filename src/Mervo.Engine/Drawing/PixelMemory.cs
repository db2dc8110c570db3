using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>
/// Memory for a picture's pixels. Pictures come and go with the scenes, in many sizes, from many threads; in the heaps of
/// the GNU C library they leave gaps behind that are seldom handed back, so on Linux a large one has pages of its own, which
/// go back to the system with it.
/// </summary>
internal static partial class PixelMemory
{
    private const long OwnPagesFrom = 64 << 10;
    private const int ReadAndWrite = 0x3;
    private const int PrivateAndAnonymous = 0x22;

    private static readonly SKBitmapReleaseDelegate GiveBack = (address, bytes) => Unmap(address, (nuint)(long)bytes!);

    /// <summary>Pixels in that layout, cleared, which the bitmap lets go of once nothing shows them.</summary>
    public static void Install(SKBitmap bitmap, SKImageInfo layout)
    {
        long bytes = layout.BytesSize64;
        if (!OperatingSystem.IsLinux() || bytes < OwnPagesFrom)
        {
            bitmap.TryAllocPixels(layout);
            return;
        }

        nint pages = Map(0, (nuint)bytes, ReadAndWrite, PrivateAndAnonymous, -1, 0);
        if (pages == -1 || !bitmap.InstallPixels(layout, pages, layout.RowBytes, GiveBack, bytes))
        {
            if (pages != -1)
            {
                Unmap(pages, (nuint)bytes);
            }

            bitmap.TryAllocPixels(layout);
        }
    }

    [LibraryImport("libc", EntryPoint = "mmap", SetLastError = true)]
    private static partial nint Map(nint address, nuint length, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nuint length);
}
