namespace Mervo.Engine.Audio.Synthesis;

/// <summary>Steps that shape how loud a signal is over time.</summary>
public static class Envelopes
{
    /// <summary>Multiplies by a number, or by an envelope such as <c>[0, 1, 0.4, 0]</c>.</summary>
    public static Signal Gain(this Signal signal, Contour gain)
    {
        var reader = new ContourReader(gain, signal.Samples.Length);
        foreach (ref float sample in signal.Samples)
        {
            sample *= (float)reader.Next();
        }

        return signal;
    }

    /// <summary>Fades in over the first seconds and out over the last.</summary>
    public static Signal Fade(this Signal signal, double fadeIn, double fadeOut)
    {
        var samples = signal.Samples;
        int rise = Math.Min(Signal.Count(fadeIn), samples.Length), fall = Math.Min(Signal.Count(fadeOut), samples.Length);
        for (int i = 0; i < rise; i++)
        {
            samples[i] *= Ease((float)i / rise);
        }

        for (int i = 0; i < fall; i++)
        {
            samples[^(i + 1)] *= Ease((float)i / fall);
        }

        return signal;
    }

    /// <summary>Rises from silence and sinks back, loudest at the share <paramref name="peak"/> of the length.</summary>
    public static Signal Swell(this Signal signal, double peak = 0.5) =>
        signal.Fade(signal.Seconds * peak, signal.Seconds * (1 - peak));

    /// <summary>Starts at once and dies away by the end, like something struck.</summary>
    public static Signal Decay(this Signal signal, double attack = 0.003)
    {
        const double Steepness = 5;
        double gain = 1, keep = Math.Exp(-Steepness / signal.Samples.Length);
        foreach (ref float sample in signal.Samples)
        {
            sample *= (float)(gain *= keep);
        }

        return signal.Fade(attack, signal.Seconds / 5);
    }

    /// <summary>Pulses regularly, starting from a dip; a depth of 1 dips to silence.</summary>
    public static Signal Tremolo(this Signal signal, Contour hertz, double depth = 0.5)
    {
        var rate = new ContourReader(hertz, signal.Samples.Length);
        double angle = 0;
        foreach (ref float sample in signal.Samples)
        {
            sample *= (float)(1 - depth * (1 + Math.Cos(angle)) / 2);
            angle += Math.Tau * rate.Next() / Sound.SampleRate;
        }

        return signal;
    }

    /// <summary>Wavers irregularly: slowly for gusts and gurgles, at 100 Hz or more for grit and rustle.</summary>
    public static Signal Flutter(this Signal signal, double hertz, double depth = 0.5, int seed = 1) =>
        signal.Gain(((Contour)1).Wander(hertz, depth, seed));

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
