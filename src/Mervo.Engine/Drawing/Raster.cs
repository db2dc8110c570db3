using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>A picture in pixels, for one density of the window.</summary>
internal sealed class Raster : IDisposable
{
    // Small things are the ones that turn and sit between pixels, so they get some sharpness to spare.
    private const float SmallArea = 60;
    private const float SmallDetail = 1.4f;
    private const int Margin = 2;
    private const int LongestSide = 4096;
    private const int MostLaidOutPixels = 2048 * 1024;

    // A tint that the picture is drawn in on this many frames is laid into pixels of its own; a few such copies are kept,
    // and the tints seen are counted for a few more.
    private const int HeldFrames = 30;
    private const int MostTints = 16;
    private const int MostTintsSeen = 64;

    private readonly Dictionary<(SKShaderTileMode, SKShaderTileMode), SKShader> shaders = [];
    private readonly bool isEnlarged;
    private readonly Dictionary<SKColor, (long Frame, int Frames, SKImage? Copy)> tints = [];
    private Layout? laidOut;
    private Texels? texels;
    private int tintedCopies;

    public Raster(Picture picture, float density)
    {
        var bounds = picture.Bounds;
        var size = Vector2.Max(bounds.Size, new Vector2(1 / Display.PixelsPerUnit));
        float detail = picture.Detail * (size.X * size.Y * picture.Detail * picture.Detail < SmallArea ? SmallDetail : 1);
        var perUnit = new Vector2(MathF.Min(Display.PixelsPerUnit * density * detail, LongestSide / MathF.Max(size.X, size.Y)));
        Vector2 corner, pixels;
        if (picture.IsCropped)
        {
            pixels = Vector2.Max(Vector2.Round(size * perUnit), Vector2.One);
            perUnit = pixels / size;
            corner = new Vector2(bounds.Min.X, -bounds.Max.Y) * perUnit;
        }
        else
        {
            corner = Vector2.Round(new Vector2(bounds.Min.X, -bounds.Max.Y) * perUnit) - new Vector2(Margin);
            pixels = Vector2.Round(size * perUnit) + new Vector2(2 * Margin + 1);
        }

        // In the processor's own order of colours, which lets it draw the pixels by its quickest ways.
        var layout = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var bitmap = new SKBitmap();
        PixelMemory.Install(bitmap, layout);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-corner.X, -corner.Y);
        canvas.Scale(perUnit.X / Display.PixelsPerUnit, perUnit.Y / Display.PixelsPerUnit);
        picture.Paint(canvas);
        IsSolidAtTop = picture.IsCropped && Enumerable.Range(0, bitmap.Width).All(x => bitmap.GetPixel(x, 0).Alpha == 255);
        IsClearAtBottom = picture.IsCropped
            && Enumerable.Range(0, bitmap.Width).All(x => bitmap.GetPixel(x, bitmap.Height - 1).Alpha == 0);
        bitmap.SetImmutable();
        Image = SKImage.FromBitmap(bitmap);
        ToUnits = Matrix3x2.CreateTranslation(corner) * Matrix3x2.CreateScale(1 / perUnit.X, -1 / perUnit.Y);
        isEnlarged = detail > SmallDetail;
    }

    public static SKSamplingOptions Exact => new(SKFilterMode.Nearest);

    public static SKSamplingOptions Plain => new(SKFilterMode.Linear);

    public static SKSamplingOptions Shrunk => new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public SKImage Image { get; private set; }

    public bool IsSolidAtTop { get; }

    public bool IsClearAtBottom { get; }

    /// <summary>From the image's pixels to the picture's units.</summary>
    public Matrix3x2 ToUnits { get; }

    /// <summary>The picture as a paint that is addressed in the picture's units.</summary>
    public SKShader Shader(SKShaderTileMode across = SKShaderTileMode.Clamp, SKShaderTileMode down = SKShaderTileMode.Clamp)
    {
        if (!shaders.TryGetValue((across, down), out var shader))
        {
            shader = shaders[(across, down)] = Image.ToShader(across, down, isEnlarged ? Shrunk : Plain, ToUnits.ToSkia());
        }

        return shader;
    }

    /// <summary>The pixels as the processor fills triangles from them.</summary>
    public Texels Texels => texels ??= new Texels(this);

    /// <summary>
    /// The picture multiplied by an opaque colour, in pixels of its own, once it has been drawn in that colour on some frames:
    /// the processor mixes in a paint's colour by far its slowest means. Null while a tint is new, or when too many are.
    /// </summary>
    public SKImage? Tinted(SKColor tint, long frame)
    {
        if (!tints.TryGetValue(tint, out var seen) && tints.Count >= MostTintsSeen)
        {
            // A tint that keeps changing, as in a fade, would otherwise be counted in each of its colours for ever.
            foreach (var (colour, _) in tints.Where(pair => pair.Value.Copy is null).ToList())
            {
                tints.Remove(colour);
            }
        }

        if (seen.Frame != frame)
        {
            seen = (frame, seen.Frames + 1, seen.Copy);
        }

        if (seen.Copy is null && seen.Frames >= HeldFrames && tintedCopies < MostTints)
        {
            using var bitmap = new SKBitmap(Image.Info);
            LayTint(Image, tint, bitmap);
            bitmap.SetImmutable();
            seen.Copy = SKImage.FromBitmap(bitmap);
            tintedCopies++;
        }

        tints[tint] = seen;
        return seen.Copy;
    }

    /// <summary>
    /// The picture repeated over an area, as a paint of the picture laid out side by side a few times, which the processor
    /// draws by far quicker means than a repeating paint. The area is first moved by whole repeats onto the layout: draw it
    /// moved by <paramref name="shift"/>, which by itself changes nothing that is seen. Too large an area has none.
    /// </summary>
    /// <param name="down">Whether it repeats downwards too, not only across.</param>
    /// <param name="tint">
    /// An opaque colour that multiplies the layout's pixels, so that it is drawn with no colour of the paint's own: the
    /// processor mixes in a paint's colour by far its slowest means.
    /// </param>
    public SKShader? Repeated(Box area, bool down, SKColor tint, out Vector2 shift)
    {
        var corner = ToUnits.Translation;
        var period = new Vector2(Image.Width * ToUnits.M11, -Image.Height * ToUnits.M22);
        float right = MathF.Floor((area.Min.X - corner.X) / period.X) * -period.X;
        float up = down ? MathF.Floor((corner.Y - area.Max.Y) / period.Y) * period.Y : 0;
        shift = new Vector2(right, up);
        int across = (int)MathF.Ceiling((area.Max.X + right - corner.X) / period.X);
        int rows = down ? (int)MathF.Ceiling((corner.Y - area.Min.Y - up) / period.Y) : 1;
        // One layout serves every smaller area too, so it only ever grows, but one that goes on down has a single row.
        if (laidOut is not { } layout || layout.Across < across || (down ? layout.Rows < rows : layout.Rows > 1))
        {
            if (laidOut is { } old)
            {
                (across, rows) = (Math.Max(across, old.Across), down ? Math.Max(rows, old.Rows) : 1);
            }

            if (across < 1 || rows < 1 || (long)across * rows * Image.Width * Image.Height > MostLaidOutPixels)
            {
                shift = Vector2.Zero;
                return null;
            }

            laidOut?.Dispose();
            laidOut = layout = new Layout(across, rows);
        }

        if (layout.Tint != tint || layout.Shader is null)
        {
            layout.Paint(Image, tint, isEnlarged ? Shrunk : Plain, ToUnits.ToSkia());
        }

        return layout.Shader;
    }

    /// <summary>Keeps the pixels on the graphics card alone, instead of both there and in memory.</summary>
    public void MoveTo(GRContext card, bool mayShrink)
    {
        if (Image.ToTextureImage(card, mipmapped: mayShrink) is { } texture)
        {
            Dispose();
            Image = texture;
        }
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values)
        {
            shader.Dispose();
        }

        shaders.Clear();
        laidOut?.Dispose();
        laidOut = null;
        texels?.Dispose();
        texels = null;
        foreach (var (_, _, copy) in tints.Values)
        {
            copy?.Dispose();
        }

        tints.Clear();
        tintedCopies = 0;
        Image.Dispose();
    }

    /// <summary>Fills pixels of the image's size with its pixels multiplied by an opaque colour.</summary>
    private static void LayTint(SKImage image, SKColor tint, SKBitmap into)
    {
        using var canvas = new SKCanvas(into);
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        canvas.DrawImage(image, 0, 0, Exact, paint);
    }

    // Copies of the picture side by side, painted anew when the tint changes. A frame is drawn before the next is written
    // down, so a later frame paints over the same pixels; the surface keeps a copy for a frame that is still to be drawn,
    // as when it shows the picture in two tints.
    private sealed class Layout(int across, int rows) : IDisposable
    {
        private SKSurface? pixels;
        private SKBitmap? tinted;

        public int Across => across;

        public int Rows => rows;

        public SKColor Tint { get; private set; }

        public SKShader? Shader { get; private set; }

        public void Paint(SKImage from, SKColor tint, SKSamplingOptions sampling, SKMatrix toUnits)
        {
            var source = from;
            SKImage? tintedImage = null;
            if (tint != SKColors.White)
            {
                // Tinted once, then copied by the quickest means.
                LayTint(from, tint, tinted ??= new SKBitmap(from.Info));
                using var tintedPixels = tinted.PeekPixels();
                source = tintedImage = SKImage.FromPixels(tintedPixels);
            }

            Shader?.Dispose();
            pixels ??= SKSurface.Create(from.Info.WithSize(across * from.Width, rows * from.Height));
            using (var paint = new SKPaint { BlendMode = SKBlendMode.Src })
            {
                for (int row = 0; row < rows; row++)
                {
                    for (int column = 0; column < across; column++)
                    {
                        pixels.Canvas.DrawImage(source, column * from.Width, row * from.Height, Exact, paint);
                    }
                }
            }

            tintedImage?.Dispose();
            using var image = pixels.Snapshot();
            Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, toUnits);
            Tint = tint;
        }

        public void Dispose()
        {
            Shader?.Dispose();
            pixels?.Dispose();
            tinted?.Dispose();
        }
    }
}
