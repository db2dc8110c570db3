/*
 * Take paints a stage at its window size into an image that the caller must dispose; Save writes
 * an image as PNG.
 */
using SkiaSharp;

namespace Mervo.Playtest;

/// <summary>Paints a stage in memory and saves the result.</summary>
public static class Pictures
{
    public static SKImage Take(Stage stage)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)stage.Display.WindowSize.X, (int)stage.Display.WindowSize.Y));
        using var painter = new Painter(stage);
        painter.Paint(surface.Canvas);
        return surface.Snapshot();
    }

    public static void Save(SKImage image, string path)
    {
        // The full path gives even a bare file name a parent folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
