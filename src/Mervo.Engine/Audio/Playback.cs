/*
 * Adds one sound to the mixer's frame, carrying position and gain over from call to call. A
 * speaker only marks it stopped; MixInto then fades it out and sets IsOver, upon which the mixer
 * drops it.
 */
namespace Mervo.Engine.Audio;

/// <summary>One sound on its way through the mixer.</summary>
internal sealed class Playback(Speaker speaker, Sound sound, bool isOneShot)
{
    // Starting in the middle, stopping and changing volume all glide over about 10 ms, or they would click.
    private const float GainPerSample = 1f / 441;

    private readonly float oneShotPitch = speaker.Pitch;
    private float? gain;

    public Speaker Speaker => speaker;

    /// <summary>In samples.</summary>
    public double Position { get; set; }

    public int FramesOfDelay { get; set; }

    public bool IsStopped { get; set; }

    public bool IsOver { get; private set; }

    public void MixInto(Span<float> output, float masterVolume, bool waitForSound)
    {
        // The delay is counted first, so a sound is not ordered until it has run out. Nothing is
        // audible yet, so a stop here needs no fade.
        if (FramesOfDelay-- > 0 || !(waitForSound || sound.IsReady()))
        {
            IsOver = IsStopped;
            return;
        }

        var samples = sound.Samples;
        bool loops = speaker.Loop && !isOneShot;
        // Muting only silences: the position still advances.
        float target = IsStopped || speaker.Mute ? 0 : speaker.Volume * masterVolume;
        // On the first mix, a sound at position 0 starts at full level; one starting further in
        // rises from silence.
        float level = gain ?? (Position == 0 ? target : 0);
        double position = Position;
        double pitch = MathF.Max(isOneShot ? oneShotPitch : speaker.Pitch, 0);
        for (int i = 0; i < output.Length; i++, position += pitch)
        {
            if (position >= samples.Length)
            {
                if (!loops || samples.IsEmpty)
                {
                    IsOver = true;
                    return;
                }

                // The remainder keeps the overshoot: with 100 samples, 100.5 becomes 0.5.
                position %= samples.Length;
            }

            int index = (int)position;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            level += Math.Clamp(target - level, -GainPerSample, GainPerSample);
            output[i] += float.Lerp(samples[index], next, (float)(position - index)) * (level / short.MaxValue);
        }

        (Position, gain) = (position, level);
        IsOver = IsStopped && level < GainPerSample;
    }
}
