/*
 * Synthesises the effects of the toilet scene from noise, bubbles, knocks and notes. Each Sound
 * pairs a name with a function that stacks layers, giving their level against the base and their
 * start in seconds, and closes as a one-shot or a loop at a set loudness. Toot, Parp and Rustle
 * hold the recipes that several of the sounds share.
 */
using Mervo.Engine.Audio.Synthesis;
using static Mervo.Engine.Audio.Synthesis.Synth;

namespace Mervo.Content.Rooms.Toilet;

/// <summary>The sounds of the toilet: comic and soft, as in a picture book.</summary>
public static class ToiletSounds
{
    public static readonly Sound Growl = new("tummy-growl", () =>
        Saw(1.3, Contour.Through(85, 130, 95, 160, 120, 70).Wander(9, 0.12)).LowPass([380, 800, 450, 900, 300], q: 3)
            .Tremolo([13, 22, 15], 0.6).Swell(0.4)
            .Layer(Bubbles(1.3, 16, 190, 480), -3)
            .OneShot(Loudness.Normal));

    /// <summary>A loop, of which the character takes a third.</summary>
    public static readonly Sound Tinkle = new("tinkle", () =>
        Bubbles(6.1, 420, 1100, 2900)
            .Layer(PinkNoise(6.1).BandPass(2600, q: 1.2).Flutter(31, 0.6), -9)
            .Loop(Loudness.Soft));

    /// <summary>
    /// Three takes of different shape: a single parp, a short one with a longer one after it, and
    /// one that climbs to 330 Hz at its end.
    /// </summary>
    public static readonly Sound[] Toots =
    [
        Toot(1, () => Parp(0.4, [150, 190, 140])),
        Toot(2, () => Parp(0.16, [190, 220]).Then(Parp(0.34, [210, 250, 170]), 0.07)),
        Toot(3, () => Parp(0.55, [130, 150, 180, 330])),
    ];

    public static readonly Sound Plop = new("plop", () =>
        Bubble(240, 0.2, rise: 3).Layer(Bubble(620, 0.1, rise: 2.2), -7, at: 0.16).Layer(Knock(170, 0.1), -9)
            .Echo(0.3, 0.35).OneShot(Loudness.Normal));

    /// <summary>
    /// Seven knocks fall from 520 to 388 Hz in steps of 22 and fade as they go, so the roll seems
    /// to run down although the spacing stays even.
    /// </summary>
    public static readonly Sound RollTurning = new("roll-turning", () =>
        Silence().Repeat(7, every: 0.07, turn => Knock(520 - turn * 22, 0.06)).Gain([1, 0.9, 0.4])
            .Layer(Rustle(0.55, seed: 1), -3)
            .Echo(0.1, 0.2).OneShot(Loudness.Soft));

    public static readonly Sound PaperTear = new("paper-tear", () =>
        Noise(0.22).BandPass([1800, 3600], q: 1.2).LowPass(7000).Tremolo([60, 110], 0.85).Swell(0.6).OneShot(Loudness.Soft));

    /// <summary>
    /// Six strokes 0.26 seconds apart make the loop of 1.56, so the count, the spacing and the
    /// period must change together. The last stroke ends at 1.6 and so overlaps the next round, and
    /// an even count keeps the to and fro going across the seam.
    /// </summary>
    public static readonly Sound PaperRub = new("paper-rub", () =>
        Silence().Repeat(6, every: 0.26, stroke => Rustle(0.3, stroke)).Loop(Loudness.Soft, every: 1.56));

    /// <summary>
    /// The ticks fill the first 0.35 seconds; two rising notes, E5 and A5, enter at 0.2 and 0.31 to
    /// reward the player.
    /// </summary>
    public static readonly Sound PaperCrumple = new("paper-crumple", () =>
        Silence(0.35).Scatter(45, chance => Tick(chance.Between(1500, 4500), 0.015, chance.Seed())).LowPass(7000)
            .Layer(Mallet(Note("E5"), 0.3).Add(Mallet(Note("A5"), 0.5), at: 0.11), 2, at: 0.2)
            .Echo(0.12, 0.25).OneShot(Loudness.Normal));

    public static readonly Sound PaperLanding = new("paper-landing", () =>
        Rustle(0.14, seed: 5).Layer(Knock(220, 0.08).LowPass(900), -4).OneShot(Loudness.Soft));

    public static readonly Sound PaperPlip = new("paper-plip", () =>
        Bubble(480, 0.14, rise: 2.6).Layer(Bubbles(0.4, 9, 700, 1900), -7, at: 0.08).Echo(0.3, 0.35).OneShot(Loudness.Normal));

    /// <summary>
    /// The gain keys are shares of the length, so the rush peaks at 0.14 of 2.8, about 0.39
    /// seconds. The four glugs climb from 210 to 375 Hz and run from 2.1 to about 2.76, just inside
    /// the dying noise.
    /// </summary>
    public static readonly Sound Flush = new("flush", () =>
        PinkNoise(2.8).BandPass([500, 1500, 1200, 700, 400], q: 0.7).LowPass(5000).Flutter(14, 0.45)
            .Gain(Contour.Keys((0, 0), (0.14, 1), (0.55, 0.8), (1, 0)))
            .Layer(Bubbles(2.4, 110, 260, 1100).Swell(0.55), -2, at: 0.3)
            .Layer(Silence().Repeat(4, every: 0.17, glug => Bubble(210 + glug * 55, 0.15, rise: 2.2)), -2, at: 2.1)
            .Layer(Knock(330, 0.1), -8)
            .Echo(0.2, 0.4).OneShot(Loudness.Normal));

    /// <summary>A loop.</summary>
    public static readonly Sound Hiss = new("spray-hiss", () =>
        Noise(2).BandPass(4600, q: 1.1).LowPass(7500).Flutter(7, 0.2)
            .Layer(Silence(2).Scatter(7, chance => Bell(Note("C7") * (chance.Between(0, 1) < 0.5 ? 1 : 1.5), 0.25)).Resize(2), -9)
            .Loop(Loudness.Soft));

    /// <summary>
    /// Each toot is heard 0.45 seconds after it starts to play, because of the silence in front.
    /// </summary>
    private static Sound Toot(int take, Func<Signal> parps) =>
        new($"toot-{take}", () => Silence(0.45).Then(parps()).Echo(0.2, 0.25).OneShot(Loudness.Normal));

    // More toy trumpet than anything else.
    private static Signal Parp(double seconds, Contour hertz) =>
        Saw(seconds, hertz.Vibrato(24, 0.05)).LowPass([500, 1300, 700], q: 2.5).Tremolo(30, 0.4).Fade(0.02, 0.06);

    /// <summary>
    /// An even seed sweeps upwards and an odd one downwards, so strokes numbered 0, 1, 2 go to and
    /// fro.
    /// </summary>
    private static Signal Rustle(double seconds, int seed) =>
        Whoosh(seconds, seed % 2 == 0 ? [2000, 3200] : [3000, 1800], q: 0.9, seed).LowPass(6500).Flutter(170, 0.8, seed);
}
