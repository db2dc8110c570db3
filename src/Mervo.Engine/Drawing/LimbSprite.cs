/*
 * Bends a picture by laying it on a grid whose points serve both as places on the picture and as
 * points of the resting limb, which the limb's Bend moves anew at each draw.
 */
using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>A picture drawn hanging down from its pivot, bent along a limb. Its node lies on the limb's.</summary>
public sealed class LimbSprite(Limb limb, Picture? picture = null) : Sprite(picture)
{
    private const int Rows = 14;
    private const int Columns = 3;
    private const float Margin = 0.05f;
    private static readonly ushort[] Triangles = Mesh.GridTriangles(Columns, Rows);

    private readonly ColouredTriangles bent =
        new(new SKPoint[Rows * Columns], new SKPoint[Rows * Columns], Triangles, isColoured: false);

    /// <summary>
    /// The curve stays within the triangle of the node's origin, elbow and end, so growing their
    /// box by the picture's width makes room for its thickness.
    /// </summary>
    private protected override Box LocalBounds =>
        default(Box).Including(limb.Elbow).Including(limb.End).Grown(base.LocalBounds.Size.X);

    internal override void Draw(Painter painter)
    {
        var area = Shown!.Bounds.Grown(Margin);
        for (int i = 0; i < bent.Points.Length; i++)
        {
            var point = Mesh.GridPoint(area, Columns, Rows, i);
            (bent.PicturePoints[i], bent.Points[i]) = (point.ToSkia(), limb.Bend(point).ToSkia());
        }

        painter.DrawMesh(bent, Shown, Node.FlatMatrix, Tint, Bounds);
    }
}
