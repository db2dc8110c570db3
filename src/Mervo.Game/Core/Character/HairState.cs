namespace Mervo.Game.Core.Character;

public enum HairState
{
    /// <summary>The comb works only now.</summary>
    Brushing,

    /// <summary>The shower works only now.</summary>
    Washing,

    /// <summary>The dryer is not blowing on the hair.</summary>
    Drying,

    /// <summary>The dryer is blowing on the hair.</summary>
    DryingActive,
    Messy,
    Tidy,
    Wet,
}
