/*
 * Follows garments from the bin over the table into the drawers, with touches that come at awkward
 * moments, and checks that nothing sticks or is left behind. Each case gets a new instance with
 * its own room, which Dispose closes. Bin and Drawers are looked up in that room at each use.
 * Folded stops with a garment ready to be put away, while DoOneGarment takes one through the whole
 * path.
 */
using Mervo.Game.Scenes.Clothes.IroningScene;
using Mervo.Playtest;
using static Mervo.Playtest.Playthroughs.IroningPlaythrough;

namespace Mervo.Tests.Game.Scenes.Clothes.IroningScene;

public sealed class GarmentPathTests : IDisposable
{
    private readonly Play room = Play.Open(SceneNames.Ironing);

    private BinForIrroning Bin => room.One<BinForIrroning>();

    private Shuffle[] Drawers => room.One<ClotheStateReset>().shuffle;

    public void Dispose() => room.Dispose();

    [Fact]
    public void A_press_on_the_bin_while_nothing_may_leave_stays_without_effect_when_a_garment_becomes_ready()
    {
        var first = Folded();
        room.Finger.Take(first.Node).MoveTo(new Vector2(2, 2)).Release();

        // The press is made by hand before the bin may give out a garment, and the drag after it
        // may, an order that a normal finger movement would not guarantee.
        Bin.MouseDown(Vector2.Zero);
        room.Until(() => Bin.CanBeDraggedOut, "the next garment").Step(2);
        Bin.MouseDrag(new Vector2(300, 800));
        Bin.MouseUp(new Vector2(300, 800));

        // The one garment outside is the first. The second must still lie at rest in the bin,
        // below -5.
        Assert.Equal(1, Bin.howManyOutside);
        Assert.True(Bin.clothesInside[1] is { isInBin: true, IsAtRest: true, Node.Y: < -5 });
    }

    [Fact]
    public void The_bin_leaves_even_when_a_garment_is_snatched_on_its_way_in()
    {
        // Touches beside the bin for a single frame, 0.4 seconds after the start, while the
        // garments are still arriving.
        room.Wait(0.4f).Finger.Land(Bin.Node.XY + new Vector2(2, 0)).Hold(Clock.Delta).Lift();
        room.Wait(4);

        Assert.Equal((1, Bin.comeOutPosition), (Bin.howManyOutside, Bin.Node.LocalPosition));
    }

    [Fact]
    public void Neither_the_end_of_a_bounce_nor_a_pick_up_stops_a_drawer_half_way()
    {
        // The wait sets the tap against the end of a bounce, so it depends on the timing of the
        // scene's opening.
        room.Wait(3.6f).Finger.Tap(Drawers[0].Node).Hold(0.6f);
        Assert.Equal(Drawers[0].endPosition, Drawers[0].Node.LocalPosition);

        // The bin is tapped while the last drawer is still sliding. That drawer has to finish
        // opening, and the first one has to close fully.
        room.Finger.Tap(Drawers[2].Node).Tap(Bin.Node).Hold(0.6f);
        Assert.Equal([Vector3.Zero, Vector3.Zero, Drawers[2].endPosition], Drawers.Select(drawer => drawer.Node.LocalPosition));
    }

    [Fact]
    public void A_pick_up_does_not_leave_the_exit_button_shrunk()
    {
        var exit = room.One<ExitButton>();
        room.Wait(1).Finger.Land(exit.Node.XY).Hold(0.6f);
        Assert.Equal(exit.onMouseDownSize, exit.buttonObject.LocalScale);

        room.Finger.Slide(Vector2.Zero).Hold(Clock.Delta).Lift().Hold(Clock.Delta);
        room.Finger.Land(Bin.Node.XY).Hold(0.6f);

        // Confirms that the garment was really picked up, without which the button's size would
        // prove nothing.
        Assert.True(Bin.clothesInside[0]!.isDraggingNow);
        Assert.Equal(exit.normalSize, exit.buttonObject.LocalScale);
    }

    [Fact]
    public void A_folded_garment_keeps_its_drawer_open_and_goes_in_only_from_the_upper_half()
    {
        var garment = Folded();
        // Kinds are numbered from 1 and drawers from 0. The remainder wraps the neighbour round,
        // so after drawer 2 comes drawer 0.
        int own = (int)garment.Item.Node.Need<ClotheTextureChanger>().clotheType - 1;
        room.Finger.Tap(Drawers[own].Node).Tap(Drawers[(own + 1) % 3].Node);
        Assert.Equal([Drawers[own]], Drawers.Where(drawer => drawer.opened));

        // A drop at -0.3 sends the garment back to the table, while the one at -0.1 further down
        // goes into the drawer, so the limit checked here lies between the two.
        room.Finger.Take(garment.Node).MoveTo(new Vector2(5, -0.3f)).Release().Hold(1);
        Assert.Equal(room.Find("Table").XY, garment.Node.XY);

        // A grab at it in flight changes nothing.
        room.Finger.Take(garment.Node).MoveTo(new Vector2(-5, -0.1f)).Release();
        room.Finger.Land(garment.Node.XY).Hold(0.05f).Slide(new Vector2(0, -5)).Hold(0.05f).Release().Hold(1);
        Assert.True(garment.isInDresser);
        // Once the garment is away, its drawer no longer has to stay open, and all of them can be
        // used again.
        Assert.All(Drawers, drawer => Assert.True(drawer is { opened: false, canBeOpenedNClosed: true }));
    }

    [Fact]
    public void A_full_set_is_celebrated_once_the_iron_is_let_go()
    {
        for (int i = 0; i < 4; i++)
        {
            DoOneGarment(room);
        }

        // The fifth garment completes the set. The iron is taken straight after, and as long as it
        // is held the celebration has to wait, even for four seconds.
        room.Finger.Take(Folded().Node).MoveTo(new Vector2(2, 2)).Release().Take("Iron").Hold(4);
        Assert.True(room.One<IroningSceneStates>().allClothesIroned);
        Assert.False(ExitButton.instance!.readyForExit);

        room.Finger.Release().Hold(1.5f);
        Assert.True(ExitButton.instance!.readyForExit);
    }

    [Fact]
    public void Ten_sets_leave_no_more_behind_than_one()
    {
        List<int> nodes = [];
        HashSet<string> orders = [];
        for (int set = 0; set < 10; set++)
        {
            for (int i = 0; i < ClotheStateReset.howManyToCreate; i++)
            {
                DoOneGarment(room);
            }

            // Gives the room time to celebrate and lay out the next set before it is counted.
            room.Wait(12);
            var garments = room.One<ClotheStateReset>().createdClothes;
            // Joins the garments into one key, so the set counts how many different orders were
            // dealt.
            orders.Add(string.Concat(garments));

            // The garments are counted apart, as jeans have fewer parts than shirts.
            nodes.Add(room.Stage.Scene.Tree().Count() - garments.Sum(garment => garment.Tree().Count() - 1));
        }

        // The same count after each of the ten sets means that no nodes pile up.
        Assert.Single(nodes.Distinct());
        Assert.True(orders.Count > 5);
    }

    /// <summary>
    /// With no fabric each draw gives null, and with one it gives the same again, so repeats are
    /// expected below a count of two. From two on, no neighbours may be equal.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void Every_fabric_is_used_and_none_twice_in_a_row_if_there_is_another(int count)
    {
        var sharer = new MaterialSharer { shirts = [.. Enumerable.Range(0, count).Select(_ => new Fabric(new(), new()))] };

        Fabric?[] given = [.. Enumerable.Range(0, 60).Select(_ => sharer.GiveShirt())];

        // OfType drops the nulls, so for an empty list both sides are empty sets.
        Assert.Equal(sharer.shirts.ToHashSet(), given.OfType<Fabric>().ToHashSet());
        Assert.Equal(count < 2, given.Zip(given.Skip(1)).Any(pair => pair.First == pair.Second));
    }

    private DressMover Folded()
    {
        var garment = Fetch(room);
        Iron(room, garment);
        Fold(room, garment);
        return garment;
    }
}
