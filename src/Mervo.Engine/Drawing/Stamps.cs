using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>
/// Many copies of one picture, each with its own pose and colour, drawn in a few calls instead of one each on the graphics
/// card. The processor draws copies with colours of their own by far slower means, so there each is drawn as a picture, from
/// pixels of its colour made once.
/// </summary>
internal sealed class Stamps(Painter painter)
{
    // Skia takes whole arrays, so every call draws this many, and those left over have no size.
    private const int PerCall = 32;

    private readonly SKRect[] areas = new SKRect[PerCall];
    private readonly SKRotationScaleMatrix[] poses = new SKRotationScaleMatrix[PerCall];
    private readonly SKColor[] colours = new SKColor[PerCall];
    private readonly Colour[] tints = new Colour[PerCall];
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
        if (count > 0 && !painter.IsOnCard)
        {
            // Smoothed as the processor smooths an atlas, from the picture's own pixels alone at any size.
            for (int i = 0; i < count; i++)
            {
                var pose = poses[i];
                painter.Canvas.SetMatrix(placed.PreConcat(
                    new SKMatrix(pose.SCos, -pose.SSin, pose.TX, pose.SSin, pose.SCos, pose.TY, 0, 0, 1)));
                var tint = tints[i];
                var tinted = raster.Tinted(tint.ToSkia().WithAlpha(byte.MaxValue));
                var brush = painter.Brush(tinted is null ? tint : Colour.White with { A = tint.A });
                painter.Canvas.DrawImage(tinted ?? raster.Image, 0, 0, Raster.Plain, brush);
            }

            painter.Canvas.SetMatrix(placed);
            count = 0;
        }
        else if (count > 0)
        {
            poses.AsSpan(count).Fill(poses[0] with { SCos = 0, SSin = 0 });
            var brush = painter.Brush(Colour.White);
            painter.Canvas.DrawAtlas(raster.Image, areas, poses, colours, SKBlendMode.Modulate, Raster.Shrunk, brush);
            count = 0;
        }
    }
}
