namespace Mervo.Engine.Drawing;

/// <summary>The one light there is. It comes from the upper left, and leaves what faces it in its own colours.</summary>
internal static class Daylight
{
    private const float FullyLitFrom = 0.84f;
    private const float Contrast = 0.85f;
    private const float RimBelow = 0.5f;

    private static readonly Vector3 Source = Vector3.Normalize(new Vector3(-0.45f, 0.5f, -0.74f));
    private static readonly Colour DeepestShade = Colour.Hex(0x8C7A9E);

    /// <summary>What multiplies the colours of a surface. One seen edge-on is dark, which outlines a fold.</summary>
    public static Colour On(Vector3 normal)
    {
        float turnedAway = MathF.Max(0, FullyLitFrom - Vector3.Dot(normal, Source)) * Contrast;
        float rim = MathF.Max(0, 1 - MathF.Abs(normal.Z) / RimBelow);
        return Colour.Lerp(Colour.White, DeepestShade, turnedAway + rim);
    }
}
