namespace Mervo.Engine.Audio.Synthesis;

/// <summary>Steps that colour a signal. Any frequency may sweep; a higher <c>q</c> is narrower and rings more.</summary>
public static class Filters
{
    internal const double Highest = 18000;

    /// <summary>Fed to whatever rings, so that it never decays into denormal numbers, which are very slow.</summary>
    internal const float Floor = 1e-18f;

    private const double Flat = 0.707;

    public static Signal LowPass(this Signal signal, Contour hertz, double q = Flat) => Filter(signal, hertz, q, 1, 0, 0);

    public static Signal HighPass(this Signal signal, Contour hertz) => Filter(signal, hertz, Flat, 0, 0, 1);

    public static Signal BandPass(this Signal signal, Contour hertz, double q = 1) => Filter(signal, hertz, q, 0, 1, 0);

    /// <summary>Lifts one band and keeps the rest: the ring of a basin, a pipe or a box.</summary>
    public static Signal Resonate(this Signal signal, Contour hertz, double q = 5, double decibels = 12) =>
        Filter(signal, hertz, q, 1, Meter.GainOf(decibels), 1);

    /// <summary>Puts the signal in a small room, and lengthens it by the time the room rings.</summary>
    public static Signal Echo(this Signal signal, double amount = 0.2, double seconds = 0.4)
    {
        var room = new Reverb(seconds);
        foreach (ref float sample in signal.Resize(signal.Seconds + seconds).Samples)
        {
            sample += (float)amount * room.Answer(sample);
        }

        return signal;
    }

    // A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.
    private static Signal Filter(Signal signal, Contour hertz, double q, double lows, double band, double highs)
    {
        var samples = signal.Samples;
        double damping = 1 / q, bandState = 0, lowState = 0;
        for (int start = 0; start < samples.Length; start += ContourReader.Stride)
        {
            double cutoff = Math.Clamp(ContourReader.At(hertz, start, samples.Length), 1, Highest);
            double g = Math.Tan(Math.PI * cutoff / Sound.SampleRate), scale = 1 / (1 + g * (g + damping));
            foreach (ref float sample in samples[start..Math.Min(start + ContourReader.Stride, samples.Length)])
            {
                double high = (sample + Floor - (g + damping) * bandState - lowState) * scale;
                double middle = g * high + bandState, low = g * middle + lowState;
                bandState = g * high + middle;
                lowState = g * middle + low;
                sample = (float)(lows * low + band * damping * middle + highs * high);
            }
        }

        return signal;
    }
}
