using Mervo.Engine.Audio.Synthesis;
using static Mervo.Engine.Audio.Synthesis.Synth;

namespace Mervo.Content.Rooms.Parents;

/// <summary>The sounds of the grown-ups' panels: quiet, so that they tempt no child to play with them.</summary>
internal static class ParentsSounds
{
    public static readonly Sound Key = new("panel-key", () =>
        Mallet(Note("E5"), 0.16).Layer(Knock(420, 0.08).LowPass(2200), -5).Echo(0.08, 0.15).OneShot(Loudness.Soft));

    public static readonly Sound Passed = new("gate-passed", () =>
        Mallet(Note("C5"), 0.25).Add(Mallet(Note("G5"), 0.3), at: 0.08).Layer(Bell(Note("C6"), 0.5), -3, at: 0.16)
            .Echo(0.15, 0.3).OneShot(Loudness.Soft));

    public static readonly Sound Refused = new("gate-refused", () =>
        Mallet(Note("E4"), 0.25).Add(Mallet(Note("C4"), 0.4), at: 0.14).Echo(0.1, 0.2).OneShot(Loudness.Soft));
}
