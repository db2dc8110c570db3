/*
 * Washes hands at the basin with soap, water and a bare finger, and checks when a hand counts as
 * washed. Soap must first scrub a hand clean before it lathers, and the lather must then be rinsed
 * off completely. LatherLeft brings a test to the point between those two steps. The scene, finger
 * and states come from SinkTest, while SinkPlaythrough does the longer routines.
 */
using Mervo.Game.Scenes.Bathroom.Shared;
using Mervo.Game.Scenes.Bathroom.SinkScene;
using Mervo.Playtest.Playthroughs;

namespace Mervo.Tests.Game.Scenes.Bathroom.SinkScene;

public class HandWashingTests : SinkTest
{
    /// <summary>
    /// Single throws unless exactly one hand matches, so a scene with a missing or doubled left
    /// hand fails here.
    /// </summary>
    private SinkHands Left => Sink.All<SinkHands>().Single(hand => hand.leftHand);

    private SinkHands Right => Sink.All<SinkHands>().Single(hand => !hand.leftHand);

    [Fact]
    public void Soap_lathers_only_a_hand_that_it_has_scrubbed_clean()
    {
        TakeSoap().Rub(Left.Node, 1);
        // After one second the dirt has begun to fade but is still visible, and so there is no
        // foam yet.
        Assert.InRange(Left.dirtyPlaceOnHand.Alpha, 0.3f, 0.9f);
        Assert.Equal(0, Left.HowManyFoamsOnHand());

        SinkPlaythrough.Lather(Sink, Left);
        // The amazement may have begun already or may still be coming, so either is accepted.
        Assert.True(Emotions.IsAmazed() || Sink.WaitFor(Emotions.IsAmazed, 3));
        Finger.Rub(Right.Node, 0.5f);
        Assert.Equal(0, Right.HowManyFoamsOnHand());
    }

    [Fact]
    public void A_hand_is_washed_when_its_last_blob_is_rinsed_and_must_then_be_scrubbed_again_to_lather()
    {
        LatherLeft();
        SinkPlaythrough.RunWater(Sink).Until(() => Left.washedFoamCounter == Left.howManyNeedToWash, "four rinsed blobs");
        // The number needed has been rinsed, but a blob is still on the hand, and that keeps it
        // from being washed.
        Assert.False(States.washedHandLeft);

        Sink.Until(() => Left.HowManyFoamsOnHand() == 0, "the last blob").Wait(0.5f);
        Assert.True(States.washedHandLeft);
        Assert.False(States.washedHandRight);
        Assert.True(Left.IsFadedOutEnough());
        // Rinsing takes away IsClean although the dirt has faded, so new lather needs new
        // scrubbing.
        Assert.False(Left.IsClean);
        Assert.Empty(Sink.All<Foams>());
    }

    [Fact]
    public void A_bare_finger_spreads_foam_but_makes_none()
    {
        LatherLeft();
        // Remembers the blobs made with soap, so that any other one in the list must have been
        // spread by the finger.
        var before = Sink.All<Foams>().ToHashSet();
        foreach (var hand in new[] { Left, Right })
        {
            Finger.Press(ScriptedFinger.MiddleOf(hand.Node)).Rub(hand.Node, 1).Release();
        }

        Assert.Contains(Left.foamsOnBodyGenerators[0].foamList, blob => !before.Contains(blob));
        Assert.Equal(0, Right.HowManyFoamsOnHand());
    }

    [Fact]
    public void Soap_in_the_eyes_angers_and_soap_on_the_mouth_blows_bubbles()
    {
        TakeSoap().MoveTo(new Vector2(5, 5)).Rub("RightEyeTarget", 0.5f);
        Assert.True(Emotions.IsAngry());
        Assert.Empty(Sink.All<Bubble>());

        Finger.Rub("Teeth", 1).Release();
        var bubble = Sink.All<Bubble>().Last();
        // One bubble is popped by hand; the rest, and the remains of the burst, must go by
        // themselves within eight seconds.
        Finger.Tap(bubble.Node.XY);
        Assert.True(bubble.IsDestroyed);
        Sink.Wait(8);
        Assert.Empty(Sink.All<Bubble>());
        Assert.Empty(Sink.All<BubbleExplosion>());
        Assert.False(States.washedFace || States.washedTeeths);
    }

    [Theory]
    [InlineData("Soap")]
    [InlineData("ToothBrush")]
    [InlineData("Toothpaste")]
    [InlineData("Scissors")]
    [InlineData("Comb")]
    [InlineData("Pad")]
    [InlineData("Tissue")]
    public void Picking_up_a_tool_stops_the_water(string tool)
    {
        // The water runs first, so that its stopping can only come from picking up the tool.
        SinkPlaythrough.RunWater(Sink);
        Assert.True(AudioPlayer.instance!.IsPlayingSfxLoop2());

        Finger.Take(tool);
        Assert.False(SinkTap.instance!.opened);
        Assert.False(AudioPlayer.instance!.IsPlayingSfxLoop2());
    }

    private ScriptedFinger TakeSoap() => Finger.Take("Soap").Steering(Sink.Find("Soap")).Hold(0.6f);

    /// <summary>
    /// Leaves the left hand lathered and the finger empty, as the soap is put down at the end.
    /// </summary>
    private void LatherLeft()
    {
        TakeSoap();
        SinkPlaythrough.Lather(Sink, Left);
        Finger.Release().Hold(1);
    }
}
