namespace Mervo.Engine.Audio.Synthesis;

/// <summary>Chance for a recipe: the same seed gives the same throws on every machine.</summary>
public sealed class Chance(int seed)
{
    private int throws;

    public double Between(double low, double high) => double.Lerp(low, high, (Hash(seed, throws++) + 1) / 2);

    /// <summary>A seed for a noise or for other chance.</summary>
    public int Seed() => (int)Between(0, int.MaxValue);

    /// <summary>The value, from -1 up to 1, at one place in a seed's sequence.</summary>
    internal static double Hash(int seed, int index)
    {
        ulong bits = ((ulong)(uint)seed << 32 | (uint)index) + 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return (int)(bits >> 32) / -(double)int.MinValue;
    }
}
