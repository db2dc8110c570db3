namespace Mervo.Game.Scenes.Clothes.IroningScene;

/// <summary>What a garment is, which decides its fabrics and its drawer.</summary>
public enum IronedKind
{
    Shirt = 1,
    Dress = 2,
    Jeans = 3,
}
