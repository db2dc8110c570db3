using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>Fills an area with its material's main texture, repeated, and shifted by that texture's offset in tiles.</summary>
public sealed class TiledSprite(Box area) : Visual
{
    public Box Area { get; set; } = area;

    internal override bool IsBlank => AnyMaterial?.MainTexture is null;

    private protected override Box LocalBounds => Area;

    internal override void Draw(Painter painter)
    {
        var tile = Material.MainTexture!;
        var shift = Material.GetOffset(Material.MainTextureName) * tile.Bounds.Size;
        var shader = painter.Rasters[tile].Shader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        painter.Place(Matrix3x2.CreateTranslation(-shift) * Node.FlatMatrix);
        painter.Canvas.DrawRect(new Box(Area.Min + shift, Area.Max + shift).ToSkia(), painter.Brush(Tint, shader));
    }
}
