namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>The types that match garments with the wardrobe's places.</summary>
public static class ClotheTypes
{
    public const int Top = 1;
    public const int Tunic = 2;
    public const int Bottom = 3;
    public const int OnePiece = 4;
    public const int Socks = 5;
    public const int Boots = 6;
    public const int Coat = 7;

    /// <summary>A long top is enough to be dressed in, though a bottom can still be worn under it.</summary>
    public static bool IsLongTop(int clotheType) => clotheType is Tunic or Coat;
}
