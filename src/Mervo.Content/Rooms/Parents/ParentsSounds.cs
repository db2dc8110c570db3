using Mervo.Engine.Audio.Synthesis;
using static Mervo.Engine.Audio.Synthesis.Synth;

namespace Mervo.Content.Rooms.Parents;

/// <summary>The sounds of the grown-ups' panels: quiet, so that they tempt no child to play with them.</summary>
internal static class ParentsSounds
{
    public static readonly Sound Key = new("panel-key", () =>
        Mallet(Note("E5"), 0.16).Layer(Knock(420, 0.08).LowPass(2200), -5).Echo(0.08, 0.15).OneShot(Loudness.Soft));

    public static readonly Sound Passed = new("gate-passed", () =>
        Chime(0.08, 0.55, "C5", "G5", "C6").Layer(Knock(330, 0.1).LowPass(1800), -8).Echo(0.15, 0.3).OneShot(Loudness.Soft));

    public static readonly Sound Refused = new("gate-refused", () =>
        Mallet(Note("E4"), 0.25).Add(Mallet(Note("C4"), 0.4), at: 0.14).Echo(0.1, 0.2).OneShot(Loudness.Soft));
}
