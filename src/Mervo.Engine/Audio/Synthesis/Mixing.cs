namespace Mervo.Engine.Audio.Synthesis;

/// <summary>Steps that put signals together. The signal they are called on grows to hold what is added.</summary>
public static class Mixing
{
    /// <summary>Mixes another signal in, from the moment <paramref name="at"/> on.</summary>
    public static Signal Add(this Signal signal, Signal other, double at = 0, double gain = 1)
    {
        var source = other.Samples;
        int start = Signal.Count(at);
        signal.GrowTo(start + source.Length);
        AddScaled(signal.Samples[start..], source, (float)gain);
        return signal;
    }

    /// <summary>
    /// Mixes another signal in so many decibels louder or softer than this one, whatever filters have taken from either:
    /// 0 is as loud, -6 clearly softer, -18 a hint.
    /// </summary>
    public static Signal Layer(this Signal signal, Signal other, double decibels, double at = 0)
    {
        double difference = Meter.Loudness(signal.Samples) - Meter.Loudness(other.Samples);
        return signal.Add(other, at, Meter.GainOf(decibels + (double.IsFinite(difference) ? difference : 0)));
    }

    /// <summary>Appends another signal after a pause; a negative pause overlaps the two.</summary>
    public static Signal Then(this Signal signal, Signal next, double pause = 0) =>
        signal.Add(next, Math.Max(0, signal.Seconds + pause));

    /// <summary>Adds a row of evenly timed parts, each made from its number: strokes, steps, the notes of a run.</summary>
    public static Signal Repeat(this Signal signal, int times, double every, Func<int, Signal> part, double at = 0)
    {
        for (int i = 0; i < times; i++)
        {
            signal.Add(part(i), at + i * every);
        }

        return signal;
    }

    /// <summary>Strews grains over the signal's present length, at chance moments and strengths: crackle, rain.</summary>
    public static Signal Scatter(this Signal signal, int count, Func<Chance, Signal> grain, int seed = 1)
    {
        var chance = new Chance(seed);
        double slot = signal.Seconds / count;
        for (int i = 0; i < count; i++)
        {
            // One grain to a slot: pure chance leaves holes and clumps that give a loop away.
            signal.Add(grain(chance), chance.Between(i, i + 1) * slot, chance.Between(0.3, 1));
        }

        return signal;
    }

    internal static void AddScaled(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        int i = 0;
        for (; i <= source.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        }

        for (; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }
}
