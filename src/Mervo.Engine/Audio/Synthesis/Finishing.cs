namespace Mervo.Engine.Audio.Synthesis;

/// <summary>The last step of a recipe: gives samples with no offset and no click, at a named loudness and a safe peak.</summary>
public static class Finishing
{
    private const double HighestPeak = -3.5;
    private const double LowestHeard = 25;
    private const double Overlap = 0.1;

    // What needs more decibels than this is only rounding dust, and stays silent.
    private const double MostGain = 120;

    /// <summary>For a sound that plays once: it begins and ends in silence.</summary>
    public static float[] OneShot(this Signal signal, Loudness loudness) => SetLevel(SoftenEnds(signal).Samples, loudness);

    /// <summary>For a steady sound that goes round: its last tenth of a second is blended into its first.</summary>
    public static float[] Loop(this Signal signal, Loudness loudness)
    {
        var samples = signal.HighPass(LowestHeard).Samples;
        int overlap = Math.Min(Signal.Count(Overlap), samples.Length / 3);
        Span<float> head = samples[..overlap], tail = samples[^overlap..];
        double likeness = Math.Max(Correlation(head, tail), -0.5);
        for (int i = 0; i < overlap; i++)
        {
            // Tones that are in step add up to more than noises do; the divisor keeps the power even for both.
            var (rising, falling) = Math.SinCos(Math.PI / 2 * i / overlap);
            head[i] = (float)((head[i] * rising + tail[i] * falling) / Math.Sqrt(1 + 2 * likeness * rising * falling));
        }

        return SetLevel(samples[..^overlap], loudness);
    }

    /// <summary>For a rhythm that goes round in an exact time: whatever lasts longer rings on into its start.</summary>
    public static float[] Loop(this Signal signal, Loudness loudness, double every)
    {
        int length = Signal.Count(every);
        SoftenEnds(signal).GrowTo(length);
        var samples = signal.Samples;
        for (int start = length; start < samples.Length; start += length)
        {
            Mixing.AddScaled(samples, samples[start..Math.Min(start + length, samples.Length)], 1);
        }

        return SetLevel(samples[..length], loudness);
    }

    private static Signal SoftenEnds(Signal signal) =>
        signal.HighPass(LowestHeard).Fade(0.002, Math.Min(0.015, signal.Seconds / 4));

    private static float[] SetLevel(ReadOnlySpan<float> samples, Loudness loudness)
    {
        double decibels = Math.Min((int)loudness - Meter.Loudness(samples), HighestPeak - Meter.Peak(samples));
        var finished = new float[samples.Length];
        Mixing.AddScaled(finished, samples, decibels < MostGain ? (float)Meter.GainOf(decibels) : 0);
        return finished;
    }

    private static double Correlation(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        double shared = 0, power = Filters.Floor;
        for (int i = 0; i < a.Length; i++)
        {
            shared += 2 * a[i] * b[i];
            power += a[i] * a[i] + b[i] * b[i];
        }

        return shared / power;
    }
}
