namespace Mervo.Engine.Drawing;

/// <summary>Shows a picture with its pivot on the node.</summary>
public class Sprite(Picture? picture = null) : Visual
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>
    /// When set, the sprite shows a piece of another visual's main texture, so that one texture dresses many sprites.
    /// </summary>
    public (Visual Source, string Name)? PieceOf { get; set; }

    internal override bool IsBlank => Shown is null;

    private protected Picture? Shown => PieceOf is var (source, name) ? source.AnyMaterial?.MainTexture?.Piece(name) : Picture;

    private protected override Box LocalBounds => Shown?.Bounds ?? default;

    internal override void Draw(Painter painter) => painter.DrawPicture(Shown!, Node.FlatMatrix, Tint);
}
