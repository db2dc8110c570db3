namespace Mervo.Game.Platform;

/// <summary>The ways up that a device can be held.</summary>
[Flags]
public enum Orientations
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
}
