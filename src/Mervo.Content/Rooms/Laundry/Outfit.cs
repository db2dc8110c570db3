/*
 * Dresses each kind of character by asking a Fabric for every garment's pictures in its colour,
 * with small helpers that fix the heap a garment crumples into.
 */
namespace Mervo.Content.Rooms.Laundry;

/// <summary>The dirty clothes that a character comes into the laundry in.</summary>
internal sealed record Outfit(
    LaundryPictures Top, LaundryPictures Bottom, LaundryPictures Socks, LaundryPictures? SecondTop = null)
{
    /// <summary>
    /// Any other kind gets the t-shirt and jeans, so no number fails. Only the girl has a
    /// SecondTop; for the rest it is null. Her skirt skips BottomIn because it has a heap of its
    /// own.
    /// </summary>
    public static Outfit Of(int kind) => kind switch
    {
        CharacterKind.Girl => new(
            TopIn(Fabric.Pink, "cardigan"),
            Fabric.Lilac.Garment("skirt", "skirt-heap"),
            SocksIn(Fabric.Sun),
            TopIn(Fabric.Mint, "blouse")),
        CharacterKind.Cat => new(TopIn(Fabric.Coral, "sailor-shirt"), BottomIn(Fabric.Mint, "shorts"), SocksIn(Fabric.Sun)),
        CharacterKind.Dog => new(TopIn(Fabric.Lilac, "hoodie"), BottomIn(Fabric.Coral, "joggers"), SocksIn(Fabric.Sun)),
        _ => new(TopIn(Fabric.Mint, "t-shirt"), BottomIn(Fabric.Denim, "jeans"), SocksIn(Fabric.Coral)),
    };

    private static LaundryPictures TopIn(Fabric fabric, string name) => fabric.Garment(name, "top-heap");

    private static LaundryPictures BottomIn(Fabric fabric, string name) => fabric.Garment(name, "bottom-heap");

    private static LaundryPictures SocksIn(Fabric fabric) => fabric.Garment("socks", "socks-heap");
}
