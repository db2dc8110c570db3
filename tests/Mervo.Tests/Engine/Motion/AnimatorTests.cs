/*
 * Checks the animator's layers: time and events within a state, cross-fades, and the exits that
 * lead from one state to another. Each test adds timelines to a layer, where the first one added
 * is the state it starts in, and steps the rig at 60 frames a second before reading the node or
 * the layer.
 */
namespace Mervo.Tests.Engine.Motion;

public sealed class AnimatorTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Node node;
    private readonly Animator animator;

    public AnimatorTests()
    {
        // The x of 1 is the node's own value, to which it must return when no state drives it.
        node = rig.Scene.Child("Thing", 1);
        animator = node.Add(new Animator());
    }

    private AnimatorLayer Layer => animator.Base;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Time_counts_loops_at_its_speed_and_can_be_set()
    {
        int beats = 0;
        Layer.Add("Loop", new Timeline(1, loops: true).Keys(Channel.X(node), (0, 0), (1, 8, Ease.Linear))
            .At(0.5f, () => beats++));
        animator.Speed = 2;
        rig.Step(98);
        // 98 frames at double speed are 98 / 60 * 2 = 3.267 loops, which pass the beat at 0.5
        // three times.
        Assert.Equal(3.267f, Layer.NormalisedTime, 0.01f);
        Assert.Equal(3, beats);

        (animator.Speed, Layer.NormalisedTime) = (0, 0.75f);
        rig.Step();
        // With the speed at 0 the set time stays, and 0.75 of the way to 8 is 6. Jumping there
        // sounds no beat.
        Assert.Equal((6, 3), (node.X, beats));
    }

    [Fact]
    public void A_cross_fade_takes_a_fraction_of_the_state_it_leaves_and_never_jumps()
    {
        Layer.Add("Rest", new Timeline(2, loops: true));
        Layer.Add("Right", new Timeline(10).Hold(Channel.X(node), 5));
        Layer.Add("Left", new Timeline(10).Hold(Channel.X(node), -5));
        // A quarter of the 2 seconds of Rest is 30 frames, so the fade is still on after 29 and
        // over after 31.
        Layer.CrossFade("Right", 0.25f);
        rig.Step(29);
        Assert.Equal(("Rest", "Right"), (Layer.Current, Layer.Next));
        rig.Step(2);
        Assert.Equal(("Right", 5), (Layer.Current, node.X));

        Layer.CrossFade("Left", 0.1f);
        rig.Step(30);
        float interrupted = node.X;
        // Breaks off a fade of one second halfway. The new one must start from the mixed pose, not
        // from either state's.
        Layer.CrossFade("Rest", 0.1f);
        rig.Step();
        Assert.Equal(interrupted, node.X, 0.2f);
        rig.Wait(1);
        Assert.Equal(1, node.X);
    }

    [Fact]
    public void Exits_follow_triggers_integers_and_ends_and_reactivation_starts_over()
    {
        Layer.Add("Idle", new Timeline(1, loops: true)).OnTrigger("go", "Hop").When("mood", 2, "Sulk");
        Layer.Add("Hop", new Timeline(0.5f)).Then("Idle");
        Layer.Add("Sulk", new Timeline(1));
        animator.Layer(1).Add("Float", new Timeline(1).Hold(Channel.Y(node), 3));
        animator.SetTrigger("go");
        rig.Step(20);
        Assert.Equal(("Hop", 3), (Layer.Current, node.Y));
        rig.Step(20);
        Assert.Equal("Idle", Layer.Current);

        animator.SetInteger("mood", 2);
        rig.Step();
        Assert.Equal("Sulk", Layer.Current);
        // Switching the node off and on also clears the integer; if it were still 2, this step
        // would lead to Sulk again.
        node.Active = false;
        node.Active = true;
        rig.Step();
        Assert.Equal("Idle", Layer.Current);
    }

    [Fact]
    public void Events_at_the_very_start_and_end_happen_once_whatever_the_length()
    {
        Layer.Add("Idle", new Timeline(1));
        for (int frames = 1; frames <= 60; frames++)
        {
            // Lengths from 1 to 60 frames put the end right on a frame, where rounding could skip
            // the last event or sound it twice.
            var (length, heard) = (frames / 60f, "");
            Layer.Add($"{frames}", new Timeline(length).At(0, () => heard += "(").At(length, () => heard += ")"))
                .Then("Idle", 0.1f);
            Layer.Play($"{frames}");
            rig.Step(frames + 20);
            Assert.Equal("()", heard);
        }
    }
}
