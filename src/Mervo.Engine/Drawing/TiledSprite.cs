using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>Fills an area with a texture of its material, repeated, and shifted by that texture's offset in tiles.</summary>
public sealed class TiledSprite(Box area, string texture = Material.MainTextureName) : Visual
{
    internal override bool IsBlank => AnyMaterial?.GetTexture(texture) is null;

    private protected override Box LocalBounds => area;

    internal override void Draw(Painter painter)
    {
        var tile = Material.GetTexture(texture)!;
        var shift = Material.GetOffset(texture) * tile.Bounds.Size;
        var covered = new Box(area.Min + shift, area.Max + shift);
        var raster = painter.Rasters[tile];
        var onLayout = Vector2.Zero;
        var shader = painter.IsOnCard ? null : raster.Repeated(covered, down: true, out onLayout);
        shader ??= raster.Shader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);

        painter.Place(Matrix3x2.CreateTranslation(-shift - onLayout) * Node.FlatMatrix);
        covered = new Box(covered.Min + onLayout, covered.Max + onLayout);
        painter.Canvas.DrawRect(covered.ToSkia(), painter.Brush(Tint, shader));
    }
}
