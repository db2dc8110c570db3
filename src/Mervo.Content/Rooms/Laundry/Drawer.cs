using Mervo.Game.Scenes.Clothes.LaundryScene;

namespace Mervo.Content.Rooms.Laundry;

/// <summary>The detergent drawer. Its tray slides out from under the machine's panel, and its level shows in a window.</summary>
/// <param name="Target">Where a spout must be to pour.</param>
/// <param name="Catch">Where what is poured ends its fall.</param>
internal sealed record Drawer(PowderShuffle Rules, Node Target, Collider Catch)
{
    private const float Height = 7.3f;
    private const float Travel = 1.6f;
    private const float EmptyLevel = -0.8f;
    private const float FullLevel = 1.6f;
    private const float FillingTime = 3;

    public static Drawer Build(Node machine)
    {
        var art = Machine.Sheet;
        var node = machine.Child("Drawer", 0, Height).Showing(art["drawer"], Order.Drawer);
        node.Child("Tray").Showing(art["tray"], Order.Tray);
        var inside = new Opening(node, new Box(new Vector2(-1.6f, -0.45f), new Vector2(1.6f, 2.2f)));
        var rules = node.Add(new PowderShuffle
        {
            closedPositionOffset = new Vector2(0, Height),
            openedPositionOffset = new Vector2(0, Height - Travel),
            speed = 4.5f,
            powderObj = node.Child("DetergentLevel", 0, EmptyLevel)
                .With(new Sprite(art["detergent-level"]) { SortingOrder = Order.InTray, SeenThrough = inside }),
            fullPowderPositionOffset = new Vector2(0, FullLevel),
            powderFillSpeed = (FullLevel - EmptyLevel) / FillingTime,
        });
        return new Drawer(
            rules,
            node.Child("PouringTarget", 0, 3.4f).With(new BoxCollider(3.7f, 6.4f)),
            node.Child("PouringCatch", 0, 0.2f).Add(new BoxCollider(9, 2) { IsVolume = true }));
    }
}
