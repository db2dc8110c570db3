/*
 * Checks how presses, moves and releases that come in between frames are dealt out as finger
 * phases. Tests queue input first and then step the rig, since Fingers.All shows one phase per
 * finger and frame. The x positions serve as labels that tell which input a phase came from.
 */
namespace Mervo.Tests.Engine.Input;

public sealed class FingersTests : IDisposable
{
    private readonly Rig rig = new();

    private Fingers Fingers => rig.Stage.Fingers;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Quick_taps_take_two_frames_each_and_do_not_hold_up_other_fingers()
    {
        Fingers.Press(1, new(10, 0));
        Fingers.Release(1, new(11, 0));
        Fingers.Press(1, new(12, 0));
        Fingers.Release(1, new(13, 0));
        Fingers.Press(2, new(20, 0));
        Fingers.Move(2, new(21, 0));
        Fingers.Move(2, new(22, 0));
        Fingers.Move(3, new(30, 0));

        // Finger 1 has four inputs waiting and takes a frame for each, while both moves of finger
        // 2 merge into the last. Finger 3 was never pressed, so its move shows nothing.
        Frames("Began 10, Began 20", "Ended 11, Moved 22", "Stationary 22, Began 12", "Stationary 22, Ended 13", "Stationary 22");
    }

    [Fact]
    public void Fingers_are_cancelled_where_they_are_when_focus_or_their_end_is_lost()
    {
        Fingers.Press(1, new(10, 0));
        // A second press without a release first cancels the old touch at its last place and
        // begins a frame later.
        Fingers.Press(1, new(11, 0));
        Frames("Began 10", "Cancelled 10", "Began 11");

        Fingers.Press(2, new(20, 0));
        // Finger 2 has not been seen by any frame yet, so it vanishes without a phase, and the
        // late release of finger 1 is ignored.
        Fingers.CancelAll();
        Fingers.Release(1, new(12, 0));
        Frames("Cancelled 11", "");
    }

    [Fact]
    public void The_back_key_lasts_one_frame_and_is_claimed_once()
    {
        Fingers.PressBack();
        rig.Step();
        Assert.Equal((true, false), (Fingers.ClaimBack(), Fingers.ClaimBack()));

        Fingers.PressBack();
        // The press belongs to the first of these frames and is gone by the second, claimed or
        // not.
        rig.Step(2);
        Assert.False(Fingers.BackPressed);
    }

    private void Frames(params string[] frames)
    {
        foreach (string frame in frames)
        {
            rig.Step();
            Assert.Equal(frame, string.Join(", ", Fingers.All.ToArray().Select(finger => $"{finger.Phase} {finger.Position.X}")));
        }
    }
}
