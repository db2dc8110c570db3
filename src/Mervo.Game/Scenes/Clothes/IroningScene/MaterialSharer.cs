namespace Mervo.Game.Scenes.Clothes.IroningScene;

/// <summary>Hands out fabrics so that two garments of a kind in a row never look alike. A kind without any gets null.</summary>
public sealed class MaterialSharer : Behaviour, ISingleton
{
    private const int NoneYet = -1;

    public Fabric[] shirts = [];
    public Fabric[] dresses = [];
    public Fabric[] jeans = [];

    private int lastShirtBack = NoneYet;
    private int lastDressBack = NoneYet;
    private int lastJeansBack = NoneYet;

    public Fabric? GiveShirt() => Give(shirts, ref lastShirtBack);

    public Fabric? GiveDress() => Give(dresses, ref lastDressBack);

    public Fabric? GiveJeans() => Give(jeans, ref lastJeansBack);

    private static Fabric? Give(Fabric[] fabrics, ref int last)
    {
        if (fabrics.Length < 2)
        {
            return fabrics.FirstOrDefault();
        }

        last = last == NoneYet ? Dice.Below(fabrics.Length) : (last + 1 + Dice.Below(fabrics.Length - 1)) % fabrics.Length;
        return fabrics[last];
    }
}
