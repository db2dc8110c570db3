/*
 * Assembles a garment as a tree of nodes: the root holds a touch area, a bundle and a body, and
 * the body holds the creased cloth and a hidden turner with the smooth one. DressMover is set up
 * to carry the garment, IroningItem to take the crumpled mesh to the flat one, and Flaps makes the
 * smooth cloth foldable. Build keeps to that order, since the item needs the mover and the flaps
 * need the item.
 */
using Mervo.Game.Scenes.Clothes.IroningScene;

namespace Mervo.Content.Rooms.Ironing;

/// <summary>A garment as it comes into the basket: a bundle, the cloth that is ironed, and the cloth that is folded.</summary>
internal static class CrumpledGarment
{
    /// <summary>
    /// The keys of the turn and the moment of the blinking lines are shares of this, so they keep
    /// step when it changes.
    /// </summary>
    private const float TurningTime = 0.9f;

    private static readonly Vector2 ToShadow = new(0.08f, -0.16f);
    /// <summary>
    /// The body is built at this scale and the mover is told to start from it, so the two must
    /// agree.
    /// </summary>
    private static readonly Vector3 InBasket = Scale(0.5f);
    private static readonly Vector3 Folded = Scale(1.2f);

    // Even at the top of its bounce the hem stays behind the basket's rim, or the garment would seem to hover.
    private static readonly Vector3 PeepingOut = new(0, 0.85f, 0);
    private static readonly Vector3 Sunk = new(0, -0.35f, 0);

    public static Node Build(Cut cut)
    {
        var root = new Node(cut.Name);
        var body = root.Child("Body").Scaled(InBasket.X);
        var (flat, turner) = (cut.IroningMesh(), body.Child("Turner").Hidden());
        // Made from the flat mesh, so both have the same vertices in the same order, and each
        // vertex has a start and an end for the ironing.
        var crumpled = Creases.Crumpled(flat);
        var creased = body.Child("Creased").Add(new ClothView(new EditableMesh(crumpled))
        {
            SortingOrder = IroningRoom.ClothesOrder,
            Creases = Creases.Picture,
            ShadowOffset = ToShadow,
            Enabled = false,
        });
        // The smooth cloth has a mesh of its own, because folding needs lines of vertices along
        // the curls, which the even ironing grid does not provide.
        var smooth = turner.Child("Smooth").Add(new ClothView(new EditableMesh(cut.FoldingMesh()))
        {
            SortingOrder = IroningRoom.ClothesOrder,
            OutlinesFolds = true,
            ShadowOffset = ToShadow,
        });

        var mover = AddMover(root, body, creased);
        var turning = turner.Add(new Animator { Enabled = false });
        body.Add(new ClotheTextureChanger { clotheType = cut.Kind, toChangeMaterials = [creased, smooth] });
        var item = body.Add(new IroningItem
        {
            dressMover = mover,
            editableMesh = creased,
            startMesh = crumpled,
            endMesh = flat,
            timeToBecomeIroned = 0.4f,
            maxDistanceToVertex = 1.7f,
            needToTurnOff = creased.Node,
            needToTurnOn = turner,
            turn = new ClothTurn(smooth.Node, turning, smooth),
            rotationObject = turning,
            objectWithTwoTextures = smooth,
            touchObj = mover.touchObject,
            putClotheSound = IroningSounds.Flop,
        });
        // The lines are set blinking at 0.72 s, just before the turn settles: the hop is over at
        // 0.765 s and the last angle is reached at 0.81 s.
        turning.Base.Add(IroningItem.TurnState, Turn(turner).At(TurningTime * 0.8f, item.SetBlinkLines));
        Flaps.Build(cut, item, smooth);
        return root;
    }

    private static DressMover AddMover(Node root, Node body, ClothView creased)
    {
        // Hung on the root and not on the body, so that scaling the body leaves the area for the
        // finger at 6.5 by 7.5.
        var touch = root.Child("Touch").Touchable(new BoxCollider(6.5f, 7.5f), new Touch { physicalObject = root }).Hidden();
        var mover = root.Add(new DressMover
        {
            ironningItemRoot = body,
            scalableObject = body,
            toDisableObject = body,
            toEnableObject = creased,
            bundle = Bundle(root, creased),
            touchObject = touch,
            takeClotheSound = IroningSounds.Rustle,
            putClotheToTable = IroningSounds.Flop,
            putClotheToDrawer = IroningSounds.PutAway,
            onTopPosition = PeepingOut,
            onBottomPosition = Sunk,
            xOffset = 0,
            yOffset = 0.8f,
            timeToCome = 0.4f,
            scaleSpeed = 2.6f,
            distanceToStartScalingThenNeeded = float.PositiveInfinity,
            startingScale = InBasket,
            inAirScale = Scale(0.7f),
            onTableScaleAfterBending = Folded,
            inDresserScale = Scale(0.46f),
        });
        SwipeHints.ToDrawer(touch, mover);
        return mover;
    }

    // It wells up in the basket, since the garments of a set arrive one by one.
    private static Sprite Bundle(Node root, ClothView cloth)
    {
        // The bundle is beside the body, not in it, so its scale is its own. It grows from 0 to 1,
        // going a little beyond 1 on the way because of OutBack.
        var node = root.Child("Bundle");
        node.Add(Animator.Playing(new Timeline(0.5f).Keys(Channel.Scale(node), (0, 0), (0.5f, 1, Ease.OutBack))));
        return node.Add(new Sprite { PieceOf = (cloth, "bundle"), SortingOrder = IroningRoom.ClothesOrder });
    }

    // The cloth has been turned already, so the motion starts by undoing that.
    private static Timeline Turn(Node turner) => new Timeline(TurningTime)
        .Keys(new Channel(turner, "turn", 0, y => turner.LocalAngles = new Vector3(0, y, 0)), (0, -180), (TurningTime * 0.9f, 0))
        .Keys(Channel.Y(turner), (0, 0), (TurningTime * 0.45f, 1.3f, Ease.OutQuad), (TurningTime * 0.85f, 0, Ease.InQuad));

    private static Vector3 Scale(float factor) => new(factor);
}
