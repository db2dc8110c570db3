using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>
/// Many copies of one picture, each with its own pose and colour, drawn in a few calls instead of one each on the graphics
/// card. The processor draws an upright copy with a colour of its own far quicker by itself, from pixels of its colour.
/// </summary>
internal sealed class Stamps(Painter painter)
{
    // Skia takes whole arrays, so every call draws this many, and those left over have no size.
    private const int PerCall = 32;

    private readonly SKRect[] areas = new SKRect[PerCall];
    private readonly SKRotationScaleMatrix[] poses = new SKRotationScaleMatrix[PerCall];
    private readonly SKColor[] colours = new SKColor[PerCall];
    private readonly Colour[] tints = new Colour[PerCall];
    private readonly SKRotationScaleMatrix[] atlasPoses = new SKRotationScaleMatrix[PerCall];
    private readonly SKColor[] atlasColours = new SKColor[PerCall];
    private Raster raster = null!;
    private SKMatrix placed;
    private int count;

    /// <summary>Starts on a picture, in the units of something placed in the world.</summary>
    public void Begin(Picture picture, in Matrix3x2 toWorld)
    {
        raster = painter.Rasters[picture];
        Array.Fill(areas, SKRect.Create(raster.Image.Width, raster.Image.Height));

        // A stamp cannot be mirrored, so it is posed with y down, as its pixels are.
        painter.Place(Matrix3x2.CreateScale(1, -1) * toWorld);
        placed = painter.Canvas.TotalMatrix;
    }

    public void Add(Vector2 position, float degrees, float scale, Colour colour)
    {
        var pose = raster.ToUnits * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        poses[count] = new SKRotationScaleMatrix(pose.M11, -pose.M12, pose.M31 + position.X, -pose.M32 - position.Y);
        (colours[count], tints[count]) = (colour.ToSkia(), colour);
        if (++count == PerCall)
        {
            Flush();
        }
    }

    /// <summary>Draws what has been added.</summary>
    public void Flush()
    {
        if (painter.IsOnCard)
        {
            DrawAtlas(0, count);
        }
        else
        {
            // An upright copy is drawn by itself, from pixels of its colour, which the processor draws several times quicker
            // than a copy in an atlas; a turned one costs it as much either way, and stays in the atlas.
            int from = 0;
            for (int i = 0; i < count; i++)
            {
                if (poses[i].SSin == 0 && poses[i].SCos > 0)
                {
                    DrawAtlas(from, i);
                    DrawUpright(i);
                    from = i + 1;
                }
            }

            DrawAtlas(from, count);
        }

        count = 0;
    }

    private void DrawUpright(int stamp)
    {
        var (pose, tint) = (poses[stamp], tints[stamp]);
        painter.Canvas.SetMatrix(placed.PreConcat(SKMatrix.CreateScaleTranslation(pose.SCos, pose.SCos, pose.TX, pose.TY)));
        var image = painter.Tinted(raster, ref tint) ?? raster.Image;

        // Smoothed as the processor smooths an atlas, from the picture's own pixels alone at any size.
        painter.Canvas.DrawImage(image, 0, 0, Raster.Plain, painter.Brush(tint));
        painter.Canvas.SetMatrix(placed);
    }

    private void DrawAtlas(int from, int to)
    {
        if (to > from)
        {
            Array.Copy(poses, from, atlasPoses, 0, to - from);
            Array.Copy(colours, from, atlasColours, 0, to - from);
            atlasPoses.AsSpan(to - from).Fill(poses[from] with { SCos = 0, SSin = 0 });
            var brush = painter.Brush(Colour.White);
            painter.Canvas.DrawAtlas(raster.Image, areas, atlasPoses, atlasColours, SKBlendMode.Modulate, Raster.Shrunk, brush);
        }
    }
}
