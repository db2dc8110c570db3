using SkiaSharp;

namespace Mervo.Engine.Panels;

/// <summary>Fills its rectangle with a colour. It may have round corners, an outline and a darker lower rim.</summary>
public sealed class PanelPlate(Colour fill) : PanelVisual
{
    public float CornerRadius { get; init; }

    public (Colour Colour, float Width) Outline { get; init; }

    public (Colour Colour, float Depth) Rim { get; init; }

    internal override bool IsBlank => false;

    internal override void Draw(Painter painter)
    {
        PlaceOn(painter);
        var whole = SKRect.Create(Rect.Width, Rect.Height);
        var inside = SKRect.Inflate(whole, -Outline.Width, -Outline.Width);
        float radius = MathF.Min(CornerRadius, MathF.Min(whole.Width, whole.Height) / 2);
        float innerRadius = MathF.Max(0, radius - Outline.Width);
        if (Rim.Depth > 0)
        {
            // Only the strip that shows, since a large plate is costly to fill twice.
            var strip = inside with { Top = MathF.Max(inside.Top, inside.Bottom - Rim.Depth - 2 * innerRadius) };
            painter.Canvas.DrawRoundRect(strip, innerRadius, innerRadius, painter.Pen(Rim.Colour * Tint));
        }

        var face = SKRect.Inflate(inside, Outline.Width / 2, Outline.Width / 2) with { Bottom = inside.Bottom - Rim.Depth };
        painter.Canvas.DrawRoundRect(face, innerRadius, innerRadius, painter.Pen(fill * Tint));
        if (Outline.Width > 0)
        {
            // A little wider inwards, so that no seam opens between it and the fill.
            float half = Outline.Width / 2 + 0.5f;
            var pen = painter.Pen(Outline.Colour * Tint, strokeWidth: 2 * half);
            painter.Canvas.DrawRoundRect(SKRect.Inflate(whole, -half, -half), radius - half, radius - half, pen);
        }
    }
}
