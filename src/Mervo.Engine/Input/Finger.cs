namespace Mervo.Engine.Input;

/// <summary>One finger as it is in this frame, at a position in logical screen pixels.</summary>
public readonly record struct Finger(int Id, Vector2 Position, FingerPhase Phase)
{
    public bool IsLifted => Phase is FingerPhase.Ended or FingerPhase.Cancelled;
}
