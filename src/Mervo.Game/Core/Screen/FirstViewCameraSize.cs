namespace Mervo.Game.Core.Screen;

/// <summary>Gives its camera the size of another.</summary>
public sealed class FirstViewCameraSize : Behaviour
{
    public required Camera targetCamera;

    protected override void OnStart() => Node.Need<Camera>().Size = targetCamera.Size;
}
