using Mervo.Game.Scenes.Clothes.DressScene;

namespace Mervo.Content.Rooms.Dressing;

/// <summary>The hair dryer, which blows to the left.</summary>
internal static class HairDryer
{
    public static void Build(Node root, Vector2 place)
    {
        var node = TableTool.Place(root, "HairDryer", place, DressingArt.Tools["dryer"]).Touchable(3.6f, 3.6f);
        node.Returning(
            new Phen
            {
                phenActive = DressingSounds.HairDryer,
                brushingSound = DressingSounds.HairDryer,
                entryObject = node.Child("Airstream", -2, 0.55f),
                airWaveObjs = [node.Child("AirWaves", -1.75f, 0.55f).With(AirWaves()).Hidden()],
                minX = Bather.Feet.X - 6,
                maxX = Bather.Feet.X + 5.5f,
                minY = Bather.Feet.Y + 7,
                maxY = Bather.Feet.Y + 16,
            },
            TableTool.Shadow(root, node, below: 1.35f, width: 3));
    }

    private static Emitter AirWaves() => new(DressingArt.Tools["air-wave"], DressingArt.Tools["air-curl"])
    {
        SortingOrder = DressingOrder.Air,
        CarriesParticles = true,
        Rate = 15,
        Burst = 2,
        Area = new Vector2(0, 0.7f),
        Direction = (163, 197),
        Speed = (6, 7.5f),
        Lifetime = 0.5f,
        Size = (0.75f, 0.95f),
        Growth = (0.55f, 1.2f),
        Fade = (0.1f, 0.45f),
    };
}
