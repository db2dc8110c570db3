namespace Mervo.Engine.Drawing;

/// <summary>The one light there is. It comes from the upper left, and leaves what faces it in its own colours.</summary>
internal static class Daylight
{
    private const float FullyLitFrom = 0.84f;
    private const float Contrast = 0.9f;

    private static readonly Vector3 Source = Vector3.Normalize(new Vector3(-0.45f, 0.5f, -0.74f));
    private static readonly Colour DeepestShade = Colour.Hex(0xB4879C);

    /// <summary>What multiplies the colours of a surface.</summary>
    public static Colour On(Vector3 normal) =>
        Colour.Lerp(Colour.White, DeepestShade, (FullyLitFrom - Vector3.Dot(normal, Source)) * Contrast);
}
