namespace Mervo.Engine.Panels;

/// <summary>A handle that slides along its rectangle's longer side, for a value from 0 at the left or the top to 1.</summary>
/// <param name="handle">A child, anchored in the middle.</param>
public sealed class ScrollBar(PanelRect handle) : PanelTarget
{
    /// <summary>A finger has moved it.</summary>
    public event Action<float>? Changed;

    public PanelRect Handle => handle;

    public float Value
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    private Vector2 Travel =>
        Rect.Width > Rect.Height ? new Vector2(Rect.Width - handle.Width, 0) : new Vector2(0, handle.Height - Rect.Height);

    internal override void Press(Vector2 point) => Drag(point);

    internal override void Drag(Vector2 point)
    {
        if (Travel != Vector2.Zero)
        {
            var pixels = (Node.ToLocal(point.WithZ(0)).XY - Rect.Area.Centre) * Display.PixelsPerUnit;
            Value = 0.5f + Vector2.Dot(pixels, Travel) / Travel.LengthSquared();
            Changed?.Invoke(Value);
        }
    }

    protected internal override void OnLateFrame() => handle.Position = Travel * (Value - 0.5f);
}
