/*
 * Synthesises the shared effects, each as a named recipe: a main signal, layers set against it by
 * level and start time, often an echo, and a close as a one-shot or a loop. In the loops made of
 * strokes the period equals the count times the spacing, as in Scrub, where 8 strokes of 0.2
 * seconds give 1.6; change all three together, and keep the count even so that the alternating
 * strokes still alternate across the seam.
 */
using Mervo.Engine.Audio.Synthesis;
using static Mervo.Engine.Audio.Synthesis.Synth;

namespace Mervo.Content.Sounds;

/// <summary>The effects that the menus and more than one room use.</summary>
public static class CommonSounds
{
    /// <summary>
    /// Glides up from 390 to 780 Hz, where PutDown glides down from 520 to 260, so that the two are
    /// heard as a pair.
    /// </summary>
    public static readonly Sound PickUp = new("pick-up", () =>
        Triangle(0.16, [390, 700, 780]).LowPass(2200).Decay(attack: 0.012)
            .Layer(Mallet(Note("G5"), 0.25), -6, at: 0.05)
            .Layer(Whoosh(0.1, [900, 2200]), -18)
            .Echo(0.1, 0.2).OneShot(Loudness.Normal));

    public static readonly Sound PutDown = new("put-down", () =>
        Knock(290, 0.18).LowPass(1800)
            .Layer(Triangle(0.14, [520, 300, 260]).LowPass(1500).Decay(attack: 0.006), -3)
            .Echo(0.1, 0.2).OneShot(Loudness.Soft));

    public static readonly Sound BubblePop = new("bubble-pop", () =>
        Sine(0.07, [1350, 620, 420]).Decay(attack: 0.001)
            .Layer(Tick(2600, 0.012), -14)
            .Echo(0.12, 0.15).OneShot(Loudness.Soft));

    /// <summary>
    /// C5 enters 0.07 seconds after G4, while that still rings, so the press answers with a small
    /// rising step.
    /// </summary>
    public static readonly Sound ButtonPress = new("button-press", () =>
        Mallet(Note("G4"), 0.22).Add(Mallet(Note("C5"), 0.4), at: 0.07)
            .Layer(Bubble(520, 0.07), -8)
            .Echo(0.12, 0.25).OneShot(Loudness.Normal));

    public static readonly Sound DriveIn = new("drive-in", () =>
        Whoosh(0.45, [350, 900, 2000], q: 2.2)
            .Layer(Sine(0.4, [300, 440, 700]).Swell(0.65), -11)
            .OneShot(Loudness.Soft));

    /// <summary>
    /// DriveIn turned round: the same frequencies in reverse order, and a swell that peaks at 0.35
    /// of the length instead of 0.65. A change to one belongs in the other as well.
    /// </summary>
    public static readonly Sound DriveOut = new("drive-out", () =>
        Whoosh(0.42, [2000, 900, 350], q: 2.2, seed: 2)
            .Layer(Sine(0.38, [700, 440, 300]).Swell(0.35), -11)
            .OneShot(Loudness.Soft));

    /// <summary>
    /// The bubble, E5 and C6 start 0.06 seconds apart, close enough to be heard as one rising
    /// figure.
    /// </summary>
    public static readonly Sound Appear = new("appear", () =>
        Bubble(330, 0.13, rise: 2.8)
            .Layer(Mallet(Note("E5"), 0.3), -4, at: 0.06)
            .Layer(Bell(Note("C6"), 0.45), -6, at: 0.12)
            .Echo(0.15, 0.3).OneShot(Loudness.Normal));

    /// <summary>
    /// The six bells start within 0.3 seconds and ring for 0.6 each, so they blend into a shimmer.
    /// </summary>
    public static readonly Sound Sparkle = new("sparkle", () =>
        Chime(0.06, 0.6, "G6", "C7", "A6", "E7", "D7", "G7").Gain([1, 0.6, 0.5])
            .Layer(Whoosh(0.6, [5000, 8000], q: 4).Flutter(40, 0.8), -20)
            .Echo(0.3, 0.5).OneShot(Loudness.Soft));

    /// <summary>
    /// Fourteen clappers enter 0.035 seconds apart, the last at 0.455. A clapper lasts 5.1 seconds
    /// at most and so ends by 5.56, within the 5.6 given here; more clappers or longer ones need
    /// more room. The second chime enters at 0.95, while the first still rings.
    /// </summary>
    public static readonly Sound Applause = new("applause", () =>
        Silence(5.6).Repeat(14, every: 0.035, Clapper).LowPass(6500)
            .Gain(Contour.Keys((0, 0.3), (0.14, 1), (0.55, 0.9), (1, 0.1)))
            .Layer(Chime(0.13, 1.6, "C5", "E5", "G5", "C6", "E6", "G6"), -1)
            .Layer(Chime(0.03, 2, "C6", "E6", "G6", "C7"), -3, at: 0.95)
            .Echo(0.5, 0.6).OneShot(Loudness.Normal));

    /// <summary>A loop: bristles going to and fro in lather.</summary>
    public static readonly Sound Scrub = new("scrub", () =>
        Silence().Repeat(8, every: 0.2, stroke =>
                Whoosh(0.23, stroke % 2 == 0 ? [1700, 3100] : [2400, 1300], q: 1.3, seed: stroke).Flutter(260, 0.7, stroke))
            .Layer(Silence(1.6).Scatter(50, chance => Bubble(chance.Between(1400, 3800), 0.02)), -14)
            .Loop(Loudness.Soft, every: 1.6));

    /// <summary>A loop: a towel going to and fro.</summary>
    public static readonly Sound ClothRub = new("cloth-rub", () =>
        Silence().Repeat(6, every: 0.3, stroke =>
                Whoosh(0.38, stroke % 2 == 0 ? [650, 1400] : [1150, 600], q: 0.7, seed: stroke).Flutter(110, 0.45, stroke))
            .Loop(Loudness.Soft, every: 1.8));

    /// <summary>A loop: the teeth of a comb running through hair.</summary>
    public static readonly Sound CombStroke = new("comb-stroke", () =>
        Silence().Repeat(4, every: 0.48, stroke =>
                PinkNoise(0.42, stroke).BandPass([3400, 2000 + stroke % 2 * 300], q: 1.8).LowPass(6500)
                    .Tremolo([55, 95, 70], 0.75).Swell(0.35))
            .Loop(Loudness.Soft, every: 1.92));

    /// <summary>A loop: a tap running into a basin.</summary>
    public static readonly Sound RunningWater = new("running-water", () =>
        PinkNoise(4).BandPass(1700, q: 0.5).LowPass(7000).Flutter(23, 0.3)
            .Layer(Bubbles(4, 900, 900, 3600, seed: 2), 0)
            .Layer(Bubbles(4, 90, 380, 900, seed: 3), -5)
            .Loop(Loudness.Soft));

    /// <summary>
    /// Each take has its own pitch and its own name, from water-drop-1 to water-drop-3.
    /// </summary>
    public static readonly Sound[] WaterDrops = [WaterDrop(1, 760), WaterDrop(2, 980), WaterDrop(3, 1220)];

    public static readonly Sound Splash = new("splash", () =>
        PinkNoise(0.6).BandPass([1100, 2600, 1800], q: 0.6).LowPass(7000).Flutter(60, 0.6).Decay(attack: 0.025)
            .Layer(Bubble(230, 0.2, rise: 2.4), -3)
            .Layer(Bubbles(0.75, 45, 550, 2600, seed: 4).Gain([1, 0.6, 0.1]), -4, at: 0.06)
            .Echo(0.2, 0.3).OneShot(Loudness.Normal));

    /// <summary>
    /// A broad sweep for the cloth, a narrow and higher one for its hiss, and 26 small metallic
    /// rings scattered over 0.8 seconds.
    /// </summary>
    public static readonly Sound Curtain = new("curtain", () =>
        Whoosh(0.9, [600, 1500, 900], q: 0.8).Flutter(35, 0.35)
            .Layer(Whoosh(0.8, [2300, 3600, 2900], q: 7, seed: 2).Flutter(140, 0.8), -8)
            .Layer(Silence(0.8).Scatter(26, CurtainRing).Gain([0.4, 1, 1, 0.5]), -4, at: 0.04)
            .Echo(0.15, 0.25).OneShot(Loudness.Soft));

    /// <summary>
    /// The partials at 1 and 1.012 times 1480 Hz lie about 18 Hz apart and beat against each other,
    /// which gives the glass its shiver.
    /// </summary>
    public static readonly Sound GlassKnock = new("glass-knock", () =>
        Struck(1480, 0.35, (1, 1, 1), (1.012, 0.3, 0.8), (2.32, 0.4, 0.5), (4.25, 0.12, 0.25))
            .Layer(Knock(480, 0.07), -7)
            .Echo(0.12, 0.2).OneShot(Loudness.Soft));

    private static Sound WaterDrop(int take, double hertz) => new($"water-drop-{take}", () =>
        Bubble(hertz, 0.13, rise: 2.3)
            .Layer(Tick(3000, 0.008, take), -20)
            .Echo(0.25, 0.3).OneShot(Loudness.Soft));

    /// <summary>
    /// Note i starts at i times every, and a ring longer than that spacing lets the notes run
    /// together into a chord.
    /// </summary>
    private static Signal Chime(double every, double ring, params string[] notes) =>
        Silence().Repeat(notes.Length, every, i => Bell(Note(notes[i]), ring));

    private static Signal CurtainRing(Chance chance) => Struck(chance.Between(1900, 3300), 0.07, (1, 1, 1), (1.7, 0.5, 0.6));

    // Each pair of hands has its own hollow, pace and distance, and tires in its own time.
    private static Signal Clapper(int person)
    {
        // Seeded with the person's number, so a clapper comes out the same each time. The draws
        // share one sequence: adding or moving one changes the values that follow it.
        var chance = new Chance(person);
        double hollow = chance.Between(750, 1900), pace = chance.Between(0.2, 0.32), nearness = chance.Between(0.35, 1);
        // Lengths from 3.9 to 5.1 seconds let the applause thin out instead of stopping at once.
        var claps = Silence(chance.Between(3.9, 5.1));
        // Ends 0.1 seconds early so that a clap of 0.05 fits in whole. Each gap strays from the
        // pace by up to 8 percent: a pace of 0.25 gives gaps of 0.23 to 0.27.
        for (double at = chance.Between(0, 0.1); at < claps.Seconds - 0.1; at += pace * chance.Between(0.92, 1.08))
        {
            var clap = Noise(0.05, chance.Seed()).BandPass(1700, q: 0.6).Resonate(hollow * chance.Between(0.92, 1.08), q: 4);
            // A person's nearness caps the level and each clap takes 0.65 to 1 of it, so a
            // nearness of 0.5 gives gains from 0.325 to 0.5.
            claps.Add(clap.Decay(attack: 0.0006), at, nearness * chance.Between(0.65, 1));
        }

        return claps;
    }
}
