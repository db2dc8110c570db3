using Mervo.Content.Characters;
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Clothes.DressScene;

namespace Mervo.Content.Rooms.Dressing;

/// <summary>The character, fresh from the bath, and the places on it that the tools and the garments aim at.</summary>
internal sealed record Bather(CharacterCreator Creator, BodyClothes Clothes, Node Face, Node Body)
{
    public static readonly Vector2 Feet = new(-2.55f, -6.4f);

    private const float DripsPerSecond = 6;

    // The character's centre is this far above its feet.
    private const float CentreHeight = 4.25f;

    public static Bather Build(Node root)
    {
        var creator = Cast.Creator(root, Feet.WithZ(0), new Staging { Order = DressingOrder.Character, TakesDye = true });
        creator.needToStartWet = true;
        (creator.needToSetBrushingSpeed, creator.sceneBrushingSpeed) = (true, 0.65f);
        (creator.isSceneWithDyes, creator.materialForDyes) = (true, [.. CharacterKind.All.Select(_ => new Material())]);
        creator.wetPlaces = WetPlaces(root);
        creator.bodyDyes =
        [
            Area(root, "DyeHead", 8.6f, 8, up: 1.3f),
            Area(root, "DyeChest", 7.6f, 4, up: 0.2f),
            Area(root, "DyeLegs", 7.6f, 3.8f),
        ];
        creator.nose = Area(root, "Face", 8.5f, 6.6f, up: 1.8f);
        creator.stomach = Area(root, "Body", 6.5f, 6.2f, up: -1.1f);
        creator.characterCenter = Area(root, "CharacterCentre", 6.6f, 14, up: 2.2f);
        root.Child("TicklishTummy", (Feet + new Vector2(0, CentreHeight)).WithZ(2)).Touchable(4.4f, 4.4f).Add(new TicleEmotion());
        return new Bather(creator, Slots(creator.characterCenter), creator.nose, creator.stomach);
    }

    /// <summary>A point that moves with the character, at a height above its feet.</summary>
    public Node PointAt(float height) => Clothes.Node.Child("PointOnBody", y: height - CentreHeight);

    private static Node Area(Node root, string name, float width, float height, float up = 0) =>
        root.Child(name).With(new BoxCollider(width, height) { Offset = new Vector2(0, up) });

    // The last place decides when all is dry, so it is felt wherever on the character a child may rub.
    private static Node[] WetPlaces(Node root) =>
    [
        Dripping(Area(root, "WetLeftCheek", 4.6f, 5, up: 1), spread: new Vector2(1.6f, 2.6f)),
        Dripping(Area(root, "WetRightCheek", 4.6f, 5, up: 1), spread: new Vector2(1.6f, 2.6f)),
        Dripping(Area(root, "WetLeftLeg", 3.4f, 3.4f), spread: new Vector2(1.2f, 1.2f), seconds: 0.7f),
        Dripping(Area(root, "WetRightLeg", 3.4f, 3.4f), spread: new Vector2(1.2f, 1.2f), seconds: 0.7f),
        Dripping(Area(root, "WetLeftArm", 3.6f, 4), spread: new Vector2(1, 2)),
        Dripping(Area(root, "WetRightArm", 3.6f, 4), spread: new Vector2(1, 2)),
        Dripping(Area(root, "WetBody", 7, 13, up: 1.8f), spread: new Vector2(2.8f, 2.4f)),
    ];

    private static Node Dripping(Node place, Vector2 spread, float seconds = 1) => place
        .With(new Emitter(CommonArt.Drop)
        {
            Rate = DripsPerSecond,
            Burst = 2,
            Area = spread,
            Lifetime = seconds,
            Gravity = 4.5f,
            Size = (0.6f, 1),
            Growth = (0.6f, 1.1f),
            Fade = (0.15f, 0.2f),
        })
        .With(new EmissionDisabler { lowerEmissionCount = 0.25f })
        .With(new DressWaterDrops { sortingOrder = DressingOrder.Drips });

    // A nearer place wins where two garments' touch areas meet, so boots come off before socks.
    private static BodyClothes Slots(Node centre)
    {
        return centre.Add(new BodyClothes
        {
            topClotheParentPlace = Place("TopPlace", height: 4.7f, z: -0.6f),
            bottomClotheParentPlace = Place("BottomPlace", height: 2.3f, z: -0.8f),
            socksClotheParentPlace = Place("SocksPlace", height: 0.4f, z: -0.5f),
            bootsClotheParentPlace = Place("BootsPlace", height: 0.4f, z: -0.7f),
        });

        Node Place(string name, float height, float z) => centre.Child(name, 0, height - CentreHeight, z);
    }
}
