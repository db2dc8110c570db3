namespace Mervo.Desktop;

/// <summary>Hands the mixer's sound to the loudspeakers. Where there are none, it is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    // The game makes sound a frame at a time and the device takes it in larger gulps, so some is kept in hand.
    private const int FramesInHand = 3;
    private const int MostFramesInHand = 10;
    private const int BytesPerFrame = Mixer.SamplesPerFrame * sizeof(float);

    private readonly SDL_AudioStream* stream;
    private readonly float[] silence = new float[FramesInHand * Mixer.SamplesPerFrame];

    public AudioOutput()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Play(ReadOnlySpan<float> samples)
    {
        if (stream is null)
        {
            return;
        }

        int inHand = SDL_GetAudioStreamQueued(stream);
        if (inHand == 0)
        {
            Put(silence);
        }

        if (inHand < MostFramesInHand * BytesPerFrame)
        {
            Put(samples);
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    private void Put(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
        {
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }
    }
}
