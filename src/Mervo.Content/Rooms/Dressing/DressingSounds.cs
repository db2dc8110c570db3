/*
 * Synthesises the room's effects from noise, knocks and notes. Each public field pairs a name with
 * a recipe, which shapes a base signal, layers others over it at a level and a start time, and
 * ends as a loop or a one-shot at a chosen loudness. The three garment sounds share one rustle and
 * differ in its sweep, its seed and what is layered on it.
 */
using Mervo.Engine.Audio.Synthesis;
using static Mervo.Engine.Audio.Synthesis.Synth;

namespace Mervo.Content.Rooms.Dressing;

/// <summary>The dressing room's own effects.</summary>
public static class DressingSounds
{
    /// <summary>A loop: warm air over a small motor.</summary>
    public static readonly Sound HairDryer = new("hair-dryer", () =>
        PinkNoise(2.6).BandPass(1100, q: 0.45).LowPass(5200).Flutter(7, 0.12)
            .Layer(Saw(2.6, 190).LowPass(800), -11)
            .Layer(Noise(2.6, seed: 2).BandPass(2300, q: 14), -15)
            .Loop(Loudness.Soft));

    /// <summary>A press of the pump, and a silence that outlasts the puff.</summary>
    public static readonly Sound PerfumeSpray = new("perfume-spray", () =>
        Noise(0.42).BandPass([4200, 6200, 5400], q: 1.1).LowPass(9000).Gain([0.2, 1, 0.75, 0.4, 0.15, 0]).Fade(0.015, 0.1)
            .Layer(Knock(620, 0.05), -10)
            .Layer(Bell(Note("A6"), 0.35).Add(Bell(Note("E7"), 0.3), at: 0.08), -11, at: 0.16)
            .Then(Silence(0.3)).OneShot(Loudness.Soft));

    public static readonly Sound Paint = new("paint-gloop", () =>
        Bubble(240, 0.16, rise: 2.4).Add(Bubble(340, 0.13, rise: 2.6), at: 0.1, gain: 0.8)
            .Layer(Knock(700, 0.05), -6)
            .Echo(0.12, 0.2).OneShot(Loudness.Normal));

    /// <summary>
    /// The six notes start 0.17 s apart and climb one octave in five equal steps, from 0.15 s to
    /// 1.0 s. The knock at 1.18 s falls about where the wardrobe stops: its trip is 12.5 units at
    /// speed 10.5, or 1.19 s, so change them together.
    /// </summary>
    public static readonly Sound WardrobeRolls = new("wardrobe-rolls", () =>
        PinkNoise(1.25).BandPass([260, 380, 300], q: 1.4).Tremolo([11, 16, 13], 0.55).Swell(0.6)
            .Layer(Silence().Repeat(6, every: 0.17, i => Mallet(Note("C4") * Math.Pow(2, i / 5.0), 0.25)), -2, at: 0.15)
            .Layer(Knock(170, 0.2), -1, at: 1.18)
            .Echo(0.15, 0.3).OneShot(Loudness.Normal));

    /// <summary>
    /// The creak starts at 0.04 s and lasts 0.3 s, so the heavier knock at 0.34 s lands just as it
    /// ends.
    /// </summary>
    public static readonly Sound WardrobeDoors = new("wardrobe-doors", () =>
        Knock(540, 0.06)
            .Layer(Saw(0.3, [310, 420, 480]).BandPass(1100, q: 2.5).Tremolo([34, 52], 0.6).Swell(0.5), -7, at: 0.04)
            .Layer(Whoosh(0.34, [500, 1100], q: 0.9), -8)
            .Layer(Knock(210, 0.16), 0, at: 0.34)
            .Echo(0.15, 0.25).OneShot(Loudness.Soft));

    public static readonly Sound OffTheHanger = new("off-the-hanger", () =>
        Rustle([800, 2100], seed: 1)
            .Layer(Knock(880, 0.06).Add(Knock(1040, 0.05), at: 0.07, gain: 0.6), -3)
            .Echo(0.1, 0.2).OneShot(Loudness.Normal));

    public static readonly Sound PullOff = new("garment-pull-off", () =>
        Rustle([700, 1900], seed: 2).Layer(Bubble(380, 0.12, rise: 2.2), -3, at: 0.04).Echo(0.1, 0.2).OneShot(Loudness.Normal));

    public static readonly Sound LetGo = new("garment-let-go", () =>
        Rustle([1900, 600], seed: 3).Layer(Mallet(Note("E5"), 0.3), -5, at: 0.12).Echo(0.1, 0.2).OneShot(Loudness.Soft));

    /// <summary>
    /// The sweep tells the direction: taking a garment rises in pitch, letting it go falls.
    /// </summary>
    private static Signal Rustle(Contour hertz, int seed) => Whoosh(0.28, hertz, q: 0.8, seed).Flutter(120, 0.55, seed);
}
