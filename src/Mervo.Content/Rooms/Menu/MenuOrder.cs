namespace Mervo.Content.Rooms.Menu;

/// <summary>The menu's sorting orders, from the back to the front.</summary>
internal static class MenuOrder
{
    public const int Sky = -300;
    public const int Clouds = -290;
    public const int Meadow = -280;
    public const int Bubbles = -270;
    public const int Furniture = -200;
    public const int Cards = -190;
    public const int Characters = 0;
    public const int Tub = 600;
    public const int Logo = 610;
    public const int Controls = 700;
}
