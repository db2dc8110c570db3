/*
 * Ranks the laundry's pictures in one stack that its builders share, a higher number being drawn
 * over a lower. The number decides, not the place in the list.
 */
namespace Mervo.Content.Rooms.Laundry;

/// <summary>The laundry's sorting orders, from the back to the front.</summary>
internal static class Order
{
    public const int SideFloor = -2;
    public const int SideWall = -1;
    public const int Room = 0;
    public const int Furniture = 1;
    public const int Shelf = 2;
    public const int OnShelf = 4;
    public const int RobeShadow = 6;
    public const int Hanger = 7;
    public const int Robe = 8;
    public const int Steam = 10;
    public const int Drum = 20;
    public const int DeepWater = 21;
    public const int InDrum = 22;
    public const int Water = 24;
    public const int Machine = 26;
    public const int Door = 30;
    public const int Tray = 34;
    public const int InTray = 35;
    /// <summary>
    /// Must stay above Tray and InTray, so that the drawer's picture covers both where they
    /// overlap.
    /// </summary>
    public const int Drawer = 36;
    public const int Panel = 38;
    public const int Button = 40;
    public const int Character = 100;
    public const int BasketBack = 110;
    public const int InBasket = 112;
    public const int Basket = 114;
    /// <summary>
    /// Between InBasket and Basket: the lid covers the clothes, but stays behind the basket's own
    /// picture.
    /// </summary>
    public const int Lid = 113;
    public const int OnFloor = 120;
    public const int InAir = 190;
    public const int Held = 200;
}
