using System.Buffers.Binary;
using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>A picture read from the bytes of an image file, with its pivot in the middle.</summary>
public sealed class BitmapPicture : Picture
{
    private const long MostPixels = 4096 * 4096;
    private const float SharpUpToDensity = 2;

    // Around its data, a PNG chunk has its length, its type and a checksum.
    private const int ChunkFrame = 12;

    private readonly SKImage image;
    private readonly float cornerRadius;

    private BitmapPicture(SKImage image, Vector2 size, float cornerRadius) =>
        (this.image, Bounds, this.cornerRadius) = (image, Box.Around(Vector2.Zero, size / Display.PixelsPerUnit), cornerRadius);

    public override Box Bounds { get; }

    /// <summary>
    /// Null unless the bytes are a whole image of at most <see cref="MostPixels"/>. It takes a while, and any thread may
    /// call it.
    /// </summary>
    /// <param name="room">In pixels. The picture keeps its shape and is as large as fits in this.</param>
    public static Picture? Decode(byte[] bytes, Vector2 room, float cornerRadius = 0)
    {
        using var data = SKData.CreateCopy(PixelsOnly(bytes));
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

    /// <summary>
    /// A PNG without its optional chunks but transparency: a large one of them costs the decoder far more time than its
    /// size, and none changes how the picture is drawn here. Other kinds of file are left as they are.
    /// </summary>
    private static byte[] PixelsOnly(byte[] file)
    {
        ReadOnlySpan<byte> signature = [137, 80, 78, 71, 13, 10, 26, 10];
        if (!file.AsSpan().StartsWith(signature))
        {
            return file;
        }

        using var kept = new MemoryStream(file.Length);
        kept.Write(signature);
        for (int at = signature.Length; at <= file.Length - ChunkFrame;)
        {
            long size = ChunkFrame + (long)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));
            if (size > file.Length - at)
            {
                break;
            }

            var type = file.AsSpan(at + 4, 4);
            bool isOptional = (type[0] & 0x20) != 0;
            if (!isOptional || type.SequenceEqual("tRNS"u8))
            {
                kept.Write(file, at, (int)size);
            }

            at += (int)size;
            if (type.SequenceEqual("IEND"u8))
            {
                break;
            }
        }

        return kept.ToArray();
    }

    internal override void Paint(SKCanvas canvas)
    {
        var area = Box.Around(Vector2.Zero, Bounds.Size * Display.PixelsPerUnit).ToSkia();
        using var outline = new SKRoundRect(area, cornerRadius);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawImage(image, area, Raster.Plain);
    }
}
