/*
 * Synthesises the laundry's sounds from noise, knocks, bubbles and bells. Each field pairs a name
 * with a function that layers such signals and ends in OneShot or Loop with a loudness. Flop and
 * Creak serve two sounds each, and Slosh gives Washing its turns. Where a loop states its period,
 * that is the count of its repeats times their spacing, as 8 glugs at 0.21 make 1.68, so these
 * numbers must change together.
 */
using Mervo.Engine.Audio.Synthesis;
using static Mervo.Engine.Audio.Synthesis.Synth;

namespace Mervo.Content.Rooms.Laundry;

/// <summary>The sounds of the laundry's own things.</summary>
public static class LaundrySounds
{
    /// <summary>
    /// The second knock and the bubble come at 0.05 and the air at 0.06, so the latch is heard
    /// before the door moves. The whoosh sweeps upwards, against the falling one of DoorShuts.
    /// </summary>
    public static readonly Sound DoorOpens = new("machine-door-opens", () =>
        Knock(760, 0.05).Add(Knock(520, 0.08), at: 0.05)
            .Layer(Bubble(240, 0.12, rise: 2), -3, at: 0.05)
            .Layer(Whoosh(0.3, [450, 1200], q: 1), -9, at: 0.06)
            .Echo(0.15, 0.2).OneShot(Loudness.Soft));

    /// <summary>
    /// The thud at 0.25 lands just as the 0.26 of air runs out, and the latch clicks after it at
    /// 0.28. Change the whoosh's length and both must move with it.
    /// </summary>
    public static readonly Sound DoorShuts = new("machine-door-shuts", () =>
        Whoosh(0.26, [1100, 420], q: 1)
            .Layer(Knock(160, 0.2).Resonate(320, q: 5), 9, at: 0.25)
            .Layer(Knock(820, 0.04), -5, at: 0.28)
            .Echo(0.15, 0.2).OneShot(Loudness.Soft));

    /// <summary>
    /// The knock at 0.33 ends the slide, whose noise lasts 0.34.
    /// </summary>
    public static readonly Sound Drawer = new("machine-drawer", () =>
        PinkNoise(0.34).BandPass([520, 860], q: 2.5).Tremolo([36, 50], 0.6).Swell(0.6)
            .Layer(Knock(430, 0.09), 3, at: 0.33)
            .Echo(0.12, 0.2).OneShot(Loudness.Soft));

    /// <summary>A loop: thick liquid glugging out of a bottle.</summary>
    public static readonly Sound LiquidPours = new("liquid-pours", () =>
        Silence().Repeat(8, every: 0.21, glug => Bubble(230 + glug * 37 % 70, 0.17, rise: 2.1))
            .Layer(Bubbles(1.68, 130, 700, 2000), -9)
            .Loop(Loudness.Soft, every: 1.68));

    /// <summary>A loop: grains pattering into a tray.</summary>
    public static readonly Sound PowderPours = new("powder-pours", () =>
        Noise(2).BandPass(3400, q: 0.9).LowPass(6500).Flutter(180, 0.6).Tremolo(3, 0.3)
            .Layer(Silence(2).Scatter(260, chance => Tick(chance.Between(1400, 4200), 0.012, chance.Seed())).Resize(2), -2)
            .Loop(Loudness.Soft));

    public static readonly Sound Reminder = new("machine-reminder", () =>
        Mallet(Note("G5"), 0.3).Layer(Bell(Note("G6"), 0.25), -12).Echo(0.15, 0.25).OneShot(Loudness.Background));

    /// <summary>A loop: water drumming into a steel tub.</summary>
    public static readonly Sound Filling = new("machine-fills", () =>
        PinkNoise(3.2).BandPass(950, q: 0.6).Resonate(420, q: 5, decibels: 8).LowPass(4200).Flutter(19, 0.35)
            .Layer(Bubbles(3.2, 420, 420, 1900, seed: 5), 1)
            .Loop(Loudness.Soft));

    /// <summary>A loop: suds sloshing round over the motor's hum.</summary>
    public static readonly Sound Washing = new("machine-washes", () =>
        Silence().Repeat(4, every: 0.6, Slosh)
            .Layer(Silence().Repeat(4, every: 0.6, _ => Saw(0.9, [92, 116, 98]).LowPass(420).Swell()), -5)
            .Loop(Loudness.Normal, every: 2.4));

    /// <summary>
    /// The pitch drops by 48 over two glugs, but an odd glug is raised by 50, so it wobbles on its
    /// way down: glug 2 has 472, glug 3 has 498 and glug 4 has 424. The last bubble, at 1.68,
    /// closes the 1.7 of whoosh.
    /// </summary>
    public static readonly Sound Draining = new("machine-drains", () =>
        Silence().Repeat(13, every: 0.125, glug => Bubble(520 - glug * 24 + glug % 2 * 50, 0.13, rise: 1.7))
            .Layer(Whoosh(1.7, [1300, 700, 320], q: 1.6).Flutter(17, 0.7), -5)
            .Layer(Bubble(300, 0.16, rise: 3), -1, at: 1.68)
            .Echo(0.2, 0.25).OneShot(Loudness.Soft));

    /// <summary>A loop: a whirring motor, and feet that patter on the floor.</summary>
    public static readonly Sound Spinning = new("machine-spins", () =>
        Saw(2.1, ((Contour)220).Vibrato(7.5, 0.025)).LowPass(900).Tremolo(7.5, 0.35)
            .Layer(PinkNoise(2.1).BandPass(1300, q: 1.2).Tremolo(7.5, 0.5), -4)
            .Layer(Silence().Repeat(16, every: 2.0 / 15, step => Knock(step % 2 == 0 ? 150 : 185, 0.1)).Resize(2.1), -2)
            .Loop(Loudness.Soft));

    /// <summary>
    /// Each bell starts while the one before still rings, and the last and highest rings longest.
    /// </summary>
    public static readonly Sound Done = new("machine-done", () =>
        Bell(Note("E6"), 0.6).Add(Bell(Note("G6"), 0.6), at: 0.14).Add(Bell(Note("C7"), 0.9), at: 0.28)
            .Echo(0.25, 0.4).OneShot(Loudness.Normal));

    /// <summary>
    /// Flop is the cloth, and the struck tone under it is the drum.
    /// </summary>
    public static readonly Sound IntoDrum = new("into-drum", () =>
        Flop().Layer(Struck(196, 0.4, (1, 1, 1), (2.01, 0.5, 0.7), (3.1, 0.25, 0.4)), 1)
            .Echo(0.25, 0.3).OneShot(Loudness.Normal));

    public static readonly Sound IntoBasket = new("into-basket", () =>
        Flop().Layer(Creak(), -5).Layer(Mallet(Note("C6"), 0.35), -2, at: 0.05).Echo(0.12, 0.2).OneShot(Loudness.Normal));

    public static readonly Sound Wicker = new("wicker", () =>
        Creak().Layer(Knock(360, 0.08), -2).Echo(0.1, 0.2).OneShot(Loudness.Soft));

    /// <summary>
    /// Even and odd turns sweep differently, as if the drum went to and fro, and the turn also
    /// seeds the noise so that no two are alike. A slosh outlasts the 0.6 between turns, so
    /// neighbours overlap. Washing's even count of 4 keeps them alternating where the loop starts
    /// again.
    /// </summary>
    private static Signal Slosh(int turn) =>
        Whoosh(0.75, turn % 2 == 0 ? [380, 1200, 600] : [900, 1400, 420], q: 1.2, seed: turn).Flutter(28, 0.55, turn)
            .Layer(Bubbles(0.6, 30, 300, 1500, seed: turn).Swell(0.4), -2, at: 0.2);

    /// <summary>
    /// The low pass closes from 1500 to 350, which dulls the noise as it dies away.
    /// </summary>
    private static Signal Flop() => PinkNoise(0.2).LowPass([1500, 350]).Decay(attack: 0.008);

    /// <summary>
    /// Sixteen short ticks fall by chance within a quarter of a second, each with its own pitch and
    /// seed, close enough to be heard as one creak.
    /// </summary>
    private static Signal Creak() => Silence(0.25).Scatter(16, chance => Tick(chance.Between(900, 2400), 0.025, chance.Seed()));
}
