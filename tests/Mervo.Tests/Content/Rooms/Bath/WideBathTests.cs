/*
 * Opens the bathroom at several window sizes, in washing or play mode, and checks both the picture
 * and the play. Two tests read pixels of a rendered picture, one measures the sprites at the
 * sides, and two drive toys and bubbles to see that they stay in the middle. All of them start
 * through Open, which sets the mode before the scene is loaded.
 */
using Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;
using SkiaSharp;
using static Mervo.Playtest.Playthroughs.BathPlayPlaythrough;

namespace Mervo.Tests.Content.Rooms.Bath;

/// <summary>The bath in a window wider than its alcove: the room goes on at the sides, and the play stays in the middle.</summary>
public sealed class WideBathTests
{
    /// <summary>
    /// Distance from the room's middle, x 0, to either side of the alcove, in world units.
    /// </summary>
    private const float AlcoveEdge = 9;

    private static readonly PlayOptions Widest = new() { Size = new Vector2(1680, 720) };

    [Theory]
    [InlineData(1280, 800, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1680, 720, false)]
    public void The_room_reaches_both_edges_of_a_wide_window(int width, int height, bool playing)
    {
        using var play = Open(playing, new PlayOptions { Size = new Vector2(width, height) });
        using var image = Pictures.Take(play.Stage);
        using var pixels = SKBitmap.FromImage(image);
        var bars = new Painter(play.Stage).Bars;
        var bar = new SKColor(Byte(bars.R), Byte(bars.G), Byte(bars.B));

        // Samples six columns, from the very first to the very last: at width 1280 they are 0,
        // 128, 320, 960, 1152 and 1279.
        foreach (int x in (int[])[0, width / 10, width / 2 - (width / 4), width / 2 + (width / 4), width - (width / 10), width - 1])
        {
            // A few pixels may happen to have the bars' colour: at height 720 up to 13 pass, and
            // 14 fail.
            int bare = Enumerable.Range(0, height).Count(y => pixels.GetPixel(x, y) == bar);
            Assert.True(bare < height / 50, $"{bare} of {height} pixels at x {x} are the bars' colour");
        }
    }

    [Theory]
    [InlineData(640, 960, false)]
    [InlineData(960, 960, false)]
    [InlineData(1024, 768, true)]
    public void The_curtain_button_shows_in_front_of_the_gathered_curtains(int width, int height, bool playing)
    {
        using var play = Open(playing, new PlayOptions { Size = new Vector2(width, height) });
        // Each mode shows only the button that leads to the other, so the name depends on the
        // mode.
        var button = play.Find(playing ? "ToWashButton" : "ToPlayButton").XY;
        using var image = Pictures.Take(play.Stage);
        using var pixels = SKBitmap.FromImage(image);

        // Left of the icon, inside the button's rim.
        var (display, point) = (play.Stage.Display, Camera.Main.ToScreen(button - new Vector2(0.85f, 0)));
        // Density turns screen units into pixels. The picture counts y downwards and the screen
        // upwards, so y is taken from the viewport's lower edge.
        var pixel = pixels.GetPixel(
            (int)(display.Viewport.Min.X + (point.X * display.Density)), (int)(display.Viewport.Max.Y - (point.Y * display.Density)));
        var lilac = new SKColor(0xB7, 0x9C, 0xF2);
        // The three channels' differences are summed: 8, 8 and 7 make 23 and pass, 8 each make 24
        // and fail.
        Assert.True(
            Math.Abs(pixel.Red - lilac.Red) + Math.Abs(pixel.Green - lilac.Green) + Math.Abs(pixel.Blue - lilac.Blue) < 24,
            $"The button shows {pixel} where its face should be");
    }

    [Theory]
    [InlineData(1024, 768, 0)]
    [InlineData(1280, 800, 4)]
    [InlineData(1280, 720, 4)]
    [InlineData(1680, 720, 9)]
    public void What_shows_beside_the_alcove_is_whole(int width, int height, int furnishings)
    {
        using var play = Open(playing: false, new PlayOptions { Size = new Vector2(width, height) });
        var view = Camera.Main.View;
        // The floor and the wall's tiles run on past the edge; all else stands whole in view, or is left out.
        var shown = play.Find("Sides").AllBelow<Sprite>()
            .Where(sprite => sprite.IsRunning && sprite.Node.Name is not ("Floor" or "Tile")).ToList();

        // Passes on an empty list too, as at 1024 by 768, so the count below is what proves that
        // the furnishings are there.
        Assert.All(shown, sprite => Assert.True(
            sprite.Bounds.Min.X >= view.Min.X && sprite.Bounds.Max.X <= view.Max.X, $"{sprite.Node} is cut by the screen's edge"));
        // Fish and bubbles must be whole when shown, but are left out of the count.
        Assert.Equal(furnishings, shown.Count(sprite => sprite.Node.Name is not ("Fish" or "Bubbles")));
    }

    [Theory]
    [InlineData(-20, 4)]
    [InlineData(20, -3)]
    [InlineData(26, 9)]
    public void A_toy_let_go_beside_the_alcove_comes_back_into_the_tub(float x, float y)
    {
        using var play = Open(playing: true, Widest);
        var toy = TakeFreshToy(play, play.Finger);
        // MoveTo clamps the point to the view, so the toy is let go at the screen's edge if the
        // point lies beyond it.
        play.Finger.MoveTo(new Vector2(x, y)).Release();

        // Seven lies well inside the alcove's edge at 9. The check is repeated two seconds later,
        // so a toy that only drifts through the tub fails.
        play.Until(() => toy.inWater && MathF.Abs(toy.Node.X) < 7, "the toy to float in the tub");
        play.Wait(2);
        Assert.InRange(toy.Node.X, -7, 7);
    }

    [Fact]
    public void Soap_bubbles_stay_over_the_alcove()
    {
        using var play = Open(playing: true, Widest);
        BlowBubbles(play, seconds: 3);
        play.Finger.Release();

        var (furthest, blown) = (0f, new HashSet<SoapBubble>());
        // Watches each frame for eight seconds, because a bubble might stray and burst before the
        // end. The set counts a bubble once, however many frames it lives.
        for (int frame = 0; frame < Clock.FramesIn(8); frame++)
        {
            foreach (var bubble in play.Step().All<SoapBubble>().Where(bubble => bubble.letGo))
            {
                blown.Add(bubble);
                furthest = MathF.Max(furthest, MathF.Abs(bubble.Node.X));
            }
        }

        // Without this the test would pass with no bubbles at all, since the furthest distance
        // would stay 0.
        Assert.True(blown.Count > 5, $"Only {blown.Count} bubbles were blown");
        Assert.InRange(furthest, 0, AlcoveEdge);
    }

    private static byte Byte(float channel) => (byte)MathF.Round(channel * 255);

    /// <summary>
    /// The mode is static, so each call sets it, false as well as true, and no test depends on what
    /// another left behind.
    /// </summary>
    private static Play Open(bool playing, PlayOptions options) =>
        Play.Open(SceneNames.Bathroom, options: options, before: () => NextLevelName.bathMode = playing).Wait(0.5f);
}
