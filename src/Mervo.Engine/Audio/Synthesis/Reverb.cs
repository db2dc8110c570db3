namespace Mervo.Engine.Audio.Synthesis;

/// <summary>The ring of a room: echoes between several pairs of walls, each duller than the last, blurred together.</summary>
internal sealed class Reverb(double seconds)
{
    private const float Brightness = 0.55f;
    private const float Blur = 0.6f;
    private const float WallShare = 0.45f;

    private readonly Delay[] walls = [.. new[] { 743, 1013, 1277, 1571, 1867 }.Select(length => new Delay(length, seconds))];
    private readonly Delay[] diffusers = [new(337, seconds), new(113, seconds)];

    /// <summary>Takes the next sample of the sound and gives the next sample of its echo.</summary>
    public float Answer(float sample)
    {
        float echo = 0;
        foreach (ref var wall in walls.AsSpan())
        {
            ref float slot = ref wall.Next();
            wall.Dulled += Brightness * (slot - wall.Dulled);
            slot = sample + wall.Dulled * wall.Feedback + Filters.Floor;
            echo += wall.Dulled * WallShare;
        }

        foreach (ref var diffuser in diffusers.AsSpan())
        {
            ref float slot = ref diffuser.Next();
            float delayed = slot;
            slot = echo + delayed * Blur;
            echo = delayed - slot * Blur;
        }

        return echo;
    }

    private struct Delay(int length, double seconds)
    {
        public readonly float Feedback = (float)Math.Exp(-Synth.DyingAway * length / Signal.Count(seconds));
        public float Dulled;

        private readonly float[] line = new float[length];
        private int position;

        public ref float Next()
        {
            position = position + 1 == line.Length ? 0 : position + 1;
            return ref line[position];
        }
    }
}
