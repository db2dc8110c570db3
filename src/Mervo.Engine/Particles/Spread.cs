namespace Mervo.Engine.Particles;

/// <summary>A range from which each particle draws its own value. Written as a number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Min == Max ? Min : Dice.Between(Min, Max);
}
