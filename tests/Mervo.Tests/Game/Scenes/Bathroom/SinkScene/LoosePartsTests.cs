/*
 * Calls methods of the sink's components directly, or adds a component by hand, and compares the
 * state before and after. The lather test builds its own small branch of nodes under the wall, and
 * the drying test places a toilet state there. The remaining tests bring scissors and toothbrush
 * into position with the finger before they call them.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Bathroom.Shared;
using Mervo.Game.Scenes.Bathroom.SinkScene;
using Mervo.Game.Scenes.Bathroom.ToiletScene;
using Mervo.Playtest.Playthroughs;

namespace Mervo.Tests.Game.Scenes.Bathroom.SinkScene;

/// <summary>What the basin's things offer to motions and to other rooms, though the sink itself does not ask for it.</summary>
public class LoosePartsTests : SinkTest
{
    [Fact]
    public void Lather_is_unseen_until_shown_and_slides_off_behind_its_wet_place()
    {
        var wet = Sink.Find("Wall").Child("Wet").With(new Sprite(CommonArt.Drop));
        var picture = wet.Child("Mousse").Add(new Sprite(CommonArt.Drop) { SortingOrder = 9 });
        var mousse = picture.Node.With(new Body { IsKinematic = true, GravityScale = 3 })
            .Add(new ToiletSinkHandMousse { wetPlaceObj = wet });
        Sink.Step();
        Assert.Equal(0, picture.Alpha);

        (picture.Alpha, wet.Active) = (1, false);
        // Switching the wet place back on, which is the lather's parent, must hide the lather
        // again and not only on its first step.
        wet.Active = true;
        Assert.Equal(0, picture.Alpha);

        // Starts the slide: the lather keeps its order of 9 at first, has dropped to 4 by 0.45
        // seconds and is destroyed by 0.55.
        mousse.TurnOnWaterCollision();
        Sink.Wait(0.05f);
        Assert.Equal(9, picture.SortingOrder);
        Sink.Wait(0.4f);
        Assert.Equal(4, picture.SortingOrder);
        Sink.Wait(0.1f);
        Assert.True(mousse.Node.IsDestroyed);
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(2, false)]
    public void The_scissors_free_only_hands_that_are_still_growing_and_hang_them_back(float heldFor, bool freed)
    {
        var (scissors, basin, hands) = (Sink.One<Scissors>(), Sink.Find("Basin"), Sink.All<SinkHands>().ToList());
        Finger.Take("Scissors").Hold(heldFor);

        scissors.ChangeHandsParentToNull();
        Assert.All(hands, hand => Assert.Equal(freed, hand.Node.Parent != basin));

        // Must also do no harm when the hands never left the basin, as in the second case.
        scissors.RestoreHandsParent();
        Assert.All(hands, hand => Assert.Same(basin, hand.Node.Parent));
    }

    [Fact]
    public void A_hand_dries_only_with_the_tap_closed_and_tells_a_toilet_only_if_it_was_washed()
    {
        var toilet = Sink.Find("Wall").Add(new CurrentToiletState { state = CurrentToiletState.stateEnum.Paper });
        var hands = Sink.All<SinkHands>().ToList();
        // Only the left hand is marked as washed, so the toilet may hear of that one alone,
        // although both hands get dry.
        toilet.leftHandIsWahsed = true;
        SinkPlaythrough.RunWater(Sink).Wait(1);
        // With the tap running the call is ignored and not remembered; it has to be made again
        // once the tap is closed.
        hands.ForEach(hand => hand.SetDry());
        Assert.DoesNotContain(hands, hand => hand.dry);

        Finger.Tap("Tap");
        hands.ForEach(hand => hand.SetDry());
        Assert.All(hands, hand => Assert.True(hand.dry));
        Assert.Equal((true, false), (toilet.leftHandIsDry, toilet.rightHandIsDry));
    }

    [Fact]
    public void The_toothbrush_can_lather_a_hand_that_it_is_held_on()
    {
        var (brush, hand) = (Sink.One<ToothBrush>(), Sink.All<SinkHands>().First());
        Finger.Take("ToothBrush").Hold(0.5f).Steering(Sink.Find("Bristles")).MoveTo(new Vector2(0, 10));
        // Up here there is no hand under the bristles, so the call must make nothing.
        brush.FlowShampoo();
        Assert.Empty(Sink.All<Foams>());

        Finger.MoveTo(hand.Node.XY - Vector2.UnitY).Hold(0.2f);
        brush.FlowShampoo();
        // One call over the hand makes exactly one blob.
        Assert.Equal(1, hand.HowManyFoamsOnHand());
    }
}
