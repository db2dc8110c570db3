namespace Mervo.Engine.Scenes;

/// <summary>How a host wants its stage to run.</summary>
public sealed record StageOptions
{
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Lets a behaviour's exception out of the step, instead of logging it and going on.</summary>
    public bool FaultsAreFatal { get; init; }

    /// <summary>Holds the step until scenes, sounds and downloads are ready, so that a run is the same on any machine.</summary>
    public bool WaitsForAssets { get; init; }

    /// <summary>Off for a host that never draws.</summary>
    public bool PreparesPictures { get; init; } = true;

    public Action<LogLevel, string> LogSink { get; init; } = static (_, message) => Console.Error.WriteLine(message);
}
