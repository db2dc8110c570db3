/*
 * Sets up the detergent bottle and powder box as physical tools that can be lifted, tilted and
 * poured into the machine's drawer. The private constructor builds the shelf, floor, walls and
 * sorter first, because Stand needs them for each tool. Build then makes a particle stream per
 * tool, and Stand turns picture, stream and tool into one node. The drawer supplies the rules, the
 * target and the collider that catches the stream, and its rules get both tools back.
 */
using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Clothes.LaundryScene;

namespace Mervo.Content.Rooms.Laundry;

/// <summary>The bottle and the box on their shelf, and the floor and walls that keep them within reach.</summary>
internal sealed class Detergents
{
    private const int WallLayer = 11;
    private const int FloorLayer = 15;
    private const int ShelfLayer = 16;
    /// <summary>
    /// The floor's upper surface. Its collider is centred half a Thickness lower, at -13.6.
    /// </summary>
    private const float FloorY = -11.6f;
    private const float Thickness = 4;
    private const float Tilt = 100;
    private const float SlopeRadius = 10.2f;

    /// <summary>
    /// Size of a tool's collider. The resting height, the shadow's place and the keep-out radius
    /// are derived from it.
    /// </summary>
    private static readonly Vector2 Size = new(2.25f, 3.3f);
    private static readonly Vector3 ShelfPlace = new(4.5f, 5.4f, 0);

    private readonly Node root;
    private readonly Drawer drawer;
    private readonly Sprite shelf;
    private readonly KeepOutCircle keepOut;
    private readonly SortDragableObjects sorter;

    private Detergents(Node root, Drawer drawer)
    {
        (this.root, this.drawer) = (root, drawer);
        // The collider is 0.4 high and shifted down by half of that, so its top lies exactly at
        // ShelfPlace.
        shelf = root.Child("Shelf", ShelfPlace).OnLayer(ShelfLayer)
            .With(new BoxCollider(6.4f, 0.4f) { Offset = new Vector2(0, -0.2f), Friction = 1 })
            .Add(new Sprite(LaundryRoom.Backdrop["shelf"]) { SortingOrder = Order.Shelf });
        // Tools on the ground collide with floor, shelf and walls. Tools in the air collide with
        // walls alone, so a held one can be carried past the shelf and the floor.
        var floor = root.Child("Floor", 0, FloorY - Thickness / 2).OnLayer(FloorLayer)
            .With(new BoxCollider(30, Thickness) { Friction = 2 })
            .With(new CollidingLayers((Layers.OnGround, FloorLayer), (Layers.OnGround, ShelfLayer)))
            .With(new CollidingLayers((Layers.OnGround, WallLayer), (Layers.InAir, WallLayer)));
        sorter = floor.Add(new SortDragableObjects());

        // Whatever falls towards the basket's corner skids off it, so that neither ever hides the other.
        var slope = root.Child("BasketCorner", 11, -15).OnLayer(WallLayer).With(new CircleCollider(SlopeRadius) { Friction = 0 });

        // The walls stand at the edges of the play, which on a wide screen lie inside the screen's.
        var borders = floor.Add(new RoomBorders { leftBorder = Wall(), rightBorder = Wall() });
        // Half a tool's diagonal, about 2, is added to the radius of 10.2. A tool whose centre
        // stays outside 12.2 therefore clears the slope at any angle.
        keepOut = new KeepOutCircle(slope, SlopeRadius + Size.Length() / 2, borders);

        Node Wall() => root.Child("SideWall").OnLayer(WallLayer).With(new BoxCollider(Thickness, 70) { Friction = 0 });
    }

    private static Sheet Sheet => Art.Sheet("Rooms/Laundry/Art/detergents").SharpUpTo(LaundryRoom.HeldScale);

    public static void Build(Node root, Drawer drawer, WashingMashineButtons[] buttons)
    {
        // The streams come before the tools, as each tool takes its stream's node as entryObj.
        var detergents = new Detergents(root, drawer);
        var liquid = detergents.Stream(
            new Emitter(Sheet["liquid"]) { Rate = 110, Speed = 1.2f, Direction = 120, FacesItsWay = true });
        var powder = detergents.Stream(new Emitter(Sheet["grain"], Sheet["grain"], Sheet["blue-grain"])
        {
            Rate = 170,
            Area = new Vector2(0.3f),
            Speed = (0.3f, 1.8f),
            Direction = (80, 220),
            Size = (0.6f, 1.1f),
        });
        drawer.Rules.bottle = detergents.Stand("Bottle", "bottle", x: -1.5f, spout: new(-0.68f, 1.65f), new LiquidBottle
        {
            inAirSprite = Sheet["open-bottle"],
            pouringPowder = LaundrySounds.LiquidPours,
            pouringParticles = liquid,
            entryObj = liquid.Node,
            powderShuffle = drawer.Rules,
            targetObj = drawer.Target,
            buttons = buttons,
        });
        drawer.Rules.box = detergents.Stand("PowderBox", "box", x: 1.5f, spout: new(-0.9f, 1.6f), new PowderWashing
        {
            pouringPowder = LaundrySounds.PowderPours,
            pouringParticles = powder,
            entryObj = powder.Node,
            powderShuffle = drawer.Rules,
            targetObj = drawer.Target,
            buttons = buttons,
        });
    }

    /// <summary>
    /// Gives both streams the same fall and lifetime, and lets the drawer's catching collider alone
    /// stop them. The Spout node has no parent until Stand adopts it.
    /// </summary>
    private Emitter Stream(Emitter stream)
    {
        (stream.Gravity, stream.Lifetime, stream.Fade) = (22, 0.8f, (0, 0));
        stream.StopsAt = collider => collider == drawer.Catch;
        return new Node("Spout").Add(stream);
    }

    /// <summary>
    /// The tool must arrive with entryObj and pouringPowder already set, because both are read
    /// here.
    /// </summary>
    private T Stand<T>(string name, string picture, float x, Vector2 spout, T tool)
        where T : Detergent
    {
        // The centre starts at 7.07, which leaves a gap of 0.02 above the shelf so that the
        // colliders do not begin overlapped. At rest it is 7.05, just over the 6.95 given below as
        // the height for changing the sorting order.
        var node = root.Child(name, ShelfPlace + new Vector3(x, Size.Y / 2 + 0.02f, sorter.minFloat)).OnLayer(Layers.OnGround)
            .Showing(Sheet[picture], Order.OnShelf)
            .With(new BoxCollider(Size.X, Size.Y) { Friction = 1 })
            .With(new Body { GravityScale = 3.5f, KeepsAngle = true });
        // The grip is larger than the collider, which makes it easier to grab without altering how
        // the tool stands or falls.
        node.Child("Grip").Touchable(new BoxCollider(2.9f, 3.8f), new Touch { physicalObject = node });
        // The spout is placed after adoption, since its position is relative to the tool. When the
        // bottle tilts by 100 degrees, (-0.68, 1.65) turns to about (-1.51, -0.96), so it pours
        // from the lower left.
        node.Adopt(tool.entryObj).LocalPosition = spout.WithZ(0);
        sorter.AddToReorderList(node);

        (tool.objectWithSprite, tool.objectWithRigidbody, tool.brushingSound) = (node, node, tool.pouringPowder);
        (tool.shelf, tool.shelfLayer, tool.keepOut, tool.collidableLayerNumbers) = (shelf, ShelfLayer, keepOut, [FloorLayer]);
        (tool.inAirSortingOrder, tool.particleSortingOrder) = (Order.Held, Order.InAir);
        (tool.sortingOrderAfterY, tool.yToChangeSortingOrder) = (Order.OnFloor, ShelfPlace.Y + Size.Y / 2 - 0.1f);
        (tool.xOffsetOnMouseDrag, tool.yOffsetOnMouseDrag, tool.needToPlaceOnGround) = (1.1f, 1.5f, false);
        // Lies at the tool's foot and stays hidden until a collision shows it; picking the tool up
        // hides it again.
        tool.shadowObject = node.Child("Shadow", 0, -Size.Y / 2).Scaled(1.4f).Showing(CommonArt.Shadow, Order.Shelf).Hidden();
        tool.needToShowShadowOnCollision = tool.needToDisableShadowOnMouseDown = true;
        // Picking up tilts the tool smoothly to Tilt, and letting go brings it upright again in
        // the same way.
        tool.needToRotateOnMouseDown = tool.needToRotateSmoothlyOnMouseDown = true;
        tool.needToRestoreRotationOnMouseUp = tool.needToSmoothlyRestoreRotationOnMouseUp = true;
        (tool.rotationOnMouseDown, tool.rotationSmoothValue) = (new Vector3(0, 0, Tilt), 0.16f);
        HandTools.Swell(tool.holdScale, 1.1f);
        return node.Add(tool);
    }
}
