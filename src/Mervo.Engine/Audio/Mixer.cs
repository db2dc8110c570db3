namespace Mervo.Engine.Audio;

/// <summary>Mixes all that plays into one frame of sound for each frame of the game.</summary>
public sealed class Mixer
{
    public const int SamplesPerFrame = Sound.SampleRate / Clock.FramesPerSecond;

    /// <summary>The limiter keeps every sample at or below this, which is -3 dBFS.</summary>
    public const float Ceiling = 0.707f;

    private const float RecoveryPerSample = 1f / (0.25f * Sound.SampleRate);

    private readonly float[] output = new float[SamplesPerFrame];
    private float limiterGain = 1;

    public float MasterVolume { get; set; } = 1;

    /// <summary>The mono samples of the last step.</summary>
    public ReadOnlySpan<float> Output => output;

    internal List<Playback> Playing { get; } = [];

    internal void Mix(bool waitForSounds)
    {
        Array.Clear(output);
        foreach (var playback in Playing)
        {
            playback.MixInto(output, MasterVolume, waitForSounds);
        }

        Playing.RemoveAll(static playback => playback.IsOver);
        foreach (ref float sample in output.AsSpan())
        {
            limiterGain = MathF.Min(MathF.Min(1, limiterGain + RecoveryPerSample), Ceiling / MathF.Abs(sample));
            sample = Math.Clamp(sample * limiterGain, -Ceiling, Ceiling);
        }
    }
}
