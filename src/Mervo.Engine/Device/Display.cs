namespace Mervo.Engine.Device;

/// <summary>The logical screen, with its origin at the bottom left, and its place in the real window.</summary>
public sealed class Display
{
    public const float PixelsPerUnit = 40;

    private const float NarrowestShape = 9f / 16;
    private const float WidestShape = 21f / 9;
    private static readonly Vector2 DefaultSize = new(640, 960);

    /// <summary>In logical pixels. It changes only when a scene loads.</summary>
    public Vector2 Size { get; private set; } = DefaultSize;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The width over the height.</summary>
    public float Shape => Width / Height;

    /// <summary>In real pixels, kept up to date by the host.</summary>
    public Vector2 WindowSize
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = DefaultSize;

    /// <summary>Real pixels to a logical one.</summary>
    public float Density => DensityOf(Size);

    /// <summary>Where the screen lies in the window, in real pixels from its top left.</summary>
    public Box Viewport
    {
        get
        {
            var size = Vector2.Round(Size * Density);
            var corner = Vector2.Truncate((WindowSize - size) / 2);
            return new Box(corner, corner + size);
        }
    }

    /// <summary>The width over the height that a scene being built now will have, which is the window's when it is built.</summary>
    public float ShapeOfNextScene => SizeForWindow.X / SizeForWindow.Y;

    internal float DensityOfNextScene => DensityOf(SizeForWindow);

    internal bool WouldTakeAnotherShape => SizeForWindow != Size;

    private Vector2 SizeForWindow
    {
        get
        {
            float shape = Math.Clamp(WindowSize.X / WindowSize.Y, NarrowestShape, WidestShape);
            return Vector2.Max(DefaultSize, Vector2.Round(new Vector2(DefaultSize.Y * shape, DefaultSize.X / shape)));
        }
    }

    /// <summary>The logical position of a real pixel counted from the window's top left.</summary>
    public Vector2 FromWindow(Vector2 pixel) => new Vector2(pixel.X - Viewport.Min.X, Viewport.Max.Y - pixel.Y) / Density;

    internal void TakeWindowShape() => Size = SizeForWindow;

    private float DensityOf(Vector2 size) => MathF.Min(WindowSize.X / size.X, WindowSize.Y / size.Y);
}
