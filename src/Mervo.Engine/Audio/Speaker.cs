namespace Mervo.Engine.Audio;

/// <summary>A player of sounds: one clip of its own, and any number of one-shots on top.</summary>
public sealed class Speaker : Behaviour
{
    private Playback? playback;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopClip();
                field = value;
            }
        }
    }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>A one-shot keeps the pitch it started with.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>The clip or a one-shot sounds, or waits out its delay.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var playing in Stage.Mixer.Playing)
            {
                if (playing.Speaker == this && !playing.IsStopped)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>The play position of the clip in seconds; 0 when it does not play.</summary>
    public float Time
    {
        get => playback is { IsOver: false } ? (float)(playback.Position / Sound.SampleRate) : 0;
        set => playback?.Position = MathF.Max(value, 0) * (double)Sound.SampleRate;
    }

    /// <summary>Plays the clip from its start.</summary>
    public void Play(float delay = 0)
    {
        StopClip();
        if (Clip is not null)
        {
            playback = new Playback(this, Clip, isOneShot: false) { FramesOfDelay = Clock.FramesIn(delay) };
            Stage.Mixer.Playing.Add(playback);
        }
    }

    public void PlayOneShot(Sound sound) => Stage.Mixer.Playing.Add(new Playback(this, sound, isOneShot: true));

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        foreach (var playing in Stage.Mixer.Playing)
        {
            playing.IsStopped |= playing.Speaker == this;
        }
    }

    protected override void OnDisable() => Stop();

    private void StopClip()
    {
        playback?.IsStopped = true;
        playback = null;
    }
}
