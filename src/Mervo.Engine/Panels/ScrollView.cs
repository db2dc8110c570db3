namespace Mervo.Engine.Panels;

/// <summary>Lets a finger drag tall content up and down. The content coasts on, and springs back from beyond its ends.</summary>
/// <param name="content">A child that hangs by its top from the view's top.</param>
public sealed class ScrollView(PanelRect content) : PanelTarget
{
    private const float SpeedKeptPerFrame = 0.955f;
    private const float SlowestSpeed = 12;
    private const float CoastingSpeed = 200;
    private const float SpringTime = 0.09f;
    private const float GiveBeyondEnds = 0.35f;
    private const float SpeedSmoothing = 0.4f;
    private const float PixelsPerNotch = 110;
    private const float ShortestHandle = 48;

    private float? fingerY;
    private float speed;

    /// <summary>Shows how far it is scrolled, and hides while the content fits.</summary>
    public ScrollBar? Bar
    {
        get;
        init
        {
            field = value;
            value?.Changed += share => ScrollTo(share * Range);
        }
    }

    /// <summary>How many pixels of the content lie above the view.</summary>
    public float Offset
    {
        get => content.Position.Y;
        private set => content.Position = content.Position with { Y = value };
    }

    /// <summary>The largest offset.</summary>
    public float Range => MathF.Max(0, content.Height - Rect.Height);

    internal bool IsCoasting => MathF.Abs(speed) > CoastingSpeed;

    internal bool IsHeld => fingerY is not null;

    private float Nearest => Math.Clamp(Offset, 0, Range);

    public void ScrollTo(float offset) => (Offset, speed) = (Math.Clamp(offset, 0, Range), 0);

    // The speed that coasts just that far.
    internal void Roll(float notches) => speed -= notches * PixelsPerNotch * (1 - SpeedKeptPerFrame) / Clock.Delta;

    internal override void Press(Vector2 point) => (fingerY, speed) = (point.Y, 0);

    internal override void Drag(Vector2 point)
    {
        float step = (point.Y - (fingerY ?? point.Y)) * Display.PixelsPerUnit * (Offset == Nearest ? 1 : GiveBeyondEnds);
        fingerY = point.Y;
        Offset += step;
        speed = Maths.Lerp(speed, step / Clock.Delta, SpeedSmoothing);
    }

    internal override void Release(Vector2? point) => fingerY = null;

    protected internal override void OnFrame()
    {
        if (!IsHeld)
        {
            Coast();
        }

        if (Bar is { } bar)
        {
            bar.Node.Active = Range >= 1;
            bar.Value = Offset / MathF.Max(1, Range);
            bar.Handle.Height = MathF.Max(ShortestHandle, bar.Rect.Height * Rect.Height / (Rect.Height + Range));
        }
    }

    private void Coast()
    {
        if (MathF.Abs(Offset - Nearest) > 0.5f)
        {
            Offset = Maths.SmoothDamp(Offset, Nearest, ref speed, SpringTime);
        }
        else if (MathF.Abs(speed) > SlowestSpeed)
        {
            Offset += speed * Clock.Delta;
            speed *= SpeedKeptPerFrame;
        }
        else if (speed != 0 || Offset != Nearest)
        {
            ScrollTo(Offset);
        }
    }
}
