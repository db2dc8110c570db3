/*
 * Assembles the whole scene under one root: the shared care room, the two areas, and the curtains
 * and mode changer that link them. The order matters, as the curtains need the modes, both areas
 * need the curtains, and the hint searches the finished areas for its targets.
 */
using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Bathroom.Shared;
using Mervo.Game.Scenes.Bathroom.ToiletScene;

namespace Mervo.Content.Rooms.Toilet;

/// <summary>The toilet and, behind the curtains, the basin.</summary>
public static class ToiletRoom
{
    public static void Build(Node root)
    {
        var sounds = CareRoom.Build(root).Sounds;
        (sounds.pee, sounds.stomachPushSounds) = (ToiletSounds.Tinkle, ToiletSounds.Toots);

        // The scene opens at the toilet, so the basin starts hidden.
        var (toilet, basin) = (root.Child("ToiletArea"), root.Child("BasinArea").Hidden());
        var modes = root.Child("ToiletStates").With(new CurrentToiletState())
            .Add(new ModeChanger { toiletRootObj = toilet, sinkRootObj = basin });
        var curtains = ShowerCurtains.Build(root, modes);
        Sides.Build(root);
        ToiletArea.Build(toilet, curtains);
        BasinArea.Build(basin, curtains);
        // Single throws unless exactly one such component lies below the area, so a missing or
        // doubled one stops the build here.
        root.Child("Hint").Add(new ToiletHint
        {
            pointer = Pointer(root),
            roll = toilet.AllBelow<ToiletPaperRoll>().Single(),
            soap = basin.AllBelow<ToiletSinkSoap>().Single(),
            tap = basin.AllBelow<ToiletSinkTap>().Single(),
            towel = basin.AllBelow<ToiletTowel2>().Single(),
            hands = [.. basin.AllBelow<ToiletSinkHands>()],
        });
    }

    internal static Sheet Sheet(string name) => Art.Sheet($"Rooms/Toilet/Art/{name}");

    // It comes from above, since much of what it points at lies at the foot of the screen.
    private static Node Pointer(Node root)
    {
        var pointer = root.Child("Pointer").Turned(180).Hidden();
        var hand = pointer.Child("Hand").Showing(CommonArt.Pointer, Order.Pointer);
        // Only the hand moves, which leaves the pointer's own position free. The half turn flips
        // the hand's y, so -0.85 lies above the pointer on the screen.
        return pointer.With(Animator.Playing(new Timeline(0.8f, loops: true).Wave(Channel.Y(hand), -0.85f, 0.35f)));
    }
}
