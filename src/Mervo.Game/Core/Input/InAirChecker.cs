namespace Mervo.Game.Core.Input;

/// <summary>Where the things of a scene tell one another what the child's fingers are busy with.</summary>
public sealed class InAirChecker : Behaviour, ISingleton
{
    /// <summary>A tool that others must react to is held.</summary>
    public bool isSomethingInAirNow;

    /// <summary>A finger holds something. No scene ends while it does.</summary>
    public bool isTouchingSomethingNow;

    /// <summary>A button is pressed, so the eyes do not follow the finger.</summary>
    public bool isTouchingUIElement;
}
