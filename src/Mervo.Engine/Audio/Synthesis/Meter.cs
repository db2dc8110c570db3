/*
 * Turns samples into decibels, either as a plain peak or as a weighted loudness, and turns
 * decibels back into a gain factor. The 16-bit overloads scale to floats first and then share the
 * float versions. Nothing is kept between calls, so a reading depends only on the samples passed
 * in.
 */
namespace Mervo.Engine.Audio.Synthesis;

/// <summary>Measures levels, in decibels below full scale. Silence reads as negative infinity.</summary>
public static class Meter
{
    private const int Block = Sound.SampleRate / 100;
    private const int BlocksInWindow = 20;

    public static double Peak(ReadOnlySpan<short> samples) => Peak(ToFloats(samples));

    public static double Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return 20 * Math.Log10(peak);
    }

    public static double Loudness(ReadOnlySpan<short> samples) => Loudness(ToFloats(samples));

    /// <summary>The power of the loudest fifth of a second, with bass counting less and treble more, as the ear has it.</summary>
    public static double Loudness(ReadOnlySpan<float> samples)
    {
        const double BassRate = Math.Tau * 100 / Sound.SampleRate, TrebleRate = Math.Tau * 2000 / Sound.SampleRate;
        const double TrebleLift = 0.7;

        Span<double> window = stackalloc double[BlocksInWindow];
        double bass = 0, belowTreble = 0, inWindow = 0, loudest = 0;
        for (int start = 0; start < samples.Length; start += Block)
        {
            double energy = 0;
            foreach (float sample in samples[start..Math.Min(start + Block, samples.Length)])
            {
                bass += BassRate * (sample + Filters.Floor - bass);
                belowTreble += TrebleRate * (sample + Filters.Floor - belowTreble);
                // An exact zero counts as no energy, so neither the floor nor the tails of the
                // averages keep digital silence from reading as negative infinity.
                double heard = sample == 0 ? 0 : sample - bass + TrebleLift * (sample - belowTreble);
                energy += heard * heard;
            }

            // The window is a ring: block 20 lands on slot 0, so the energy of block 0 leaves the
            // sum as the new one enters.
            ref double oldest = ref window[start / Block % BlocksInWindow];
            inWindow += energy - oldest;
            oldest = energy;
            loudest = Math.Max(loudest, inWindow);
        }

        // The divisor is a full window even for shorter input, so a steady sound of 0.1 seconds
        // reads about 3 dB below a longer one.
        return 10 * Math.Log10(loudest / (Block * BlocksInWindow));
    }

    internal static double GainOf(double decibels) => Math.Pow(10, decibels / 20);

    private static float[] ToFloats(ReadOnlySpan<short> samples) =>
        Array.ConvertAll(samples.ToArray(), sample => (float)sample / short.MaxValue);
}
