namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>The box of washing powder.</summary>
public sealed class PowderWashing : Detergent;
