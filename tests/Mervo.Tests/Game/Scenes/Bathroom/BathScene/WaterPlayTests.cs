/*
 * Checks the water side of play mode: soap bubbles, coloured water, foam from the tap, and the
 * bubbles and ripples of a touch. Tests start from ToyTests.OpenPlayMode and use helpers of the
 * two bath playthroughs; those about motion look at the scene after each frame, because a short
 * slip would be missed at the end. A long random run checks that nothing piles up in the scene.
 * The last test needs no bathroom and builds its own stage to try a camera that draws onto a
 * material.
 */
using Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;
using Mervo.Game.Scenes.Bathroom.BathScene.Surface;
using Mervo.Game.Scenes.Bathroom.Shared;
using SkiaSharp;
using static Mervo.Playtest.Playthroughs.BathPlayPlaythrough;
using static Mervo.Playtest.Playthroughs.BathPlaythrough;
using static Mervo.Tests.Game.Scenes.Bathroom.BathScene.ToyTests;

namespace Mervo.Tests.Game.Scenes.Bathroom.BathScene;

public sealed class WaterPlayTests
{
    private static CharacterAnimationManager Emotions => CharacterAnimationManager.instance!;

    [Fact]
    public void The_wand_blows_one_bubble_after_another_and_goes_home()
    {
        using var play = OpenPlayMode();
        var wand = play.One<BubbleCreator>();
        var home = wand.Node.Position;
        // The wand stays in the finger's hold after this, so it goes on blowing while the test
        // waits.
        BlowBubbles(play, seconds: 0);
        // A bubble still growing on the wand is not counted; letGo marks those that have left it.
        int before = play.All<SoapBubble>().Count(bubble => bubble.letGo);
        play.Wait(3 * wand.maxCreateTime);
        // Three of the longest intervals must free exactly three bubbles, no fewer and no more,
        // and none of the earlier ones may have vanished in the meantime.
        Assert.Equal(before + 3, play.All<SoapBubble>().Count(bubble => bubble.letGo));
        Assert.True(Emotions.IsBlowingAirBubblesLOOP());

        play.Finger.MoveTo(new Vector2(0, -4), speed: 60).Hold(0.6f);
        // The blowing outlasts the wand's leaving the mouth by at least 0.6 seconds, and ends only
        // later.
        Assert.True(Emotions.IsBlowingAirBubblesLOOP());
        play.Finger.Hold(1).Release().Hold(1.2f);
        Assert.True(Emotions.IsIdle() && wand.Node.Position.IsAt(home) && wand.closedTop.Active);
    }

    [Fact]
    public void Soap_bubbles_stay_on_the_screen_outlast_the_curtains_and_pop_under_a_finger()
    {
        using var play = OpenPlayMode();
        BlowBubbles(play, seconds: 6);
        play.Finger.Release();
        Show(play, washing: true);
        Show(play, washing: false);

        var spot = play.All<SoapBubble>().Last().Node.XY;
        // Bubbles can overlap, so the test asks which object a touch at this spot would hit
        // instead of assuming that it is the one whose position was used.
        var popped = MultiTouch.TouchAt(spot)!.physicalObject!;
        // A bubble that has been through two changes of mode must still be drifting.
        Assert.NotEqual(Vector2.Zero, popped.Need<Body>().Velocity);
        // The finger is down for a single frame, and that has to be enough to pop the bubble.
        play.Finger.Land(spot).Hold(Clock.Delta).Release();
        Assert.False(popped.Exists());
        Assert.NotEmpty(play.All<SoapBubble>());
        // Follows the remaining bubbles frame by frame for seven seconds; none may leave the view,
        // and by then all must have gone.
        for (int frame = 0; frame < Clock.FramesIn(7); frame++)
        {
            Assert.All(play.Step().All<SoapBubble>(), bubble => Assert.True(Camera.Main.View.Contains(bubble.Node.XY)));
        }

        Assert.Empty(play.All<SoapBubble>());
    }

    [Fact]
    public void Soap_bubbles_leave_the_walls_as_fast_as_they_came()
    {
        using var play = OpenPlayMode();
        var speeds = new Dictionary<SoapBubble, Vector2>();
        BlowBubbles(play, seconds: 0);
        for (int frame = 0; frame < Clock.FramesIn(40); frame++)
        {
            foreach (var bubble in play.Step().All<SoapBubble>().Where(bubble => bubble.letGo))
            {
                // A bounce turns the sign of one part of the velocity, which Abs removes: (3, -2)
                // and (-3, -2) both become (3, 2). What is left changes only if the bubble gains
                // or loses speed.
                var speed = Vector2.Abs(bubble.Node.Need<Body>().Velocity);
                // Keeps the first speed seen for a bubble; later calls leave it alone, so slow
                // drift adds up and is caught.
                speeds.TryAdd(bubble, speed);
                Assert.True(Vector2.Distance(speeds[bubble], speed) < 0.05f, $"{speeds[bubble]} became {speed}");
            }
        }

        // Without enough bubbles the loop above would prove little, or nothing at all if there
        // were none.
        Assert.True(speeds.Count > 50);
    }

    [Fact]
    public void A_bottle_colours_the_water_within_seconds_but_not_over_the_body_and_the_water_clears_again()
    {
        using var play = OpenPlayMode();
        var bottle = play.All<Foam>().Last();
        var (water, clear) = (bottle.waters[0].Material, bottle.waters[0].Material.Colour);
        // The speed of 1000 brings the bottle's drop to the body almost without passing over open
        // water, which would take on colour.
        play.Finger.Take(bottle.Node).Steering(bottle.dropEndEntry).Hold(0.6f).MoveTo(play.Find("Tummy").XY, speed: 1000).Hold(1);
        Assert.False(bottle.IsVisible());

        play.Finger.MoveTo(new Vector2(3, -3)).Hold(3);
        // The changes in red and green are added up, so the test does not depend on which of the
        // two the bottle alters.
        Assert.True(MathF.Abs(water.Colour.R - clear.R) + MathF.Abs(water.Colour.G - clear.G) > 0.4f);
        play.Until(() => Emotions.IsAmazed() || Emotions.IsLaughting(), "delight at the full colour", seconds: 1).Wait(5);
        Assert.True(Emotions.IsIdle());

        play.Finger.Release();
        // Clearing is slow, so it is given up to 40 seconds of game time.
        play.Until(() => !bottle.IsVisible(), "the water to clear", seconds: 40);
    }

    [Fact]
    public void The_running_tap_makes_foam_that_only_a_bare_finger_pops()
    {
        using var play = OpenPlayMode();
        var heaps = WaterFoamGenerator.instance!.createdFoams;
        // The tap is opened and closed again, so that no new foam comes while one heap is being
        // tested.
        play.Finger.Tap("Tap").Hold(0.5f);
        Assert.True(Emotions.IsAmazed());
        play.Finger.Tap("Tap").Hold(0.5f);
        var heap = heaps[0];

        play.Finger.Take("PinkBottle").MoveTo(heap.XY).Hold(0.3f);
        Assert.True(heap.Exists());
        // The bottle is put down far from the heap first, since a release on the spot could not be
        // told from the tap that follows.
        play.Finger.MoveTo(new Vector2(0, -11)).Release().Hold(0.5f).Tap(heap.XY);
        Assert.False(heap.Exists() || heaps.Contains(heap));
    }

    [Fact]
    public void A_tap_on_the_water_makes_a_growing_bubble_and_a_ripple_but_a_release_beside_it_does_not()
    {
        using var play = OpenPlayMode();
        var spot = new Vector2(2, -4);
        // The press begins on the water but ends off it, so no bubble may appear: it is the
        // release that counts.
        play.Finger.Press(spot).MoveTo(new Vector2(0, -11)).Release();
        Assert.Empty(play.All<Bubble>());

        play.Finger.Press(spot).Lift().Hold(0.05f);
        var bubble = play.One<Bubble>().Node;
        // The bubble may appear a little off the touch, up to 0.3 units, while the ripple has to
        // sit on it.
        Assert.True(Vector2.Distance(bubble.XY, spot) < 0.3f && bubble.LocalScale.X < 1);
        Assert.True(Vector2.Distance(play.One<WaterRiple>().Node.XY, spot) < 0.01f);
        Assert.True(play.Wait(1).One<Bubble>().Node.LocalScale.X >= 1.5f);
    }

    [Fact]
    public void Ten_minutes_of_play_leave_no_more_behind_than_one()
    {
        using var play = OpenPlayMode();
        // Both runs use the same scene, the one-minute run first, so the second count comes after
        // ten minutes in all.
        Assert.Equal(LeftAfter(60), LeftAfter(540));

        // How many toys float, and which, is chance: those are counted apart.
        int LeftAfter(float seconds)
        {
            new Monkey(play, touch => touch.Node.Has<ExitButton>()).Run(seconds);
            // Passes through washing and ends in play mode. The 21 seconds in each give bubbles,
            // foam and ripples time to disappear before anything is counted.
            foreach (bool washing in (bool[])[true, false])
            {
                Tidy(play);
                Show(play, washing);
                play.Wait(21);
            }

            // A toy in the scene that ToyFollow no longer lists, or a listed one that is gone,
            // would be a leftover; the order does not matter.
            Assert.Equal(ToyFollow.instance!.toys.ToHashSet(), play.All<Toy>().ToHashSet());
            Assert.InRange(ToyFollow.instance!.toys.Count, 1, 5);
            Rinse(play, sweeps: 3);
            // Counts the nodes of the whole scene without those of the toys, so that a different
            // number of toys afloat does not alter the result.
            return play.Wait(3).Stage.Scene.Tree().Count() - play.All<Toy>().Sum(toy => toy.Node.Tree().Count());
        }
    }

    [Fact]
    public void A_second_cameras_view_shows_on_a_material_and_keeps_up_with_it()
    {
        Node lens = null!;
        using var play = Play.Trial(root =>
        {
            // In SVG y runs downwards, so V-80 draws the red square up and to the right of its
            // origin.
            var square = Sheet.FromText(
                """<svg xmlns="http://www.w3.org/2000/svg"><g id="a"><path d="M0 0H80V-80H0Z" fill="#F00"/></g></svg>""");
            root.Child("FarAway", 100).Add(new Sprite(square["a"]));
            lens = root.Child("Lens", 100).With(new Camera { Size = 2 });
            var screen = root.Add(new TiledSprite(Box.Around(Vector2.Zero, new Vector2(8))));
            root.Add(new View1RenderTextureApplier
            {
                renderTextureCreator = lens.Add(new Create1ViewRenderTexture { sizeX = 320, sizeY = 320 }),
                renderTexMaterial = screen.Material,
            });
        });

        // The lens looks at the square's lower left corner, so red fills the upper right of the
        // screen. Moving the lens up and right shifts the red to the lower left.
        Assert.Equal((true, false), (IsRed(2, 2), IsRed(-2, -2)));
        lens.XY += new Vector2(2, 2);
        Assert.Equal((false, true), (IsRed(2, 2), IsRed(-2, -2)));

        // Takes a new picture for every call, so a change of the lens is seen without any further
        // step by the test.
        bool IsRed(float x, float y)
        {
            using var image = Pictures.Take(play.Stage);
            using var pixels = SKBitmap.FromImage(image);
            var point = Camera.Main.ToScreen(new Vector2(x, y));
            // Bitmap rows count from the top and screen points from the bottom, hence the turn: in
            // a picture 600 high, y 150 is read from row 450.
            return pixels.GetPixel((int)point.X, pixels.Height - (int)point.Y) == SKColors.Red;
        }
    }
}
