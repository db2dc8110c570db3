namespace Mervo.Game.Core.Screen;

/// <summary>Gives its camera the size of the main camera.</summary>
public sealed class SideCameraResizer : Behaviour
{
    protected override void OnStart() => Node.Need<Camera>().Size = Camera.Main.Size;
}
