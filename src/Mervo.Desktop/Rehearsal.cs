using SkiaSharp;

namespace Mervo.Desktop;

/// <summary>
/// Draws once, unseen, in the ways that the painter mostly does. OpenGL compiles a program for each, and this has it done
/// while the first scene loads instead of in that scene's first frame.
/// </summary>
internal static class Rehearsal
{
    private const int Side = 16;

    public static void Draw(SKCanvas canvas)
    {
        using var image = SKImage.FromPixelCopy(new SKImageInfo(Side, Side, SKColorType.Rgba8888), new byte[Side * Side * 4]);
        using var paint = new SKPaint { Color = SKColors.White };
        var plain = new SKSamplingOptions(SKFilterMode.Linear);
        var shrunk = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
        var area = SKRect.Create(Side, Side);
        canvas.Save();
        canvas.DrawImage(image, 0, 0, plain, paint);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        canvas.Scale(0.4f);
        canvas.DrawImage(image, 0, 0, plain, paint);
        canvas.DrawImage(image, 0, 0, shrunk, paint);
        canvas.DrawAtlas(image, [area], [SKRotationScaleMatrix.Identity], [SKColors.Red], SKBlendMode.Modulate, shrunk, paint);

        paint.Color = paint.Color.WithAlpha(128);
        canvas.DrawImage(image, 0, 0, plain, paint);

        using var tint = SKColorFilter.CreateBlendMode(SKColors.Red, SKBlendMode.Modulate);
        paint.ColorFilter = tint;
        canvas.DrawImage(image, 0, 0, plain, paint);
        canvas.Restore();
    }
}
