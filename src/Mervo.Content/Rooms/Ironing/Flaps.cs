/*
 * Gives an ironed garment what it takes to be folded. Build goes through the cut's folds in order,
 * and the flaps share one Drape, one Animator and one BendNotificator on the cloth. A flap's
 * timeline, in the layer of its rank, sets that fold's share in the Drape, which then reshapes the
 * mesh. The order of the folds matters, as each flap is given those before it.
 */
using Mervo.Game.Scenes.Clothes.IroningScene;

namespace Mervo.Content.Rooms.Ironing;

/// <summary>Makes a garment foldable: for each fold a handle, its animation, its dashed line and its hint.</summary>
internal static class Flaps
{
    private const string FoldState = "Fold";
    private const float SwipeLength = 4;

    // A handle takes in the flap's whole half of the garment, and a little more.
    private const float HandleDepth = 5.4f;
    private const float HandleBreadth = 9;
    private const float HandleOverlap = 0.5f;

    public static void Build(Cut cut, IroningItem item, ClothView cloth)
    {
        var drape = cloth.Node.Add(new Drape(cut, cloth));
        // A speed of 0 keeps the folds from running by themselves as time passes.
        var animator = cloth.Node.Add(new Animator { Speed = 0 });
        var notificator = cloth.Node.Add(new BendNotificator { setCustomTimeOnThisItem = true, timeToShowReminder = 2.4f });
        foreach (var (rank, fold) in cut.Folds.Index())
        {
            var node = Handle(item.Node, fold, rank);
            var hint = node.Child("Hint", fold.Middle.WithZ(0)).Hidden();
            var flap = node.Add(new BendIronedItem
            {
                parent = item,
                previousItems = item.bendableObjects,
                isJeans = cut.Kind == IronedKind.Jeans,
                bendNotificator = notificator,
                spriteRenderer = hint.Add(new Sprite { SortingOrder = IroningRoom.HintOrder }),
                animator = animator,
                animationName = FoldState,
                layerNumber = rank,
                isVerticalSwipe = fold.IsVertical,
                isInverted = fold.Direction.X < 0,
                distanceToComplete = SwipeLength,
                distanceToMakeDecision = 1.5f,
                timeToBend = 0.5f,
                mouseDownSound = IroningSounds.Folds[rank],
            });
            // With a shortfall of s, ranks 0, 1 and 2 are fully folded at 1, 1 - s and 1 - 2s of
            // their timelines. For jeans it is 1 at each rank.
            float shutAt = flap.isJeans ? 1 : 1 - BendIronedItem.ShortfallPerRank * rank;
            animator.Layer(rank).Add(FoldState, new Timeline(1).Keys(drape.Folding(rank), (0, 0), (shutAt, 1, Ease.Linear)));
            AddLine(flap, fold, cut, cloth);
            notificator.notificationObjects = [.. notificator.notificationObjects, SwipeHints.ForFold(hint, flap)];
            // The flap is added last, and to a new collection, so the previousItems of each flap
            // keeps just the earlier ones, without itself or those still to come.
            notificator.bendIronedItems = item.bendableObjects = [.. item.bendableObjects, flap];
        }
    }

    // Earlier folds are nearer, so that where two handles overlap a finger finds the one whose turn it is.
    private static Node Handle(Node garment, Fold fold, int rank)
    {
        var (width, height) = fold.IsVertical ? (HandleBreadth, HandleDepth) : (HandleDepth, HandleBreadth);
        // Along the fold's direction the handle reaches from 4.9 before the garment's middle to
        // 0.5 past it.
        var middle = fold.Direction * (HandleOverlap - HandleDepth / 2);
        return garment.Child($"Fold {rank + 1}", z: 0.01f * rank).Touchable(width, height, middle).Hidden();
    }

    private static void AddLine(BendIronedItem flap, Fold fold, Cut cut, ClothView cloth)
    {
        // The drawing of the line is upright, so a vertical fold, which curls along a level line,
        // needs it turned. That fold comes after the sideways ones, so its line is shorter and
        // centred on the narrowed pile.
        var node = fold.IsVertical
            ? flap.Node.Child("Line", cut.FoldedMiddle.X, fold.Middle.Y).Turned(90).Scaled(1, 0.7f)
            : flap.Node.Child("Line", fold.Middle.X).Scaled(1, 1.25f);
        var line = node.Add(new Sprite(IroningRoom.Things["folding-line"]) { SortingOrder = IroningRoom.HintOrder - 1 });
        // The curve ignores the timeline's own time. It copies the alpha of the cloth's lines
        // while the flap is open, and is 0 otherwise.
        var blinking = new Timeline(1)
            .Curve(Channel.Alpha(line), _ => flap.IsOpen ? cloth.Front.GetFloat(IroningItem.LinesAlpha) : 0);
        node.Add(Animator.Playing(blinking));
    }
}
