/*
 * Puts the comb by the basin as a tool that can be held, with its combing point slightly below the
 * middle and a shadow beneath, and makes the sink's creator use a brushing speed of 1.5 for this
 * scene.
 */
using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Bathroom.SinkScene;

namespace Mervo.Content.Rooms.Sink;

/// <summary>The comb, and the messy hair it is for.</summary>
internal static class HairCare
{
    public static void Build(SinkPlace sink)
    {
        var node = sink.Root.Child("Comb", 6.15f, -5.75f, -1).Turned(6).Showing(SinkRoom.Tools["comb"], sink.Basin.RestingOrder)
            .Touchable(3.3f, 2.3f);
        var comb = node.Add(new Comb { entryObj = node.Child("CombTeeth", 0, -0.3f) });
        HandTools.SetUp(comb, sink.Basin.HeldOrder, CommonSounds.CombStroke, heldScale: 1.25f);
        sink.Shade(comb, width: 3.1f, drop: 0.7f);
        (sink.Creator.needToSetBrushingSpeed, sink.Creator.sceneBrushingSpeed) = (true, 1.5f);
    }
}
