/*
 * Synthesises the call or tune of each bath toy as a named recipe of layered signals. A recipe
 * that ends in OneShot is played by ToyRig.Calling at the start of each round of the motion, while
 * one that ends in Loop goes to ToyRig.Humming and runs on. In the loops, the last "every" equals
 * the number of beats times the beat, as 12 notes of 0.2 make 2.4 seconds, so a change to one
 * needs a change to the other. Several motions in Toys are timed to the lengths given here.
 */
using Mervo.Engine.Audio.Synthesis;
using static Mervo.Engine.Audio.Synthesis.Synth;

namespace Mervo.Content.Rooms.Bath;

/// <summary>What each toy sounds like in the hand.</summary>
public static class ToySounds
{
    /// <summary>
    /// The second blast starts at 0.16 + 0.06 = 0.22 seconds, and the second stretch of the ship's
    /// funnel follows it.
    /// </summary>
    public static readonly Sound Toot = new("toy-toot", () =>
        Horn(0.16).Then(Horn(0.36), pause: 0.06).Echo(0.2, 0.3).OneShot(Loudness.Normal));

    /// <summary>A loop: a jig on a squeezebox.</summary>
    public static readonly Sound Jig = new("toy-jig", () =>
        Tune(0.2, hertz => Saw(0.19, hertz).Add(Saw(0.19, hertz * 1.007)).LowPass(1900).Fade(0.02, 0.05),
                "C5", "G4", "G4", "E5", "C5", "C5", "D5", "E5", "D5", "G4", "A4", "B4")
            .Layer(Silence().Repeat(4, every: 0.6, beat => Mallet(Note(beat < 2 ? "C3" : "G3"), 0.5)), -4)
            .Loop(Loudness.Soft, every: 2.4));

    /// <summary>A loop: a small motor under water, and its ping.</summary>
    public static readonly Sound Sonar = new("toy-sonar", () =>
        Silence().Repeat(16, every: 0.1, beat => Bubble(190 + beat % 2 * 30, 0.09, rise: 1.4))
            .Layer(Bell(Note("D6"), 0.8).Echo(0.5, 0.6), 0)
            .Layer(Bubbles(1.6, 14, 600, 1500, seed: 11), -8)
            .Loop(Loudness.Soft, every: 1.6));

    /// <summary>
    /// The second quack starts at 0.15 + 0.08 = 0.23 seconds. The duck's bill opens a second time
    /// to match, widest at 0.3.
    /// </summary>
    public static readonly Sound Quack = new("toy-quack", () =>
        Nasal(0.15, [330, 380, 290], [900, 1500, 1000]).Then(Nasal(0.2, [310, 350, 240], [900, 1450, 900]), pause: 0.08)
            .Echo(0.12, 0.2).OneShot(Loudness.Normal));

    /// <summary>
    /// The spring comes in at 0.22, before the 0.3 seconds of rushing air are over, so the two
    /// overlap without a gap.
    /// </summary>
    public static readonly Sound Boing = new("toy-boing", () =>
        Whoosh(0.3, [500, 1700], q: 3)
            .Layer(Triangle(0.55, Contour.Through(190, 420, 460).Vibrato(15, 0.16)).LowPass(1800).Decay(0.01), 4, at: 0.22)
            .Echo(0.12, 0.2).OneShot(Loudness.Normal));

    /// <summary>A loop.</summary>
    public static readonly Sound Blub = new("toy-blub", () =>
        Tune(0.15, hertz => Bubble(hertz, 0.13, rise: 2), "E4", "G4", "C5", "", "G4", "E5", "", "")
            .Layer(Silence().Repeat(4, every: 0.3, flick => Whoosh(0.14, [1200, 2600], seed: flick)), -12)
            .Loop(Loudness.Soft, every: 1.2));

    /// <summary>A loop: rubbery arms and their suckers.</summary>
    public static readonly Sound Wobble = new("toy-wobble", () =>
        Tune(0.35, hertz => Triangle(0.33, Contour.Through(hertz, hertz * 1.5, hertz).Vibrato(13, 0.08)).LowPass(1400).Swell(),
                "A3", "C4", "E4", "C4")
            .Layer(Silence().Repeat(4, every: 0.35, _ => Sine(0.05, [900, 400]).Decay(), at: 0.28), -5)
            .Loop(Loudness.Soft, every: 1.4));

    /// <summary>
    /// Each laugh is lower than the one before: the pitch starts at 165, then 151, then 137. Three
    /// laughs 0.22 apart fill 0.66 seconds, and the hippo's mouth counts on both numbers.
    /// </summary>
    public static readonly Sound Chuckle = new("toy-chuckle", () =>
        Silence().Repeat(3, every: 0.22, ho => Nasal(0.18, [165 - ho * 14, 185 - ho * 14, 135 - ho * 10], [420, 620, 450]))
            .Echo(0.15, 0.25).OneShot(Loudness.Normal));

    /// <summary>A loop: a music box.</summary>
    public static readonly Sound Twinkle = new("toy-twinkle", () =>
        Tune(0.2, hertz => Bell(hertz, 0.7), "C6", "E6", "G6", "A6", "G6", "E6", "D6", "G5").Loop(Loudness.Soft, every: 1.6));

    /// <summary>
    /// The breath is layered from the start, under the song and not after it, as the spout bursts
    /// early in the motion.
    /// </summary>
    public static readonly Sound WhaleSong = new("toy-whale-song", () =>
        Triangle(0.85, Contour.Through(260, 470, 520, 340).Vibrato(6, 0.015)).LowPass(1100).Swell(0.4)
            .Layer(Whoosh(0.5, [1400, 3600, 2600], q: 0.9), -6)
            .Echo(0.4, 0.5).OneShot(Loudness.Normal));

    /// <summary>A loop: claws like castanets.</summary>
    public static readonly Sound Clack = new("toy-clack", () =>
        Tune(0.125, hertz => Knock(hertz, 0.08), "B5", "B5", "F#5", "", "B5", "", "F#5", "").Echo(0.15, 0.15)
            .Loop(Loudness.Soft, every: 1));

    /// <summary>
    /// LowPass comes after Then, so it dulls both squeaks alike.
    /// </summary>
    public static readonly Sound Squeak = new("toy-squeak", () =>
        Triangle(0.16, [820, 1250, 1180]).Swell(0.4).Then(Triangle(0.22, [1300, 1150, 780]).Swell(0.3), pause: 0.07).LowPass(3200)
            .Layer(Whoosh(0.4, [2400, 3000], q: 3), -18)
            .Echo(0.12, 0.2).OneShot(Loudness.Soft));

    /// <summary>
    /// Two saws a major third apart sound as one chord. The fades take 0.085 seconds together, so a
    /// blast must last longer than that.
    /// </summary>
    private static Signal Horn(double seconds) =>
        Saw(seconds, Note("F4")).Add(Saw(seconds, Note("A4"))).LowPass([700, 1500, 1200]).Fade(0.025, 0.06);

    /// <summary>
    /// The low-pass follows the mouth at 2.2 times its frequency, so a mouth at 900 hertz cuts at
    /// 1980 and the resonance always stays below the cut.
    /// </summary>
    private static Signal Nasal(double seconds, Contour pitch, Contour mouth) =>
        Saw(seconds, pitch).Resonate(mouth, q: 3, decibels: 14).LowPass(mouth * 2.2).Fade(0.015, 0.06);

    /// <param name="notes">An empty one is a rest.</param>
    private static Signal Tune(double beat, Func<double, Signal> instrument, params string[] notes) =>
        Silence().Repeat(notes.Length, beat, i => notes[i] == "" ? Silence(beat) : instrument(Note(notes[i])));
}
