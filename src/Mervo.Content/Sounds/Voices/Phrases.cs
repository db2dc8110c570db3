/*
 * Builds wordless phrases as recipes: each field holds functions that take a throat and return a
 * stretch of sound, so nothing is synthesised until Voice runs one for a character. The recipes
 * join syllables with Then, mix them with Layer, and leave recurring sounds to the private helpers
 * below. Say lets a throat put in its own letters and tune, as the cat and the dog do, while Utter
 * and Whisper keep the letters as written. Voice numbers takes by their place in the array, so
 * reordering them changes which sound a name such as "boy-idle-1" stands for.
 */
using Mervo.Engine.Audio.Synthesis;
using static Mervo.Engine.Audio.Synthesis.Synth;
using Phrase = System.Func<Mervo.Content.Sounds.Voices.Throat, Mervo.Engine.Audio.Synthesis.Signal>;

namespace Mervo.Content.Sounds.Voices;

/// <summary>The takes of each emotion, written once for all four throats.</summary>
internal static class Phrases
{
    /// <summary>
    /// Spelt with h and m alone, these count as hummed, so the cat trills and the dog whines them;
    /// any vowel would turn them into meows and woofs.
    /// </summary>
    public static readonly Phrase[] Idle =
    [
        s => Hum(s, 0.22, 0, 4, 2, 7),
        s => Hum(s, 0.24, 5, 2, 5, 2),
        s => s.Say("hmmmm", 0.7, [1, 0, 1, 5]),
    ];

    public static readonly Phrase[] Smile =
    [
        s => s.Say("mm", 0.2, [0, 1]).Then(s.Say("hmmm", 0.36, [4, 7, 6]), 0.04),
        s => s.Say("hii", 0.16, [7, 6]).Then(s.Say("hiii", 0.28, [9, 8, 5]), 0.04),
        s => s.Say("aa", 0.18, [2, 3]).Then(s.Say("haaa", 0.36, [7, 8, 3]), 0.03),
    ];

    public static readonly Phrase[] ThankYou =
    [
        s => s.Say("neen", 0.3, [6, 8, 7]).Then(s.Say("yuuu", 0.52, [4, 4, 3.5]), 0.05),
        s => s.Say("naa", 0.17, [2, 3]).Then(s.Say("naa", 0.17, [5, 6]), 0.02).Then(s.Say("yaaa", 0.44, [9, 9, 5]), 0.03),
        s => s.Say("mm", 0.22, [0, 3]).Then(s.Say("waaah", 0.5, [5, 9, 7, 4]), 0.02),
    ];

    public static readonly Phrase[] Laugh =
    [
        s => Giggle(s, "hii", 6, from: 11, to: 5),
        s => Giggle(s, "haa", 4, from: 8, to: 4).Then(Giggle(s, "hee", 3, from: 10, to: 6), 0.14),
        s => s.Say("iii", 0.26, [5, 11, 12]).Then(Giggle(s, "hee", 5, from: 10, to: 3), 0.03),
    ];

    /// <summary>
    /// Both takes last long enough for the dog to howl: "wuaaaou" loses its w and comes out as
    /// "wuaaaououu". The cat says "mieaaaou" for either, because they contain an a.
    /// </summary>
    public static readonly Phrase[] Amazed =
    [
        s => s.Say("wuaaaou", 0.85, [0, 6, 9, 5, 1]),
        s => s.Say("wooaa", 0.7, [1, 4, 9, 6]),
    ];

    public static readonly Phrase[] Amazed2 =
    [
        s => s.Say("uuuu", 0.75, [1, 7, 9, 4]),
        s => s.Say("oo", 0.17, [3, 5]).Then(s.Say("hooo", 0.52, [7, 10, 5]), 0.05),
    ];

    /// <summary>
    /// The negative gap starts the whispered puff before the hum has ended. The @ keeps the last
    /// take from counting as hummed, so at 0.42 seconds the dog woofs it.
    /// </summary>
    public static readonly Phrase[] Angry =
    [
        s => s.Say("hmmm", 0.32, [3, 3, -3]).Then(s.Whisper("n@", 0.16).Gain(0.2), -0.06),
        s => s.Say("nn", 0.17, [3, 2]).Then(s.Say("nnnh", 0.32, [0, -1, -3]), 0.09),
        s => s.Say("h@@mm", 0.42, [1, 4, 0, -2]),
    ];

    public static readonly Phrase[] Shaking =
    [
        s => Shiver(s, "mu@@@u", 1.1, [4, 5, 2, 0]),
        s => Shiver(s, "mu@u", 0.55, [5, 6, 3]).Then(Shiver(s, "mu@@u", 0.75, [4, 4, 0]), 0.12),
    ];

    public static readonly Phrase[] Wind =
    [
        s => Wobble(s, "waaaaaa", 1.5, [2, 6, 5, 6, 3]),
        s => Wobble(s, "haaoaaoaa", 1.7, [4, 7, 3, 7, 2]),
    ];

    public static readonly Phrase[] BlowBubbles =
    [
        s => Blow(s, 1, [2, 4, 5, 3], seed: 1),
        s => Blow(s, 0.55, [3, 5], seed: 2).Then(Blow(s, 0.7, [4, 7, 4], seed: 3), 0.15),
    ];

    /// <summary>
    /// The tremolo comes after the syllables are joined, so one brushing rhythm of 7 strokes a
    /// second runs through the whole take.
    /// </summary>
    public static readonly Phrase[] TeethBrushing =
    [
        s => s.Say("aaaa", 0.7, [1, 2, 2]).Then(s.Say("iiii", 0.7, [4, 5, 3]), 0.1).Tremolo(7, 0.3),
        s => s.Say("iiieaaa", 1.4, [3, 4, 4, 1, 2]).Tremolo(7, 0.3),
    ];

    public static readonly Phrase[] EyesShut =
    [
        s => s.Say("mmm", 1, [0, 3, 2, 0]),
        s => s.Say("mm", 0.42, [1, 3]).Then(s.Say("hmmm", 0.7, [3, 2, -1]), 0.1),
    ];

    public static readonly Phrase[] EyesShutTight =
    [
        s => s.Say(new("mnnm", 1, [4, 7, 8, 5]) { Vibrato = 0.03, VibratoRate = 9 }),
        s => s.Say("mn", 0.26, [6, 7]).Then(s.Say("mn", 0.26, [7, 8]), 0.08).Then(s.Say("mnm", 0.5, [8, 8, 4]), 0.08),
    ];

    public static readonly Phrase[] Smelling =
    [
        s => Sniffs(s, 2).Then(Sigh(s, "haaaah", 0.85, [6, 5, 2, 0]), 0.2),
        s => Sniffs(s, 3).Then(s.Say("mmm", 0.75, [1, 6, 4, 1]), 0.18),
    ];

    public static readonly Phrase[] Pushing =
    [
        s => Strain(s, 0.9, [0, 2, 3, 5]).Then(s.Whisper("@@", 0.2).Gain(0.3), -0.05),
        s => Strain(s, 0.3, [1, 2]).Then(Strain(s, 0.65, [2, 4, 6]), 0.1),
    ];

    public static readonly Phrase[] Pee =
    [
        s => Sigh(s, "haaaa@h", 1.3, [6, 5, 2, 0, -2]),
        s => Sigh(s, "huuoaah", 1.4, [4, 7, 3, 0, -1]),
    ];

    public static readonly Phrase[] NoseBlow =
    [
        s => Honk(s, 0.55, [0.8, 1.05, 1, 0.85]),
        s => Honk(s, 0.2, [0.85, 1]).Then(Honk(s, 0.42, [0.95, 1.2, 1]), 0.06),
    ];

    public static readonly Phrase[] WellDone =
    [
        s => s.Say("yeeeeii", 1.15, [3, 10, 11, 10, 6]),
        s => s.Say("yuu", 0.3, [4, 7]).Then(s.Say("huuuu", 0.85, [10, 12, 11, 7]), 0.04),
        s => s.Say("yei", 0.26, [4, 8]).Then(s.Say("yei", 0.26, [6, 10]), 0.04).Then(s.Say("yeeei", 0.62, [8, 12, 8]), 0.04),
    ];

    public static readonly Phrase[] DogTongue =
    [
        s => Pant(s, 5),
        s => Pant(s, 4).Then(s.Say("haa", 0.2, [7, 9]), 0.06),
    ];

    /// <summary>
    /// Utter keeps these letters for all the throats, where Say would make the dog howl them. The
    /// purr's start equals the length of the meow, so change the two together.
    /// </summary>
    public static readonly Phrase[] Miau =
    [
        s => s.Utter(new("mieaaou", 0.75, [-1, 4, 5, 2, -2])).Layer(Purr(1.1, seed: 1), -7, at: 0.75),
        s => s.Utter(new("mieaou", 0.5, [0, 5, 4, 1])).Layer(Purr(1.4, seed: 3), -7, at: 0.5),
    ];

    /// <summary>
    /// Each note slides up from 0.7 semitones below. The last is held twice as long: four notes of
    /// 0.22 seconds start at 0, 0.22, 0.44 and 0.66, and end at 1.1.
    /// </summary>
    private static Signal Hum(Throat s, double each, params double[] notes) => Silence().Repeat(notes.Length, each, i =>
        s.Say("hmmmm", i == notes.Length - 1 ? each * 2 : each, [notes[i] - 0.7, notes[i], notes[i], notes[i]]));

    // Each burst falls in pitch, and so does the run, which slows and weakens as the breath gives out.
    private static Signal Giggle(Throat s, string letters, int bursts, double from, double to)
    {
        var giggle = Silence();
        for (int i = 0; i < bursts; i++)
        {
            // Needs at least two bursts, as one would divide zero by zero. For six bursts from 11
            // to 5, i = 3 gives spent 0.6 and note 7.4, plus 0.7 for an odd i, so 8.1.
            double spent = i / (bursts - 1.0), note = double.Lerp(from, to, spent) + i % 2 * 0.7;
            var burst = new Syllable(letters, i == bursts - 1 ? 0.22 : 0.125 + 0.02 * spent, [note, note + 1, note - 2]);
            // Then extends giggle itself, which is why its result can be dropped here. Gain falls
            // from 1 to 0.55 at the last burst.
            giggle.Then(s.Say(burst with { Breath = 0.35 }).Gain(1 - 0.45 * spent), i == 0 ? 0 : 0.04);
        }

        return giggle;
    }

    private static Signal Shiver(Throat s, string letters, double seconds, double[] tune) =>
        s.Say(new(letters, seconds, tune) { Vibrato = 0.035, VibratoRate = 10 }).Tremolo([27, 22], 0.85);

    /// <summary>
    /// Pitch and loudness swing at the same 7.5 a second, so they are heard as a single wobble.
    /// </summary>
    private static Signal Wobble(Throat s, string letters, double seconds, double[] tune) =>
        s.Say(new(letters, seconds, tune) { Vibrato = 0.06, VibratoRate = 7.5, Breath = 0.2 }).Tremolo(7.5, 0.45);

    /// <summary>
    /// Utter keeps the lips rounded for the animals too. The number of bubbles is cut to a whole
    /// one: 0.55 seconds gives 7. Different seeds keep the blows from sharing the same noise.
    /// </summary>
    private static Signal Blow(Throat s, double seconds, double[] tune, int seed) =>
        s.Utter(new("huuuuh", seconds, tune)).Tremolo([13, 17], 0.8)
            .Layer(s.Whisper("uu", seconds, seed), -7)
            .Layer(Bubbles(seconds, (int)(seconds * 14), 600, 1500, seed), -6, at: 0.05);

    /// <summary>
    /// For the boy, a breath of 0.8 on top of his own 0.14 raises the air in voiced letters from
    /// 0.035 to 0.235.
    /// </summary>
    private static Signal Sigh(Throat s, string letters, double seconds, double[] tune) =>
        s.Say(new(letters, seconds, tune) { Breath = 0.8, Vibrato = 0.006 }).Gain([1, 0.8, 0.35]);

    private static Signal Strain(Throat s, double seconds, double[] tune) =>
        s.Say(new("hnnnnnn", seconds, tune) { Vibrato = 0.02, VibratoRate = 12 }).Flutter(70, 0.35).Gain([0.6, 0.9, 1.2]);

    /// <summary>
    /// Pure noise, with no Say or Utter: the throat only scales the band, which for the boy rises
    /// from 2375 to 3625 hertz. Sniffs of 0.13 seconds every 0.19 leave a short gap between them.
    /// </summary>
    private static Signal Sniffs(Throat s, int count) => Silence().Repeat(count, every: 0.19, i =>
        Noise(0.13, i).BandPass(Contour.Through(1900, 2900) * s.Smallness, q: 2.5).LowPass(6000).Swell(0.7).Gain(0.25));

    /// <summary>
    /// The bend is a factor, not semitones: it multiplies 0.7 of the resting pitch, so 0.8 gives
    /// the boy about 157 hertz.
    /// </summary>
    private static Signal Honk(Throat s, double seconds, Contour bend) =>
        Saw(seconds, (bend * (s.Pitch * 0.7)).Wander(45, 0.03)).HighPass(300).Resonate(950 * s.Smallness, q: 4)
            .LowPass(2600).Tremolo(36, 0.45)
            .Layer(Noise(seconds).BandPass(2200, q: 1.5).LowPass(5000), -13)
            .Fade(0.04, 0.09);

    /// <summary>
    /// The second whisper starts at 0.16 and ends at 0.27, just before the next pant at 0.29. Its
    /// seeds, 10 higher, stay apart from the first whisper's for up to ten pants.
    /// </summary>
    private static Signal Pant(Throat s, int breaths) => Silence().Repeat(breaths, every: 0.29, i =>
        s.Whisper("aa", 0.15, i).Gain(0.6)
            .Layer(s.Utter(new("haah", 0.14, [3 + i % 2, 1])), -5)
            .Layer(s.Whisper("ee", 0.11, i + 10), -8, at: 0.16));

    // A purr is a flutter of some 25 puffs a second, stronger on the breath out than on the breath in.
    private static Signal Purr(double seconds, int seed) =>
        PurrBreath(seconds * 0.58, 25, seed).Then(PurrBreath(seconds * 0.42, 28, seed + 1).Gain(0.65));

    /// <summary>
    /// Puffs are cut to a whole number: 0.638 seconds at 25 a second gives 15, set 0.04 seconds
    /// apart. Multiplying the seed by 100 keeps the ticks of neighbouring seeds different for up to
    /// 100 puffs.
    /// </summary>
    private static Signal PurrBreath(double seconds, double rate, int seed) =>
        Silence().Repeat((int)(seconds * rate), 1 / rate, i => Knock(170, 0.05).Add(Tick(450, 0.03, seed * 100 + i), gain: 2))
            .LowPass(900).Fade(0.12, 0.2);
}
