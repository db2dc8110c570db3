/*
 * Follows the laundry garments between the body, the drum and the basket, including catches in
 * mid-flight and drops in the wrong place. Dirty, ReadyToWash and Dried open the scene at
 * different stages, and Carry moves a garment to a named place but leaves the finger down. Where a
 * test needs a washed load, it calls LoadMachine, Pour and RunMachine in that order. Results are
 * read from ShownTop, the garment's own picture and the counters of the machine and the basket.
 */
using Mervo.Content;
using Mervo.Game.Scenes.Clothes.LaundryScene;
using static Mervo.Playtest.Playthroughs.WashingPlaythrough;
using static Mervo.Tests.Game.Scenes.Clothes.LaundryScene.Laundry;

namespace Mervo.Tests.Game.Scenes.Clothes.LaundryScene;

public sealed class GarmentTests
{
    /// <summary>
    /// No target takes a garment here, so one let go at this spot flies back to where it came from.
    /// </summary>
    private static readonly Vector2 Nowhere = new(-4, 9);

    [Fact]
    public void The_girls_second_top_shows_only_without_the_first_and_comes_off_only_after_it()
    {
        using var play = Dirty(CharacterKind.Girl);
        var (upper, under) = (play.Find("Top").Need<WashingClothe>(), play.Find("SecondTop").Need<WashingClothe>());
        Assert.Equal(upper.textureOnBody, ShownTop);

        play.Finger.Take(upper.Node).MoveTo(Nowhere).Hold(0.5f);
        Assert.Equal(under.textureOnBody, ShownTop);
        // The upper top is still flying back when the finger reaches for the one beneath, which
        // must not come loose.
        play.Finger.Release().Take(under.Node);
        Assert.True(under.onBodyNow);
        play.Finger.Hold(1).Release();
        Assert.Equal(upper.textureOnBody, ShownTop);

        Carry(play, upper.Node, "Drum").Lift();
        play.Until(() => upper.inMachineNow, "the top to land");
        Assert.Equal(under.textureOnBody, ShownTop);
        Carry(play, under.Node, "Drum").Release();
        // With both tops in the drum, the body shows none.
        Assert.Equal((null, 2), (ShownTop, WashingM.instance!.howManyInside));
    }

    [Fact]
    public void The_second_top_sinks_in_the_drum_when_the_first_is_in_the_basket()
    {
        using var play = Dirty(CharacterKind.Girl);
        var (upper, under) = (play.Find("Top").Need<WashingClothe>(), play.Find("SecondTop").Need<WashingClothe>());
        LoadMachine(play);
        Pour(play, play.One<PowderWashing>());
        RunMachine(play);
        Carry(play, upper.Node, "PlaceInBasket").Release().Hold(1);

        Assert.True(upper.IsInBin);
        // The lower top has to move into the place that the upper one left in the drum.
        Assert.InRange(Vector2.Distance(upper.placeInMashine.XY, under.Node.XY), 0, 0.01f);
    }

    [Fact]
    public void Boots_are_worn_from_their_own_table_and_come_off_when_sent_to_the_machine()
    {
        using var play = Dirty();
        var (creator, top) = (CharacterCreator.instance!, play.Find("Top").Need<WashingClothe>());
        // Lends the trousers' pictures to the boots, so that their table has entries to show.
        creator.bootsClothe = creator.bottomClothe;
        var node = play.Stage.Scene.Child("Boots").With(new Sprite());
        // The boots borrow their targets and the machine door from the top, so they fly to the
        // same places.
        var boots = node.Add(new WashingClothe
        {
            boots = true,
            touchObj = node.Child("Grip"),
            characterCenterAcctual = top.characterCenterAcctual,
            placeInMashine = top.placeInMashine,
            placeInBin = top.placeInBin,
            washingMashineDoors = top.washingMashineDoors,
        });
        var slot = creator.boots!.Need<Visual>();
        play.Step(2);
        Assert.Equal(creator.bootsClothe[0].DirtyClotheT, slot.Material.MainTexture);

        // Sends the boots off without a finger. Their slot must be cleared by the landing, and not
        // by a drag.
        boots.SetComeToMashine();
        play.Until(() => boots.inMachineNow, "the boots to land");
        Assert.Null(slot.Material.MainTexture);
    }

    [Fact]
    public void A_garment_caught_on_its_way_back_is_carried_and_not_worn()
    {
        using var play = Dirty();
        var top = play.Find("Top").Need<WashingClothe>();
        // The second grab catches the top on its way home. The two-second hold would be long
        // enough for the flight to end and dress the body, if it still went on.
        play.Finger.Take(top.Node).MoveTo(Nowhere).Hold(0.5f).Release().Take(top.Node).Hold(2);

        Assert.Equal((null, top.pictures!.DirtyClotheInAir), (ShownTop, top.spriteRenderer.Picture));
        play.Finger.Release().Hold(1);
        Assert.Equal((top.textureOnBody, null), (ShownTop, top.spriteRenderer.Picture));
    }

    [Fact]
    public void A_clean_garment_goes_back_into_the_drum_and_into_the_basket_only_once()
    {
        using var play = Dried();
        var socks = play.Find("Socks").Need<WashingClothe>();
        Carry(play, socks.Node, "CharacterCentre").Release().Hold(1);
        // A clean garment is not worn again: dropped on the character, it returns to its place in
        // the drum, and the door stays open for it.
        Assert.Equal((socks.placeInMashine, true), (socks.Node.Parent, socks.washingMashineDoors.opened));

        Carry(play, socks.Node, "PlaceInBasket").Lift();
        play.Step().Finger.Land(socks.Node.XY);
        // Makes sure that the finger is on the flying socks and not on the basket behind them, so
        // that the second catch is a real one.
        Assert.Equal(socks.touchObj, MultiTouch.TouchAt(socks.Node.XY)?.Node);
        play.Step(2).Finger.Release().Hold(1);
        // Caught and released over the basket, the socks must be counted once and not twice.
        Assert.Equal((1, null), (ClotheBin.instance!.howManyInside, socks.spriteRenderer.Picture));
    }

    [Fact]
    public void The_lid_stays_on_a_rising_basket_and_a_full_basket_shuts_the_door_when_tapped()
    {
        using var play = ReadyToWash();
        var bin = ClotheBin.instance!;
        RunUntilDry();
        // Both taps come while the basket is still rising, and neither may open the lid.
        play.Wait(0.2f).Finger.Tap(bin.Node).Tap(bin.Node).Hold(2);
        Assert.Equal(bin.closedLidPosition, bin.binLidObj.LocalPosition);

        FillBasket(play);
        Assert.True(bin.washingMashineDoors.opened);
        play.Finger.Tap(bin.Node);
        // One tap shuts the full basket and the machine door together.
        Assert.False(bin.opened || bin.washingMashineDoors.opened);

        void RunUntilDry()
        {
            // Copies the buttons into a list before the first tap, then waits for each step to end
            // before it starts the next.
            foreach (var button in play.All<WashingMashineButtons>().ToList())
            {
                play.Finger.Tap(button.Node);
                play.Until(() => !button.isInActionNow, "the step to end");
            }
        }
    }

    [Fact]
    public void The_plain_garment_goes_the_same_way()
    {
        using var play = Dirty();
        var usual = play.Find("Top").Need<WashingClothe>();
        var plain = PlainTop(play, speed: 20);
        var node = plain.Node;

        play.Step(2).Finger.Take(node).MoveTo(Nowhere);
        // While the plain top is in the finger, the body must not show it. Once it has flown back,
        // it shows the same texture as the usual top.
        Assert.Null(ShownTop);
        play.Finger.Release().Hold(1.5f);
        Assert.Equal(usual.textureOnBody, ShownTop);

        Carry(play, node, "Drum").Release().Hold(0.5f);
        // The plain top is already in the drum, so this adds the remaining clothes before the
        // wash.
        LoadMachine(play);
        Pour(play, play.One<PowderWashing>());
        RunMachine(play);
        Carry(play, node, "PlaceInBasket").Release();
        Assert.Equal((1, null, true), (ClotheBin.instance!.howManyInside, plain.spriteRenderer.Picture, Emotions.IsSmiling()));
    }

    [Fact]
    public void The_underwear_stays_on()
    {
        using var play = Dirty();
        LoadMachine(play);
        // With the other clothes in the machine the underwear can be tapped, and the character
        // answers with anger.
        play.Finger.Tap("Underwear");
        Assert.True(Emotions.IsAngry());
    }
}
