namespace Mervo.Engine.Panels;

/// <summary>Something that is drawn in its node's rectangle.</summary>
public abstract class PanelVisual : Visual
{
    public PanelRect Rect => field ??= Node.Need<PanelRect>();

    private protected override Box LocalBounds => Rect.Area;

    /// <summary>Makes the canvas count in pixels from the rectangle's top left, with y down.</summary>
    private protected void PlaceOn(Painter painter) => painter.Place(
        Matrix3x2.CreateScale(1 / Display.PixelsPerUnit, -1 / Display.PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Rect.Area.Min.X, Rect.Area.Max.Y)
        * Node.FlatMatrix);
}
