/*
 * Builds three synthesised sounds, each a static field that pairs a key with a lambda that layers
 * tones or noise and ends in a loop or a one-shot. The shower, the bottles and the bubble wand
 * take these fields directly.
 */
using Mervo.Engine.Audio.Synthesis;
using static Mervo.Engine.Audio.Synthesis.Synth;

namespace Mervo.Content.Rooms.Bath;

/// <summary>The sounds of the bath's tools.</summary>
public static class BathSounds
{
    /// <summary>A loop: fine rain on water.</summary>
    public static readonly Sound Shower = new("shower", () =>
        PinkNoise(4, seed: 7).BandPass(3600, q: 0.6).LowPass(8500).Flutter(70, 0.25)
            .Layer(Bubbles(4, 700, 1500, 5200, seed: 8), -4)
            .Layer(Bubbles(4, 60, 600, 1300, seed: 9), -11)
            .Loop(Loudness.Soft));

    /// <summary>A loop: thick shampoo glugging out of its bottle.</summary>
    public static readonly Sound Glug = new("shampoo-glug", () =>
        Silence().Repeat(6, every: 0.24, i =>
                Bubble(230 + i % 3 * 45, 0.16, rise: 1.9).Layer(Whoosh(0.2, [500, 1100], q: 3, seed: i), -10))
            .Loop(Loudness.Soft, every: 1.44));

    /// <summary>
    /// The tone climbs one octave, from 520 to 1040, in 0.2 seconds, and the bell joins halfway, at
    /// 0.1.
    /// </summary>
    public static readonly Sound BubbleAway = new("bubble-away", () =>
        Sine(0.2, Contour.Through(520, 700, 1040).Vibrato(22, 0.03)).Swell(0.3)
            .Layer(Bell(Note("E6"), 0.3), -12, at: 0.1)
            .Echo(0.15, 0.25).OneShot(Loudness.Soft));
}
