namespace Mervo.Engine.Panels;

/// <summary>Shows a whole picture in the middle of its rectangle, as large as it fits.</summary>
public sealed class PanelImage : PanelVisual
{
    public Picture? Picture { get; set; }

    internal override bool IsBlank => Picture is null;

    internal override void Draw(Painter painter)
    {
        var (from, to) = (Picture!.Bounds, Rect.Area);
        float scale = MathF.Min(to.Size.X / from.Size.X, to.Size.Y / from.Size.Y);
        var fitting =
            Matrix3x2.CreateTranslation(-from.Centre) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(to.Centre);
        painter.DrawPicture(Picture, fitting * Node.FlatMatrix, Tint);
    }
}
