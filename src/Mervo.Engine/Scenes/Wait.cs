namespace Mervo.Engine.Scenes;

/// <summary>A pause in a timed step: at least one frame. It ends early when the work, if there is any, is done.</summary>
public readonly record struct Wait(int Frames, Task? Work = null)
{
    public static Wait NextFrame => new(1);

    public static Wait Seconds(float seconds) => new(Math.Max(1, Clock.FramesIn(seconds)));

    /// <summary>For work in the background that is sure to end.</summary>
    public static Wait For(Task work) => new(int.MaxValue, work);

    public static Wait For(Task work, float secondsAtMost) => Seconds(secondsAtMost) with { Work = work };
}
