namespace Mervo.Game.Core.Character;

/// <summary>A garment on its way through the wash: worn, dirty in the hand, in the drum, and clean.</summary>
public sealed record LaundryPictures(
    Picture DirtyClotheT, Picture DirtyClotheInAir, Picture DirtyClotheInside, Picture CleanClotheInAir);
