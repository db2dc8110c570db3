/*
 * Plays one second of a constant 0.2 through a speaker and reads the mixer's output. As the clip
 * is level, the last sample of a frame tells how many voices sound and how loudly. The rig takes
 * 60 steps a second, on which the frame counts rest.
 */
namespace Mervo.Tests.Engine.Audio;

public sealed class SpeakerTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Sound level = new("Level", () => [.. Enumerable.Repeat(0.2f, Sound.SampleRate)]);
    private readonly Speaker speaker;

    public SpeakerTests() => speaker = rig.Scene.Child("Speaker").Add(new Speaker { Clip = level });

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1, 0, 60)]
    [InlineData(2, 0, 30)]
    [InlineData(1, 0.5f, 90)]
    public void A_clip_ends_by_its_pitch_and_delay(float pitch, float delay, int frames)
    {
        speaker.Pitch = pitch;
        speaker.Play(delay);
        // Checks one step before the end and one after it, which leaves room for rounding. A delay
        // of 0.5 adds 30 frames to the clip's 60.
        rig.Step(frames - 1);
        Assert.True(speaker.IsPlaying);
        rig.Step(2);
        Assert.Equal((false, 0), (speaker.IsPlaying, speaker.Time));
    }

    [Fact]
    public void A_loop_runs_on_while_muted_and_its_position_can_be_set()
    {
        speaker.Loop = true;
        speaker.Play();
        (speaker.Time, speaker.Mute) = (0.75f, true);
        Hears(0, after: 30);
        // Half a second on from 0.75 is 1.25, which wraps to 0.25.
        Assert.Equal(0.25f, speaker.Time, 0.001f);

        (speaker.Mute, speaker.Volume, rig.Stage.Mixer.MasterVolume) = (false, 0.5f, 0.5f);
        // 0.2 x 0.5 x 0.5 is 0.05.
        Hears(0.05f, after: 200);
    }

    [Fact]
    public void One_shots_add_up_to_the_ceiling_and_stop_with_their_node_without_a_click()
    {
        speaker.Play();
        speaker.PlayOneShot(level);
        Hears(0.4f);
        for (int i = 0; i < 8; i++)
        {
            speaker.PlayOneShot(level);
        }

        // Ten voices would add up to 2 without the ceiling.
        Hears(Mixer.Ceiling);
        speaker.Node.Active = false;
        rig.Step();
        float[] fade = rig.Stage.Mixer.Output.ToArray();
        // The frame after the switch must start loud and fall in small steps; a sudden drop would
        // be the click.
        Assert.True(fade[0] > 0.6f && fade.Zip(fade.Skip(1)).All(pair => MathF.Abs(pair.First - pair.Second) < 0.01f));
        Hears(0);
    }

    private void Hears(float wanted, int after = 1)
    {
        rig.Step(after);
        Assert.Equal(wanted, rig.Stage.Mixer.Output[^1], 0.001f);
    }
}
