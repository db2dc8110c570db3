/*
 * Describes the sink's sounds as short recipes, each given to a Sound as a function that mixes
 * tones and noise. Layers with an "at" start later than the sound they are added to, which sets
 * the rhythm of a squirt, a snip or a closing lid. Each recipe ends by choosing its loudness, as a
 * one-shot or as a loop.
 */
using Mervo.Engine.Audio.Synthesis;
using static Mervo.Engine.Audio.Synthesis.Synth;

namespace Mervo.Content.Rooms.Sink;

/// <summary>The sounds of the sink's own things.</summary>
public static class SinkSounds
{
    /// <summary>
    /// Three takes with different pitches and seeds, so that cuts in a row need not sound alike.
    /// </summary>
    public static readonly Sound[] Snips = [Snip(1, 2900), Snip(2, 3300), Snip(3, 2600)];

    /// <summary>
    /// The bubble enters at 0.28, just before the 0.32 of buzzing is over, so the two overlap
    /// instead of leaving a gap.
    /// </summary>
    public static readonly Sound Squirt = new("paste-squirt", () =>
        Saw(0.32, [150, 230, 380]).BandPass([500, 1200], q: 3).Tremolo([26, 44], 0.8).Swell(0.4)
            .Layer(Bubble(480, 0.1, rise: 2.4), -1, at: 0.28)
            .Echo(0.1, 0.2).OneShot(Loudness.Normal));

    public static readonly Sound Gleam = new("tooth-gleam", () =>
        Bell(Note("C7"), 0.6).Layer(Bell(Note("G7"), 0.4), -7, at: 0.04).Echo(0.25, 0.4).OneShot(Loudness.Soft));

    public static readonly Sound Crumple = new("tissue-crumple", () =>
        Silence(0.35).Scatter(60, chance => Tick(chance.Between(1500, 4500), 0.02, chance.Seed()))
            .Layer(Whoosh(0.35, [1800, 3200], q: 0.8).Flutter(120, 0.8), 0)
            .LowPass(6500).OneShot(Loudness.Soft));

    public static readonly Sound SoftLanding = new("litter-landing", () =>
        PinkNoise(0.14).LowPass([1400, 400]).Decay(attack: 0.006).Layer(Knock(190, 0.1), -3).OneShot(Loudness.Background));

    /// <summary>
    /// The knock comes at 0.17, while the falling tone of 0.2 is still fading, so the fall seems to
    /// end in the hit.
    /// </summary>
    public static readonly Sound IntoBin = new("into-bin", () =>
        Sine(0.2, [760, 300]).Swell(0.3)
            .Layer(Knock(170, 0.25).Resonate(340, q: 6), 2, at: 0.17)
            .Echo(0.2, 0.25).OneShot(Loudness.Normal));

    public static readonly Sound LidOpens = new("bin-lid-opens", () =>
        Knock(420, 0.08).Layer(Triangle(0.24, [260, 480, 620]).LowPass(1800).Swell(0.5), -2, at: 0.04)
            .Layer(Whoosh(0.25, [600, 1500]), -10).Echo(0.12, 0.2).OneShot(Loudness.Soft));

    /// <summary>
    /// The main knock lands at 0.13, as the whoosh ends, and the second at 0.3 is the lid's small
    /// rebound.
    /// </summary>
    public static readonly Sound LidShuts = new("bin-lid-shuts", () =>
        Whoosh(0.14, [1300, 500]).Layer(Knock(240, 0.16), 8, at: 0.13).Layer(Knock(270, 0.1), -8, at: 0.3)
            .Echo(0.15, 0.2).OneShot(Loudness.Soft));

    /// <summary>A loop: a finger going to and fro on wet glass.</summary>
    public static readonly Sound GlassSqueak = new("glass-squeak", () =>
        Silence().Repeat(4, every: 0.36, stroke =>
                Triangle(0.28, stroke % 2 == 0 ? [880, 1250, 1320] : [1200 - stroke * 30, 950, 820]).Flutter(70, 0.6, stroke)
                    .Swell(0.45)
                    .Layer(Whoosh(0.3, [1500, 2200], seed: stroke), -12))
            .Loop(Loudness.Background, every: 1.44));

    /// <summary>
    /// The pitches follow from the one given: 2900 makes a whoosh from 2900 up to 4640 and a struck
    /// tone at 1740. The take also goes into the name and the seed, so it should differ for each
    /// snip.
    /// </summary>
    private static Sound Snip(int take, double hertz) => new($"nail-snip-{take}", () =>
        Whoosh(0.07, [hertz, hertz * 1.6], q: 3, seed: take)
            .Layer(Struck(hertz * 0.6, 0.14, (1, 1, 1), (1.9, 0.5, 0.5)), 1, at: 0.06)
            .Layer(Knock(700, 0.05), -2, at: 0.06)
            .Echo(0.1, 0.15).OneShot(Loudness.Soft));
}
