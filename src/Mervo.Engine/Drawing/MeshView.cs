using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>Shows a picture on a mesh, blended between the mesh's shapes.</summary>
public sealed class MeshView(Mesh mesh, Picture picture) : Visual
{
    private const float FullWeight = 100;

    private readonly float[] weights = new float[mesh.BlendShapes.Length];
    private readonly SKPoint[] points = new SKPoint[mesh.Vertices.Length];
    private readonly SKPoint[] picturePoints = Array.ConvertAll(mesh.PicturePoints, point => point.ToSkia());
    private SKVertices? vertices;
    private Box? bounds;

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
        bounds ??= Blend();
        vertices ??= SKVertices.CreateCopy(SKVertexMode.Triangles, points, picturePoints, null, mesh.Triangles);
        painter.DrawMesh(vertices, picture, Node.FlatMatrix, Tint);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        vertices?.Dispose();
    }

    private Box Blend()
    {
        vertices?.Dispose();
        vertices = null;
        var box = new Box(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < points.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            for (int shape = 0; shape < weights.Length; shape++)
            {
                vertex += (mesh.BlendShapes[shape][i] - mesh.Vertices[i]) * (weights[shape] / FullWeight);
            }

            points[i] = vertex.XY.ToSkia();
            box = box.Including(vertex.XY);
        }

        return box;
    }
}
