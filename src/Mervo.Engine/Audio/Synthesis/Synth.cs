namespace Mervo.Engine.Audio.Synthesis;

/// <summary>Where a recipe starts: tones, noises and small ready-made sounds. Best read with <c>using static</c>.</summary>
public static class Synth
{
    /// <summary>The natural logarithm of the 60 dB by which a sound has died away.</summary>
    internal const double DyingAway = 6.9;

    /// <summary>The frequency of a note such as "C5", "F#4" or "Bb3".</summary>
    public static double Note(string name)
    {
        int semitone = "C.D.EF.G.A.B".IndexOf(name[0]);
        if (semitone < 0)
        {
            throw new ArgumentException($"{name} is not a note.", nameof(name));
        }

        semitone += name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Math.Pow(2, name[^1] - '4' + (semitone - 9) / 12.0);
    }

    public static Signal Silence(double seconds = 0) => new(seconds);

    /// <summary>A pure tone.</summary>
    public static Signal Sine(double seconds, Contour hertz) =>
        Oscillator(seconds, hertz, (phase, _) => MathF.Sin((float)(Math.Tau * phase)));

    /// <summary>A soft, hollow tone.</summary>
    public static Signal Triangle(double seconds, Contour hertz) =>
        Oscillator(seconds, hertz, (phase, _) => 1 - 4 * Math.Abs((phase + 0.25) % 1 - 0.5));

    /// <summary>A buzz with every overtone, to be filtered into motors, squeaks, creaks and growls.</summary>
    public static Signal Saw(double seconds, Contour hertz) => Oscillator(seconds, hertz, (phase, step) =>
    {
        // Rounding off the sample on each side of the jump keeps high notes from aliasing.
        double after = Math.Max(0, 1 - phase / step), before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    });

    /// <summary>An even hiss, to be filtered into air, spray and steam.</summary>
    public static Signal Noise(double seconds, int seed = 1)
    {
        var signal = new Signal(seconds);
        var samples = signal.Samples;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)Chance.Hash(seed, i);
        }

        return signal;
    }

    /// <summary>A warmer rush with as much in each octave, for water and cloth.</summary>
    public static Signal PinkNoise(double seconds, int seed = 1)
    {
        var signal = Noise(seconds, seed);
        double low = 0, middle = 0, high = 0;
        foreach (ref float sample in signal.Samples)
        {
            low += 0.004 * (sample * 5.5 - low);
            middle += 0.04 * (sample * 1.6 - middle);
            high += 0.4 * (sample * 0.55 - high);
            sample = (float)(low + middle + high + sample * 0.05);
        }

        return signal;
    }

    /// <summary>Air rushing past: a band of noise that swells and fades.</summary>
    public static Signal Whoosh(double seconds, Contour hertz, double q = 1.5, int seed = 1) =>
        PinkNoise(seconds, seed).BandPass(hertz, q).LowPass(hertz * 3).Swell();

    /// <summary>A very short burst of noise: a tick, a snip, one grain of a crackle.</summary>
    public static Signal Tick(double hertz, double seconds = 0.02, int seed = 1) =>
        Noise(seconds, seed).BandPass(hertz, q: 2).Gain(2).Decay(attack: 0.0005);

    /// <summary>A bubble or a drop in water, whose pitch climbs by the factor <paramref name="rise"/> as it dies away.</summary>
    public static Signal Bubble(double hertz, double seconds = 0.08, double rise = 1.8) =>
        Sine(seconds, [hertz, hertz * rise]).Decay(attack: 0.002);

    /// <summary>Many bubbles between two pitches: low ones gurgle, high ones fizz. Small bubbles die sooner.</summary>
    public static Signal Bubbles(double seconds, int count, double lowest, double highest, int seed = 1) =>
        Silence(seconds).Scatter(count, chance =>
        {
            double hertz = lowest * Math.Pow(highest / lowest, chance.Between(0, 1));
            return Bubble(hertz, 0.008 + 28 / hertz, rise: chance.Between(1.1, 1.7));
        }, seed).Resize(seconds).Fade(0, 0.005);

    /// <summary>A soft mallet on a wooden bar.</summary>
    public static Signal Mallet(double hertz, double seconds = 1) =>
        Struck(hertz, seconds, (1, 0.8, 1), (2, 0.1, 0.6), (4, 0.14, 0.25), (9.9, 0.02, 0.06)).Fade(0.004, 0);

    /// <summary>A small bright bell.</summary>
    public static Signal Bell(double hertz, double seconds = 1) =>
        Struck(hertz, seconds, (1, 0.7, 1), (1.003, 0.15, 1), (2.76, 0.15, 0.4), (5.4, 0.04, 0.15));

    /// <summary>A knock on something hollow: about 150 Hz for a door, 800 Hz for a small wooden block.</summary>
    public static Signal Knock(double hertz, double seconds = 0.14) =>
        Struck(hertz, seconds, (1, 0.6, 1), (1.58, 0.35, 0.6), (2.45, 0.25, 0.4), (3.9, 0.12, 0.25))
            .Add(Tick(hertz * 4, 0.015), gain: 0.3);

    /// <summary>Anything struck. Each partial has a multiple of the pitch, a gain, and the share of the time it rings.</summary>
    public static Signal Struck(double hertz, double seconds, params (double Ratio, double Gain, double Life)[] partials)
    {
        var signal = new Signal(seconds);
        foreach (var (ratio, gain, life) in partials.Where(partial => hertz * partial.Ratio < Filters.Highest))
        {
            var samples = signal.Samples[..Signal.Count(seconds * Math.Min(life, 1))];
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-DyingAway / samples.Length), Math.Tau * hertz * ratio / Sound.SampleRate);
            Complex swing = gain;
            foreach (ref float sample in samples)
            {
                sample += (float)swing.Imaginary;
                swing *= turn;
            }
        }

        return signal.Fade(0.001, seconds / 10);
    }

    /// <summary>A tone of any shape. <paramref name="wave"/> gets the phase, from 0 to 1, and its step per sample.</summary>
    public static Signal Oscillator(double seconds, Contour hertz, Func<double, double, double> wave)
    {
        var signal = new Signal(seconds);
        var pitch = new ContourReader(hertz, signal.Samples.Length);
        double phase = 0;
        foreach (ref float sample in signal.Samples)
        {
            double step = Math.Max(pitch.Next(), 0.01) / Sound.SampleRate;
            sample = (float)wave(phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }

        return signal;
    }
}
