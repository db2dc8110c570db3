namespace Mervo.Content.Sounds.Voices;

/// <summary>The shape of the mouth for one letter of a syllable.</summary>
/// <param name="First">The lowest resonance of a grown-up's mouth, in hertz; each speaker scales all three.</param>
/// <param name="Opening">The frequency above which the lips muffle the sound.</param>
/// <param name="Voicing">How much the vocal folds sound, from 0 (only breath) to 1.</param>
internal readonly record struct Mouth(double First, double Second, double Third, double Opening = 6000, double Voicing = 1)
{
    /// <summary>
    /// Vowels are as in father, bed, see, or and too, and @ is the one in "huh". An h is breath through the next letter's
    /// shape, or through the one before at the end of a syllable.
    /// </summary>
    public static Mouth[] Spell(string letters) => [.. letters.Select((letter, i) => letter == 'h'
        ? Of(letters.Skip(i).Concat(letters.Reverse()).First(other => other != 'h')) with { Voicing = 0 }
        : Of(letter))];

    private static Mouth Of(char letter) => letter switch
    {
        'a' => new(760, 1220, 2550),
        'e' => new(540, 1820, 2520),
        'i' => new(350, 2250, 2950),
        'o' => new(500, 860, 2500, Opening: 3500),
        'u' => new(370, 900, 2350, Opening: 3000),
        '@' => new(560, 1380, 2480),
        'y' => new(280, 2300, 3000, Opening: 3500, Voicing: 0.6),
        'w' => new(300, 620, 2250, Opening: 1100, Voicing: 0.6),
        'm' => new(260, 1050, 2250, Opening: 1300, Voicing: 0.75),
        'n' => new(270, 1550, 2550, Opening: 1800, Voicing: 0.75),
        _ => throw new ArgumentException($"No mouth shape is spelt '{letter}'.", nameof(letter)),
    };
}
