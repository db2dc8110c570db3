/*
 * Plays the dressing room with a scripted finger and checks that the garments, the body and the
 * rack agree afterwards. The test framework builds a new instance for each case, so the
 * constructor gives each one a dried character and an open wardrobe. Tests move garments by
 * finger, then read the live scene through singletons such as DressCupboard.instance and
 * BodyClothes.instance, which must be looked up after the room exists. Several scenarios end in
 * AssertEveryGarmentIsWornOrHangs, which accepts no garment in mid-flight, so they wait before
 * calling it.
 */
using Mervo.Game.Scenes.Clothes.DressScene;
using Mervo.Game.Scenes.Clothes.Shared;
using Mervo.Playtest.Playthroughs;

namespace Mervo.Tests.Game.Scenes.Clothes.DressScene;

public sealed class WardrobeTests : DressFixture
{
    public WardrobeTests()
    {
        DressPlaythrough.Dry(Room);
        DressPlaythrough.OpenWardrobe(Room);
    }

    private static DressCupboard Rack => DressCupboard.instance!;

    /// <summary>
    /// The names are sorted, so an expected value must list them in alphabetical order and not in
    /// the order of putting on: socks, then boots, then party shoes give "party-shoes
    /// spotty-socks".
    /// </summary>
    private static string Worn =>
        string.Join(' ', Rack.clothes.Where(garment => garment.onBodyNow).Select(garment => garment.Node.Name).Order());

    /// <summary>
    /// Garments go on from left to right, and a later one pushes off what shares its place. Jeans
    /// after the princess dress remove the whole dress, which leaves the bottom flag set and the
    /// top flag clear, while a raincoat sets both. Socks and shoes set neither.
    /// </summary>
    [Theory]
    [InlineData("rocket-shirt jeans hero-shirt", "hero-shirt jeans", true, true)]
    [InlineData("rocket-shirt jeans princess-dress", "princess-dress", true, true)]
    [InlineData("princess-dress rocket-shirt", "rocket-shirt", true, false)]
    [InlineData("princess-dress jeans", "jeans", false, true)]
    [InlineData("princess-dress raincoat", "raincoat", true, true)]
    [InlineData("flower-tunic", "flower-tunic", true, true)]
    [InlineData("jeans flower-tunic tutu", "flower-tunic tutu", true, true)]
    [InlineData("spotty-socks frog-boots party-shoes", "party-shoes spotty-socks", false, false)]
    public void A_garment_replaces_what_is_in_its_way(string putOn, string worn, bool hasTop, bool hasBottom)
    {
        PutOn(putOn.Split(' '));
        Assert.Equal((worn, hasTop, hasBottom), (Worn, States.dressTop, States.dressBottom));
        AssertEveryGarmentIsWornOrHangs();
    }

    [Fact]
    public void Every_garment_can_be_put_on_and_pulled_off_again()
    {
        // Guards the loop below, which would pass without checking anything if the rack were
        // empty.
        Assert.True(Rack.clothes.Count >= 20);
        foreach (var garment in Rack.clothes)
        {
            DressPlaythrough.PutOn(Room, garment);
            // The body is checked straight after the release, so a pulled-off garment has to stop
            // counting as worn at once and not when it reaches its hanger.
            Finger.Take(garment.Node).MoveTo(new Vector2(3, -9)).Release();
            Assert.False(BodyClothes.instance!.WearsAnything);
        }

        // The last garments may still be flying, and a flying garment is neither worn nor hanging.
        Room.Wait(4);
        AssertEveryGarmentIsWornOrHangs();
    }

    [Fact]
    public void A_garment_that_lands_while_another_is_lifted_off_is_not_lost()
    {
        PutOn("rocket-shirt");
        var (lifted, flying) = (Garment("rocket-shirt"), Garment("rainbow-shirt"));
        // Let go seven units above the tummy, the rainbow shirt is still in the air when the
        // finger takes the worn rocket shirt. It lands during the one-second hold, while the
        // body's place is empty.
        DressPlaythrough.TakeOut(Room, flying).MoveTo(Tummy + new Vector2(0, 7)).Lift().Hold(0.05f);
        Finger.Take(lifted.Node).Hold(1);
        Assert.Equal("rainbow-shirt", Worn);

        // The rocket shirt was not moved away from the body, so letting go puts it on again and
        // sends the rainbow shirt to the rack.
        Finger.Release().Hold(1);
        Assert.Equal("rocket-shirt", Worn);
        AssertEveryGarmentIsWornOrHangs();
    }

    [Fact]
    public void The_monkey_loses_no_garment()
    {
        // Kept away from the tools, it spends its time on the clothes.
        var monkey = new Monkey(Room, touch => touch.Node.Has<ExitButton>() || touch.Node.Y < Room.Find("Wardrobe").Y - 1);
        // Checking after each round, and not once after all 600 seconds, shows in which half
        // minute a garment went missing.
        for (int round = 0; round < 20; round++)
        {
            monkey.Run(seconds: 30);
            Room.Wait(4);
            AssertEveryGarmentIsWornOrHangs();
        }
    }

    // Left to itself the monkey hardly ever dries the character, so it would never meet most of the room.
    [Fact]
    public void The_scene_can_be_finished_after_the_monkey_has_had_every_tool_and_garment()
    {
        var playthrough = new DressPlaythrough();
        // The same playthrough tells the monkey which touches to keep away from and then finishes
        // the scene from whatever state the monkey left.
        new Monkey(Room, playthrough.IsWayOut).Run(seconds: 120);
        playthrough.Finish(Room);
        Room.Until(() => ExitButton.instance!.readyForExit, "the applause").CheckHealth();
        AssertEveryGarmentIsWornOrHangs();
    }

    [Fact]
    public void A_garment_whose_hanger_is_out_of_sight_flies_to_the_window_first()
    {
        // The boots go on last, which leaves the rack where the dungarees' hanger does not show.
        // The final assertion confirms this, as a visible hanger would make the stop at the window
        // meaningless.
        PutOn("dungarees", "frog-boots");
        var (garment, window) = (Garment("dungarees"), Rack.boundsOfCupboard.Node.XY);
        Finger.Take(garment.Node).MoveTo(new Vector2(-6, -10)).Lift();
        Room.Until(() => Vector2.Distance(garment.Node.XY, window) < 0.01f, "the window", seconds: 2);
        Room.Until(() => garment.IsHanging, "the hanger");
        Assert.False(Rack.Shows(garment.Node.Y));
    }

    [Fact]
    public void A_flick_coasts_and_stops_at_both_ends()
    {
        // The rack starts at its lower end, so only an upward flick has room to coast.
        Assert.InRange(Rack.RoomBelow, -0.001f, 0.001f);
        Flick(up: 1);
        float atRelease = Rack.RoomBelow;
        Room.Wait(3);
        // The distance is measured from the moment of release, so dragging alone cannot satisfy
        // it.
        Assert.True(Rack.RoomBelow > atRelease + 2);
        Assert.False(Rack.needToAutoScroll);

        // Twelve flicks are enough to run into an end. There the room left is zero, and scrolling
        // is possible only back the other way.
        foreach (int up in (int[])[1, -1])
        {
            for (int i = 0; i < 12; i++)
            {
                Flick(up).Hold(1);
            }

            Assert.InRange(up > 0 ? Rack.RoomAbove : Rack.RoomBelow, -0.001f, 0.001f);
            Assert.Equal((up > 0, up < 0), (Rack.CanScrollDownInBounds(), Rack.CanScrollUpInBounds()));
            Assert.False(Rack.needToAutoScroll);
        }

        // None of the flicks may have been taken for picking up a garment.
        Assert.Equal("", Worn);

        // The finger travels six units through the middle of the rack, from three on one side to
        // three on the other. A negative value reverses the direction.
        ScriptedFinger Flick(int up) => Finger.Press(Rack.Node.XY - new Vector2(0, 3 * up))
            .MoveTo(Rack.Node.XY + new Vector2(0, 3 * up), 30).Hold(0.03f).Lift().Hold(0.02f);
    }

    [Fact]
    public void A_resting_finger_takes_the_nearest_garment_and_a_miss_hangs_it_back()
    {
        // Resting for the rack's whole decision time without moving is what makes the touch a
        // pick-up and not a scroll.
        Finger.Press(Garment("frog-boots").Node.XY).Hold(Rack.timeToDecideIfDragging);
        Assert.Same(Garment("frog-boots"), Rack.selectedClothe);

        Finger.MoveTo(new Vector2(3, -9)).Release().Hold(1);
        Assert.Equal("", Worn);
        AssertEveryGarmentIsWornOrHangs();
    }

    [Theory]
    [InlineData("Towel")]
    [InlineData("HairDryer")]
    [InlineData("Comb")]
    [InlineData("Perfume")]
    [InlineData("DyeJar")]
    public void A_tool_sends_the_wardrobe_away(string tool)
    {
        var doors = Doors.instance!;
        // Proves that the wardrobe starts open, so that the closed position below is the result of
        // taking the tool.
        Assert.Equal(doors.openedCupboardPos, doors.cupboardObj.XY);
        Finger.Take(tool).Hold(1);
        Assert.Equal((0, doors.closedCupboardPos), (doors.Openness, doors.cupboardObj.XY));
    }

    [Fact]
    public void The_whole_wardrobe_is_on_the_narrowest_screen_open_and_shut()
    {
        var view = Camera.Main.View;
        // Pins the width of the view, since the checks below only mean something on the narrowest
        // screen.
        Assert.Equal(16, view.Size.X, 0.01f);
        AssertOnScreen();
        Finger.Take("Towel").Hold(1).Release();
        AssertOnScreen();

        // Compares the right edge of each visual with the sides of the view. Disabled visuals are
        // left out, and so are those seen through another one, whose bounds may reach beyond what
        // is drawn.
        void AssertOnScreen() => Assert.All(
            Room.Find("Wardrobe").AllBelow<Visual>().Where(visual => visual.Enabled && visual.SeenThrough is null),
            visual => Assert.InRange(visual.Bounds.Max.X, view.Min.X, view.Max.X));
    }

    [Fact]
    public void A_tap_on_its_frame_shuts_the_wardrobe_and_pulling_a_garment_off_opens_it()
    {
        PutOn("jeans");
        Finger.Tap(Doors.instance!.Node).Hold(1);
        // No free spot means that the finger has nowhere to touch the rack, so the wardrobe is
        // really out of reach before the jeans are pulled.
        Assert.Null(Finger.FreeSpotOn(Rack.Node));
        Finger.Take("jeans").Hold(1);
        Assert.Equal(1, Doors.instance!.Openness);
    }

    [Fact]
    public void A_fixed_garment_is_chosen_by_the_kind_of_character()
    {
        var socks = Garment("fox-socks").textureOnBody;
        // Only the first of the four textures is set, so the socks slot shows it only if the entry
        // for this character's kind is chosen.
        Room.Stage.Scene.Child("Fixed").Add(new ClothesOnBody { socks = true, textureOnBody = [socks, null, null, null] });
        Room.Step(2);
        Assert.Same(socks, CharacterCreator.instance!.socks!.Need<Visual>().Material.MainTexture);
    }

    /// <summary>
    /// Compares three records of the same state: the body's four slots, the places on the rack and
    /// each garment's own flags. Call it only when all flights have ended.
    /// </summary>
    private static void AssertEveryGarmentIsWornOrHangs()
    {
        var (body, creator) = (BodyClothes.instance!, CharacterCreator.instance!);
        (Node? Garment, Node? Slot)[] slots =
        [
            (body.topObj, creator.top), (body.bottomObj, creator.bottom),
            (body.socksObj, creator.socks), (body.bootsObj, creator.boots),
        ];
        // An empty slot gives null on the left, so it also has to show no texture.
        Assert.All(slots, slot =>
            Assert.Same(slot.Garment?.Need<Garment>().textureOnBody, slot.Slot!.Need<Visual>().Material.MainTexture));
        Assert.All(Rack.placesForClothes, place => Assert.Equal(place.isSomethingOnIt ? 1 : 0, place.placeToHang.Children.Count));
        Assert.All(Rack.clothes, garment =>
        {
            // Being in a slot decides everything else: such a garment must be flagged as worn, and
            // one outside must hang. A garment that is both or neither fails.
            bool isInSlot = slots.Any(slot => slot.Garment == garment.Node);
            Assert.Equal((isInSlot, !isInSlot), (garment.onBodyNow, garment.IsHanging));
            // A worn garment is shown by the texture of its body slot, so its own picture must be
            // gone, or it would be drawn twice.
            Assert.Equal(isInSlot, garment.spriteRenderer.Picture is null);
            if (garment.IsHanging)
            {
                // The garment hangs two levels below its place on the rack. The kinds have to
                // match, so a garment on another kind's hanger fails even though it hangs.
                Assert.Equal(garment.clotheType, garment.Node.Parent!.Parent!.Need<PlaceInCupboard>().clotheType);
                Assert.True(Vector3.Distance(garment.holdScale.onGroundScale, garment.Node.LocalScale) < 0.001f);
            }
        });
    }
}
