using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>
/// An editable mesh as the camera sees it, around its node's position. Every vertex is there twice, once for each side.
/// It is worked out again only when the mesh has changed its shape, turn or scale.
/// </summary>
internal sealed class ClothProjection(EditableMesh mesh)
{
    /// <summary>How far above the front's picture points those of the back lie.</summary>
    public const float ToBackPicture = 64;

    private const float FullyRaised = 0.2f;
    /// <summary>How far out the dark edge of a fold reaches.</summary>
    public const float OutlineWidth = 0.11f;
    private const float EdgeOnBelow = 0.7f;

    // A pile is drawn layer by layer while it is seen from above or below. Turned further towards edge-on, its layers lie
    // side by side as the viewer sees them, and each wave of it is seen from its own side, so depth takes over: there a
    // cloth that waves may also hide part of itself. Seen nearer face-on, the layers alone keep the triangles in the order
    // of the grid, which is the quicker to draw.
    private const float PileSeenBelow = 0.42f;

    private static readonly SKColor OutlineTone = new(0xAA, 0x82, 0x96);

    private readonly int count = mesh.Shape.Vertices.Length;
    private readonly SKPoint[] points = new SKPoint[2 * mesh.Shape.Vertices.Length];
    private readonly SKPoint[] swollenPoints = new SKPoint[2 * mesh.Shape.Vertices.Length];
    private readonly Vector3[] normals = new Vector3[mesh.Shape.Vertices.Length];
    private readonly float[] depths = new float[mesh.Shape.Vertices.Length];
    private readonly ushort[] corners = new ushort[mesh.Shape.Triangles.Length];
    private readonly ushort[] outlineCorners = new ushort[mesh.Shape.Triangles.Length];
    private readonly int[] order = new int[mesh.Shape.Triangles.Length / 3];
    private readonly float[] nearness = new float[mesh.Shape.Triangles.Length / 3];
    private readonly SKPoint[] picturePoints =
    [
        .. mesh.Shape.PicturePoints.Select(point => point.ToSkia()),
        .. mesh.Shape.PicturePoints.Select(point => new SKPoint(point.X, point.Y + ToBackPicture)),
    ];

    private Matrix4x4 pose;
    private int version;
    private ColouredTriangles? lit;
    private ColouredTriangles? raised;
    private ColouredTriangles? swollen;
    private (bool Lit, bool Raised, bool Swollen) isWorkedOut;

    public Box Bounds { get; private set; }

    public bool ShowsBothSides { get; private set; }

    public bool ShowsOnlyFront { get; private set; }

    /// <summary>Where each triangle starts in the mesh's list, from far to near.</summary>
    public ReadOnlySpan<int> Order => order;

    /// <summary>The triangles from far to near, coloured by the light on them.</summary>
    public ColouredTriangles Lit
    {
        get
        {
            if (!isWorkedOut.Lit)
            {
                Light((lit ??= new(points, picturePoints, corners, firstBack: count)).Colours!);
                isWorkedOut.Lit = true;
            }

            return lit!;
        }
    }

    /// <summary>The same triangles, as opaque as they stand off the mesh's plane.</summary>
    public ColouredTriangles Raised
    {
        get
        {
            if (!isWorkedOut.Raised)
            {
                FadeByHeight((raised ??= new(points, picturePoints, corners, firstBack: count)).Colours!);
                isWorkedOut.Raised = true;
            }

            return raised!;
        }
    }

    /// <summary>
    /// Those of the triangles that are seen edge-on, dark, and pushed outwards. The rest would lie just under themselves.
    /// Null where there are none.
    /// </summary>
    public ColouredTriangles? Swollen
    {
        get
        {
            if (!isWorkedOut.Swollen)
            {
                Swell(swollen ??= Outline());
                isWorkedOut.Swollen = true;
            }

            return swollen!.Count > 0 ? swollen : null;
        }
    }

    public ClothProjection Under(Matrix4x4 toWorld)
    {
        toWorld.Translation = Vector3.Zero;
        if (toWorld != pose || mesh.Version != version)
        {
            (pose, version) = (toWorld, mesh.Version);
            isWorkedOut = default;
            Project();
            Arrange();
        }

        return this;
    }

    private void Project()
    {
        Matrix4x4.Invert(pose, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var box = new Box(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < count; i++)
        {
            var placed = Vector3.Transform(mesh.Vertices[i], pose);
            var point = placed.XY;
            depths[i] = placed.Z;
            points[i] = points[count + i] = point.ToSkia();
            normals[i] = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], forNormals));
            box = box.Including(point);
        }

        Bounds = box;
    }

    private void Arrange()
    {
        var (triangles, layers) = (mesh.Shape.Triangles, mesh.Layers);
        float towardsViewer = pose.M33 < 0 ? 1 : -1;
        var up = new Vector3(pose.M31, pose.M32, pose.M33);
        float facing = Maths.Clamp01(MathF.Abs(up.Z) / up.Length() / PileSeenBelow);
        for (int i = 0; i < order.Length; i++)
        {
            order[i] = 3 * i;
            var (a, b, c) = (triangles[order[i]], triangles[order[i] + 1], triangles[order[i] + 2]);
            float depth = depths[a] + depths[b] + depths[c];
            nearness[i] = towardsViewer * facing * (layers[a] + layers[b] + layers[c]) - (1 - facing) * depth;
        }

        Array.Sort(nearness, order);
        int backs = 0;
        for (int i = 0; i < order.Length; i++)
        {
            var triangle = triangles.AsSpan(order[i], 3);
            var (along, across) = (points[triangle[1]] - points[triangle[0]], points[triangle[2]] - points[triangle[0]]);
            int side = along.X * across.Y >= along.Y * across.X ? 0 : count;
            backs += side / count;
            for (int corner = 0; corner < 3; corner++)
            {
                corners[3 * i + corner] = (ushort)(side + triangle[corner]);
            }
        }

        (ShowsOnlyFront, ShowsBothSides) = (backs == 0, backs > 0 && backs < order.Length);
    }

    private void Light(SKColor[] colours)
    {
        for (int i = 0; i < count; i++)
        {
            (colours[i], colours[count + i]) = (Daylight.On(normals[i]).ToSkia(), Daylight.On(-normals[i]).ToSkia());
        }
    }

    private void FadeByHeight(SKColor[] colours)
    {
        for (int i = 0; i < count; i++)
        {
            // The root keeps a crease in sight until it is all but gone.
            colours[i] = new Colour(1, 1, 1, MathF.Sqrt(MathF.Abs(mesh.Vertices[i].Z) / FullyRaised)).ToSkia();
        }
    }

    private ColouredTriangles Outline()
    {
        var outline = new ColouredTriangles(swollenPoints, picturePoints, outlineCorners, firstBack: count);
        Array.Fill(outline.Colours!, OutlineTone);
        return outline;
    }

    private void Swell(ColouredTriangles outline)
    {
        for (int i = 0; i < count; i++)
        {
            var push = normals[i].XY * OutlineWidth * Maths.Clamp01(2 * (1 - MathF.Abs(normals[i].Z) / EdgeOnBelow));
            swollenPoints[i] = swollenPoints[count + i] = points[i] + push.ToSkia();
        }

        int kept = 0;
        for (int i = 0; i < corners.Length; i += 3)
        {
            var triangle = corners.AsSpan(i, 3);
            if (IsPushed(triangle[0]) || IsPushed(triangle[1]) || IsPushed(triangle[2]))
            {
                triangle.CopyTo(outlineCorners.AsSpan(kept));
                kept += 3;
            }
        }

        outline.Count = kept;
    }

    private bool IsPushed(ushort corner) => swollenPoints[corner] != points[corner];
}
