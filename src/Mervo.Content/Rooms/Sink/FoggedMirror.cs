/*
 * Prepares the fog that is wiped off the mirror and returns the CleanMirror that runs it. The fog
 * is in two parts, a hidden, touchable node in the room and an off-screen node with the mirror's
 * creator and the erasing camera. The creator knows the first, the camera knows the creator, and
 * CleanMirror holds the camera, so they are built in that order.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Bathroom.SinkScene;

namespace Mervo.Content.Rooms.Sink;

/// <summary>The fog that comes over the mirror and the face in it, and the steam that rises from the basin.</summary>
internal static class FoggedMirror
{
    public static CleanMirror Build(SinkPlace sink)
    {
        var node = sink.Root.Child("MirrorFog", z: -0.4f).Touchable(10, 11, new Vector2(0, 5.6f)).Hidden();
        var offScreen = sink.Root.Child("OffScreenMirror");
        var creator = offScreen.Add(new OffScreenMirrorCreator
        {
            onScreen = node,
            firstTexture = SinkRoom.Backdrop["fog"],
            sortingOrder = sink.FaceOrder + 5,
        });
        // The steam is a child of the fog's node, so it is out of sight while that node is hidden.
        return node.Add(new CleanMirror
        {
            offScreenCameraScript = offScreen.Add(new OffSceenCamera { offScreenMirrorObj = creator, eraserRadius = 1.25f }),
            steamOverlay = node.Child("Steam", sink.Basin.Root.Position).Add(Steam(sink.Basin.FoamOrder + 2)),
            brushingSound = SinkSounds.GlassSqueak,
            fadeTime = 1.2f,
            xRayCount = 6,
            yRayCount = 6,
            percentageCleaned = 0.65f,
        });
    }

    private static Emitter Steam(int order) => new(CommonArt.Puff)
    {
        SortingOrder = order,
        Rate = 7,
        Burst = 3,
        Duration = 2.5f,
        Area = new Vector2(5, 1),
        Direction = (70, 110),
        Speed = (2, 3.5f),
        Lifetime = 2.4f,
        Size = (1.3f, 2),
        Growth = (0.7f, 1.7f),
        Fade = (0.2f, 0.6f),
        Colours = [Colour.White with { A = 0.7f }],
    };
}
