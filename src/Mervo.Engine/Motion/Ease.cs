namespace Mervo.Engine.Motion;

/// <summary>The pace of a movement from its start to its end.</summary>
public enum Ease
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,
    Linear,
    InQuad,
    OutQuad,
    OutSine,
    InBack,
    OutBack,
    OutBounce,
}
