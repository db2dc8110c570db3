/*
 * Follows the bounds of the brush's sprite at five window sizes and checks that they stay between
 * the left and right edges of the view. Height is not compared.
 */
using Mervo.Game.Scenes.Bathroom.SinkScene;

namespace Mervo.Tests.Content.Rooms.Sink;

public sealed class ToothBrushLayoutTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(640, 960)]
    [InlineData(768, 1024)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void The_brush_stays_whole_on_the_screen_in_its_cup_while_it_is_lifted_and_given_paste(int width, int height)
    {
        using var sink = Play.Open(SceneNames.Sink, options: new PlayOptions { Size = new Vector2(width, height) });
        var brush = sink.One<ToothBrush>();
        var view = Camera.Main.View;

        AssertOnScreen("in its cup");
        sink.Finger.Take("ToothBrush");
        // Looks at each frame of the lift, since a brush that left the view on its way and came
        // back would pass a check at the end.
        for (int frame = 0; frame < 40; frame++)
        {
            AssertOnScreen($"{frame} frames after the brush was lifted");
            sink.Step();
        }

        // The brush comes out to wait for the tube.
        sink.Finger.Release().Hold(1.5f).Take("Toothpaste").MoveTo(new Vector2(-2, 3)).Hold(0.6f)
            .Steering(sink.Find("Nozzle")).MoveTo("PasteTarget").Hold(0.6f);
        // Without this, strokes that missed would leave the last check measuring a brush with no
        // paste.
        Assert.True(brush.isPastaOnIt);
        AssertOnScreen("while it takes paste");

        void AssertOnScreen(string when)
        {
            var bounds = brush.spriteRenderer!.Bounds;
            Assert.True(view.Min.X <= bounds.Min.X && bounds.Max.X <= view.Max.X, $"The brush reaches {bounds} {when}");
        }
    }
}
