namespace Mervo.Engine.Panels;

/// <summary>Gives way under a finger, and is clicked when the finger is lifted on it.</summary>
public sealed class PanelButton : PanelTarget
{
    private const float ScalingTime = 0.18f;

    public event Action? Pressed;

    public event Action? Clicked;

    public float PressedScale { get; init; } = 0.9f;

    // Its full size, so that it does not shrink away from under the finger.
    private protected override Box Reach => Box.Around(Rect.Bounds.Centre, Rect.Bounds.Size / Node.LocalScale.X);

    internal override void Press(Vector2 point)
    {
        Resize(PressedScale);
        Pressed?.Invoke();
    }

    internal override void Release(Vector2? point)
    {
        Resize(1);
        if (point is { } place && Contains(place))
        {
            Clicked?.Invoke();
        }
    }

    private void Resize(float scale) => Node.ScaleTo(new Vector3(scale, scale, 1), ScalingTime, Ease.OutBack);
}
