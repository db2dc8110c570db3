/*
 * Sets up the toy basket, the toys it hands out and the walls that keep them in the tub. Build
 * turns each entry of Turns into a template, and NewToy makes the toy when a template is used. A
 * toy is nested: the outer node has the body, Pictures inside it can sink, and the rig's root
 * inside that can rock. AddWaterLine gives it the round hull that meets other hulls and the walls.
 * Splash is shared with the beach ball.
 */
using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Rooms.Common;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

namespace Mervo.Content.Rooms.Bath;

/// <summary>The basket that offers the toys in turn, and what every toy needs to float.</summary>
internal static class ToyBasket
{
    private const float HighestFloating = -0.5f;
    /// <summary>
    /// This limits the middle of a toy's hull, not its edge, which may reach 1.4 further.
    /// </summary>
    private const float FurthestOut = 5.5f;
    /// <summary>
    /// The water line and the ripples both sit at this height on the toy, and the hull's offset is
    /// its negative, which raises the circle by 0.7 from the water-line node.
    /// </summary>
    private const float Draught = -0.7f;
    private const float HullRadius = 1.4f;

    /// <summary>
    /// The templates are made in this order, so moving an entry moves the toy's turn.
    /// </summary>
    private static readonly ToyTypes[] Turns =
    [
        ToyTypes.Tedy, ToyTypes.Duck, ToyTypes.Ship, ToyTypes.Fish, ToyTypes.Whale, ToyTypes.Submarine,
        ToyTypes.EightLegedFish, ToyTypes.Star, ToyTypes.PirateShip, ToyTypes.Hypo, ToyTypes.Crab, ToyTypes.AkwardFish,
    ];

    public static void Build(Node parent)
    {
        // The basket is drawn in two pictures, back and front, with separate orders, so that a toy
        // can be seen between them.
        var basket = parent.Child("Basket", 5.9f, 1.35f, -1).Showing(BathArt.Fittings["basket-back"], BathOrder.OnLedge);
        basket.Child("Front").Showing(BathArt.Fittings["basket"], BathOrder.BasketFront);
        var splash = new Template(() => new Node("Splash").With(Splash(burst: 0)));
        basket.With(new SortDragableObjects()).Add(new ToyFollow
        {
            toyPrefabs = [.. Turns.Select(type => new Template(() => NewToy(type, splash)))],
            spawnPosition = basket.Child("Spawn", 0, 0.8f),
        });
        AddTubWalls(parent);
    }

    /// <summary>
    /// The caller chooses the burst: the ball passes 14, while the toys' template passes 0. The
    /// rest is the same for both, a spray thrown upwards within 40 degrees of vertical.
    /// </summary>
    public static Emitter Splash(int burst) => new(CommonArt.Drop)
    {
        SortingOrder = BathOrder.Splashes,
        Burst = burst,
        Area = new Vector2(2.4f, 0.2f),
        Direction = (50, 130),
        Speed = (6, 12),
        Gravity = 24,
        Lifetime = 0.8f,
        Size = (0.6f, 1.2f),
        FacesItsWay = true,
    };

    private static Node NewToy(ToyTypes type, Template splash)
    {
        var node = new Node(type.ToString()).With(new Body { GravityScale = 9, Drag = 7, KeepsAngle = true });
        var sinking = node.Child("Pictures");
        var rig = new ToyRig(sinking.Child("Rocking"));
        // Toys.Make has to come before the Toy below, which reads the rig's sound, trail, pictures
        // and ghosts.
        var waterLine = AddWaterLine(node, type, Toys.Make(type, rig));
        // Floating and sinking are bounded by the tub's surface: minY lies 0.3 under its lower
        // edge and drowning can begin from 0.3 above it. The drowning lasts as long as the rig's
        // trail, and sinks the inner Pictures node given as spriteParent.
        var toy = node.Add(new Toy
        {
            toyType = type,
            inActionSound = rig.Sound,
            brushingSound = rig.Sound,
            needToPlayWithLoop = rig.Loops,
            toyParticles = rig.Trail,
            toyAnimation = rig.Animate(),
            objectWithRigidbody = node,
            objectWithSprite = rig.Root,
            spriteParent = sinking,
            touchObj = node.Child("Touch").Touchable(
                new BoxCollider(3.4f, 2.9f) { Offset = new Vector2(0, 0.3f) }, new Touch { isToy = true, physicalObject = node }),
            _lowestPositionGameObject = waterLine,
            waterLine = waterLine,
            toySpriteRenderers = [.. rig.Pictures, .. rig.Ghosts],
            inAirSortingOrders = Orders(BathOrder.Held),
            inWaterSortingOrders = Orders(BathOrder.Floating),
            onGroundZOrder = -2,
            needToSort = false,
            needToPlaceOnGround = false,
            showUpYOnStart = 1.95f,
            minY = Tub.Surface.Min.Y - 0.3f,
            maxY = HighestFloating,
            minYToBeginDrown = Tub.Surface.Min.Y + 0.3f,
            drownTime = ToyRig.TrailLifetime,
            drownYAmount = -2.4f,
            ripples = node.Child("Ripples", 0, Draught).Add(Ripples()),
            splashParticles = splash,
            waterSplash = CommonSounds.Splash,
        });
        // Not every rig has an AnimationParticle; without one the assignment is skipped. It needs
        // the finished toy, so it cannot be part of the initialiser above.
        rig.Root.Get<AnimationParticle>()?.toyScript = toy;
        node.Child(Toy.DropCatcher).Add(new BoxCollider(1.8f, 1.8f) { IsVolume = true });
        return node;

        // The orders match toySpriteRenderers place by place, pictures first and then ghosts, with
        // the ghosts one step behind. Two pictures and one ghost give order, order, order - 1.
        int[] Orders(int order) => [.. rig.Pictures.Select(_ => order), .. rig.Ghosts.Select(_ => order - 1)];
    }

    // Each kind's hull lies a little differently, so that two toys dropped on one spot know which way to part.
    private static Node AddWaterLine(Node toy, ToyTypes type, ToyRig rig) => Tub.WaterLine(toy, Draught, 1.05f, [.. rig.Pictures])
        .OnLayer(Layers.ToyInWater)
        .With(new CircleCollider(HullRadius) { Offset = new Vector2(((int)type - 6) * 0.03f, -Draught), Friction = 0 });

    private static Emitter Ripples() => new(Basin.Sheet["ripple"])
    {
        SortingOrder = BathOrder.Ripples,
        Lifetime = 1.1f,
        Growth = (0.9f, 1.7f),
        Fade = (0.1f, 0.9f),
    };

    private static void AddTubWalls(Node parent)
    {
        // Thick enough that a toy let go as far out as a wide window reaches is still inside them, and pushed back in.
        const float thick = 50;
        // Toys in the water meet one another, the sides, the back and a floating ball. The ball's
        // layer is paired here with the toys and the sides.
        parent.Add(new CollidingLayers(
            (Layers.ToyInWater, Layers.ToyInWater),
            (Layers.ToyInWater, BathLayers.TubSide),
            (Layers.ToyInWater, BathLayers.TubBack),
            (Bath3DToy.FloatingLayer, Layers.ToyInWater),
            (Bath3DToy.FloatingLayer, BathLayers.TubSide)));
        foreach (int side in (int[])[-1, 1])
        {
            // The middle of the wall is at 5.5 + 1.4 + 25 = 31.9 and its inner face at 6.9. A hull
            // of radius 1.4 that touches it has its middle at 5.5, which is FurthestOut.
            parent.Child("TubSide", side * (FurthestOut + HullRadius + thick / 2)).OnLayer(BathLayers.TubSide)
                .Add(new BoxCollider(thick, 40));
        }

        // By the same sum the underside is at -0.5 + 1.4 = 0.9, which stops a hull's middle at
        // HighestFloating. A width of 150 carries it past the outer faces of both side walls, at
        // 56.9, so no gap is left at the corners.
        parent.Child("TubBack", 0, HighestFloating + HullRadius + thick / 2).OnLayer(BathLayers.TubBack)
            .Add(new BoxCollider(3 * thick, thick));
    }
}
