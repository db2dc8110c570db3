/*
 * Fixes what covers what in the toilet room: a higher number is drawn further forward. Builders
 * also use neighbouring values, such as Roll - 1 or Fittings + 2, so a new entry must leave those
 * free.
 */
namespace Mervo.Content.Rooms.Toilet;

/// <summary>Both areas from the back to the front.</summary>
internal static class Order
{
    public const int Wall = 0;
    public const int Fittings = 2;
    public const int ToiletBack = 10;
    public const int InBowl = 12;
    public const int ToiletFront = 14;
    public const int Character = 20;
    public const int Hint = 25;
    public const int Shadow = 38;
    public const int Bottle = 39;
    public const int Paper = 40;
    public const int Roll = 42;
    public const int Handle = 50;
    public const int Washstand = 100;
    public const int Button = 120;
    public const int InHand = 400;
    public const int Effects = 410;
    public const int Pointer = 420;
}
