using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>A picture that a camera paints anew for every frame. Its pivot is in the middle, and its size in pixels.</summary>
public sealed class RenderTexture(int width, int height) : Picture
{
    public override Box Bounds { get; } = Box.Around(Vector2.Zero, new Vector2(width, height) / Display.PixelsPerUnit);

    internal override bool IsCropped => true;

    internal SKBitmap Pixels { get; } = new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    internal Box Area => new(Vector2.Zero, new Vector2(width, height));

    internal override void Paint(SKCanvas canvas)
    {
        using var image = SKImage.FromBitmap(Pixels);
        canvas.DrawImage(image, -width / 2f, -height / 2f, Raster.Plain);
    }
}
