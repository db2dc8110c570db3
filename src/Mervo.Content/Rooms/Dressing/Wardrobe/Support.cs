namespace Mervo.Content.Rooms.Dressing;

/// <summary>What holds a garment in the wardrobe.</summary>
internal enum Support
{
    Hanger,

    /// <summary>Two pegs on a hanger's bar.</summary>
    Pegs,
    Shelf,
}
