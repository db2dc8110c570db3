using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Bathroom.SinkScene;

namespace Mervo.Content.Rooms.Sink;

/// <summary>The pedal bin in front of the cupboard, and the floor and walls that keep litter within reach.</summary>
internal sealed record WasteBin(RecycleBin Rules, Node Opening, Node Bottom)
{
    private const int FloorLayer = 11;

    // Not a surface: what is let go at the edge of the screen must still fall.
    private const int WallLayer = 16;
    private const float FloorY = -11.6f;
    private const float Thickness = 4;

    // Depths, from the back to the front.
    private const float RaisedLidZ = 1.2f;
    private const float BackZ = 1;
    private const float InsideZ = 0.5f;
    private const float ShutLidZ = -0.1f;
    private const float OnFloorZ = -2;
    private const float HeldZ = -5;

    private static readonly Vector2 Place = new(5.7f, -11.35f);

    public static WasteBin Build(SinkPlace sink)
    {
        AddFloorAndWalls(sink.Root);
        var (art, order) = (SinkRoom.Tools, sink.LitterOrder);
        var node = sink.Root.Child("Bin", Place.WithZ(0)).Showing(art["bin"], order).Touchable(3.3f, 3.8f, new Vector2(0, 1.8f));
        node.Child("BinBack", z: BackZ).Showing(art["bin-back"], order);
        var lid = node.Child("Lid", 0, 3.2f).Add(new Sprite(art["lid"]) { SortingOrder = order });
        var rules = node.Add(new RecycleBin
        {
            recycleBinObj = node,
            closedBinPos = Place,
            openedBinPos = Place + new Vector2(-0.15f, -0.3f),
            recycleBinTopObj = lid.Node,
            lidAnimator = lid.Node.Add(Swinging(lid)),
            openedZOrder = RaisedLidZ,
            closedZOrder = ShutLidZ,
            delayTime = 0.5f,
            openBinSound = SinkSounds.LidOpens,
            closeBinSound = SinkSounds.LidShuts,
        });
        var opening = node.Child("BinOpening", 0, 2.4f).With(new BoxCollider(4.2f, 5.6f));
        return new WasteBin(rules, opening, node.Child("BinBottom").With(new BoxCollider(2, 2.6f)));
    }

    /// <summary>Makes a node that has its shape into something to be picked up, dropped and thrown away.</summary>
    public static Node Litter(Node node, Throwaway thing)
    {
        (thing.sortJustZOrder, thing.inAirZOrder, thing.onGroundZOrder, thing.beforeDeleteZOrder) =
            (true, HeldZ, OnFloorZ, InsideZ);
        (thing.toiletPaperFall, thing.putDownSound, thing.colliderYOffset) = (SinkSounds.IntoBin, SinkSounds.SoftLanding, -0.5f);
        HandTools.Swell(thing.holdScale, 1.2f);
        node.Child("Grip").Touchable(new CircleCollider(1.35f), new Touch { physicalObject = node });
        return node.With(new Body { GravityScale = 3, KeepsAngle = true, Drag = 0.3f }).With(thing);
    }

    private static void AddFloorAndWalls(Node root)
    {
        // It reaches the edges of the widest screen, so that nothing let go there falls out of the room.
        root.Child("Floor", 0, FloorY - Thickness / 2).OnLayer(FloorLayer)
            .With(new BoxCollider(2 * WideSides.Reach, Thickness))
            .With(new CollidingLayers((Layers.LowerDrop, FloorLayer), (Layers.LowerDrop, WallLayer)))
            .With(new SortDragableObjects())
            .With(new RoomBorders { leftBorder = Wall(), rightBorder = Wall() });

        Node Wall() => root.Child("SideWall").OnLayer(WallLayer).With(new BoxCollider(Thickness, 50));
    }

    private static Animator Swinging(Sprite lid)
    {
        var (look, height) = (Channel.Frames(lid, lid.Picture, SinkRoom.Tools["lid-raised"]), Channel.ScaleY(lid.Node));
        var animator = new Animator();
        animator.Base.Add("Closed", new Timeline(1)).When(RecycleBin.State, 1, RecycleBin.OpenState);
        animator.Base.Add(RecycleBin.OpenState,
            new Timeline(0.35f).Hold(look, 1).Keys(height, (0, 0.15f), (0.35f, 1, Ease.OutBack)))
            .When(RecycleBin.State, 0, "Close");
        animator.Base.Add("Close", new Timeline(0.4f)
            .Keys(look, (0, 1), (0.12f, 0))
            .Keys(height, (0, 1), (0.12f, 0.3f, Ease.InQuad), (0.4f, 1, Ease.OutBounce))).Then("Closed");
        return animator;
    }
}
