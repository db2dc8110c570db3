using Mervo.Game.Parents;

namespace Mervo.Playtest;

/// <summary>How one run of the game is set up.</summary>
public sealed record PlayOptions
{
    /// <summary>The narrowest, the usual and the widest upright shape of screen, and the widest of all.</summary>
    public static IReadOnlyList<Vector2> Sizes { get; } = [new(640, 1138), new(640, 960), new(720, 960), new(2240, 960)];

    public int Character { get; init; } = CharacterKind.Boy;

    public int Seed { get; init; } = 1;

    public Vector2 Size { get; init; } = new(640, 960);

    public string Language { get; init; } = "en";

    /// <summary>The default names no server.</summary>
    public Publisher Publisher { get; init; } = new();

    /// <summary>Off, the game runs on while things load in the background, as in its window, and no two runs are alike.</summary>
    public bool WaitsForAssets { get; init; } = true;

    /// <summary>Where pictures are saved. Without it none are taken.</summary>
    public string? Pictures { get; init; }

    /// <summary>The WAV file in which the run's sound is saved.</summary>
    public string? SoundFile { get; init; }

    /// <summary>Keeps the settings for a later run. Without it they go with this one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The host draws the frames, so the scenes' pictures are prepared.</summary>
    public bool IsShown { get; init; }

    /// <summary>For a host that watches the run: it is called in place of each step, and must step the stage.</summary>
    public Action<Stage>? Host { get; init; }
}
