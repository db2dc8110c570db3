using Mervo.Content.Characters;
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Content.Rooms.Bathroom;

/// <summary>One of the two big hands at a basin, with its dirt, its foam and its drips. Its node is the wrist.</summary>
public sealed class BasinHand
{
    // A hand stops growing or shrinking this far short of a pose's scale.
    private const float Shortfall = 0.14f;
    private const float RestingScale = 0.88f;
    private const float ForwardScale = 1.8f;

    /// <param name="side">-1 for the left of the screen, 1 for the right.</param>
    internal BasinHand(Basin basin, SinkHandsCommon hand, int side)
    {
        var centre = basin.Root.XY;
        hand.leftHand = side < 0;
        hand.idle = Pose(3.05f, 1.85f, 12, RestingScale - Shortfall);
        hand.withSoap = Pose(3.35f, 2.6f, -2, ForwardScale + Shortfall);
        hand.underTap = Pose(2.3f, 1.15f, 40, RestingScale - Shortfall);
        (hand.oneFadeOutLevel, hand.fadeOutSpeed, hand.tap) = (0.34f, 0.5f, basin.Tap);

        Node = basin.Root.Child(side < 0 ? "LeftBasinHand" : "RightBasinHand", (hand.idle.Position - centre).WithZ(-0.2f));
        Hand = Node.Turned(hand.idle.Angle).Scaled(RestingScale).With(Area(side)).Add(hand);
        Art = Node.Child("Art").Scaled(-side, 1);
        Art.Child("Outline").Showing(Pictures(Cast.Chosen, "-outline"), basin.ArmOrder - 1);
        hand.handSprite = Art.Child("Skin").Add(new Sprite { SortingOrder = basin.ArmOrder + 1 });
        hand.dirtyPlaceOnHand = Art.Child("Dirt")
            .Add(new Sprite(Pictures(Cast.Chosen, "-dirt")) { SortingOrder = basin.ArmOrder + 2 });
        hand.invisiblePlaceOnHand = Art.Child("HiddenDirt").Add(new Sprite());

        var foam = Lather.OnBody(Node.Child("HandFoam").Touchable(Area(side)), basin.FoamOrder, size: 1.25f);
        (foam.grandParent, hand.foamsOnBodyGenerators) = (hand, [foam]);
        Drips = AddDrips(basin.FoamOrder);
        hand.wetPlaceScr = Drips.Add(new SinkWetHandsCommon
        {
            wetPlaces = [Drips],
            percentageToBeDry = 0.2f,
            toiletSinkHands = hand,
        });

        HandPose Pose(float outwards, float up, float inwardTurn, float scale) =>
            new(centre + new Vector2(side * outwards, up), -side * inwardTurn, scale);
    }

    /// <summary>Has a collider over the whole hand.</summary>
    public Node Node { get; }

    public SinkHandsCommon Hand { get; }

    /// <summary>Below it both hands have the coordinates of the drawing.</summary>
    public Node Art { get; }

    /// <summary>What a towel rubs: it has a collider, the emitter, and an <see cref="EmissionDisabler"/> of ten steps.</summary>
    public Node Drips { get; }

    internal static Sheet Sheet => Content.Art.Sheet("Rooms/Bathroom/Art/hands").SharpUpTo(ForwardScale);

    internal static Picture Pictures(int kind, string layer = "") =>
        Looks.Of(kind).Skin(Sheet)[(CharacterKind.IsAnimal(kind) ? "paw" : "hand") + layer];

    private static CircleCollider Area(int side) => new(1.15f) { Offset = new Vector2(-side * 0.1f, -1.25f) };

    private Node AddDrips(int order)
    {
        const float rate = 5;
        return Node.Child("Drips", 0, -1.4f).With(new CircleCollider(1.3f))
            .With(new EmissionDisabler { lowerEmissionCount = rate / 10 })
            .With(new Emitter(CommonArt.Drop)
            {
                SortingOrder = order,
                Rate = rate,
                Area = new Vector2(1.7f, 1.5f),
                Gravity = 4,
                Lifetime = 0.8f,
                Fade = (0.15f, 0.3f),
                Size = (0.6f, 0.95f),
            });
    }
}
