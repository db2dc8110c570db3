/*
 * Stands two cans on the shelf from one shared recipe, Bottle, which varies only the place, sheet,
 * scent and mist colour. Both cans must exist before Build can link them, because each holds the
 * other in otherBottles and both hold the flower can as mainSprayBottle. The surroundings have to
 * be built beforehand, since the cans take their depth, sorting, shelf and keep-out circle from
 * them.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Bathroom.ToiletScene;

namespace Mervo.Content.Rooms.Toilet;

/// <summary>Two cans of air freshener on the shelf: one smells of flowers, the other of lemons.</summary>
internal static class Sprays
{
    /// <summary>
    /// Half the can's height, from its centre down to its base. The resting height, the body's
    /// collider and the shadow all depend on it, so a can of another height needs another value.
    /// </summary>
    private const float Foot = 1.66f;

    public static void Build(Node area, Surroundings surroundings)
    {
        var art = ToiletRoom.Sheet("spray");
        // Swaps three pinks for greens, so that one drawing of the can serves twice.
        var green = art.Recoloured(("#FF8FAE", "#5CCB9A"), ("#F0709A", "#45B584"), ("#C2466E", "#2C8C63"));
        var flowers = Bottle(area.Child("FlowerSpray", 5.15f), art, "flower", Colour.Hex(0xFF9DC8), surroundings);
        var lemons = Bottle(area.Child("LemonSpray", 7.05f), green, "lemon", Colour.Hex(0x8FE3B8), surroundings);
        (flowers.mainSprayBottle, lemons.mainSprayBottle) = (flowers, flowers);
        (flowers.otherBottles, lemons.otherBottles) = ([lemons], [flowers]);
        // Only the flower can gets this time and a reminder; the lemon can keeps what
        // BottleOfSpray starts with.
        flowers.toSprayTime = 2.5f;
        flowers.reminder = Twinkle(flowers.Node);
    }

    private static BottleOfSpray Bottle(Node node, Sheet art, string scent, Colour mist, Surroundings surroundings)
    {
        // Puts the base on top of the shelf: -1.7 + 1.66 gives a centre at -0.04.
        node.Position = new Vector3(node.X, Surroundings.ShelfTop + Foot, surroundings.Sorter.minFloat);
        surroundings.Sorter.AddToReorderList(node);
        // The touch area is larger than the body, 2 by 3.8 against 1.5 by 3.32, so a press just
        // beside the can still takes it.
        node.Showing(art.SharpUpTo(1.15f)[$"{scent}-bottle"], Order.Bottle).OnLayer(Layers.OnGround)
            .With(new BoxCollider(1.5f, 2 * Foot)).With(new Body { KeepsAngle = true, GravityScale = 3 })
            .Child("Touch").Touchable(new BoxCollider(2, 3.8f), new Touch { physicalObject = node });
        // A little beyond the body's left edge at -0.75, so the spray starts clear of the can.
        var nozzle = node.Child("Nozzle", -0.9f, 1.52f);
        return node.Add(new BottleOfSpray
        {
            objectWithSprite = node,
            objectWithRigidbody = node,
            inAirSortingOrder = Order.InHand,
            onShelfSortingOrder = Order.Bottle,
            yToChange = float.NegativeInfinity,
            collidableLayerNumbers = [Surroundings.Surfaces],
            colliderYOffset = -Foot,
            keepOut = surroundings.KeepOut,
            shelf = surroundings.Shelf,
            shelfCollider = surroundings.Shelf.Node,
            holdScale = { isScalingOnPressNRelease = true, inAirScale = new Vector3(1.15f), scaleSpeed = 3 },
            shadowObject = node.Child("Shadow", 0.08f, -Foot).Scaled(0.95f, 0.8f).Showing(CommonArt.Shadow, Order.Shadow),
            needToDisableShadowOnMouseDown = true,
            needToShowShadowOnCollision = true,
            aerosolSound = ToiletSounds.Hiss,
            brushingSound = ToiletSounds.Hiss,
            sprayBig = nozzle.Add(Mist(mist)),
            spray = nozzle.Add(Scent(art[scent])),
        });
    }

    /// <summary>
    /// Blows to the left, around 180 degrees. Drag slows the puffs and the negative gravity lets
    /// them drift upwards; about 45 are alive at once.
    /// </summary>
    private static Emitter Mist(Colour colour) => new(CommonArt.Puff)
    {
        SortingOrder = Order.Effects,
        Emitting = false,
        Rate = 45,
        Direction = (152, 186),
        Speed = (7, 12),
        Drag = 2.2f,
        Gravity = -0.6f,
        Lifetime = 1,
        Size = (1.1f, 1.7f),
        Growth = (0.15f, 1.5f),
        Fade = (0, 0.8f),
        Colours = [colour with { A = 0.7f }, Colour.White with { A = 0.8f }],
    };

    /// <summary>
    /// The scent's picture is listed twice against one sparkle, to make it the commoner of the two.
    /// It sorts one above the mist, so that the shapes stay visible in front of it.
    /// </summary>
    private static Emitter Scent(Picture picture) => new(picture, picture, CommonArt.Sparkle)
    {
        SortingOrder = Order.Effects + 1,
        Emitting = false,
        Rate = 11,
        Direction = (140, 195),
        Speed = (6, 12),
        Drag = 1.8f,
        Gravity = 1.2f,
        Lifetime = 1.7f,
        Size = (0.7f, 1.1f),
        Growth = (0.6f, 1.1f),
        Spin = (-150, 150),
    };

    private static Emitter Twinkle(Node bottle) => bottle.Child("Twinkle").Add(new Emitter(CommonArt.Sparkle)
    {
        SortingOrder = Order.Effects,
        Emitting = false,
        Rate = 6,
        Area = new Vector2(2.4f, 3.8f),
        Lifetime = 0.8f,
        Size = (0.7f, 1.1f),
        Growth = (0.4f, 1.1f),
        Fade = (0.25f, 0.4f),
    });
}
