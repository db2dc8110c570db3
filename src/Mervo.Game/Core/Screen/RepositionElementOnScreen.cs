namespace Mervo.Game.Core.Screen;

/// <summary>Places its node by a corner of the screen, whatever the screen's shape.</summary>
public sealed class RepositionElementOnScreen : Behaviour
{
    private const float ClipPlaneMargin = 0.5f;

    public float positionXInPercentage;
    public float positionYInPercentage;
    public bool needToPositionToClipPlane = true;

    /// <summary>The two numbers are fractions of the corner's world position. Otherwise they are taken off it.</summary>
    public bool persentagePosition = true;
    public bool fromTop = true;
    public bool fromRight = true;

    public void Reposition()
    {
        var camera = Camera.Main;
        var view = camera.View;
        var corner = new Vector2(fromRight ? view.Max.X : view.Min.X, fromTop ? view.Max.Y : view.Min.Y);
        var given = new Vector2(positionXInPercentage, positionYInPercentage);
        float z = needToPositionToClipPlane ? camera.Node.Z + Camera.NearDistance + ClipPlaneMargin : Node.Z;
        Node.Position = (persentagePosition ? corner * given : corner - given).WithZ(z);
    }

    protected override void OnStart() => Reposition();
}
