/*
 * Checks how the flaps of an ironed garment answer a swipe, in which order they fold and when the
 * hint appears. Each test opens its own ironing room and calls Turned, which fetches and irons a
 * garment so that its flaps can be folded. Swipe leaves the finger down, so a test can look at the
 * flap in mid-swipe before it releases. TimeOf reads the progress of a flap from its animator
 * layer, where 0 is flat.
 */
using Mervo.Game.Scenes.Clothes.IroningScene;
using Mervo.Playtest;
using static Mervo.Playtest.Playthroughs.IroningPlaythrough;

namespace Mervo.Tests.Game.Scenes.Clothes.IroningScene;

public sealed class FoldingTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1.2f, false)]
    [InlineData(-3, false)]
    [InlineData(2, true)]
    public void Only_a_long_enough_swipe_the_right_way_folds(float length, bool folds)
    {
        using var room = Play.Open(SceneNames.Ironing);
        var flap = Turned(room).bendableObjects[0];

        Swipe(room, flap, length).Hold(0.3f);
        // A touch alone, with length 0, already lifts the flap past 0.15. Only the swipe the wrong
        // way leaves it down.
        Assert.Equal(length >= 0, TimeOf(flap) > 0.15f);
        room.Finger.Release().Hold(0.25f);

        // After the release the flap goes to one end or the other: a swipe of 1.2 falls back to 0,
        // and one of 2 runs on to 1.
        Assert.Equal((folds, folds ? 1 : 0), (flap.bended, TimeOf(flap)));
    }

    [Theory]
    [InlineData(IronedKind.Shirt, new[] { 1, 0.9f, 0.8f })]
    [InlineData(IronedKind.Jeans, new[] { 1f, 1f })]
    public void Folds_go_in_order_and_each_stops_at_its_own_limit(IronedKind kind, float[] limits)
    {
        using var room = Play.Open(SceneNames.Ironing);
        var reset = room.One<ClotheStateReset>();
        var template = reset.clothePrefabs
            .First(found => found.Original.AllBelow<ClotheTextureChanger>().Single().clotheType == kind);
        // With the same template in every entry, Create makes the wanted kind whichever entry it
        // picks.
        Array.Fill(reset.clothePrefabs, template);
        reset.Create();
        var flaps = Turned(room).bendableObjects;

        var last = flaps[^1];
        // The handlers are called directly, so the drag surely reaches the last flap. It must be
        // ignored while the flaps before it are still open.
        last.MouseDown(Vector2.Zero);
        last.MouseDrag(new Vector2(0, 200));
        last.MouseUp(new Vector2(0, 200));
        room.Step(5);
        Assert.Equal((false, 0), (last.decisionMade, TimeOf(last)));

        Array.ForEach(flaps, flap => Swipe(room, flap, 2).Release().Hold(0.4f));
        // Comparing whole sequences checks the number of flaps too: three for the shirt, two for
        // the jeans.
        Assert.Equal(limits, flaps.Select(flap => MathF.Round(TimeOf(flap), 2)));
        room.Wait(1);
        Assert.True(last.parent.dressMover.isIroned);
    }

    [Fact]
    public void A_finger_that_waits_on_the_next_part_while_the_last_one_closes_starts_from_where_it_is()
    {
        using var room = Play.Open(SceneNames.Ironing);
        var flaps = Turned(room).bendableObjects;
        // One frame after the lift the first flap is still closing, so the next touch comes too
        // early to fold anything.
        Swipe(room, flaps[0], 2).Lift().Hold(Clock.Delta);

        room.Finger.Press(flaps[1].Node.XY - flaps[1].SwipeDirection * 3).Hold(0.5f);
        Assert.Equal(0, TimeOf(flaps[1]));

        // From three units before the flap to one unit before it is a swipe of two, just enough
        // when counted from where the finger waited.
        room.Finger.MoveTo(flaps[1].Node.XY - flaps[1].SwipeDirection).Release();
        Assert.True(flaps[1].decisionMade);
    }

    [Fact]
    public void The_hint_comes_early_on_the_first_visit_only_and_a_touch_hides_it()
    {
        // Both rounds share one data folder, so the second room finds what the first visit saved.
        var folder = Directory.CreateTempSubdirectory("mervo-");
        foreach (bool firstVisit in new[] { true, false })
        {
            using var room = Play.Open(SceneNames.Ironing, options: new PlayOptions { DataFolder = folder.FullName });
            var flap = Turned(room).bendableObjects[0];
            var hint = flap.bendNotificator.notificationObjects[0];

            room.Wait(0.8f);
            Assert.Equal((firstVisit, firstVisit), (hint.IsShowing, TimeOf(flap) > 0));

            // The hint comes on the later visit as well, only not within the first 0.8 seconds.
            room.Until(() => hint.IsShowing, "the hint", seconds: 3);
            Swipe(room, flap, 0).Release().Hold(2);
            Assert.Equal((false, 0), (hint.IsShowing, TimeOf(flap)));
        }

        folder.Delete(recursive: true);
    }

    private static IroningItem Turned(Play room)
    {
        var garment = Fetch(room);
        Iron(room, garment);
        return garment.Item;
    }

    private static ScriptedFinger Swipe(Play room, BendIronedItem flap, float length)
    {
        // Starts two units before the middle of the flap and rests for one frame, so the press is
        // seen before the movement. A negative length moves away from the flap.
        var start = flap.Node.XY - flap.SwipeDirection * 2;
        return room.Finger.Land(start).Hold(Clock.Delta).MoveTo(start + flap.SwipeDirection * length);
    }

    private static float TimeOf(BendIronedItem flap) => flap.animator.Layer(flap.layerNumber).NormalisedTime;
}
