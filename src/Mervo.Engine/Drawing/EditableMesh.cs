namespace Mervo.Engine.Drawing;

/// <summary>
/// A mesh whose vertices are moved while the game runs.
/// Its front faces -z where its triangles run anticlockwise.
/// </summary>
public sealed class EditableMesh
{
    private readonly Vector3[] vertices;
    private readonly Vector3[] normals;

    public EditableMesh(Mesh shape)
    {
        Shape = shape;
        int count = shape.Vertices.Length;
        (vertices, normals, Layers) = (new Vector3[count], new Vector3[count], new float[count]);
        Reshape(shape.Vertices);
    }

    /// <summary>The mesh as it was given, whose triangles and picture points stay in force.</summary>
    public Mesh Shape { get; }

    public ReadOnlySpan<Vector3> Vertices => vertices;

    /// <summary>They point out of the front.</summary>
    public ReadOnlySpan<Vector3> Normals => normals;

    /// <summary>
    /// For a mesh that lies folded on itself, each vertex's place in the pile, counted along z.
    /// It holds however the pile is bent. A change shows with the next <see cref="Reshape"/>.
    /// </summary>
    public float[] Layers { get; }

    internal int Version { get; private set; }

    /// <summary>Moves every vertex and works out the normals anew.</summary>
    public void Reshape(ReadOnlySpan<Vector3> places)
    {
        places.CopyTo(vertices);
        Array.Clear(normals);
        var corners = Shape.Triangles;
        for (int i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var normal = Vector3.Cross(vertices[c] - vertices[a], vertices[b] - vertices[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }

        foreach (ref var normal in normals.AsSpan())
        {
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : -Vector3.UnitZ;
        }

        Version++;
    }
}
