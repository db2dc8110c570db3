namespace Mervo.Content.Sounds.Voices;

/// <summary>One unbroken stretch of voice. Its letters and its tune are each spread evenly over its length.</summary>
/// <param name="Letters">See <see cref="Mouth.Spell"/>. Doubling a letter holds it.</param>
/// <param name="Tune">In semitones from the speaker's resting pitch.</param>
internal sealed record Syllable(string Letters, double Seconds, double[] Tune)
{
    /// <summary>How far the pitch swings, as a share of itself.</summary>
    public double Vibrato { get; init; } = 0.012;

    public double VibratoRate { get; init; } = 6;

    /// <summary>Breath on top of the speaker's own: 1 is a sigh.</summary>
    public double Breath { get; init; }

    public bool IsHummed => Letters.All("hmn".Contains);
}
