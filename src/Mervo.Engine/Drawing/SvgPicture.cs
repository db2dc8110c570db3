/*
 * Presents a drawing as a Picture at a fixed detail, wrapping its pieces, and theirs in turn, at
 * that same detail.
 */
using SkiaSharp;

namespace Mervo.Engine.Drawing;

internal sealed class SvgPicture(SvgDrawing drawing, float detail) : Picture
{
    private readonly Dictionary<string, SvgPicture> pieces =
        drawing.Pieces.ToDictionary(piece => piece.Key, piece => new SvgPicture(piece.Value, detail));

    public override Box Bounds => drawing.Bounds;

    internal override float Detail => detail;

    internal override bool IsCropped => drawing.Crop is not null;

    /// <summary>
    /// Null where no piece has that name.
    /// </summary>
    public override Picture? Piece(string name) => pieces.GetValueOrDefault(name);

    public override string ToString() => drawing.Name;

    internal override void Paint(SKCanvas canvas) => drawing.Paint(canvas);

    /// <summary>
    /// Passes this picture to SceneLoad, then its pieces at every depth.
    /// </summary>
    internal void Want()
    {
        SceneLoad.Want(this);
        foreach (var piece in pieces.Values)
        {
            piece.Want();
        }
    }
}
