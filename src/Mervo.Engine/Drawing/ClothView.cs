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
    private Texels? creasesOnFrontTexels;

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
        if (painter.IsOnCard)
        {
            PrepareShaders(painter.Rasters);
        }
        else
        {
            PrepareTexels(painter.Rasters);
        }

        // One picture is half the work of two.
        var cloth = projection.ShowsOnlyFront ? Paint.Front : Paint.Sides;
        if (ShadowOffset is { } offset)
        {
            Fill(painter, projection.Lit, cloth, Tint * ShadowColour, offset);
        }

        if (OutlinesFolds && projection.ShowsBothSides && projection.Swollen is { } swollen)
        {
            Fill(painter, swollen, Paint.Sides, Tint);
        }

        Fill(painter, projection.Lit, cloth, Tint);
        if (Creases is not null)
        {
            Fill(painter, projection.Raised, Paint.CreasesOnFront, Tint);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Forget();
    }

    private static SKShader Once(Raster raster) => raster.Shader(SKShaderTileMode.Decal, SKShaderTileMode.Decal);

    // On the graphics card with its paint, on the processor with its pictures.
    private void Fill(Painter painter, ColouredTriangles triangles, Paint paint, Colour tint, Vector2 offset = default)
    {
        var toWorld = Matrix3x2.CreateTranslation(Node.XY + offset);
        if (painter.IsOnCard)
        {
            painter.Place(toWorld);
            var shader = paint switch { Paint.Front => frontOnly, Paint.Sides => sides, _ => creasesOnFront };
            triangles.Draw(painter.Canvas, painter.Brush(tint, shader));
            return;
        }

        var (front, back) = paint == Paint.CreasesOnFront
            ? (creasesOnFrontTexels!, null)
            : (shaded.Front!.Texels, shaded.Back!.Texels);
        var inWorld = projection.Bounds.Grown(ClothProjection.OutlineWidth).Transformed(toWorld);
        painter.Fill(triangles, toWorld, inWorld, tint, front, back, new Vector2(0, ClothProjection.ToBackPicture));
    }

    // With both pictures side by side in one paint, triangles of either side can be drawn in any order in one call.
    private void PrepareShaders(RasterCache rasters)
    {
        if (!Follow(rasters) && frontOnly is not null)
        {
            return;
        }

        Forget();
        var (front, back, creases) = shaded;
        using var backAside = Once(back!).WithLocalMatrix(SKMatrix.CreateTranslation(0, ClothProjection.ToBackPicture));
        frontOnly = Once(front!);
        sides = SKShader.CreateCompose(frontOnly, backAside);
        creasesOnFront = creases is null ? null : SKShader.CreateCompose(frontOnly, Once(creases), SKBlendMode.SrcIn);
    }

    // The creases are kept only where the front has paint, as opaque as it is there, which saves a picture at every pixel.
    private void PrepareTexels(RasterCache rasters)
    {
        if (!Follow(rasters) && (creasesOnFrontTexels is not null || Creases is null))
        {
            return;
        }

        Forget();
        if (shaded.Creases is { } creases)
        {
            creasesOnFrontTexels = creases.Texels.MaskedBy(shaded.Front!.Texels);
        }
    }

    /// <summary>Whether the pictures have changed, or have been made anew.</summary>
    private bool Follow(RasterCache rasters)
    {
        var front = rasters[Front.MainTexture!];
        var now = (front, Back.MainTexture is { } back ? rasters[back] : front, Creases is null ? null : rasters[Creases]);
        bool changed = now != shaded;
        shaded = now;
        return changed;
    }

    private void Forget()
    {
        frontOnly?.Dispose();
        sides?.Dispose();
        creasesOnFront?.Dispose();
        (frontOnly, sides, creasesOnFront) = (null, null, null);
        creasesOnFrontTexels?.Dispose();
        creasesOnFrontTexels = null;
    }

    private enum Paint
    {
        Front,
        Sides,
        CreasesOnFront,
    }
}
