/*
 * Writes header and samples in one forward pass, with both size fields worked out from the sample
 * count beforehand, and replaces a file already at the path.
 */
using System.Text;

namespace Mervo.Engine.Audio.Synthesis;

/// <summary>Writes 16-bit mono WAV files.</summary>
public static class Wav
{
    /// <summary>
    /// Clamping comes before the cast, which drops the fraction: 1.2 gives 32767 and 0.5 gives
    /// 16383.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<float> samples) =>
        Write(path, Array.ConvertAll(samples.ToArray(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue)));

    public static void Write(string path, ReadOnlySpan<short> samples)
    {
        const int HeaderAfterSize = 36, FormatSize = 16;
        // Typed as short so that each field takes two bytes in the header; an int would write four
        // and shift what follows.
        const short Pcm = 1, Channels = 1, BytesPerSample = 2, BitsPerSample = 16;

        using var file = new BinaryWriter(File.Create(path), Encoding.ASCII);
        file.Write("RIFF"u8);
        file.Write(HeaderAfterSize + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        foreach (short sample in samples)
        {
            file.Write(sample);
        }
    }
}
