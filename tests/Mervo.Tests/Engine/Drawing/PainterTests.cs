/*
 * Checks what the engine paints by reading single pixels. A test puts visuals into the rig's scene
 * with Put, changes their nodes, colours or materials, and calls Shows, which takes a look at the
 * scene and compares points with expected colours. Points are in scene units with y upwards, 40
 * pixels to the unit, and (0, 0) is the middle of the screen. Colours are written 0xRRGGBB, and a
 * point that nothing covers is white. The overlaps are chosen so that a wrong order, turn or tint
 * gives another colour at one of the points.
 */
using static Mervo.Tests.Engine.Drawing.Swatches;

namespace Mervo.Tests.Engine.Drawing;

public sealed class PainterTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each row of a theory, and disposes
    /// it afterwards, so visuals put up by one test are never seen by another.
    /// </summary>
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Drawing_goes_by_sorting_order_then_depth_then_age()
    {
        // Each pair isolates one rule. At -4 red wins by its sorting order although blue has the
        // lower z; at 0 red wins by its lower z although it was added first; at 4 all is equal,
        // and the one added later covers the older.
        Put(new Sprite(Square(Red)) { SortingOrder = 1 }, -4, 0, z: 5);
        Put(new Sprite(Square(Blue)), -4, 0, z: -5);
        Put(new Sprite(Square(Red)), 0, 0, z: -1);
        Put(new Sprite(Square(Blue)), 0, 0);
        var older = Put(new Sprite(Square(Blue)), 4, 0);
        Put(new Sprite(Square(Red)), 4, 0);
        Shows((-4, 0, Red), (0, 0, Red), (4, 0, Red));

        // Moving the older square forward and back again must restore the first result, so a tie
        // is settled by age and not by which node was changed last.
        older.Node.Z = -1;
        Shows((4, 0, Blue));
        older.Node.Z = 0;
        Shows((4, 0, Red));
    }

    [Fact]
    public void A_sprite_follows_its_pose_and_takes_its_tints()
    {
        // A quarter turn anticlockwise takes the flag's red corner from the top left to the bottom
        // left and green from the top right to the top left. Scaled by 2 around (0, 6), they are
        // found at (-1.5, 4.5) and (-1.5, 7.5).
        Put(new Sprite(Flag), 0, 6).Node.Turned(90).Scaled(2);
        // Half a turn about the y axis shows the flag mirrored, which brings red to the right.
        Put(new Sprite(Flag), 0, 0).Node.Angles = new Vector3(0, 180, 0);
        // The sprite's colour and its material's are multiplied: (1, 0.5, 1) by (0, 1, 1) is (0,
        // 0.5, 1), or 0x0080FF on white.
        Put(new Sprite(Square(White)) { Colour = new(1, 0.5f, 1), Material = new Material { Colour = new(0, 1, 1) } }, -4, 0);
        Put(new Sprite(Square(Black)) { Alpha = 0.5f }, 4, 0);
        Put(new Sprite(Square(Red)) { Enabled = false }, 0, -4);

        Shows((-1.5f, 4.5f, Red), (-1.5f, 7.5f, Green), (0.5f, 0.5f, Red), (-4, 0, 0x0080FF), (4, 0, 0x808080), (0, -4, White));
    }

    // On the processor turned pictures are filled into a layer of their own, which must not take them out of their order.
    [Fact]
    public void Turned_pictures_keep_their_place_among_the_others()
    {
        // The turned red square reaches about 1.41 to each side, so it is still seen at -1.2,
        // where the blue one has not begun. At (-0.2, 0.8) both lie on each other, and blue must
        // win by its z although only red is turned.
        Put(new Sprite(Square(Red)), 0, 0).Node.Turned(45);
        Put(new Sprite(Square(Blue)), 0.5f, 0, z: -1);
        Put(new Sprite(Square(Green)), 1, 0, z: -2).Node.Turned(10);
        // Half-transparent black gives grey over white but must stay under the turned red square,
        // which is nearer.
        Put(new Sprite(Square(Black)) { Alpha = 0.5f }, 4, 0).Node.Turned(30);
        Put(new Sprite(Square(Red)), 4.5f, 0, z: -1).Node.Turned(-20);

        Shows((-1.2f, 0, Red), (-0.2f, 0.8f, Blue), (0.8f, 0, Green), (3.4f, 0, 0x808080), (4.6f, 0, Red), (6, 0, White));
    }

    [Fact]
    public void An_own_material_leaves_the_shared_one_alone()
    {
        var shared = new Material();
        // The shared material turns blue only after this sprite has coloured its own. Red at -2
        // therefore proves that the later change no longer reaches it, while the sprite at 2 still
        // follows.
        Put(new Sprite(Square(White)) { Material = shared }, -2, 0).OwnMaterial.Colour = Colour.Hex(Red);
        Put(new Sprite(Square(White)) { Material = shared }, 2, 0);
        shared.Colour = Colour.Hex(Blue);

        Shows((-2, 0, Red), (2, 0, Blue));
    }

    [Fact]
    public void A_mesh_blends_between_its_shapes()
    {
        // The blend shape is the same grid moved 8 units to the right, so the place of the picture
        // tells how far the blend has gone.
        var mesh = Mesh.Grid(Flag.Bounds, 3, 3).WithBlendShapes(point => point + new Vector2(8, 0));
        var view = Put(new MeshView(mesh, Flag), 0, 0);
        Shows((-0.5f, 0.5f, Red), (0.5f, 0.5f, Green), (0, -0.5f, Blue));

        // Weights count in hundredths: 50 moves each point by half of 8, so the flag now spans 3
        // to 5 and its old place is empty. The tint takes the red out of red, leaving black, and
        // its alpha of 0.5 mixes that with white to 0x808080.
        view.SetWeight(0, 50);
        view.Colour = new Colour(0, 1, 1, 0.5f);
        Shows((0, -0.5f, White), (3.5f, 0.5f, 0x808080), (4.5f, 0.5f, 0x80FF80));
    }

    [Fact]
    public void A_limb_reaches_its_goal_and_bows_when_that_is_near()
    {
        var goal = rig.Scene.Child("Goal", 6, 0);
        var shoulder = rig.Scene.Child("Shoulder");
        var limb = shoulder.Add(new Limb { Length = 4, Goal = goal, Tip = shoulder.Child("Hand") });
        // The picture hangs 4 units down from its pivot, as long as the limb. With the goal 6 to
        // the right it must be turned by 90 degrees and stretched to be red at 5.8.
        shoulder.Add(new LimbSprite(limb, Drawn("<path d='M-16 0h32v160h-32z' fill='#FF0000'/>")));
        rig.Step();
        Shows((0.2f, 0, Red), (5.8f, 0, Red), (0, -2, White));
        Assert.Equal(90, limb.Tip!.Angles.Z, 0.1f);

        // Now the goal is only 2 away from a shoulder with a limb of 4. The spare length bows out
        // to the right, so the straight line between the ends is white, yet the tip must still
        // meet the goal.
        goal.XY = new Vector2(0, -2);
        rig.Step();
        Shows((1.2f, -1, Red), (0, -1, White));
        Assert.True(limb.Tip.Position.IsAt(goal.Position));
    }

    // What is left is kept in pixels that are only made anew where a stroke has changed it.
    [Fact]
    public void A_wiped_picture_keeps_every_stroke_until_it_is_made_whole_again()
    {
        Put(new Sprite(Square(Red)) { SortingOrder = -1 }, 0, 0).Node.Scaled(8);
        var fog = Put(new WipeableSprite(Drawn("<path d='M-320-320h640v640h-640z' fill='#0000FF'/>")), 0, 0);
        // Both ends of the stroke are one point, which wipes a single spot. The look taken before
        // the next stroke makes the second one work on a picture that has been drawn already.
        fog.Wipe(new Vector2(-3, 3), new Vector2(-3, 3), 0.5f);
        Shows((-3, 3, Red), (3, -3, Blue));

        fog.Wipe(new Vector2(3, -3), new Vector2(3, -3), 0.5f);
        // The middle lies on the line between the two spots and must stay blue, as separate
        // strokes are not joined up.
        Shows((-3, 3, Red), (3, -3, Red), (0, 0, Blue), (3, 3, Blue));

        fog.Restore();
        Shows((-3, 3, Blue), (3, -3, Blue));
    }

    [Fact]
    public void Tiles_repeat_and_slide_by_their_offset()
    {
        var tiles = Put(new TiledSprite(Box.Around(default, new(8, 8))) { Material = new Material { MainTexture = Flag } }, 0, 0);
        // The area is 8 by 8 about the origin and a tile is 2 by 2, with one tile centred on the
        // origin. So (1.5, 2.5) is the upper left of the tile around (2, 2), and 4.5 is past the
        // edge.
        Shows((-0.5f, 0.5f, Red), (1.5f, 2.5f, Red), (2.5f, 1.5f, Blue), (4.5f, 0.5f, White));

        // Offsets count in tiles: 0.5 is one unit, so the point at -0.5 now shows what was at 0.5,
        // while the edge of the area stays where it was.
        tiles.Material.SetOffset(Material.MainTextureName, new Vector2(0.5f, 0));
        Shows((-0.5f, 0.5f, Green), (4.5f, 0.5f, White));
    }

    // However far the tiles have slid, either way, they fill their area to its edges and keep their phase.
    [Theory]
    [InlineData(7.5f, 0)]
    [InlineData(-3.5f, 0)]
    [InlineData(0, 0.5f)]
    [InlineData(0.25f, -5.5f)]
    [InlineData(-12.75f, 9.25f)]
    public void Tiles_slid_by_many_tiles_still_fill_their_area(float acrossBy, float downBy)
    {
        var tiles = Put(new TiledSprite(Box.Around(default, new(8, 8))) { Material = new Material { MainTexture = Flag } }, 0, 0);
        tiles.Material.SetOffset(Material.MainTextureName, new Vector2(acrossBy, downBy));
        // Just inside the edges and close to the middle, on both sides, so a gap left at any
        // border by a slide would show as white.
        float[] places = [-3.7f, -0.3f, 0.3f, 3.7f];
        Shows([.. from x in places from y in places select (x, y, FlagAt(x + 2 * acrossBy, y + 2 * downBy))]);

        static int FlagAt(float x, float y)
        {
            // Folds a place into the tile around the origin, from -1 up to 1. With x = -3.7 and an
            // offset of 7.5 tiles the place is 11.3; Floor(12.3 / 2) is 6, and 11.3 - 12 = -0.7
            // lies in the left half, which is red above and blue below.
            float across = x - 2 * MathF.Floor((x + 1) / 2);
            return y - 2 * MathF.Floor((y + 1) / 2) < 0 ? Blue : across < 0 ? Red : Green;
        }
    }

    // The tint is laid into the repeated copies, which are laid again whenever it changes.
    [Fact]
    public void Tiles_follow_their_tint_as_it_changes()
    {
        var tiles = Put(new TiledSprite(Box.Around(default, new(8, 8))) { Material = new Material { MainTexture = Flag } }, 0, 0);
        (Colour Tint, int Red, int Green, int Blue)[] cases =
        [
            (new(0, 1, 1), 0x000000, Green, Blue),
            (new(0.5f, 1, 1), 0x800000, Green, Blue),
            (new(1, 0, 1), Red, 0x000000, Blue),
            (new(1, 0, 1, 0.5f), 0xFF8080, 0x808080, 0x8080FF),
            (Colour.White, Red, Green, Blue),
        ];
        // One visual goes through all tints in turn. Since the last is white, the plain colours
        // must come back unharmed after darker and half-transparent ones.
        foreach (var (tint, red, green, blue) in cases)
        {
            tiles.Material.Colour = tint;
            Shows((-0.5f, 0.5f, red), (2.5f, 2.5f, green), (0.5f, -0.5f, blue), (4.5f, 0.5f, White));
        }
    }

    // The repeated copies are painted over when the tint changes on a later frame, once the frame that showed them has been
    // drawn. Two tints in one frame each keep pixels of their own.
    [Fact]
    public void Tiles_of_one_picture_in_two_tints_keep_each_its_own_in_a_frame_written_down()
    {
        // Flag calls Sheet.FromText each time it is read, so the picture is held in a local to
        // give both visuals the very same one. Reading Flag twice would not test the sharing.
        var (area, tile) = (Box.Around(default, new(4, 4)), Flag);
        var left = Put(new TiledSprite(area) { Material = new Material { MainTexture = tile } }, -3, 0);
        var right = Put(new TiledSprite(area) { Material = new Material { MainTexture = tile } }, 3, 0);
        (Colour Left, Colour Right, int LeftRed, int RightRed)[] frames =
        [
            (new(0.5f, 1, 1), new(0, 1, 1), 0x800000, 0x000000),
            (new(0, 1, 1), new(0.5f, 1, 1), 0x000000, 0x800000),
            (new(1, 1, 1), new(0.25f, 1, 1), Red, 0x400000),
        ];
        foreach (var (leftTint, rightTint, leftRed, rightRed) in frames)
        {
            (left.Material.Colour, right.Material.Colour) = (leftTint, rightTint);
            // The second frame swaps the tints of the first, so pixels kept for one side and
            // wrongly used for the other would show at once. Only the red halves can tell, as each
            // tint leaves green whole.
            rig.Step();
            using var look = rig.Look(writtenDown: true);
            look.Shows((-3.5f, 0.5f, leftRed), (-2.5f, 0.5f, Green), (2.5f, 0.5f, rightRed), (3.5f, 0.5f, Green));
        }
    }

    // A tint that holds is laid into pixels of the picture's own, which must follow it when it changes again.
    [Fact]
    public void Sprites_and_meshes_keep_their_tint_as_it_holds_and_changes()
    {
        var sprite = Put(new Sprite(Flag) { Colour = new(0.5f, 1, 1) }, -3, 0);
        var mesh = Put(new MeshView(Mesh.Grid(Flag.Bounds, 3, 3), Flag) { Colour = new(0.5f, 1, 1) }, 3, 0);
        (Colour Tint, int Red, int Green)[] cases =
        [
            (new(0.5f, 1, 1), 0x800000, Green),
            (new(1, 0.5f, 1, 0.5f), 0xFF8080, 0x80C080),
            (Colour.White, Red, Green),
        ];
        foreach (var (tint, red, green) in cases)
        {
            (sprite.Colour, mesh.Colour) = (tint, tint);
            // Looks right after the change and again when the tint has held for 40 frames, so both
            // the way a fresh tint is drawn and the way a lasting one is drawn must give the same
            // colours.
            foreach (int frames in new[] { 0, 40 })
            {
                rig.Step(frames);
                Shows((-3.5f, 0.5f, red), (-2.5f, 0.5f, green), (2.5f, 0.5f, red), (3.5f, 0.5f, green));
            }
        }
    }

    [Fact]
    public void A_visual_is_seen_only_through_its_opening()
    {
        // The oval is 6 by 2 in its frame, and the frame's quarter turn stands it upright: 2 wide
        // and 6 high around (1, 0). If the turn were ignored, (1, 2.8) would be hidden and (2.3,
        // 0.5) would be seen.
        var frame = rig.Scene.Child("Frame", 1, 0).Turned(90);
        var opening = Opening.Oval(frame, new Vector2(6, 2));
        Put(new Sprite(Flag) { SeenThrough = opening }, 0, 0).Node.Scaled(6);
        // Shares the opening with the flag. At (1.5, -1) it darkens the flag's blue to half,
        // 0x000080, while the red square without an opening is drawn whole.
        Put(new Sprite(Square(Black)) { SeenThrough = opening, Alpha = 0.5f }, 2, -1);
        Put(new Sprite(Square(Red)), -5, 0);

        Shows((1, 2.8f, Green), (1.8f, 2.8f, White), (2.3f, 0.5f, White), (0.5f, -1, Blue), (1.5f, -1, 0x000080), (-5, 0, Red));
    }

    [Fact]
    public void A_mask_cuts_away_all_that_shares_its_material()
    {
        var material = new Material { MaskName = "Mask" };
        // The mask picture is one unit wide and two high, and only its upper half is filled.
        material.SetTexture("Mask", SheetOf("<g id='m' data-crop='0 -40 40 80'><path d='M0-40h40v40h-40z'/></g>")["m"]);
        material.SetOffset("Mask", new Vector2(0.3f, 2));
        Put(new Sprite(Square(Blue)), 0, 0, z: 1).Node.Scaled(8);
        Put(new Sprite(Square(Red)) { Material = material }, -4, 0).Node.Scaled(1, 6);
        Put(new Sprite(Square(Green)) { Material = material }, 4, 0).Node.Scaled(1, 6);

        // Both sprites are cut at height 2, where the offset puts the lower end of the filled
        // half. They stand 4 units to either side of a mask one unit wide, so its edges must carry
        // on outwards.
        Shows((-4, 2.2f, Red), (4, 5.5f, Green), (-4, 1.8f, Blue), (4, -5, Blue));
    }

    [Fact]
    public void A_coat_shows_only_on_its_material()
    {
        var cloth = new Material();
        Put(new Sprite(Square(Blue)), 0, 0, z: 1).Node.Scaled(4);
        Put(new Sprite(Square(Red)) { Material = cloth }, 0, 0);
        // The stain spans 0 to 2 and the cloth -1 to 1, so green may appear only from 0 to 1. The
        // blue square behind has another material and must stay free of it.
        var stain = Put(new Sprite(Square(Green)) { CoatOn = cloth }, 1, 0);
        Shows((-0.5f, 0, Red), (0.5f, 0, Green), (1.5f, 0, Blue));

        stain.Node.Destroy();
        rig.Step();
        Shows((0.5f, 0, Red));
    }

    /// <summary>
    /// The screen is at least 640 by 960 and grows along one side to match the window: 1600 by 900
    /// needs 960 * 16 / 9 = 1707 across. Growth ends at 2240 across or 1138 high, and windows
    /// beyond that get bars.
    /// </summary>
    [Theory]
    [InlineData(1280, 1920, 640, 960, false)]
    [InlineData(768, 1024, 720, 960, false)]
    [InlineData(1600, 900, 1707, 960, false)]
    [InlineData(2100, 900, 2240, 960, false)]
    [InlineData(3000, 900, 2240, 960, true)]
    [InlineData(300, 1000, 640, 1138, true)]
    public void The_screen_takes_the_shape_of_the_window_when_a_scene_loads(
        int wide, int high, int width, int height, bool barred)
    {
        var display = rig.Stage.Display;
        display.WindowSize = new Vector2(wide, high);
        // A new window size alone leaves the screen as it was; the shape is taken up by the load
        // that follows.
        Assert.Equal(new Vector2(640, 960), display.Size);
        rig.Stage.LoadScene(Rig.FirstScene);
        rig.Step();
        // At 60 units square the flag covers even the widest screen, 2240 / 40 = 56 units, so a
        // white corner can only be a bar.
        Put(new Sprite(Flag), 0, 0).Node.Scaled(30);

        Assert.Equal(new Vector2(width, height), display.Size);
        Assert.True(Vector2.Distance(display.Size / 2, display.FromWindow(display.WindowSize / 2)) < 2);
        Shows((-1, 1, Red), (1, 1, Green), (0, -11.9f, Blue));
        using var look = rig.Look();
        Assert.Equal(barred, look.Bitmap.GetPixel(0, 0) == SkiaSharp.SKColors.White);
        if (barred)
        {
            // By the screen's edge the bars are shaded, as if the screen lay on them.
            var edge = display.Viewport.Min - (display.Viewport.Min.X > 0 ? Vector2.UnitX : Vector2.UnitY);
            // The point is one pixel outside the screen, to the left if the bars are at the sides
            // and above it otherwise. In a window of 3000 by 900 the screen takes 2100, which
            // leaves 450 on each side, so the corner is far enough away to be plain white.
            Assert.InRange(look.Bitmap.GetPixel((int)edge.X, (int)edge.Y).Red, 200, 240);
        }
    }

    /// <summary>
    /// Gives each visual a node of its own, reached through the visual's Node, so posing one does
    /// not move another.
    /// </summary>
    private T Put<T>(T visual, float x, float y, float z = 0)
        where T : Visual => rig.Scene.Child("Thing", x, y, z).Add(visual);

    private void Shows(params (float, float, int)[] points)
    {
        // Every call takes a new look, so changes made between two calls are seen by the second.
        using var look = rig.Look();
        look.Shows(points);
    }
}
