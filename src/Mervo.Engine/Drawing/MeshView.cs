/*
 * Moves a mesh's vertices by its weighted blend shapes and draws the picture on the result. A
 * changed weight clears the cached bounds, and whichever needs them next, the bounds or the
 * drawing, runs Blend, which renews points, bounds and shift together. Draw then chooses between
 * the plain picture and the triangles.
 */
using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>Shows a picture on a mesh, blended between the mesh's shapes.</summary>
public sealed class MeshView(Mesh mesh, Picture picture) : Visual
{
    private const float FullWeight = 100;

    private readonly float[] weights = new float[mesh.BlendShapes.Length];
    private readonly ColouredTriangles triangles = new(
        new SKPoint[mesh.Vertices.Length], [.. mesh.PicturePoints.Select(point => point.ToSkia())], mesh.Triangles, isColoured: false);

    private Box? bounds;

    // Set while the mesh only shifts its picture, which is then far cheaper to draw without the triangles.
    private Vector2? plainShift;

    internal override bool IsBlank => false;

    private protected override Box LocalBounds => bounds ??= Blend();

    /// <summary>A blend shape's weight, from 0 to 100.</summary>
    public float GetWeight(int shape) => weights[shape];

    public void SetWeight(int shape, float weight)
    {
        if (weights[shape] != weight)
        {
            weights[shape] = weight;
            bounds = null;
        }
    }

    internal override void Draw(Painter painter)
    {
        // The shift read next is current only once Blend has run.
        bounds ??= Blend();
        if (plainShift is { } shift)
        {
            painter.DrawPicture(picture, Matrix3x2.CreateTranslation(shift) * Node.FlatMatrix, Tint);
            return;
        }

        painter.DrawMesh(triangles, picture, Node.FlatMatrix, Tint, Bounds);
    }

    private Box Blend()
    {
        var (points, box) = (triangles.Points, new Box(new Vector2(float.MaxValue), new Vector2(float.MinValue)));
        for (int i = 0; i < points.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            for (int shape = 0; shape < weights.Length; shape++)
            {
                // Offsets are taken from the unblended vertex, so shapes simply add up: at weight
                // 50, a vertex at 1 that its shape puts at 3 gains 2 * 0.5 and lands at 2.
                vertex += (mesh.BlendShapes[shape][i] - mesh.Vertices[i]) * (weights[shape] / FullWeight);
            }

            points[i] = vertex.XY.ToSkia();
            box = box.Including(vertex.XY);
        }

        plainShift = ShiftOfWholePicture();
        return box;
    }

    private Vector2? ShiftOfWholePicture()
    {
        var (points, picturePoints) = (triangles.Points, triangles.PicturePoints);
        var shift = points[0] - picturePoints[0];
        for (int i = 1; i < points.Length; i++)
        {
            if (SKPoint.DistanceSquared(points[i] - picturePoints[i], shift) > 1e-8f)
            {
                return null;
            }
        }

        // The first and last vertices count as lowest and highest corner, as Mesh.Grid lays them
        // out. A mesh over part of the picture keeps its triangles, since the plain way draws the
        // whole.
        var covered = new Box(mesh.PicturePoints[0], mesh.PicturePoints[^1]);
        bool isWhole = covered.Contains(picture.Bounds.Min) && covered.Contains(picture.Bounds.Max);
        return isWhole ? new Vector2(shift.X, shift.Y) : null;
    }
}
