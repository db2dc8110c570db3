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
        var tint = Tint;
        var shader = painter.IsOnCard ? null : raster.Repeated(covered, down: true, tint.ToSkia().WithAlpha(255), out onLayout);
        if (shader is null)
        {
            shader = raster.Shader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        }
        else
        {
            // The layout carries the tint's colour, which leaves the paint only its alpha.
            tint = Colour.White with { A = tint.A };
        }

        painter.Place(Matrix3x2.CreateTranslation(-shift - onLayout) * Node.FlatMatrix);
        covered = new Box(covered.Min + onLayout, covered.Max + onLayout);
        painter.Canvas.DrawRect(covered.ToSkia(), painter.Brush(tint, shader));
    }
}
