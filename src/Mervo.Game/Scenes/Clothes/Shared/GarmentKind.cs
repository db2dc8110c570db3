namespace Mervo.Game.Scenes.Clothes.Shared;

/// <summary>Where on the body a garment is worn.</summary>
public enum GarmentKind
{
    None,

    /// <summary>A one-piece: it fills the top and the bottom slot, and shows on the top one.</summary>
    TopNBottom,
    Top,
    Bottom,
    Socks,
    Boots,
}
