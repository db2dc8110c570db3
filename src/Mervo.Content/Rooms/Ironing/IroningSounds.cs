/*
 * Synthesises the sounds of ironing, folding and putting away from noise, tones and knocks. Each
 * Sound pairs a name with a function that builds its signal. Swish, Pat and Runners return bare
 * signals, which the sounds layer, echo and finish with OneShot; Hiss alone ends in Loop, and its
 * three layers share one length of 3.1 seconds.
 */
using Mervo.Engine.Audio.Synthesis;
using static Mervo.Engine.Audio.Synthesis.Synth;

namespace Mervo.Content.Rooms.Ironing;

/// <summary>Steam, cloth and wooden drawers.</summary>
public static class IroningSounds
{
    /// <summary>A loop: steam that comes in soft breaths, with water simmering in the tank.</summary>
    public static readonly Sound Hiss = new("iron-hiss", () =>
        Noise(3.1).BandPass(3600, q: 0.8).LowPass(7000).Flutter(4, 0.5)
            .Layer(PinkNoise(3.1, 2).BandPass(900, q: 0.7).Flutter(70, 0.4), -7)
            .Layer(Bubbles(3.1, 70, 700, 1900, seed: 5), -14)
            .Loop(Loudness.Soft));

    public static readonly Sound Puff = new("iron-puff", () =>
        Noise(0.4).BandPass([4200, 2600], q: 0.9).LowPass(7000).Decay(attack: 0.03)
            .Layer(Mallet(Note("G5"), 0.25), -3)
            .Echo(0.1, 0.2).OneShot(Loudness.Soft));

    public static readonly Sound Clunk = new("iron-clunk", () =>
        Knock(240, 0.16).Layer(Struck(880, 0.22, (1, 1, 1), (2.4, 0.4, 0.5), (3.9, 0.15, 0.3)), -9)
            .Echo(0.1, 0.2).OneShot(Loudness.Soft));

    public static readonly Sound Rustle = new("ironing-rustle", () =>
        Swish(0.3, [700, 1900], 1).Layer(Triangle(0.18, [330, 520, 620]).LowPass(1800).Decay(attack: 0.02), -4)
            .Echo(0.1, 0.2).OneShot(Loudness.Soft));

    public static readonly Sound Flop = new("ironing-flop", () => Pat().Echo(0.1, 0.2).OneShot(Loudness.Soft));

    /// <summary>Each fold of a garment sounds a step higher than the last.</summary>
    public static readonly Sound[] Folds = [Fold(1, "C5"), Fold(2, "E5"), Fold(3, "G5")];

    /// <summary>
    /// The bell's offset counts from the mallet, which itself starts at 0.04, so the bell rings
    /// 0.15 seconds after the pat begins.
    /// </summary>
    public static readonly Sound PutAway = new("ironing-put-away", () =>
        Pat().Layer(Mallet(Note("G5"), 0.3).Add(Bell(Note("C6"), 0.6), at: 0.11), 0, at: 0.04)
            .Echo(0.15, 0.3).OneShot(Loudness.Normal));

    /// <summary>
    /// The runners rise in pitch and the knock comes at 0.3, just before their 0.36 seconds are
    /// over.
    /// </summary>
    public static readonly Sound DrawerOpen = new("chest-drawer-open", () =>
        Runners([380, 620]).Layer(Knock(330, 0.1), -5, at: 0.3).Echo(0.1, 0.2).OneShot(Loudness.Soft));

    /// <summary>
    /// The opening turned round: the runners fall in pitch and end on a lower, louder knock.
    /// </summary>
    public static readonly Sound DrawerClose = new("chest-drawer-close", () =>
        Runners([600, 360]).Layer(Knock(190, 0.18), 2, at: 0.31).Echo(0.1, 0.2).OneShot(Loudness.Soft));

    /// <summary>
    /// The take number goes into both the sound's name and the noise seed, so each fold needs its
    /// own.
    /// </summary>
    private static Sound Fold(int take, string note) => new($"ironing-fold-{take}", () =>
        Swish(0.28, [900, 1700, 1100], take).Layer(Mallet(Note(note), 0.35), -2).Echo(0.12, 0.25).OneShot(Loudness.Soft));

    /// <summary>
    /// One seed drives both the whoosh and its flutter.
    /// </summary>
    private static Signal Swish(double seconds, Contour hertz, int seed) =>
        Whoosh(seconds, hertz, q: 0.8, seed).Flutter(130, 0.55, seed);

    /// <summary>
    /// A soft thud: filtered noise over a short tone that drops from 210 to 130 hertz.
    /// </summary>
    private static Signal Pat() =>
        PinkNoise(0.24).LowPass([2200, 450]).Flutter(90, 0.3).Decay(attack: 0.012)
            .Layer(Sine(0.14, [210, 130]).Decay(attack: 0.008), -4);

    private static Signal Runners(Contour hertz) => PinkNoise(0.36).BandPass(hertz, q: 2.2).Tremolo([46, 30], 0.55).Swell(0.35);
}
