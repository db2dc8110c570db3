namespace Mervo.Engine.Motion;

/// <summary>A piece of animation: how some channels change over a length of time, and what happens on the way.</summary>
public sealed class Timeline(float length, bool loops = false)
{
    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool Loops => loops;

    internal List<(Channel Channel, Func<float, float> ValueAt)> Tracks { get; } = [];

    internal List<(float Time, Action Action)> Events { get; } = [];

    /// <summary>
    /// Drives a channel through keys in the order of their times. A later track of a channel replaces an earlier.
    /// </summary>
    public Timeline Keys(Channel channel, params Key[] keys) => Curve(channel, time => Sample(keys, time, channel.Jumps));

    /// <summary>Drives a channel by a function of the time in seconds.</summary>
    public Timeline Curve(Channel channel, Func<float, float> valueAt)
    {
        Tracks.Add((channel, valueAt));
        return this;
    }

    public Timeline Hold(Channel channel, float value) => Curve(channel, _ => value);

    /// <summary>Swings a channel to both sides of a middle, a number of times over the timeline's length.</summary>
    /// <param name="phase">Where in a swing it starts, as a fraction of one.</param>
    public Timeline Wave(Channel channel, float middle, float reach, float times = 1, float phase = 0) =>
        Curve(channel, time => middle + reach * MathF.Sin(MathF.Tau * (time / length * times + phase)));

    /// <summary>Does something each time the timeline passes a time.</summary>
    public Timeline At(float time, Action action)
    {
        Events.Add((time, action));
        return this;
    }

    private static float Sample(Key[] keys, float time, bool jumps)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        var from = keys[Math.Max(next - 1, 0)];
        if (jumps || next == 0 || next == keys.Length)
        {
            return from.Value;
        }

        var to = keys[next];
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
