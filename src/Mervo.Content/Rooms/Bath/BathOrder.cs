using Mervo.Content.Rooms.Common;

namespace Mervo.Content.Rooms.Bath;

/// <summary>The bath's sorting orders, from the back to the front.</summary>
internal static class BathOrder
{
    public const int TubWall = -3;
    public const int Water = -2;
    public const int Wavelets = -1;
    public const int Ripples = 0;
    public const int BackOfRoom = 1;
    public const int OnLedge = 2;
    public const int BesideTheAlcove = 3;
    public const int InBasket = 4;
    public const int BasketFront = 5;
    public const int Character = 10;
    public const int Foam = 11;
    public const int Feet = 14;
    public const int Floating = 20;
    public const int Splashes = 25;
    public const int FrontOfRoom = 30;
    public const int OnMat = 32;
    public const int Shower = 40;
    public const int Held = 50;
    public const int Bubbles = 60;

    /// <summary>In front of the curtains, which gather over the screen's corner in windows a little wider than 3:4.</summary>
    public const int Button = CareRoom.CelebrationOrder - 5;
}
