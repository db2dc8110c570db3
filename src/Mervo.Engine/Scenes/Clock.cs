namespace Mervo.Engine.Scenes;

/// <summary>Game time, which moves in equal steps whatever the display does.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const int FixedStepsPerSecond = 50;

    /// <summary>The length of a frame in seconds.</summary>
    public const float Delta = 1f / FramesPerSecond;

    /// <summary>The length of a physics step in seconds.</summary>
    public const float FixedDelta = 1f / FixedStepsPerSecond;

    public static long Frame => Stage.Current.Frame;

    /// <summary>Seconds since the game started.</summary>
    public static float Time => (float)((double)Frame / FramesPerSecond);

    /// <summary>The whole frames that cover a time.</summary>
    public static int FramesIn(float seconds) => (int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f);
}
