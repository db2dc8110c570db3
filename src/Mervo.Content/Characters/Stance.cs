namespace Mervo.Content.Characters;

public enum Stance
{
    Standing,

    /// <summary>On a seat 2.1 units above the origin, with dangling legs and a big tummy.</summary>
    Seated,

    /// <summary>The arms reach for <see cref="Staging.Wrists"/>, and the room shows the hands.</summary>
    AtBasin,

    /// <summary>Without legs, and with the hands held above the water.</summary>
    InBath,
}
