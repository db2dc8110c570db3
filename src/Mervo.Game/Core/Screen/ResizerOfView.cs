namespace Mervo.Game.Core.Screen;

/// <summary>Scales a unit square to the height of a camera's view.</summary>
public sealed class ResizerOfView : Behaviour
{
    public required Camera cam;
    public bool needToChangeOnUpdate;

    private bool firstChangeDone;

    protected override void OnFrame()
    {
        var scale = new Vector3(2 * cam.Size, 2 * cam.Size, 1);
        if ((needToChangeOnUpdate || !firstChangeDone) && !Node.LocalScale.IsAt(scale))
        {
            Node.LocalScale = scale;
            firstChangeDone = true;
        }
    }
}
