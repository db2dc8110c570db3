/*
 * Checks draggable things end to end: the glide to the finger, the way home, wiping by distance,
 * the scrubbing sound, and how loose things fall, rest and are sorted. Tool and Landing are small
 * subclasses whose overrides count how often the base classes call them. Holding builds a stage
 * with one Tool at the origin and a Spot 5 units above it, and returns while the finger is still
 * down.
 */
using Mervo.Content;
using Mervo.Content.Sounds;

namespace Mervo.Tests.Game.Core.Input;

public class ToolTests
{
    private static Speaker Loop => AudioPlayer.instance!.sfxLoopingPlayer;

    [Fact]
    public void A_tool_glides_to_the_finger_and_never_leaves_the_screen()
    {
        var tool = new Tool { yOffsetOnMouseDrag = 3 };
        using var play = Holding(tool, pressFor: 0.05f);
        // After 0.05 seconds the tool is still on its way to the offset of 3, so it must glide and
        // not jump.
        Assert.InRange(tool.Node.Y, 1, 2);

        play.Finger.Hold(0.1f).Slide(new Vector2(40, 0)).Hold(0.05f);

        // The finger went to x 40, but the tool stops at 8, the edge of the screen.
        Assert.Equal(8, tool.Node.X, 0.02);
        Assert.Equal((3, -5), (MathF.Round(tool.Node.Y), tool.Node.Z));
    }

    [Fact]
    public void Five_units_from_home_the_return_takes_a_fifth_of_a_second_and_starts_fastest()
    {
        var tool = new Tool();
        using var play = Holding(tool);
        play.Finger.MoveTo(new Vector2(5, 0)).Lift();

        // Half the time has gone. An even pace would leave 2.5 of the 5 units, so having less than
        // 1.8 left shows the quick start.
        Assert.InRange(play.Wait(0.1f).One<Tool>().Node.X, 1.2f, 1.8f);
        play.Wait(0.12f);

        Assert.Equal(Vector3.Zero, tool.Node.Position);
        // The hook for a finished return must run once, not on every frame spent at home.
        Assert.Equal(1, tool.Arrivals);
    }

    [Fact]
    public void A_tool_that_is_caught_again_while_it_shrinks_stays_large_in_the_hand()
    {
        var tool = new Tool { holdScale = { isScalingOnPressNRelease = true, inAirScale = new Vector3(1.2f) } };
        using var play = Holding(tool, pressFor: 1);

        // The new press comes at once, while the release is still scaling the tool down. The long
        // hold would reveal a shrinking that goes on in the hand.
        play.Finger.Release().Press(Vector2.Zero).Hold(2);

        Assert.Equal(1.2f, tool.Node.LocalScale.X, 0.001);
    }

    [Fact]
    public void A_return_of_no_length_ends_at_once()
    {
        var tool = new Tool();
        using var play = Holding(tool);
        Assert.Equal(-5, tool.Node.Z);

        // The finger lifts where it landed, so the way back has no length across the screen,
        // although z must still go from -5 to 0.
        play.Finger.Lift();
        play.Step(3).CheckHealth();

        Assert.Equal((Vector3.Zero, true), (tool.Node.Position, tool.lerpEnd));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_return_can_go_by_way_of_another_point(bool eased)
    {
        var rim = new Vector3(0, 4, 0);
        var tool = new Tool
        {
            isReturnableWithLerp = eased,
            isReturnableWithTowards = !eased,
            partialyReturnSpeedWithMoveTowards = 20,
            returnSpeedWithMoveTowards = 20,
            needToPartialyReturn = true,
            partialyReturnPosition = rim,
        };
        using var play = Holding(tool);

        play.Finger.MoveTo(new Vector2(5, 0)).Lift();

        // The rim lies off the straight line from (5, 0) to the origin, so a direct return would
        // miss it and fail the first wait. Home has to be reached exactly.
        play.Until(() => tool.Node.Position.FlatDistanceTo(rim) < 0.1f, "the rim", 1)
            .Until(() => tool.Node.Position == Vector3.Zero, "home", 1);
    }

    /// <summary>
    /// Four strokes of 0.85 units there and back make 6.8 units of rubbing. At one wipe per 3 units
    /// that gives 2 full ones, with a third tolerated.
    /// </summary>
    [Theory]
    [InlineData("every frame after the first wipe", 60, 200)]
    [InlineData("once", 1, 1)]
    [InlineData("every 100 pixels", 3, 3)]
    [InlineData("every 3 units", 2, 3)]
    public void Rubbing_counts_by_distance(string rule, int least, int most)
    {
        var tool = new Tool
        {
            distanceToBeAccumulated = 100,
            forOneTimeCheckWipe = rule == "once",
            needToAcculumateDistanceToEnd = rule != "every 100 pixels",
            newAccumulationPrinciple = rule == "every 3 units",
        };
        using var play = Holding(tool);

        play.Finger.MoveTo(new Vector2(0, 5)).Hold(1);
        // Arriving and then resting on the spot for a second must not count as rubbing.
        Assert.Equal(0, tool.Wipes);
        for (int stroke = 0; stroke < 4; stroke++)
        {
            // The spot reaches 1 unit to either side, so 0.85 keeps the strokes inside it.
            play.Finger.MoveTo(new Vector2(0.85f, 5), speed: 3).MoveTo(new Vector2(0, 5), speed: 3);
        }

        Assert.InRange(tool.Wipes, least, most);
    }

    [Fact]
    public void The_scrub_outlasts_a_short_pause_resumes_after_a_long_one_and_ends_with_its_tool()
    {
        var tool = new Tool();
        using var play = Holding(tool);

        // A pause of 0.07 seconds leaves the loop running; 0.2 more brings it to a stop.
        play.Finger.Rub("Spot", 0.5f).Hold(0.07f);
        Assert.True(Loop is { IsPlaying: true, Loop: true });
        float reached = Loop.Time;
        play.Wait(0.2f);
        Assert.False(Loop.IsPlaying);

        play.Finger.Slide(new Vector2(0.1f, 5)).Hold(Clock.Delta);
        // The sound goes on from where it had stopped; a restart would put the time below the
        // mark.
        Assert.InRange(Loop.Time, reached, reached + 0.1f);

        tool.Node.Active = false;
        // Hiding the tool must silence the loop and keep it silent: WaitFor has to run out its
        // half second without seeing it play.
        Assert.False(play.Step().WaitFor(() => Loop.IsPlaying, 0.5f));
    }

    [Fact]
    public void A_loose_thing_stays_where_it_is_put_down_and_otherwise_falls_inside_the_borders()
    {
        Gravity2DObject ball = null!;
        using var play = Play.Trial(root =>
        {
            // Of the layers used here, just Touch and OnGround collide. The shelf is on neither,
            // so it cannot hold the ball up physically and counts solely as a place to put it
            // down.
            root.Child("Physics").With(new CollidingLayers((Layers.Touch, Layers.OnGround))).Add(new RoomBorders
            {
                topBorder = root.Child("Top").With(new BoxCollider(30, 2)),
                bottomBorder = root.Child("Bottom").OnLayer(Layers.OnGround).With(new BoxCollider(30, 2)),
            });
            root.Child("Shelf", 5, 0).OnLayer(Layers.LowerDrop).Add(new BoxCollider(3, 1));
            var node = root.Child("Ball").Touchable(radius: 1).With(new Body());
            ball = node.Add(new Gravity2DObject
            {
                objectWithRigidbody = node,
                startsInMiddleOfCollider = true,
                collidableLayerNumbers = [Layers.LowerDrop],
            });
        });

        play.Finger.Take("Ball").MoveTo("Shelf").Release().Hold(1);
        Assert.Equal(0, ball.Node.Y, 0.01);

        play.Finger.Take("Ball").MoveTo(new Vector2(-4, 0)).Release().Hold(4);
        // The ball has a radius of 1, so its centre comes to rest 1 above the floor at -12.
        Assert.Equal(-11, ball.Node.Y, 0.1);
    }

    /// <summary>
    /// Calls come to surfaces times listings: two shelves listed once give 2, and so does one shelf
    /// listed twice. With no shelf the ball falls to the floor, whose layer is listed twice, giving
    /// 2 landings.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0)]
    [InlineData(2, 1, 2, 0)]
    [InlineData(1, 2, 2, 0)]
    [InlineData(0, 2, 0, 2)]
    public void Every_matching_surface_and_every_listing_of_its_layer_counts_once(
        int shelves, int listings, int putDowns, int landings)
    {
        Landing ball = null!;
        using var play = Play.Trial(root =>
        {
            // Here the drop layer does collide, so a ball that misses the shelves lands on the
            // floor.
            root.Child("Physics").With(new CollidingLayers((Layers.Touch, Layers.LowerDrop)));
            for (int i = 0; i < shelves; i++)
            {
                root.Child($"Shelf {i}", 5, 0).OnLayer(Layers.LowerDrop).Add(new BoxCollider(3, 1));
            }

            root.Child("Floor", 0, -8).OnLayer(Layers.LowerDrop).Add(new BoxCollider(30, 2));
            var node = root.Child("Ball").Touchable(radius: 1).With(new Body());
            ball = node.Add(new Landing
            {
                objectWithRigidbody = node,
                startsInMiddleOfCollider = true,
                collidableLayerNumbers = [.. Enumerable.Repeat(Layers.LowerDrop, listings)],
            });
        });

        play.Finger.Take("Ball").MoveTo(new Vector2(5, 0)).Release().Hold(3);

        Assert.Equal((putDowns, landings), (ball.PutDowns, ball.Landings));
    }

    /// <summary>
    /// At y -1, c lies below the resting a at 0 and comes to the front; at 0.5 it lies above a and
    /// goes to the back. With two drop layers, b on LowerDrop ends in front instead.
    /// </summary>
    [Theory]
    [InlineData(-1, false, "a b c")]
    [InlineData(0.5f, false, "c b a")]
    [InlineData(-1, true, "c a b")]
    public void A_thing_put_down_comes_to_the_front_unless_something_rests_lower(float y, bool twoDropLayers, string backToFront)
    {
        var sorter = new SortDragableObjects { needTwoDropLayers = twoDropLayers };
        // Without gravity the loose things keep their heights, which the order depends on.
        using var play = Play.Trial(root => root.Child("Sorter").Add(sorter).dragableObjects =
        [
            root.Child("c", 0, y).With(new Body { GravityScale = 0 }),
            root.Child("a").With(new Body { IsKinematic = true }),
            root.Child("b", 0, 1).OnLayer(Layers.LowerDrop).With(new Body { GravityScale = 0 }),
        ]);

        sorter.Reorder(play.Find("c"));

        // A smaller z is nearer to the viewer, and each step forward is a thousandth.
        Assert.Equal([-2, -2.001f, -2.002f], backToFront.Split(' ').Select(name => play.Find(name).Z));
    }

    /// <summary>
    /// Spot is set before the tool joins the stage, because every drag hands it to CheckWipe. A
    /// short pressFor catches the tool in mid-glide.
    /// </summary>
    private static Play Holding(Tool tool, float pressFor = 0.2f)
    {
        var play = Play.Trial(root =>
        {
            tool.Spot = root.Child("Spot", 0, 5).With(new BoxCollider(2, 2));
            root.Child("Tool").Touchable(2, 2).Add(tool);
        });
        play.Finger.Land(Vector2.Zero).Hold(pressFor);
        return play;
    }

    private sealed class Landing : Gravity2DObject
    {
        public int PutDowns { get; private set; }

        public int Landings { get; private set; }

        protected override void PlaceOnGroundAction() => PutDowns++;

        protected override void OnCollisionEnterAction2D(Node other) => Landings++;
    }

    private sealed class Tool : Returnable2DObject
    {
        public Tool()
        {
            isReturnableWithLerp = needToRestoreSortingOrderOnFullBack = needToCheckWipes = needToPlayBrushingSound = true;
            brushingSound = CommonSounds.Scrub;
        }

        public Node Spot { get; set; } = null!;

        public int Wipes { get; private set; }

        public int Arrivals { get; private set; }

        public override void MouseDrag(Vector2 position)
        {
            base.MouseDrag(position);
            // Runs after the base has handled the drag, so the wipe is judged by the tool's new
            // position.
            CheckWipe(Node, [Spot]);
        }

        protected override void CheckWipeAction(Node target) => Wipes++;

        protected override void AfterDefaultSortingOrderAppliedAction() => Arrivals++;
    }
}
