/*
 * Follows used pads and tissues from the hand to the floor or the bin, and checks that face and
 * nose jobs leave litter that has to be cleared. A falling thing passes a closed bin but is taken
 * by an open one. SinkPlaythrough does the wiping and tidying, and SinkTest supplies the scene and
 * finger.
 */
using Mervo.Game.Scenes.Bathroom.SinkScene;
using Mervo.Playtest.Playthroughs;

namespace Mervo.Tests.Game.Scenes.Bathroom.SinkScene;

public class LitterTests : SinkTest
{
    private RecycleBin Bin => Sink.One<RecycleBin>();

    [Fact]
    public void The_face_is_done_only_when_the_dropped_pads_are_in_the_bin()
    {
        SinkPlaythrough.WipeSpots(Sink);
        // The spots are gone, but dirty pads still lie about, and these alone hold back
        // washedFace.
        Assert.True(Sink.One<WoolBox>().allClean);
        Assert.Contains(Sink.All<SinkWool>(), pad => pad.dirty);
        Finger.Tap("Bin");
        Assert.True(Bin.opened);
        Assert.False(States.washedFace);

        SinkPlaythrough.TidyUp(Sink);
        Assert.True(States.washedFace && States.noWool);
        Assert.False(Sink.Wait(2).One<RecycleBin>().opened);
    }

    [Fact]
    public void A_pad_falls_past_the_closed_bin_and_into_the_open_one_where_it_cannot_be_snatched_back()
    {
        var pad = Sink.Find("Pad");
        Finger.Take(pad).Release().Hold(2);
        Assert.False(pad.IsDestroyed || Bin.opened);

        // The pad is let go straight above the bin, so that it falls in.
        Finger.Take(pad).MoveTo(new Vector2(Bin.Node.X, 0)).Release();
        // Once the bin has caught the pad, its control is switched off; the drag that follows must
        // not save it from being destroyed.
        Sink.Until(() => !pad.Need<Throwaway>().isEnabledControl, "the pad to reach the bin");
        Finger.Press(pad.XY).MoveTo(Vector2.Zero).Hold(1);
        Assert.True(pad.IsDestroyed);
    }

    [Theory]
    [InlineData(-9, 12)]
    [InlineData(-9, -12)]
    [InlineData(9, 12)]
    [InlineData(0, -4)]
    public void Litter_comes_to_rest_on_the_floor_within_reach(float x, float y)
    {
        foreach (var thing in new[] { Sink.Find("Pad"), Sink.Find("Tissue") })
        {
            Finger.Take(thing).MoveTo(new Vector2(x, y)).Release().Hold(3);
            Assert.InRange(thing.Y, -11.2f, -10);
            // A free spot means that a finger can still pick the thing up, so it can always be
            // tidied away.
            Assert.NotNull(Finger.FreeSpotOn(thing));
        }
    }

    [Fact]
    public void A_nose_that_is_blown_twice_in_quick_succession_stays_dry()
    {
        var nose = Sink.One<Nose>();
        for (int blows = 1; blows <= 2; blows++)
        {
            Assert.False(States.nose);
            // The last tissue in the list is taken anew for each blow, since the one before has
            // been used.
            var tissue = Sink.One<TissueBox>().woolObjects[^1].Node;
            Finger.Take(tissue).Steering(tissue).MoveTo(nose.Node).Release();
            // Waits just until the nose is free, so the second blow follows at once, while effects
            // of the first may still be under way.
            Sink.Until(() => !nose.isInUse, "the blowing to end");
            Assert.Equal(blows, nose.timesCleaned);
        }

        Sink.Wait(4);
        Assert.True(States.nose);
        // The nose is dry after four seconds, but the two used tissues keep noTissue false until
        // they are cleared up.
        Assert.False(nose.IsRunny || States.noTissue);
        SinkPlaythrough.TidyUp(Sink);
        Assert.True(States.noTissue);
    }
}
