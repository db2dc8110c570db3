namespace Mervo.Game.Core.Input;

/// <summary>The flight of a thing that is let go: it leaves at its fastest and slows to a stop.</summary>
public static class EasedFlight
{
    /// <summary>How much of the way is done after some seconds. A flight of no length is over at once.</summary>
    /// <param name="speed">The mean speed in units per second.</param>
    public static float Fraction(float distance, float seconds, float speed) =>
        2 * Maths.SmoothStep(0.5f + 0.5f * Maths.Progress(seconds * speed, distance)) - 1;

    /// <summary>Where the thing is after some seconds. Depth does not count towards the length of the way.</summary>
    public static Vector3 At(Vector3 from, Vector3 to, float seconds, float speed) =>
        Maths.Lerp(from, to, Fraction(from.FlatDistanceTo(to), seconds, speed));
}
