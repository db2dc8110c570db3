namespace Mervo.Content.Characters;

/// <summary>How a room shows its character. Left and right are those of the screen.</summary>
public sealed record Staging
{
    /// <summary>At 1 a character is about 13 units tall.</summary>
    public float Size { get; init; } = 1;

    public Stance Stance { get; init; }

    /// <summary>The sorting order of the whole character. Within it, its parts lie between depth 0 and -0.1.</summary>
    public int Order { get; init; } = 100;

    /// <summary>Keeps the face's features and the garments out of the body's material, so that dye spares them.</summary>
    public bool TakesDye { get; init; }

    /// <summary>At a basin, where the arms end.</summary>
    public (Node Left, Node Right)? Wrists { get; init; }

    /// <summary>For arms that must lie over something which covers the body, such as a counter.</summary>
    public int? ArmOrder { get; init; }
}
