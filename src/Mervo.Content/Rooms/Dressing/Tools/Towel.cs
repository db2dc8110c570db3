/*
 * Sets up the towel, which lies ready from the start and swaps its folded picture for the open one
 * in the air. It works on the character's wet places, so the character must be built before it.
 */
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Clothes.DressScene;

namespace Mervo.Content.Rooms.Dressing;

/// <summary>The duck towel, folded on the table and open in the hand.</summary>
internal static class Towel
{
    public static void Build(Node root, Vector2 place, Bather bather)
    {
        var node = TableTool.Place(root, "Towel", place, DressingArt.Tools["towel-folded"]).Touchable(3.3f, 3.2f);
        // The wet places keep the character's order, which matters because the last one decides
        // when all is dry.
        node.Returning(
            new DressTowel
            {
                inAirSprite = DressingArt.Tools["towel-open"],
                wetPlaces = [.. bather.Creator.wetPlaces.OfType<Node>()],
                entryObj = node.Child("TowelTop", y: 0.7f),
                entryObj2 = node.Child("TowelBottom", y: -0.7f),
                distanceAccumulationToLowerEmission = 1.3f,
                percentageToBeDry = 0.25f,
                brushingParticleEffect = node.Child("Droplets").Add(Droplets()),
                brushingSound = CommonSounds.ClothRub,
                needToPlayBrushingSound = true,
            },
            TableTool.Shadow(root, node, below: 0.98f, width: 3.2f));
    }

    /// <summary>
    /// The spread covers the upper half circle and 10 degrees below it each side; gravity of 16
    /// then bends the drops down within their 0.6 s.
    /// </summary>
    private static Emitter Droplets() => new(DressingArt.Tools["droplet"])
    {
        SortingOrder = DressingOrder.Air,
        Rate = 26,
        Area = new Vector2(2.4f, 2),
        Direction = (-10, 190),
        Speed = (5, 8),
        Gravity = 16,
        Lifetime = 0.6f,
        Size = (0.8f, 1.4f),
        FacesItsWay = true,
    };
}
