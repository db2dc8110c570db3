/*
 * Sets up the hair dryer, which is visible and touchable from the start, unlike the tools that
 * drop in later. The airstream point and the hidden air waves are children on its left side, so
 * they move and turn with it.
 */
using Mervo.Game.Scenes.Clothes.DressScene;

namespace Mervo.Content.Rooms.Dressing;

/// <summary>The hair dryer, which rests on its nozzle and its handle, and in the hand blows to the left.</summary>
internal static class HairDryer
{
    private const float RestingAngle = 30;

    public static void Build(Node root, Vector2 place)
    {
        var node = TableTool.Place(root, "HairDryer", place, DressingArt.Tools["dryer"])
            .Turned(RestingAngle).Touchable(3.6f, 3.6f);
        // The limits are offsets from the character's feet at (-2.55, -6.4), giving x from -8.55
        // to 2.95 and y from 0.6 to 9.6. They follow if the feet are moved.
        node.Returning(
            new Phen
            {
                phenActive = DressingSounds.HairDryer,
                brushingSound = DressingSounds.HairDryer,
                needToRotateOnMouseDown = true,
                needToRotateSmoothlyOnMouseDown = true,
                needToRotateOnReturnWithLerp = true,
                entryObject = node.Child("Airstream", -2, 0.55f),
                airWaveObjs = [node.Child("AirWaves", -1.75f, 0.55f).With(AirWaves()).Hidden()],
                minX = Bather.Feet.X - 6,
                maxX = Bather.Feet.X + 5.5f,
                minY = Bather.Feet.Y + 7,
                maxY = Bather.Feet.Y + 16,
            },
            TableTool.Shadow(root, node, below: 0.9f, width: 3.5f));
    }

    /// <summary>
    /// Directions spread 22 degrees either side of 180, which is left. At 7 to 8.5 units a second
    /// for 0.6 s, a wave travels about 4 to 5 units.
    /// </summary>
    private static Emitter AirWaves() => new(DressingArt.Tools["air-wave"], DressingArt.Tools["air-curl"])
    {
        SortingOrder = DressingOrder.Air,
        CarriesParticles = true,
        Rate = 13,
        Burst = 2,
        Area = new Vector2(0, 1),
        Direction = (158, 202),
        Speed = (7, 8.5f),
        Lifetime = 0.6f,
        Size = (1, 1.25f),
        Growth = (0.55f, 1.2f),
        Fade = (0.1f, 0.3f),
    };
}
