/*
 * Looks up the room's pictures by sheet name under one art folder, asking for tools sharp at the
 * scale they reach in the hand.
 */
namespace Mervo.Content.Rooms.Dressing;

/// <summary>The dressing room's sheets of pictures.</summary>
internal static class DressingArt
{
    public static Picture Room => Sheet("room")["room"];

    public static Sheet Tools => Sheet("tools").SharpUpTo(TableTool.ScaleInHand);

    public static Sheet Furniture => Sheet("furniture");

    public static Sheet Sheet(string name) => Art.Sheet($"Rooms/Dressing/Art/{name}");
}
