namespace Mervo.Game.Core.Screen;

/// <summary>Scales a unit square to cover a camera's view, and the steam over it to the view's height.</summary>
public sealed class MainCameraTexture : Behaviour
{
    public required Camera targetCamera;
    public Node? steamOverlay;

    protected override void OnStart()
    {
        float height = 2 * targetCamera.Size;
        Node.Scaled(height * Stage.Display.Shape, height);
        steamOverlay?.Scaled(height);
    }
}
