/*
 * Checks when tweens start, arrive and give way to others, by stepping a rig at 60 frames a
 * second, and that eases run smoothly.
 */
namespace Mervo.Tests.Engine.Motion;

public sealed class TweenTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_tween_sets_out_after_its_delay_from_where_the_node_then_is_and_arrives_on_time()
    {
        var node = rig.Scene.Child("Thing");
        int arrivals = 0;
        node.MoveTo(new Vector3(10, 0, 0), 1, Ease.Linear, delay: 0.5f).Then(() => arrivals++);
        rig.Step(29);
        // The delay lasts 30 frames, so this move comes just before the start, and the tween sets
        // out from 2. Half a second later it is halfway from 2 to 10, at 6.
        node.X = 2;
        rig.Step(31);
        Assert.Equal(6, node.X, 0.01f);

        rig.Step(29);
        Assert.Equal((0, true), (arrivals, node.IsTweening));
        rig.Step();
        Assert.Equal((10, 1, false), (node.X, arrivals, node.IsTweening));
    }

    [Fact]
    public void A_tween_that_is_replaced_or_loses_its_node_never_arrives()
    {
        var (node, doomed) = (rig.Scene.Child("Thing"), rig.Scene.Child("Doomed"));
        node.MoveTo(Vector3.UnitX, 2).Then(() => Assert.Fail("replaced"));
        node.ScaleTo(Vector3.Zero, 1);
        // Replaces the first move even while its own delay runs, but leaves the scaling alone, as
        // that drives another value.
        node.MoveLocallyTo(Vector3.UnitY, 0.5f, delay: 0.2f);
        doomed.MoveTo(Vector3.One, 1).Then(() => Assert.Fail("destroyed"));
        doomed.Destroy();
        rig.Wait(3);

        Assert.Equal((Vector3.UnitY, Vector3.Zero), (node.Position, node.LocalScale));
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples, a 500th apart from 0 up to 1, may differ by no more than 0.02.
            Assert.All(Enumerable.Range(0, 500), i => Assert.Equal(ease.At(i / 500f), ease.At((i + 1) / 500f), 0.02f));
        }
    }
}
