namespace Mervo.Game.Core.Screen;

/// <summary>Fits the main camera to the screen: the room's whole width always shows, and a tall screen sees higher.</summary>
public sealed class CameraController : Behaviour, ISingleton
{
    /// <summary>Grows the view around its centre, instead of keeping its bottom edge.</summary>
    public bool centralWeight;
    public float defaultSize = 12;
    public float defaultRatio = 0.6666667f;
    public float fixedRatio = 0.6673f;

    public void ChangeView(float screenAspect)
    {
        var camera = Node.Need<Camera>();
        float before = camera.Size;
        camera.Size = defaultSize / screenAspect * defaultRatio;
        if (!centralWeight)
        {
            Node.Y += camera.Size - before;
        }
    }

    // Done on loading, so that whatever is placed by the view at its start finds the final one.
    protected override void OnLoad() => ChangeView(MathF.Min(fixedRatio, Stage.Display.Shape));
}
