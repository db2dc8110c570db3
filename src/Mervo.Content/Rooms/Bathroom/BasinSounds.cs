using Mervo.Engine.Audio.Synthesis;
using static Mervo.Engine.Audio.Synthesis.Synth;

namespace Mervo.Content.Rooms.Bathroom;

/// <summary>The sounds of soap and taps.</summary>
public static class BasinSounds
{
    /// <summary>One blob of foam forming. It comes many times a second, so it is small.</summary>
    public static readonly Sound Froth = new("froth", () =>
        Bubbles(0.16, 7, 900, 2800, seed: 5).Layer(Whoosh(0.15, [2500, 4200], q: 1.2), -12).Fade(0.005, 0.04)
            .OneShot(Loudness.Background));

    /// <summary>A loop: wet soap squelching to and fro.</summary>
    public static readonly Sound Soaping = new("soaping", () =>
        Silence().Repeat(6, every: 0.3, stroke =>
                Whoosh(0.32, stroke % 2 == 0 ? [500, 1300] : [1200, 560], q: 3, seed: stroke).Flutter(45, 0.7, stroke))
            .Layer(Bubbles(1.8, 40, 500, 2000, seed: 6), -5)
            .Loop(Loudness.Soft, every: 1.8));

    public static readonly Sound TapSqueak = new("tap-squeak", () =>
        Saw(0.17, [620, 900, 820]).BandPass(1500, q: 2).LowPass(3200).Tremolo(48, 0.5).Swell(0.4)
            .Layer(Knock(620, 0.08), -4, at: 0.15)
            .Echo(0.12, 0.2).OneShot(Loudness.Soft));
}
