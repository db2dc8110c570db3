using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>A picture read from the bytes of an image file, with its pivot in the middle.</summary>
public sealed class BitmapPicture : Picture
{
    private const long MostPixels = 4096 * 4096;
    private const float SharpUpToDensity = 2;

    private readonly SKImage image;
    private readonly float cornerRadius;

    private BitmapPicture(SKImage image, Vector2 size, float cornerRadius) =>
        (this.image, Bounds, this.cornerRadius) = (image, Box.Around(Vector2.Zero, size / Display.PixelsPerUnit), cornerRadius);

    public override Box Bounds { get; }

    /// <summary>Null unless the bytes are a whole image. It takes a while, and any thread may call it.</summary>
    /// <param name="room">In pixels. The picture keeps its shape and is as large as fits in this.</param>
    public static Picture? Decode(byte[] bytes, Vector2 room, float cornerRadius = 0)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
        {
            return null;
        }

        using var whole =
            new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (codec.GetPixels(whole.Info, whole.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        var pixels = new Vector2(whole.Width, whole.Height);
        var size = pixels * MathF.Min(room.X / pixels.X, room.Y / pixels.Y);
        var kept = Vector2.Clamp(size * SharpUpToDensity, Vector2.One, pixels);
        using var fitted = whole.Resize(new SKSizeI((int)kept.X, (int)kept.Y), Raster.Shrunk);
        return new BitmapPicture(SKImage.FromBitmap(fitted), size, cornerRadius);
    }

    internal override void Paint(SKCanvas canvas)
    {
        var area = Box.Around(Vector2.Zero, Bounds.Size * Display.PixelsPerUnit).ToSkia();
        using var outline = new SKRoundRect(area, cornerRadius);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawImage(image, area, Raster.Plain);
    }
}
