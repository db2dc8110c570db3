using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Content.Rooms.Toilet;

internal static class BasinArea
{
    public static void Build(Node area, Curtains curtains)
    {
        WayButtons.ToToilet(area, curtains);
    }
}
