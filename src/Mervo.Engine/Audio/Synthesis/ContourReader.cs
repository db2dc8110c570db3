using System.Runtime.CompilerServices;

namespace Mervo.Engine.Audio.Synthesis;

/// <summary>Reads a contour sample by sample, cheaply: it is worked out once per stride and joined with straight lines.</summary>
internal struct ContourReader(Contour contour, int length)
{
    public const int Stride = 32;

    private double value = contour.At(0, 0);
    private double slope;
    private int index;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double Next()
    {
        if (index++ % Stride == 0)
        {
            slope = (At(contour, index + Stride, length) - value) / Stride;
        }

        return value += slope;
    }

    public static double At(Contour contour, int index, int length) =>
        contour.At((double)index / length, (double)index / Sound.SampleRate);
}
