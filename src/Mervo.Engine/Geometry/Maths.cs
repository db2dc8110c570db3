namespace Mervo.Engine.Geometry;

/// <summary>Blending, stepping and smoothing of numbers and angles. Angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The blend from one value to another, which stops at both ends.</summary>
    public static float Lerp(float from, float to, float fraction) => fraction >= 1 ? to : from + (to - from) * Clamp01(fraction);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) =>
        fraction >= 1 ? to : from + (to - from) * Clamp01(fraction);

    /// <summary>How much of a duration has passed, from 0 to 1. No duration is over at once.</summary>
    public static float Progress(float elapsed, float duration) => duration > 0 ? Clamp01(elapsed / duration) : 1;

    public static float SmoothStep(float fraction)
    {
        float t = Clamp01(fraction);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    /// <inheritdoc cref="MoveTowards(float, float, float)"/>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The value wrapped into the range from 0 up to the length.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length ? 0 : wrapped;
    }

    /// <summary>The turn from one angle to another the shorter way round.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>One frame of a critically damped approach that takes about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        float decay = MathF.Exp(-stiffness * Clock.Delta);
        float gap = from - to;
        float pull = (velocity + stiffness * gap) * Clock.Delta;
        velocity = (velocity - stiffness * pull) * decay;
        return to + (gap + pull) * decay;
    }

    /// <inheritdoc cref="SmoothDamp"/>
    public static float SmoothDampAngle(float from, float to, ref float velocity, float smoothTime) =>
        SmoothDamp(from, from + AngleBetween(from, to), ref velocity, smoothTime);

    /// <summary>The unit vector at an angle counted anticlockwise from the x axis.</summary>
    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }
}
