/*
 * Plays the laundry at several window shapes and measures where things stand. One test goes
 * through the whole wash in order and checks the layout at each stage. Two more carry things to
 * the sides of a wide screen and expect them to stay in the middle, and the last checks that the
 * side furnishings keep out of it. The steps of the wash come from WashingPlaythrough and the
 * Laundry helper.
 */
using Mervo.Content;
using Mervo.Game.Scenes.Clothes.LaundryScene;
using static Mervo.Playtest.Playthroughs.WashingPlaythrough;
using static Mervo.Tests.Game.Scenes.Clothes.LaundryScene.Laundry;

namespace Mervo.Tests.Content.Rooms.Laundry;

/// <summary>The laundry at the shapes of window that it meets, from a tall phone's to a wide desktop's.</summary>
public sealed class LaundryShapeTests
{
    // Half the width of the room's own picture, which a screen of 3:4 shows whole.
    private const float MiddleHalfWidth = 9;

    // Room enough that a hook never seems to touch the top of the screen.
    private const float RoomAboveHooks = 1.25f;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(640, 960)]
    [InlineData(768, 1024)]
    [InlineData(1280, 800)]
    [InlineData(1680, 720)]
    public void Things_stand_whole_in_view_and_clear_of_each_other(int width, int height)
    {
        using var play = Play.Open(SceneNames.Washing, CharacterKind.Boy, At(width, height));
        var view = Camera.Main.View;
        var robes = play.All<Chalats>().ToList();
        // The robes must wait beyond the left edge. This is checked first, before the wash can
        // bring them in.
        Assert.All(robes, robe => Assert.True(
            robe.spriteRenderer.Bounds.Max.X <= view.Min.X, $"{robe.Node.Name} waits in view at {robe.spriteRenderer.Bounds}"));
        LoadMachine(play);
        Pour(play, play.One<PowderWashing>());
        RunMachine(play);

        var garment = play.All<WashingClothe>().First();
        // The finger stays down over the basket, as the lid is measured while the garment is still
        // held. The release comes only after that.
        Carry(play, garment.Node, "PlaceInBasket").Hold(1);
        Assert.True(play.One<ClotheBin>().opened);
        var lid = play.Find("Lid").Need<Sprite>().Bounds;
        var machine = play.Find("Machine");
        // Only the machine's own sprite and its door slices are compared with the lid; other
        // sprites below the machine may overlap it.
        Assert.All(
            machine.AllBelow<Sprite>().Where(sprite => sprite.Node == machine || sprite.Node.Name == "DoorSlice"),
            part => Assert.False(lid.Overlaps(part.Bounds), $"The open lid at {lid} covers {part.Node.Name} at {part.Bounds}"));
        play.Finger.Release();

        FillBasket(play);
        // The comparison is exact, so each hanger must have come to rest at its end position by
        // now.
        Assert.All(play.All<ChalatHanging>(), hanger => Assert.Equal(hanger.endPosition, hanger.Node.XY));
        foreach (var hook in play.All<Sprite>().Where(sprite => sprite.Node.Name == "Hook").Select(sprite => sprite.Bounds))
        {
            // Under a top at 12 a hook may reach 10.75 at most.
            Assert.True(hook.Max.Y <= view.Max.Y - RoomAboveHooks, $"A hook reaches {hook.Max.Y} under a top at {view.Max.Y}");
            Assert.True(view.Contains(hook.Min) && view.Contains(hook.Max), $"A hook at {hook} is cut off by {view}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void Nothing_carried_or_thrown_to_a_wide_screens_sides_stays_there(int width, int height)
    {
        using var play = Play.Open(SceneNames.Washing, CharacterKind.Boy, At(width, height));
        var bottle = play.One<LiquidBottle>().Node;
        // Two units inside the right edge and low down. Its negative, used further on, is the
        // mirrored point at the left, at height 6.
        var aside = new Vector2(Camera.Main.View.Max.X - 2, -6);

        play.Finger.Take(bottle).MoveTo(aside).Hold(0.5f);
        // Tested while the finger still holds the bottle out at the side, then again two seconds
        // after letting go, when it has had time to fall.
        Assert.InRange(bottle.X, -9, 9);
        play.Finger.Release().Hold(2);
        Assert.InRange(bottle.X, -9, 9);
        Assert.InRange(bottle.Y, -12, 12);

        // What falls is stopped at the edges of the play, and nowhere before them.
        var edges = play.All<BoxCollider>().Where(wall => wall.Node.Name == "SideWall").Select(wall => wall.Bounds).ToList();
        Assert.Equal(2, edges.Count);
        // The inner faces matter: the left wall's right side must lie at -9 and the right wall's
        // left side at 9, give or take 0.02.
        Assert.Contains(edges, wall => MathF.Abs(wall.Max.X + MiddleHalfWidth) < 0.02f);
        Assert.Contains(edges, wall => MathF.Abs(wall.Min.X - MiddleHalfWidth) < 0.02f);

        // Takes the dirty garment with the lowest needUpperClothe. At least one garment must be
        // dirty, or MinBy gives null.
        var top = play.All<WashingClothe>().Where(garment => garment.isDirty).MinBy(garment => garment.needUpperClothe)!.Node;
        play.Finger.Take(top).MoveTo(-aside).Hold(0.5f);
        Assert.InRange(top.X, -9, 9);
    }

    /// <summary>
    /// The same rule as for the bottle, for a garment from PlainTop and at the left side.
    /// </summary>
    [Fact]
    public void A_plain_garment_carried_to_a_wide_screens_side_stays_in_the_middle()
    {
        using var play = Play.Open(SceneNames.Washing, CharacterKind.Boy, At(1680, 720));
        var node = PlainTop(play).Node;

        play.Step(2).Finger.Take(node).MoveTo(new Vector2(Camera.Main.View.Min.X + 2, -6)).Hold(0.5f);
        Assert.InRange(node.X, -9, 9);
    }

    [Fact]
    public void What_lies_beside_the_room_keeps_out_of_its_middle()
    {
        using var play = Play.Open(SceneNames.Washing, CharacterKind.Boy, At(1680, 720));
        var sides = play.Find("Sides").AllBelow<Visual>().ToList();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(sides);
        // Each visual must lie wholly to one side: from 9 rightwards or from -9 leftwards, and
        // touching the line is allowed.
        Assert.All(sides, side => Assert.True(
            side.Bounds.Min.X >= MiddleHalfWidth || side.Bounds.Max.X <= -MiddleHalfWidth,
            $"{side.Node.Name} reaches into the middle at {side.Bounds}"));
    }

    private static PlayOptions At(int width, int height) => new() { Size = new Vector2(width, height) };
}
