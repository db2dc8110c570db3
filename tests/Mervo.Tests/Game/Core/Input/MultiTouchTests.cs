/*
 * Checks how MultiTouch shares out fingers among touchable things: which may be held together,
 * which of several gets the finger, and how a broken hold is cleaned up. Thing builds each
 * touchable node with a Listener that logs the calls it hears, and the tests compare these logs
 * with HowManyTouches.
 */
using Mervo.Content;

namespace Mervo.Tests.Game.Core.Input;

public class MultiTouchTests
{
    /// <summary>
    /// A second tool is refused while one is held, whereas toys join tools and other toys in either
    /// order. A button and a toy exclude each other whichever comes first.
    /// </summary>
    [Theory]
    [InlineData("tool", "tool", false)]
    [InlineData("tool", "toy", true)]
    [InlineData("tool toy", "toy", true)]
    [InlineData("toy toy", "tool", true)]
    [InlineData("toy", "button", false)]
    [InlineData("button", "toy", false)]
    [InlineData("", "button", true)]
    public void One_tool_is_held_at_a_time_with_any_number_of_toys(string held, string next, bool accepted)
    {
        string[] kinds = [.. held.Split(' ', StringSplitOptions.RemoveEmptyEntries), next];
        var things = new List<Listener>();
        // The things are 2 wide and stand 3 apart, so each finger lands on just one of them.
        using var play = Play.Trial(root => things.AddRange(kinds.Select((kind, i) => Thing(root, 3 * i, kind))));

        foreach (var (finger, thing) in play.Fingers.Zip(things))
        {
            finger.Press(thing.Node.XY);
        }

        Assert.Equal(accepted, things[^1].Heard.Contains("down"));
        // A refused thing does not count: two tools give 2 - 1 = 1 touch.
        Assert.Equal(kinds.Length - (accepted ? 0 : 1), MultiTouch.instance!.HowManyTouches());
    }

    [Fact]
    public void A_finger_takes_the_nearest_thing_and_only_passes_over_others()
    {
        Listener far = null!, near = null!, beside = null!;
        // The first two share a place, and the one at z -1 lies nearer to the viewer.
        using var play = Play.Trial(root => (far, near, beside) = (Thing(root, 0), Thing(root, 0, z: -1), Thing(root, 4)));

        play.Finger.Land(Vector2.Zero).Hold(Clock.Delta).Slide(new Vector2(4, 0)).Hold(Clock.Delta).Lift().Hold(0.1f);

        Assert.Empty(far.Heard);
        // Once taken, the near thing goes on hearing drags after its exit and also gets the
        // release, though the finger is then over another thing.
        Assert.Equal(["over", "down", "drag", "exit", "drag", "up"], near.Heard);
        // The thing beside it is passed over but never pressed, since the finger was already
        // holding something.
        Assert.Equal(["over", "over", "exit"], beside.Heard);
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("hidden")]
    [InlineData("finger lost")]
    public void A_hold_that_never_ends_properly_blocks_nothing(string mishap)
    {
        Listener first = null!, second = null!;
        using var play = Play.Trial(root => (first, second) = (Thing(root, 0), Thing(root, 4)));
        play.Finger.Press(Vector2.Zero);

        if (mishap == "destroyed")
        {
            first.Node.Destroy();
        }

        first.Node.Active = mishap != "hidden";
        // In the lost case the same finger presses again without having been lifted; otherwise a
        // second finger comes down while the first still rests.
        play.Step(2).Fingers[mishap == "finger lost" ? 0 : 1].Press(second.Node.XY);

        Assert.Contains("down", second.Heard);
        // A hidden or abandoned thing is still told of the release, while a destroyed one hears
        // nothing more.
        Assert.Equal(mishap != "destroyed", first.Heard.Contains("up"));
        Assert.Equal(1, MultiTouch.instance!.HowManyTouches());
    }

    private static Listener Thing(Node root, float x, string kind = "tool", float z = 0)
    {
        var node = root.Child(kind, x, 0, z).Touchable(new BoxCollider(2, 2), new Touch { isToy = kind == "toy" });
        node.Tag = kind == "button" ? Touch.UITag : "";
        return node.Add(new Listener());
    }

    private sealed class Listener : Behaviour, TouchableInterface
    {
        public List<string> Heard { get; } = [];

        public void MouseDown(Vector2 position) => Heard.Add("down");

        public void MouseDrag(Vector2 position) => Heard.Add("drag");

        public void MouseUp(Vector2 position) => Heard.Add("up");

        public void MouseOver(Vector2 position) => Heard.Add("over");

        public void MouseExit(Vector2 position) => Heard.Add("exit");
    }
}
