/*
 * Holds a song of 32 bars as chords and note names and renders it into one looping signal. Perform
 * lines up the sections, walks through them quaver by quaver and mixes each note into the song
 * through the instruments that Player makes. The instruments share the song and one random source,
 * so the order of their calls decides how loud each note turns out.
 */
using Mervo.Engine.Audio.Synthesis;
using static Mervo.Engine.Audio.Synthesis.Synth;

namespace Mervo.Content.Sounds;

/// <summary>The tune behind the whole game: an easy, lilting song in C, in the form AABA.</summary>
public static class Music
{
    /// <summary>
    /// The tables that Perform reads are initialised after this field, so it must not run until the
    /// class is ready; that is why Theme takes the method and not its result.
    /// </summary>
    public static readonly Sound Theme = new("theme", Perform);

    /// <summary>
    /// At 108 beats a minute a beat lasts about 0.556 seconds and a bar about 2.22.
    /// </summary>
    private const double Beat = 60.0 / 108;
    private const double Bar = 4 * Beat;

    // The share of a beat that its first quaver takes.
    private const double Swing = 0.6;

    /// <summary>
    /// The third of the upper notes is the lowest in each chord. The broken chords of the bridge
    /// rely on that order and need all three.
    /// </summary>
    private static readonly Chord C = new("C3", "G2", ["E4", "G4", "C4"]);
    private static readonly Chord C7 = new("C3", "E3", ["E4", "G4", "Bb3"]);
    private static readonly Chord Dm = new("D3", "A2", ["D4", "F4", "A3"]);
    private static readonly Chord D7 = new("D3", "A2", ["D4", "F#4", "C4"]);
    private static readonly Chord Em = new("E3", "B2", ["E4", "G4", "B3"]);
    private static readonly Chord F = new("F2", "C3", ["C4", "F4", "A3"]);
    private static readonly Chord G = new("G2", "D3", ["D4", "G4", "B3"]);
    private static readonly Chord G7 = new("G2", "B2", ["D4", "F4", "B3"]);
    private static readonly Chord Am = new("A2", "E3", ["C4", "E4", "A3"]);

    // A bar is its chord and eight quavers of melody, where a dot lets the last note ring.
    private static readonly (Chord Chord, string Melody)[] Opening =
    [
        (C, "E5 .  G5 .  G5 A5 G5 . "),
        (Am, "E5 .  C5 .  C5 .  .  . "),
        (Dm, "D5 .  F5 .  F5 G5 F5 . "),
        (G, "D5 .  B4 .  G4 .  .  . "),
        (C, "E5 .  G5 .  G5 A5 G5 . "),
        (F, "C6 .  .  .  A5 .  F5 . "),
    ];

    /// <summary>
    /// Closes on G7, and its last two quavers, C5 and D5, lead up to the E5 that opens the next
    /// section.
    /// </summary>
    private static readonly (Chord Chord, string Melody)[] Question =
    [
        (C, "G5 .  E5 .  C5 D5 E5 . "),
        (G7, "D5 .  .  .  .  .  C5 D5"),
    ];

    private static readonly (Chord Chord, string Melody)[] Answer =
    [
        (G7, "G5 .  F5 E5 D5 .  B4 . "),
        (C, "C5 .  .  .  .  .  .  . "),
    ];

    private static readonly (Chord Chord, string Melody)[] Bridge =
    [
        (F, "A5 .  .  G5 F5 .  A5 . "),
        (Em, "G5 .  .  .  E5 .  .  . "),
        (Dm, "F5 .  .  E5 D5 .  F5 . "),
        (C7, "E5 .  .  .  C5 .  E5 G5"),
        (F, "A5 .  .  G5 A5 .  C6 . "),
        (Em, "B5 .  G5 .  E5 .  G5 . "),
        (D7, "A5 .  F#5 . D5 E5 F#5 ."),
        (G7, "G5 .  .  .  F5 .  D5 . "),
    ];

    private static float[] Perform()
    {
        (Chord Chord, string Melody)[] bars =
            [.. Opening, .. Question, .. Opening, .. Answer, .. Bridge, .. Opening, .. Answer];
        // The bars last about 71.1 seconds, and two more give the last notes room to ring. The
        // loop's period counts only the bars, so this tail adds no gap.
        var song = Silence(bars.Length * Bar + 2);
        var touch = new Chance(1);
        var lead = Player(hertz => Mallet(hertz, 1.7));
        var bell = Player(hertz => Bell(hertz * 2, 1.4));
        var keys = Player(hertz => Struck(hertz, 1.1, (1, 1, 1), (2, 0.2, 0.6), (3, 0.06, 0.4)).Fade(0.008, 0));
        var bass = Player(hertz => Struck(hertz, 1.9, (1, 1, 1), (2, 0.5, 0.7), (3, 0.22, 0.5), (4, 0.1, 0.3)).Fade(0.01, 0));

        for (int bar = 0; bar < bars.Length; bar++)
        {
            var (chord, melody) = bars[bar];
            // Dividing by 8 numbers the sections from 0: section 2, bars 16 to 23, is the bridge,
            // and the bells join in sections 1 and 3.
            var (inBridge, withBells) = (bar / 8 == 2, bar / 8 % 2 == 1);
            bass(chord.Root, bar, 0, 0.5);
            bass(chord.Step, bar, 4, 0.4);

            // The double spaces only line up the columns; if empty entries were kept, they would
            // count as quavers and push the melody late.
            string[] notes = melody.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (int quaver = 0; quaver < notes.Length; quaver++)
            {
                if (notes[quaver] != ".")
                {
                    lead(notes[quaver], bar, quaver, quaver % 2 == 0 ? 1 : 0.75);
                    // A gain of 0 silences the bell, yet the call still draws from touch and so
                    // affects the loudness of later notes.
                    bell(notes[quaver], bar, quaver, withBells ? 0.17 : 0);
                }

                if (inBridge)
                {
                    // Quavers 0 to 3 give the indices 2, 0, 0, 1, so the F chord is broken into
                    // A3, C4, C4, F4, and the second half of the bar repeats it.
                    keys(chord.Notes[(quaver + 2) % 4 % 3], bar, quaver, 0.22);
                }
                else if (quaver % 4 == 2)
                {
                    // Quavers 2 and 6 are the second and fourth beats, so the full chords answer
                    // the bass.
                    Array.ForEach(chord.Notes, note => keys(note, bar, quaver, 0.19));
                }
            }
        }

        return song.Echo(0.25, 1.1).Loop(Loudness.Background, every: bars.Length * Bar);

        // Each note of an instrument is made once and then only mixed in.
        Action<string, int, int, double> Player(Func<double, Signal> instrument)
        {
            var made = new Dictionary<string, Signal>();
            return (note, bar, quaver, gain) =>
            {
                var tone = made[note] = made.GetValueOrDefault(note) ?? instrument(Note(note));
                // An odd quaver falls 0.6 into its beat: quaver 5 starts at 2.6 beats, about 1.44
                // seconds into the bar, where even quavers would put it at 2.5.
                song.Add(tone, bar * Bar + (quaver / 2 + quaver % 2 * Swing) * Beat, gain * touch.Between(0.88, 1));
            };
        }
    }

    /// <summary>The bass plays the root on the first beat and the step on the third.</summary>
    private sealed record Chord(string Root, string Step, string[] Notes);
}
