using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>A picture drawn hanging down from its pivot, bent along a limb. Its node lies on the limb's.</summary>
public sealed class LimbSprite(Limb limb, Picture? picture = null) : Sprite(picture)
{
    private const int Rows = 14;
    private const int Columns = 3;
    private const float Margin = 0.05f;
    private static readonly ushort[] Triangles = Mesh.GridTriangles(Columns, Rows);

    private readonly SKPoint[] resting = new SKPoint[Rows * Columns];
    private readonly SKPoint[] bent = new SKPoint[Rows * Columns];

    private protected override Box LocalBounds =>
        default(Box).Including(limb.Elbow).Including(limb.End).Grown(base.LocalBounds.Size.X);

    internal override void Draw(Painter painter)
    {
        var area = Shown!.Bounds.Grown(Margin);
        for (int i = 0; i < resting.Length; i++)
        {
            var point = Mesh.GridPoint(area, Columns, Rows, i);
            (resting[i], bent[i]) = (point.ToSkia(), limb.Bend(point).ToSkia());
        }

        painter.DrawMesh(bent, resting, Triangles, Shown, Node.FlatMatrix, Tint);
    }
}
