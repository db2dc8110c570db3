/*
 * Measures the samples of the catalogue's sounds, with levels in decibels, and checks their names,
 * loudness, ends and lengths. For clicks, a sound passes if both its ends are near silence, or if
 * the step from its last sample back to its first is no rougher than the sound around it.
 */
using Mervo.Content.Sounds;
using Mervo.Engine.Audio.Synthesis;

namespace Mervo.Tests.Content.Sounds;

public class SoundQualityTests
{
    /// <summary>
    /// 32767 / 500 is 65, about 0.2 percent of full scale.
    /// </summary>
    private const int NearZero = short.MaxValue / 500;
    /// <summary>
    /// The number of samples in 25 milliseconds.
    /// </summary>
    private const int Neighbourhood = Sound.SampleRate / 40;

    [Fact]
    public void EverySoundHasItsOwnName()
    {
        Assert.Contains(CommonSounds.WaterDrops[2], SoundCatalogue.All);
        // Keeps the names counted more than once, so that a failure lists them.
        Assert.Empty(SoundCatalogue.All.CountBy(sound => sound.Name).Where(name => name.Value > 1).ToList());
    }

    [Fact]
    public void EverySoundIsAudibleAndDoesNotStartle() => Assert.All(SoundCatalogue.All, sound =>
    {
        Assert.InRange(Meter.Loudness(sound.Samples), -38, -15);
        Assert.InRange(Meter.Peak(sound.Samples), -30, -3);
    });

    [Fact]
    public void NoSoundClicks() => Assert.All(SoundCatalogue.All, sound =>
        Assert.True(EndsInSilence(sound.Samples) || GoesRoundSmoothly(sound.Samples), "Neither faded nor a seamless loop."));

    [Fact]
    public void TheMusicIsLongAndStaysUnderTheEffects()
    {
        Assert.True(Music.Theme.Length >= 45);
        // Six decibels less is about half the amplitude.
        Assert.True(Meter.Loudness(Music.Theme.Samples) < Meter.Loudness(CommonSounds.PickUp.Samples) - 6);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ALoopedVoiceDrawsBreathBetweenRounds(int kind)
    {
        var voice = Voice.Of(kind);
        Sound[][] looped =
        [
            voice.Laugh, voice.Shaking, voice.Wind, voice.BlowBubbles, voice.TeethBrushing, voice.EyesShut,
            voice.EyesShutTight, voice.Smelling, voice.Pee, voice.DogTongue, voice.Miau,
        ];

        Assert.All(looped.SelectMany(takes => takes), take =>
        {
            Assert.Contains(take, SoundCatalogue.All);
            Assert.InRange(take.Length, 1, 2.5);
            // The last fifth of a second must be all but silent; that is the pause before the next
            // round.
            Assert.True(Meter.Peak(take.Samples[^(Sound.SampleRate / 5)..]) < -50);
        });
    }

    private static bool EndsInSilence(ReadOnlySpan<short> samples) =>
        Math.Abs(samples[0]) <= NearZero && Math.Abs(samples[^1]) <= NearZero;

    // Each side of the seam must make such jumps itself, or a sound that starts or stops dead would pass as a loop.
    private static bool GoesRoundSmoothly(ReadOnlySpan<short> samples)
    {
        int reach = Math.Min(Neighbourhood, samples.Length);
        // The calmer side decides: with jumps of up to 400 at the start but 100 at the end, a seam
        // of 300 fails. The added 1 lets a seam of a single step pass on a flat stretch.
        return Math.Abs(samples[0] - samples[^1]) <= Math.Min(BiggestJump(samples[..reach]), BiggestJump(samples[^reach..])) + 1;
    }

    /// <summary>
    /// Gives 0 for fewer than two samples.
    /// </summary>
    private static int BiggestJump(ReadOnlySpan<short> samples)
    {
        int biggest = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            biggest = Math.Max(biggest, Math.Abs(samples[i] - samples[i - 1]));
        }

        return biggest;
    }
}
