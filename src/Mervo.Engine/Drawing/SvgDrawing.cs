/*
 * Turns an SVG document into recorded Skia commands and the box they cover in units. The first use
 * of Bounds or Paint runs Record, and the lazy value keeps both results for later calls. Bounds
 * come from the crop if there is one, otherwise from a small trial print whose inked pixels are
 * measured.
 */
using SkiaSharp;
using Svg.Skia;

namespace Mervo.Engine.Drawing;

/// <summary>One group of a sheet, turned into drawing commands when it is first needed.</summary>
internal sealed class SvgDrawing(string name, Func<string> document, SKRect? crop, Dictionary<string, SvgDrawing> pieces)
{
    /// <summary>How far from its pivot a drawing may reach, in pixels.</summary>
    public const int Reach = 2000;

    private const float LongestTrialSide = 600;

    private readonly Lazy<(SKPicture Commands, Box Bounds)> recording = new(() => Record(document(), crop));

    public string Name => name;

    public SKRect? Crop => crop;

    public Dictionary<string, SvgDrawing> Pieces => pieces;

    public Box Bounds => recording.Value.Bounds;

    public void Paint(SKCanvas canvas) => canvas.DrawPicture(recording.Value.Commands);

    private static (SKPicture, Box) Record(string document, SKRect? crop)
    {
        using var svg = SKSvg.CreateFromSvg(document);
        using var recorder = new SKPictureRecorder();

        // With a spatial index the recorder estimates how far the drawing reaches.
        var canvas = recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true);
        // The document puts its pivot at (Reach, Reach), the middle of its square, so this brings
        // the pivot back to the origin.
        canvas.Translate(-Reach, -Reach);
        svg.Picture?.Playback(canvas);
        var commands = recorder.EndRecording();
        var area = crop ?? PaintedArea(commands);
        // SVG's y runs down and the box's runs up, so top and bottom swap: -30 to 10 becomes -10
        // to 30.
        var (min, max) = (new Vector2(area.Left, -area.Bottom), new Vector2(area.Right, -area.Top));
        return (commands, new Box(min / Display.PixelsPerUnit, max / Display.PixelsPerUnit));
    }

    // The recorder's estimate ignores clips and allows for the sharpest of corners, so a trial print is measured.
    private static SKRect PaintedArea(SKPicture commands)
    {
        var estimate = SKRectI.Ceiling(commands.CullRect, outwards: true);
        if (estimate.Width <= 0 || estimate.Height <= 0)
        {
            return default;
        }

        // An estimate of 1500 by 900 gives 2.5 and a print of 600 by 360. Smaller ones stay at 1,
        // never enlarged.
        float coarseness = MathF.Max(1, Math.Max(estimate.Width, estimate.Height) / LongestTrialSide);
        var (width, height) = (MathF.Ceiling(estimate.Width / coarseness), MathF.Ceiling(estimate.Height / coarseness));
        using var print = new SKBitmap(new SKImageInfo((int)width, (int)height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(print);
        canvas.Clear();
        canvas.Scale(1 / coarseness);
        canvas.Translate(-estimate.Left, -estimate.Top);
        canvas.DrawPicture(commands);
        return InkedPixels(print) is { } inked
            ? SKMatrix.CreateScaleTranslation(coarseness, coarseness, estimate.Left, estimate.Top).MapRect(inked)
            : default;
    }

    private static SKRect? InkedPixels(SKBitmap print)
    {
        SKRect? inked = null;
        for (int y = 0; y < print.Height; y++)
        {
            // Alpha8 has one byte per pixel, and the slice leaves out any padding at the row's
            // end.
            var row = print.GetPixelSpan().Slice(y * print.RowBytes, print.Width);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and int left)
            {
                // Right and bottom are exclusive, so a single pixel still has a width and height
                // of 1.
                var line = new SKRect(left, y, row.LastIndexOfAnyExcept((byte)0) + 1, y + 1);
                inked = SKRect.Union(inked ?? line, line);
            }
        }

        return inked;
    }
}
