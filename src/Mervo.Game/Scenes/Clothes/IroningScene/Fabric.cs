namespace Mervo.Game.Scenes.Clothes.IroningScene;

/// <summary>How a garment looks from behind and from the front.</summary>
public sealed record Fabric(Material Back, Material Front);
