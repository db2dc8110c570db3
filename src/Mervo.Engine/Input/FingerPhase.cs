/*
 * Drives how Fingers applies events; Ended and Cancelled both mean lifted.
 */
namespace Mervo.Engine.Input;

public enum FingerPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
