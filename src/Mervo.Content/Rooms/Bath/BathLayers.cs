/*
 * Numbers the layers that belong to the bath, each with a value of its own.
 */
namespace Mervo.Content.Rooms.Bath;

/// <summary>The bath's own layers.</summary>
internal static class BathLayers
{
    public const int TubSide = 16;
    public const int TubBack = 17;
    public const int SoapBubble = 18;
    public const int RoomWall = 19;
    public const int FoamHeap = 20;
}
