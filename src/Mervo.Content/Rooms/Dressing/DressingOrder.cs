/*
 * Puts the room's sprites and emitters on one shared scale, where a higher number is drawn in
 * front of a lower one.
 */
namespace Mervo.Content.Rooms.Dressing;

/// <summary>The dressing room's sorting orders, from the back to the front.</summary>
internal static class DressingOrder
{
    public const int Room = 0;
    public const int Furniture = 5;
    public const int Bath = 10;
    public const int Wardrobe = 20;
    public const int WardrobeInside = 21;
    public const int Hanger = 22;
    public const int Garment = 23;
    /// <summary>
    /// Above Garment, while Hanger is below it, so a peg overlaps the clothing that it grips.
    /// </summary>
    public const int Peg = 24;
    public const int WardrobeFrame = 25;
    public const int Door = 26;
    public const int Character = 100;
    public const int Drips = 110;
    public const int ToolShadow = 140;
    public const int Hands = 145;
    public const int Tool = 150;
    public const int Air = 190;
    public const int InHand = 200;
    public const int Spray = 210;
}
