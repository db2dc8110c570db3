using Mervo.Engine.Audio.Synthesis;
using static Mervo.Engine.Audio.Synthesis.Synth;

namespace Mervo.Content.Sounds.Voices;

/// <summary>A child's throat and mouth: the buzz of the vocal folds and some breath, shaped by resonances into vowels.</summary>
/// <param name="pitch">The resting pitch, in hertz.</param>
/// <param name="smallness">How much higher the mouth resonates than a grown-up's.</param>
/// <param name="breathiness">The breath that is always in the voice: 1 is a sigh.</param>
internal class Throat(double pitch, double smallness, double breathiness)
{
    private const double SyllableLoudness = -20;

    public double Pitch => pitch;

    public double Smallness => smallness;

    public Signal Say(string letters, double seconds, double[] tune) => Say(new Syllable(letters, seconds, tune));

    /// <summary>Says a syllable in this throat's own accent.</summary>
    public virtual Signal Say(Syllable syllable) => Utter(syllable);

    /// <summary>Breath alone, as loud as a spoken syllable.</summary>
    public Signal Whisper(string letters, double seconds, int seed = 1) =>
        Level(Shape(Air(seconds, seed), Mouth.Spell(letters), sharpness: 0.6).Swell(0.3));

    /// <summary>Sounds a syllable exactly as it is written.</summary>
    public Signal Utter(Syllable syllable)
    {
        var (seconds, mouths) = (syllable.Seconds, Mouth.Spell(syllable.Letters));
        int seed = (int)(pitch + seconds * 1000 + syllable.Tune.Sum() * 37);
        var hertz = Follow(syllable.Tune, semitones => pitch * Math.Pow(2, semitones / 12))
            .Vibrato(syllable.VibratoRate, syllable.Vibrato).Wander(11, 0.012, seed).Wander(90, 0.006, seed + 1);

        // The sine is in step with the saw's lowest partial; that strong fundamental is what makes a voice soft.
        var folds = Saw(seconds, hertz).Add(Sine(seconds, hertz), gain: -0.2)
            .Flutter(35, 0.1, seed).Gain(Follow(mouths, mouth => mouth.Voicing));
        var air = Air(seconds, seed).Tremolo(hertz, 0.5)
            .Gain(Follow(mouths, mouth => mouth.Voicing == 0 ? 0.5 : 0.25 * (breathiness + syllable.Breath)));

        var voice = Shape(folds.Add(air), mouths, sharpness: 1).Gain([1, 1, 0.75]);
        return Level(voice.Fade(Math.Min(0.035, seconds / 5), Math.Min(0.16, seconds * 0.4)));
    }

    private static Signal Air(double seconds, int seed) => Noise(seconds, seed).BandPass(1400, q: 0.5);

    private static Contour Follow<T>(T[] steps, Func<T, double> value) => Contour.Through([.. steps.Select(value)]);

    // Vowels come out of the resonances at very different strengths, where a real throat would even them out.
    private static Signal Level(Signal voice) =>
        voice.Gain(Math.Pow(10, (SyllableLoudness - Meter.Loudness(voice.Samples)) / 20));

    // Resonant low-passes in a row act as the tube from the throat to the lips does.
    private Signal Shape(Signal source, Mouth[] mouths, double sharpness) => source
        .LowPass(Follow(mouths, mouth => mouth.First * smallness), 4 * sharpness)
        .LowPass(Follow(mouths, mouth => mouth.Second * smallness), 7 * sharpness)
        .LowPass(Follow(mouths, mouth => mouth.Third * smallness), 8 * sharpness)
        .LowPass(3600 * smallness, 5 * sharpness)
        .LowPass(4600 * smallness, 3 * sharpness)
        .Resonate(2500 * smallness, q: 0.8, decibels: 7)
        .LowPass(Follow(mouths, mouth => mouth.Opening));
}
