/*
 * Builds the iron with its shadow, touch area, sounds and steam, and returns the Iron component
 * for the scene's state object to hold. Shadow, steam and iron take orders 398, 399 and 400, so
 * the steam comes out from behind the iron yet covers the garment.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Clothes.IroningScene;

namespace Mervo.Content.Rooms.Ironing;

/// <summary>The iron on its rest at the end of the board. It is held by the handle.</summary>
internal static class SteamIron
{
    /// <summary>
    /// The touch area is shifted up by 0.9, towards the handle. Sole and Steam are children of the
    /// iron's node, so they travel with it when it is dragged.
    /// </summary>
    public static Iron Build(Node root)
    {
        var node = root.Child("Iron", 5.5f, -5.45f, -6).Touchable(4.4f, 4.4f, new Vector2(0, 0.9f));
        node.Child("Shadow", 0, -0.6f).Scaled(2.1f, 1.7f).Showing(CommonArt.Shadow, IroningRoom.IronOrder - 2);
        return node.Showing(IroningRoom.Things["iron"], IroningRoom.IronOrder).Add(new Iron
        {
            objectWithSprite = node,
            inAirSortingOrder = IroningRoom.IronOrder,
            yOffsetOnMouseDrag = -1.2f,
            isReturnableWithLerp = true,
            holdScale = { isScalingOnPressNRelease = true, inAirScale = new Vector3(1.08f, 1.08f, 1), scaleSpeed = 1 },
            pickUpItemSound = IroningSounds.Puff,
            putDownItemSound = IroningSounds.Clunk,
            brushingSound = IroningSounds.Hiss,
            gassSound = IroningSounds.Hiss,
            entryObject = node.Child("Sole", -0.1f, -0.1f),
            gassParticles = node.Child("Steam", -0.3f, -0.1f).Add(Steam()),
        });
    }

    /// <summary>
    /// Negative gravity pulls the puffs upwards. They start along a strip 4.4 wide, and drag slows
    /// them while they grow and fade.
    /// </summary>
    private static Emitter Steam() => new(IroningRoom.Things["steam"])
    {
        SortingOrder = IroningRoom.IronOrder - 1,
        Rate = 22,
        Area = new Vector2(4.4f, 0.4f),
        Direction = (50, 150),
        Speed = (2, 4),
        Gravity = -8,
        Drag = 1,
        Lifetime = 0.75f,
        LifetimeVariation = 0.3f,
        Size = (0.9f, 1.4f),
        Growth = (0.45f, 1.1f),
        Fade = (0.05f, 0.45f),
        Angle = (-30, 30),
        Spin = (-50, 50),
    };
}
