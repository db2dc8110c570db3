namespace Mervo.Engine.Audio.Synthesis;

/// <summary>
/// A sound in the making. A recipe starts one with <see cref="Synth"/>, works on it with <see cref="Filters"/>,
/// <see cref="Envelopes"/> and <see cref="Mixing"/>, and ends with a step of <see cref="Finishing"/>:
/// <code>
/// Noise(0.5).BandPass([600, 2400], q: 2).Swell().Layer(Bubble(700), -6, at: 0.3).OneShot(Loudness.Normal)
/// </code>
/// Every step changes the signal it is called on and returns it; signals passed as arguments are left as they are.
/// Times are in seconds and frequencies in hertz.
/// </summary>
public sealed class Signal
{
    private float[] samples;

    public Signal(double seconds) => samples = new float[Count(seconds)];

    public Span<float> Samples => samples;

    public double Seconds => (double)samples.Length / Sound.SampleRate;

    /// <summary>Cuts the end off, or adds silence to it.</summary>
    public Signal Resize(double seconds)
    {
        Array.Resize(ref samples, Count(seconds));
        return this;
    }

    internal static int Count(double seconds) => (int)Math.Round(seconds * Sound.SampleRate);

    internal void GrowTo(int count) => Array.Resize(ref samples, Math.Max(count, samples.Length));
}
