namespace Mervo.Game.Core;

/// <summary>The layers that the game's rules tell apart. A room may use any other number for its own colliders.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int OnGround = 8;
    public const int LowerDrop = 9;
    public const int InAir = 10;
    public const int Touch = 12;
    public const int ToyInWater = 13;
    public const int Objects3D = 14;
    public const int MiddleUpperDrop = 26;
    public const int MiddleLowerDrop = 27;
}
