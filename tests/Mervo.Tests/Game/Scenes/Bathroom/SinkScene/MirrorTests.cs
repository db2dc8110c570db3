/*
 * Drives the sink's mirror with scripted fingers and checks when the fog comes, how it is wiped
 * and what it hides. The tests share the scene that SinkTest opens; Fog runs the water until the
 * mirror is fogged, and Mirror looks the component up at each use.
 */
using Mervo.Game.Scenes.Bathroom.SinkScene;
using Mervo.Playtest.Playthroughs;

namespace Mervo.Tests.Game.Scenes.Bathroom.SinkScene;

public class MirrorTests : SinkTest
{
    private CleanMirror Mirror => Sink.One<CleanMirror>();

    [Fact]
    public void The_time_towards_fog_runs_down_while_the_tap_is_closed()
    {
        // The pauses are open 3.7 s, closed 1.7 s and open 3.4 s. That is 7.1 s of water, but only
        // 5.4 s once the closed time is taken off, so the fog is still missing here and comes
        // within the next 0.6 s.
        Finger.Tap("Tap").Hold(3.7f).Tap("Tap").Hold(1.7f).Tap("Tap").Hold(3.4f);
        Assert.False(Mirror.Node.Active);

        Sink.Wait(0.6f);
        Assert.True(Mirror.Node.Active);
    }

    [Fact]
    public void Each_finger_wipes_its_own_unbroken_trail_and_the_rest_goes_by_itself()
    {
        Fog();
        Sink.Fingers[0].Land(new Vector2(-4, 2));
        Sink.Fingers[1].Land(new Vector2(4, 2)).Hold(0.1f);
        Sink.Fingers[0].Slide(new Vector2(-4, 9)).Hold(0.1f).Release();
        Sink.Fingers[1].Release().Hold(20);
        // This point lies halfway along the first finger's slide from y 2 to y 9. The next one,
        // between the two fingers, would be wiped if their trails were joined.
        Assert.True(Mirror.fog.IsWipedAt(new Vector2(-4, 5.5f)));
        Assert.False(Mirror.fog.IsWipedAt(new Vector2(0, 2)));
        Assert.Equal(1, Mirror.fog.Alpha);

        Sink.Until(() => !Mirror.Node.Active, "the fog to go", seconds: 12);
        Fog();
        Assert.False(Mirror.fog.IsWipedAt(new Vector2(-4, 5.5f)));
    }

    [Fact]
    public void The_fog_hides_the_face_until_a_finger_wipes_it()
    {
        var hair = new Vector2(1, 7);
        float Blue()
        {
            using var image = Pictures.Take(Sink.Stage);
            using var pixels = image.PeekPixels();
            var point = Camera.Main.ToScreen(hair);
            // Image rows count from the top and screen heights from the bottom, so y is turned
            // over.
            return pixels.GetPixelColor((int)point.X, image.Height - (int)point.Y).Blue;
        }

        Fog();
        Assert.True(Blue() > 200);
        Finger.Tap(hair);
        Assert.True(Blue() < 130);
    }

    private void Fog() => SinkPlaythrough.RunWater(Sink).Until(() => !SinkTap.instance!.opened, "the fog to close the tap");
}
