namespace Mervo.Game.Platform;

/// <summary>Keeps a device's screen upright, either way up.</summary>
public sealed class ScreenRotation : Behaviour
{
    protected override void OnStart() => Android.Bridge?.AutoRotate(Orientations.Portrait | Orientations.PortraitUpsideDown);
}
