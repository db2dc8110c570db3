namespace Mervo.Game.Core.Screen;

/// <summary>Keeps a camera's designed width on every screen, as long as that crops only a little of its height.</summary>
public sealed class FixedWidthCamera : Behaviour
{
    public int designTimeScreenWidth = 320;
    public int designTimeScreenHeight = 480;
    public float maxCropWorldUnits = 1;

    private Camera camera = null!;
    private float designSize;

    protected override void OnLoad()
    {
        camera = Node.Need<Camera>();
        designSize = camera.Size;
    }

    protected override void OnFrame()
    {
        float designShape = (float)designTimeScreenWidth / designTimeScreenHeight;
        camera.Size = MathF.Max(designSize * designShape / Stage.Display.Shape, designSize - maxCropWorldUnits / 2);
        Node.LocalPosition = Node.LocalPosition.WithY(designSize - camera.Size);
    }
}
