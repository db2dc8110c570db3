namespace Mervo.Game.Parents.Promotion;

/// <summary>The menu button that turns the view aside, to the banner.</summary>
public sealed class ButtonOpenSideBanner : Button
{
    public required Node SideCameraPosition;

    protected override void OnPressEnd()
    {
        var camera = Camera.Main.Node;
        camera.MoveTo(camera.Position.WithX(SideCameraPosition.X), AdBanner.CameraTime);
        After(AdBanner.CameraTime, () => SetScreenPressable(true));
    }
}
