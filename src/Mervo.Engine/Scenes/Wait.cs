namespace Mervo.Engine.Scenes;

/// <summary>A pause in a timed step: at least one frame.</summary>
public readonly record struct Wait(int Frames)
{
    public static Wait NextFrame => new(1);

    public static Wait Seconds(float seconds) => new(Math.Max(1, Clock.FramesIn(seconds)));
}
