using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Clothes.LaundryScene;

namespace Mervo.Content.Rooms.Laundry;

/// <summary>The wicker basket for the clean clothes.</summary>
internal static class Basket
{
    // At the back of the rim. The lid tips over backwards, so that open it stands low behind the basket, clear of the
    // machine and its open door.
    private static readonly Vector3 Hinge = new(0, 2.545f, 0);

    /// <summary>Returns the place at its rim where garments are let go.</summary>
    public static Node Build(Node root, WashingMashineDoors door)
    {
        var art = LaundryRoom.Backdrop;
        var node = root.Child("Basket", 4.5f, -15, -0.3f).Showing(art["basket"], Order.Basket)
            .Touchable(5.2f, 4.6f, new Vector2(0, 0.6f));
        node.Child("BasketBack").Showing(art["basket-back"], Order.BasketBack);
        node.Add(new ClotheBin
        {
            washingMashineDoors = door,
            speed = 7,
            binLidObj = node.Child("Lid", Hinge).Showing(art["lid"], Order.Lid),
            closedLidPosition = Hinge,
            openedLidPosition = Hinge - new Vector3(0, 0.3f, 0),
            openedLidRotation = new Vector3(180, 0, 0),
            timeOfLidMovement = 0.4f,
            lidClosingDelay = 0.5f,
            riseSound = CommonSounds.DriveIn,
            lidSound = LaundrySounds.Wicker,
        });
        return node.Child("PlaceInBasket", 0, 2).With(new BoxCollider(8, 7) { Offset = new Vector2(0, -0.6f) });
    }
}
