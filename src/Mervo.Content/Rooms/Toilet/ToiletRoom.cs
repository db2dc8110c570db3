using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Bathroom.ToiletScene;

namespace Mervo.Content.Rooms.Toilet;

/// <summary>The toilet and, behind the curtains, the basin.</summary>
public static class ToiletRoom
{
    public static void Build(Node root)
    {
        var sounds = CareRoom.Build(root).Sounds;
        (sounds.pee, sounds.stomachPushSounds) = (ToiletSounds.Tinkle, ToiletSounds.Toots);

        var (toilet, basin) = (root.Child("ToiletArea"), root.Child("BasinArea").Hidden());
        var modes = root.Child("ToiletStates").With(new CurrentToiletState())
            .Add(new ModeChanger { toiletRootObj = toilet, sinkRootObj = basin });
        var curtains = ShowerCurtains.Build(root, modes);
        ToiletArea.Build(toilet, curtains);
        BasinArea.Build(basin, curtains);
    }

    internal static Sheet Sheet(string name) => Art.Sheet($"Rooms/Toilet/Art/{name}");
}
