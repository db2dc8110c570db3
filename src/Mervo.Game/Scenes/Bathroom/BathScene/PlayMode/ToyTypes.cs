namespace Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

/// <summary>The first five amaze the character, the next three make it laugh, and the rest make it smile.</summary>
public enum ToyTypes
{
    Ship = 1,
    PirateShip,
    Submarine,
    Duck,
    AkwardFish,
    Fish,
    EightLegedFish,
    Hypo,
    Star,
    Whale,
    Crab,
    Tedy,
}
