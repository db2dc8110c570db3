using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    private Vector4 Channels => new(R, G, B, A);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>The blend from one colour to another, which stops at both ends.</summary>
    public static Colour Lerp(Colour from, Colour to, float fraction) =>
        From(Vector4.Lerp(from.Channels, to.Channels, Maths.Clamp01(fraction)));

    public static Colour operator *(Colour a, Colour b) => From(a.Channels * b.Channels);

    /// <summary>Equal but for rounding.</summary>
    public bool Matches(Colour other) => Vector4.DistanceSquared(Channels, other.Channels) < 1e-10f;

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static Colour From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
