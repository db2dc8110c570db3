/*
 * Puts the sink room together under one root node: the scenery first, then the basin and the
 * character, and last the builders for the care tools, which share one SinkPlace. The order
 * matters because each step hands its objects on. The basin takes the tap, the character takes the
 * basin's feet and staging, and the SinkPlace holds both.
 */
using Mervo.Content.Characters;
using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Rooms.Common;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Bathroom.SinkScene;

namespace Mervo.Content.Rooms.Sink;

/// <summary>The sink, with its tools for the hands, the face, the teeth, the nose, the nails and the hair.</summary>
public static class SinkRoom
{
    private const int CounterOrder = 200;

    internal static Sheet Backdrop => Art.Sheet("Rooms/Sink/Art/room");

    internal static Sheet Tools => Art.Sheet("Rooms/Sink/Art/tools").SharpUpTo(1.3f);

    public static void Build(Node root)
    {
        CareRoom.Build(root).Sounds.toothbrushToGlass = CommonSounds.GlassKnock;
        root.Child("SinkSceneStates").With(new SinkSceneStates());
        root.Child("Wall").Showing(Backdrop["wall"], 0);
        root.Child("Counter").Showing(Backdrop["counter"], CounterOrder);
        Sides.Build(root, wallOrder: 0, CounterOrder);

        var tap = new SinkTap();
        var basin = new Basin(root, new Vector2(0, -4.6f), CounterOrder, tap, new SinkHands(), new SinkHands());
        var creator = Cast.Creator(root, basin.Feet, basin.Staging);
        basin.Welcome(creator);
        creator.head = root.Child("TicklishFace").Touchable(radius: 3, new Vector2(0, -2.7f)).With(new TicleEmotion());
        var sink = new SinkPlace(root, basin, creator);

        tap.mirrorObj = FoggedMirror.Build(sink);
        // The inner call runs first, so the soap exists before the teeth join the places for its
        // foam. The bin below is likewise ready before the face care that takes it.
        ToothCare.Build(sink, HandWashing.Build(sink));
        NailCare.Build(sink);
        HairCare.Build(sink);
        FaceCare.Build(sink, WasteBin.Build(sink));
    }
}
