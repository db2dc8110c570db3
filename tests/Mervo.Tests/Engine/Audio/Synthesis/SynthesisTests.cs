/*
 * Checks the synthesiser by measuring what it makes: Cycles finds the pitch, and Meter gives
 * loudness and peak in decibels. The tests go from raw tones and filters, through the finishing by
 * OneShot and Loop, to the bytes of a WAV file.
 */
using Mervo.Engine.Audio.Synthesis;
using static Mervo.Engine.Audio.Synthesis.Synth;

namespace Mervo.Tests.Engine.Audio.Synthesis;

public class SynthesisTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C5", 523.3)]
    [InlineData("F#3", 185)]
    [InlineData("Bb2", 116.5)]
    public void NotesSoundAtTheirPitch(string note, double hertz)
    {
        // The tones last one second, so the number of cycles is the pitch in hertz.
        Assert.Equal(hertz, Cycles(Saw(1, Note(note)).Samples), 2.0);
        Assert.Equal(hertz, Cycles(Mallet(Note(note), 1).Samples), 2.0);
    }

    [Fact]
    public void PitchFollowsItsContour()
    {
        // Four points spread over three seconds hold 200 for the first, climb during the second
        // and hold 800 for the last, so only the steady ends are measured.
        var samples = Sine(3, [200, 200, 800, 800]).Samples;

        Assert.Equal(200, Cycles(samples[..Sound.SampleRate]), 1.5);
        Assert.Equal(800, Cycles(samples[^Sound.SampleRate..]), 1.5);
    }

    /// <summary>
    /// Ten times away from the corner at 1000 hertz, a low or high pass takes off about 40 decibels
    /// and the band pass about half of that.
    /// </summary>
    [Theory]
    [InlineData(100, 0, -20, -40)]
    [InlineData(1000, -3, 0, -3)]
    [InlineData(10000, -43, -21.5, 0)]
    public void FiltersPassTheirOwnBand(double hertz, double low, double band, double high)
    {
        // Measures the last tenth of a second, when the filter has settled.
        double Change(Func<Signal, Signal> filter) =>
            Meter.Peak(filter(Sine(0.5, hertz)).Samples[^(Sound.SampleRate / 10)..]);

        Assert.Equal(low, Change(tone => tone.LowPass(1000)), 1.0);
        Assert.Equal(band, Change(tone => tone.BandPass(1000)), 1.0);
        Assert.Equal(high, Change(tone => tone.HighPass(1000)), 1.0);
    }

    [Fact]
    public void TheSeedAloneDecidesWhatChanceMakes()
    {
        static float[] Fizz(int seed) => Noise(0.2, seed).Add(Bubbles(0.2, 9, 500, 900, seed)).OneShot(Loudness.Soft);

        Assert.Equal(Fizz(1), Fizz(1));
        Assert.NotEqual(Fizz(1), Fizz(2));
    }

    [Fact]
    public void FinishingSetsTheLoudnessUnlessThePeakForbidsIt()
    {
        // The gain takes off 60 decibels, which finishing has to make up for.
        Assert.Equal(-21, Meter.Loudness(Sine(1, 500).Gain(0.001).OneShot(Loudness.Normal)), 0.1);
        // A tick of four milliseconds has so little loudness that its peak reaches the limit
        // first.
        Assert.InRange(Meter.Peak(Silence(0.1).Then(Tick(900, 0.004)).Resize(1).OneShot(Loudness.Strong)), -4, -3);
        Assert.All(Silence(0.1).Echo().OneShot(Loudness.Normal), sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(203)]
    public void ALoopedHumHasNeitherJumpNorBump(double hertz)
    {
        float[] loop = Sine(1, hertz).Loop(Loudness.Soft);

        // A sine's steepest step is its peak times 2 pi times hertz over the sample rate; the seam
        // may exceed that by a tenth.
        Assert.InRange(Math.Abs(loop[0] - loop[^1]), 0, loop.Max() * Math.Tau * hertz / Sound.SampleRate * 1.1);
        // A bump in the first half would lift the whole loop's peak above that of the second.
        Assert.Equal(Meter.Peak(loop.AsSpan(loop.Length / 2)), Meter.Peak(loop), 0.5);
    }

    [Fact]
    public void ARhythmKeepsItsLengthAndRingsOnIntoItsStart()
    {
        // The strike comes at 0.9 and rings for a second, so what passes the loop's end at 1 must
        // be mixed into its start.
        float[] loop = Silence(0.9).Then(Mallet(440, 1)).Loop(Loudness.Soft, every: 1);

        Assert.Equal(Sound.SampleRate, loop.Length);
        Assert.InRange(Meter.Peak(loop.AsSpan(0, 1000)) - Meter.Peak(loop.AsSpan(^1000)), -4, 0);
    }

    [Fact]
    public void AWavFileDeclaresTheSizesItHas()
    {
        string path = Path.GetTempFileName();
        Wav.Write(path, [0f, 2f, -1f]);
        byte[] file = File.ReadAllBytes(path);
        File.Delete(path);

        Assert.Equal(file.Length - 8, BitConverter.ToInt32(file, 4));
        Assert.Equal(6, BitConverter.ToInt32(file, 40));
        // The 2 is cut to 32767 and -1 becomes -32767, each with its low byte first.
        Assert.Equal([0, 0, 0xFF, 0x7F, 0x01, 0x80], file[44..]);
    }

    /// <summary>
    /// Counts rises from zero or below to above it, which is one a cycle for a plain wave.
    /// </summary>
    private static int Cycles(ReadOnlySpan<float> samples)
    {
        int rises = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            rises += samples[i - 1] <= 0 && samples[i] > 0 ? 1 : 0;
        }

        return rises;
    }
}
