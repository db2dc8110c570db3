namespace Mervo.Game.Core.Character;

/// <summary>The shapes of every lock, in their order on its mesh. A double name lies halfway between the two looks.</summary>
public enum HairBlendShape
{
    Messy,
    Tidy,
    TidyMessy,
    Wet,
    WetMessy,
    TidyWet,
}
