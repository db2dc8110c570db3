using System.Runtime.CompilerServices;

namespace Mervo.Engine.Audio.Synthesis;

/// <summary>
/// How a pitch, a cutoff or a gain moves over the length of a signal. Write a number for one that stays put, and
/// <c>[400, 900, 300]</c> for one that glides through evenly spaced values.
/// </summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
public sealed class Contour
{
    private readonly Func<double, double, double> valueAt;

    private Contour(Func<double, double, double> valueAt) => this.valueAt = valueAt;

    public static implicit operator Contour(double value) => new((_, _) => value);

    public static Contour operator *(Contour a, Contour b) => new((p, s) => a.At(p, s) * b.At(p, s));

    /// <summary>Glides through evenly spaced values.</summary>
    public static Contour Through(params ReadOnlySpan<double> values)
    {
        var keys = new (double At, double Value)[values.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i] = ((double)i / Math.Max(1, keys.Length - 1), values[i]);
        }

        return Keys(keys);
    }

    /// <summary>Glides through values placed, in rising order, from 0 (the signal's start) to 1 (its end).</summary>
    public static Contour Keys(params (double At, double Value)[] keys) => new((progress, _) =>
    {
        int next = 0;
        while (next < keys.Length && keys[next].At <= progress)
        {
            next++;
        }

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[Math.Min(next, keys.Length - 1)]);
        return to.At > from.At ? double.Lerp(from.Value, to.Value, Ease((progress - from.At) / (to.At - from.At))) : to.Value;
    });

    /// <summary>Swings regularly about the contour; a depth of 0.06 is a semitone each way.</summary>
    public Contour Vibrato(double hertz, double depth) => new((p, s) => At(p, s) * (1 + depth * Math.Sin(Math.Tau * hertz * s)));

    /// <summary>Strays irregularly from the contour by up to the share <paramref name="depth"/>.</summary>
    public Contour Wander(double hertz, double depth, int seed = 1) => new((p, s) =>
    {
        int step = (int)(s * hertz);
        double stray = double.Lerp(Chance.Hash(seed, step), Chance.Hash(seed, step + 1), Ease(s * hertz - step));
        return At(p, s) * (1 + depth * stray);
    });

    /// <param name="progress">From 0 to 1 over the signal.</param>
    /// <param name="seconds">The same moment, as time since the signal began.</param>
    public double At(double progress, double seconds) => valueAt(progress, seconds);

    /// <summary>A few values along the contour. The bracket syntax asks for this method.</summary>
    public IEnumerator<double> GetEnumerator() => Enumerable.Range(0, 11).Select(i => At(i / 10.0, 0)).GetEnumerator();

    private static double Ease(double t) => t * t * (3 - 2 * t);
}
