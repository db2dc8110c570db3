using Mervo.Content.Rooms.Common;

namespace Mervo.Content.Rooms.Toilet;

/// <summary>The toilet itself, and the places in it where paper is caught and where it ends.</summary>
/// <param name="Seat">The middle of the seat.</param>
internal sealed record Bowl(Node Seat, Node Mouth, Node Bottom)
{
    public static Bowl Build(Node area)
    {
        var art = ToiletRoom.Sheet("toilet");
        var seat = area.Child("ToiletBowl", 0, -2.7f).Showing(art["toilet-back"], Order.ToiletBack);
        seat.Child("Front").Showing(art["toilet-front"], Order.ToiletFront);

        // Paper that is let go in front of the bowl counts as thrown in: small children do not aim well.
        return new Bowl(
            seat,
            seat.Child("BowlMouth", 0, -0.9f).With(new BoxCollider(6.6f, 4)),
            seat.Child("BowlBottom", 0, -3.2f).With(new BoxCollider(8, 4)));
    }

    public Emitter Splash() => Seat.Child("Splash", 0, -0.3f).Add(new Emitter(CommonArt.Drop)
    {
        SortingOrder = Order.Hint,
        Area = new Vector2(0.6f, 0.1f),
        Direction = (68, 112),
        Speed = (5, 8),
        Gravity = 20,
        Lifetime = 0.6f,
        Size = (0.6f, 0.9f),
        MostParticles = 6,
    });

    /// <summary>Bubbles that float up and away from one side of the character.</summary>
    public Emitter Bubbles(int side) => Seat.Child("Bubbles", side * 2.7f).Add(new Emitter(CommonArt.Bubble)
    {
        SortingOrder = Order.Hint,
        Area = new Vector2(0.8f, 0.2f),
        Direction = (65 - side * 22, 115 - side * 22),
        Speed = (3, 6),
        Colours = [Colour.White, Colour.Hex(0xB5E6FF)],
        Gravity = -2.5f,
        Drag = 1.2f,
        Lifetime = 1.6f,
        LifetimeVariation = 0.4f,
        Size = (0.6f, 1.2f),
        Growth = (0.6f, 1.1f),
    });
}
