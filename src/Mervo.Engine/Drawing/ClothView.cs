using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>Shows an editable mesh as cloth: lit by its normals, with a picture of its own on each side.</summary>
public sealed class ClothView(EditableMesh mesh) : Visual
{
    private static readonly Colour ShadowColour = Colour.Hex(0x40304A, 0.15f);

    private readonly ClothProjection projection = new(mesh);
    private (Raster? Front, Raster? Back, Raster? Creases) shaded;
    private SKShader? frontOnly;
    private SKShader? sides;
    private SKShader? creasesOnFront;

    public EditableMesh Mesh => mesh;

    public Material Front
    {
        get => Material;
        set => Material = value;
    }

    public Material Back { get; set; } = new();

    /// <summary>Lines that show on the front wherever it stands off the mesh's plane, and fade as it is pressed flat.</summary>
    public Picture? Creases { get; init; }

    /// <summary>
    /// A picture has an outline only at its hem.
    /// This adds one, in a dark tone, where the cloth curls out of sight.
    /// </summary>
    public bool OutlinesFolds { get; init; }

    /// <summary>From the cloth to its shadow, in the world.</summary>
    public Vector2? ShadowOffset { get; init; }

    /// <summary>Where each triangle starts in the mesh's list, in the order in which they are drawn: from far to near.</summary>
    public ReadOnlySpan<int> FarToNear => projection.Under(Node.Matrix).Order;

    public override Box Bounds => LocalBounds.Transformed(Matrix3x2.CreateTranslation(Node.XY));

    internal override bool IsBlank => Front.MainTexture is null;

    private protected override Box LocalBounds => projection.Under(Node.Matrix).Bounds;

    internal override void Draw(Painter painter)
    {
        projection.Under(Node.Matrix);
        PrepareShaders(painter.Rasters);

        // One picture is half the work of two.
        var cloth = projection.ShowsOnlyFront ? frontOnly : sides;
        if (ShadowOffset is { } offset)
        {
            Draw(painter, projection.Lit, cloth, Tint * ShadowColour, offset);
        }

        if (OutlinesFolds && projection.ShowsBothSides && projection.Swollen is { } swollen)
        {
            Draw(painter, swollen, sides, Tint);
        }

        Draw(painter, projection.Lit, cloth, Tint);
        if (creasesOnFront is not null)
        {
            Draw(painter, projection.Raised, creasesOnFront, Tint);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        projection.Dispose();
        DisposeShaders();
    }

    private static SKShader Once(Raster raster) => raster.Shader(SKShaderTileMode.Decal, SKShaderTileMode.Decal);

    private void Draw(Painter painter, SKVertices vertices, SKShader? shader, Colour tint, Vector2 offset = default)
    {
        painter.Place(Matrix3x2.CreateTranslation(Node.XY + offset));
        painter.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, painter.Brush(tint, shader));
    }

    // With both pictures side by side in one paint, triangles of either side can be drawn in any order in one call.
    private void PrepareShaders(RasterCache rasters)
    {
        var (front, back) = (rasters[Front.MainTexture!], rasters[Back.MainTexture ?? Front.MainTexture!]);
        var creases = Creases is null ? null : rasters[Creases];
        if (shaded == (front, back, creases))
        {
            return;
        }

        DisposeShaders();
        shaded = (front, back, creases);
        using var backAside = Once(back).WithLocalMatrix(SKMatrix.CreateTranslation(0, ClothProjection.ToBackPicture));
        frontOnly = Once(front);
        sides = SKShader.CreateCompose(frontOnly, backAside);
        creasesOnFront = creases is null ? null : SKShader.CreateCompose(frontOnly, Once(creases), SKBlendMode.SrcIn);
    }

    private void DisposeShaders()
    {
        frontOnly?.Dispose();
        sides?.Dispose();
        creasesOnFront?.Dispose();
    }
}
