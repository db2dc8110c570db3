/*
 * Drags the pad and then the tissue to a point on a very wide screen, lets go, and checks that
 * each comes to rest at the height of the floor.
 */
namespace Mervo.Tests.Content.Rooms.Sink;

public sealed class WideLitterTests
{
    [Theory]
    [InlineData(-27, 11)]
    [InlineData(20, 0)]
    [InlineData(27, -11)]
    public void On_the_widest_screen_litter_let_go_anywhere_comes_to_rest_on_the_floor(float x, float y)
    {
        using var sink = Play.Open(SceneNames.Sink, options: new PlayOptions { Size = new Vector2(1680, 720) });
        foreach (var thing in new[] { sink.Find("Pad"), sink.Find("Tissue") })
        {
            sink.Finger.Take(thing).MoveTo(new Vector2(x, y)).Release().Hold(3);
            Assert.InRange(thing.Y, -11.2f, -10);
        }
    }
}
