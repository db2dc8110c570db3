/*
 * Holds a painted bitmap, which it owns and disposes of, along with the display and camera needed
 * to find world points in it. Those two are read when Shows is called, so check before either
 * changes.
 */
using SkiaSharp;

namespace Mervo.Tests.Engine;

/// <summary>A painted window, to check colours in.</summary>
internal sealed class Snapshot(SKBitmap bitmap, Display display, Camera camera) : IDisposable
{
    private const int Tolerance = 4;

    public SKBitmap Bitmap => bitmap;

    /// <summary>Checks the colours, written as 0xRRGGBB, at points of the world.</summary>
    public void Shows(params (float X, float Y, int Colour)[] points)
    {
        foreach (var (x, y, colour) in points)
        {
            var onScreen = camera.ToScreen(new Vector2(x, y)) * display.Density;
            // Screen points count upwards from the bottom of the viewport but bitmap rows count
            // downwards, hence the subtraction from Max.Y.
            var found = bitmap.GetPixel((int)(display.Viewport.Min.X + onScreen.X), (int)(display.Viewport.Max.Y - onScreen.Y));
            var wanted = new SKColor((uint)colour);
            int[] errors = [found.Red - wanted.Red, found.Green - wanted.Green, found.Blue - wanted.Blue];
            Assert.True(errors.Max(Math.Abs) <= Tolerance, $"At ({x}, {y}) is {(uint)found & 0xFFFFFF:x6}, not {colour:x6}");
        }
    }

    public void Dispose() => bitmap.Dispose();
}
