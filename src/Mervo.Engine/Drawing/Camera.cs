namespace Mervo.Engine.Drawing;

/// <summary>Looks along +z without perspective. The screen shows what the main camera sees.</summary>
public class Camera : Behaviour
{
    /// <summary>How far in front of a camera its view begins.</summary>
    public const float NearDistance = 0.3f;

    public static Camera Main =>
        Stage.Singleton<MainCamera>() ?? throw new InvalidOperationException("The scene has no main camera");

    /// <summary>Half the visible height in world units.</summary>
    public float Size { get; set; } = 12;

    /// <summary>When set, the camera paints what it sees on this, whose shape its view then has.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The part of the world that it sees.</summary>
    public Box View => Box.Around(Node.XY, Pixels * UnitsPerPixel);

    private Vector2 Pixels => Target?.Area.Size ?? Stage.Display.Size;

    private float UnitsPerPixel => 2 * Size / Pixels.Y;

    /// <summary>The world point under a position on the logical screen.</summary>
    public Vector2 ToWorld(Vector2 screenPosition) => View.Min + screenPosition * UnitsPerPixel;

    public Vector2 ToScreen(Vector2 worldPoint) => (worldPoint - View.Min) / UnitsPerPixel;

    protected override void OnEnable() => Stage.Cameras.Add(this);

    protected override void OnDisable() => Stage.Cameras.Remove(this);
}
