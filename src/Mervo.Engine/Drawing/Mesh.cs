namespace Mervo.Engine.Drawing;

/// <summary>Triangles with a picture laid over them, and other shapes that they can blend into.</summary>
/// <param name="PicturePoints">For each vertex, its place on the picture in the picture's units.</param>
public sealed record Mesh(Vector3[] Vertices, Vector2[] PicturePoints, ushort[] Triangles)
{
    /// <summary>For each blend shape, where every vertex is at full weight.</summary>
    public Vector3[][] BlendShapes { get; init; } = [];

    /// <summary>A flat grid of vertices that shows an area of a picture as it is.</summary>
    public static Mesh Grid(Box area, int columns, int rows)
    {
        Vector2[] points = [.. Enumerable.Range(0, columns * rows).Select(i => GridPoint(area, columns, rows, i))];
        return new Mesh(Array.ConvertAll(points, point => point.WithZ(0)), points, GridTriangles(columns, rows));
    }

    /// <summary>Like a grid, but with its columns and rows where they are needed, given in rising order.</summary>
    public static Mesh Lattice(float[] columns, float[] rows)
    {
        Vector2[] points = [.. from y in rows from x in columns select new Vector2(x, y)];
        return new Mesh(Array.ConvertAll(points, point => point.WithZ(0)), points, GridTriangles(columns.Length, rows.Length));
    }

    /// <summary>
    /// The mesh without the triangles that show nothing of any of these pictures, which would cost their pixels' worth of
    /// drawing for no paint. The vertices stay as they are.
    /// </summary>
    public Mesh Trimmed(params Picture[] pictures)
    {
        var kept = new List<ushort>(Triangles.Length);
        for (int i = 0; i < Triangles.Length; i += 3)
        {
            var corners = Triangles.AsSpan(i, 3);
            var area = new Box(PicturePoints[corners[0]], PicturePoints[corners[0]])
                .Including(PicturePoints[corners[1]])
                .Including(PicturePoints[corners[2]]);
            if (Array.Exists(pictures, picture => picture.CoversAny(area)))
            {
                kept.AddRange(corners);
            }
        }

        return this with { Triangles = [.. kept] };
    }

    /// <summary>The mesh with blend shapes, each given as the way it moves a point.</summary>
    public Mesh WithBlendShapes(params Func<Vector2, Vector2>[] shapes) =>
        this with { BlendShapes = [.. shapes.Select(move => Array.ConvertAll(Vertices, v => move(v.XY).WithZ(v.Z)))] };

    internal static Vector2 GridPoint(Box area, int columns, int rows, int index) =>
        area.Min + area.Size * new Vector2(index % columns / (columns - 1f), index / columns / (rows - 1f));

    internal static ushort[] GridTriangles(int columns, int rows) =>
    [
        .. from row in Enumerable.Range(0, rows - 1)
           from column in Enumerable.Range(0, columns - 1)
           from corner in new[] { 0, 1, columns, 1, columns + 1, columns }
           select (ushort)(row * columns + column + corner),
    ];
}
