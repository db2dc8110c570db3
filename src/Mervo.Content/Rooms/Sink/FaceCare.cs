/*
 * Sets up the two ways to clean the face: cotton pads from a jar for the spots, and tissues from a
 * box for the nose. Each box holds a template for fresh pieces, the place where they appear, its
 * targets on the face and the parts of the waste bin that take used ones. The bin's rules in turn
 * hold both boxes, so the bin must be built before Build is called. The spots and the nose are
 * also handed to the sink's creator. Blowing and RunnyNose describe their animations as named
 * states.
 */
using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Bathroom.SinkScene;

namespace Mervo.Content.Rooms.Sink;

/// <summary>The cotton pads and the tissues on their shelves, with the spots and the runny nose they are for.</summary>
internal static class FaceCare
{
    /// <summary>
    /// The jar stands at this distance to the right and the tissue box at the same distance to the
    /// left.
    /// </summary>
    private const float ShelfX = 6.8f;
    private const float ShelfY = 2.22f;
    private const float BlowingTime = 1.2f;

    // One for each of the face's places. The jar removes the last two.
    private static readonly string[] Spots = ["spot-1", "spot-2", "spot-2", "spot-1", "spot-1"];

    private static Sheet Tools => SinkRoom.Tools;

    public static void Build(SinkPlace sink, WasteBin bin)
    {
        var jar = sink.Root.Child("WoolBox", ShelfX, ShelfY).Showing(Tools["jar"], sink.Basin.RestingOrder);
        // Bin and jar refer to each other: the rules keep the box, and the box keeps the rules
        // with the bin's opening and bottom.
        var woolBox = bin.Rules.woolBox = jar.Add(new WoolBox
        {
            prefab = FreshPad(sink.LitterOrder),
            entry = jar.Child("FreshPad", 0, 1.6f),
            dirtyPlaces = [.. Spots.Select(id => Spot(sink, id))],
            recycleBin = bin.Rules,
            recycleBinCollider = bin.Opening,
            recycleBinDestroyer = bin.Bottom,
        });
        // Taken from the box's own list, so that the creator has the same spots in the same order.
        sink.Creator.dirtPlaces = [.. woolBox.dirtyPlaces.Select(spot => spot.Node)];

        var box = sink.Root.Child("TissueBox", -ShelfX, ShelfY).Showing(Tools["tissue-box"], sink.Basin.RestingOrder);
        bin.Rules.tissueBox = box.Add(new TissueBox
        {
            prefab = FreshTissue(sink.LitterOrder),
            entry = box.Child("FreshTissue", 0, 1.6f),
            noseObj = RunnyNose(sink),
            recycleBin = bin.Rules,
            recycleBinCollider = bin.Opening,
            recycleBinDestroyer = bin.Bottom,
        });
    }

    private static Dirt Spot(SinkPlace sink, string id)
    {
        var node = sink.Root.Child("Spot").With(new CircleCollider(1.05f));
        // The braces after pulse set values on the object that Dirt already has; they do not make
        // a new one.
        return node.Add(new Dirt
        {
            place = node.Add(new Sprite(Tools[id]) { SortingOrder = sink.FaceOrder }),
            multiplayerOfChar = Basin.CharacterSize,
            pulse = { maxScale = new Vector3(1.25f, 1.25f, 1), timeToScale = 0.45f, ease = Ease.Smooth },
        });
    }

    private static Nose RunnyNose(SinkPlace sink)
    {
        // The node goes to the creator here, while the Nose component is returned for the tissue
        // box.
        var node = sink.Creator.nose = sink.Root.Child("RunnyNose").With(new CircleCollider(1.2f));
        var drip = node.Child("Drip", -0.2f, -0.12f).Showing(Tools["snot"], sink.FaceOrder);
        // Starts at no size, and only the DirtyEnd state makes it grow.
        var bubble =
            Channel.Scale(node.Child("SnotBubble", 0.22f, -0.08f).Scaled(0).Showing(Tools["snot-bubble"], sink.FaceOrder));
        // Width and length have channels of their own, so the drip can be wide after 0.3 seconds
        // and still be growing down until 0.8.
        var (width, length) = (Channel.ScaleX(drip), Channel.ScaleY(drip));
        var animator = node.Add(new Animator());
        animator.Base.Add(Nose.Clean, new Timeline(1).Hold(width, 0).Hold(length, 0));
        // Ends with both at 1.1, where DirtyEnd takes over, so there is no jump between the
        // states.
        animator.Base.Add(Nose.Dirty,
            new Timeline(0.8f).Keys(width, (0, 0), (0.3f, 1.1f)).Keys(length, (0, 0), (0.8f, 1.1f, Ease.OutBack)))
            .Then(Nose.DirtyEnd);
        // A sniff every 2.2 seconds: the drip sinks to 1.3, is pulled up to 0.85 while the bubble
        // shrinks to nothing, and returns to 1.1. First and last values must stay equal, or the
        // loop will jerk.
        animator.Base.Add(Nose.DirtyEnd, new Timeline(2.2f, loops: true)
            .Hold(width, 1.1f).Keys(length, (0, 1.1f), (1.7f, 1.3f), (1.9f, 0.85f, Ease.OutQuad), (2.2f, 1.1f))
            .Keys(bubble, (0, 0), (0.5f, 0.9f), (1.7f, 1.2f), (1.9f, 0, Ease.InBack)));
        return node.Add(new Nose { animator = animator });
    }

    private static Template FreshPad(int order)
    {
        var (clean, dirt) = (Tools["pad"], Tools["pad-dirt"]);
        // Node and components are made inside the function, so each pad has its own; only the
        // pictures are shared.
        return new Template(() =>
        {
            var node = new Node("Pad").With(new CircleCollider(0.7f) { Bounciness = 0.3f });
            // The dirt lies over the pad in the same sorting order, and the tiny step in z settles
            // which is in front. It starts fully transparent.
            return WasteBin.Litter(node, new SinkWool
            {
                spriteRenderer = node.Add(new Sprite { SortingOrder = order }),
                inAirSprite = clean,
                dirtOnWoolSpirteRenderer = node.Child("PadDirt", z: -0.0005f).Add(new Sprite(dirt)
                {
                    SortingOrder = order,
                    Alpha = 0,
                }),
                brushingSound = CommonSounds.ClothRub,
                durabilityOfWool = 1.75f,
                oneDurabilityWoolLevel = 0.45f,
                distanceNeededToAccumulate = 0.35f,
            });
        });
    }

    private static Template FreshTissue(int order)
    {
        // The order matters: Blowing picks the pinched look as 1 and the crumpled look as 2.
        Picture[] looks = [Tools["tissue"], Tools["tissue-pinched"], Tools["tissue-crumpled"]];
        return new Template(() =>
        {
            var node = new Node("Tissue");
            // The picture has a node of its own, so that the animation can scale and turn it
            // without changing the colliders on the parent.
            var paper = node.Child("Paper").Hidden().Add(new Sprite(looks[0]) { SortingOrder = order });
            // Of the two colliders only the large box is on at first; the small, bouncing circle
            // starts switched off.
            return WasteBin.Litter(node, new Tissue
            {
                spriteRenderer = paper,
                animator = paper.Node.Add(Blowing(paper, looks)),
                boxCollider = node.Add(new BoxCollider(1.8f, 1.8f)),
                circleCollider = node.Add(new CircleCollider(0.65f) { Bounciness = 0.3f, Enabled = false }),
                toiletPaperUsedSound = SinkSounds.Crumple,
                yOffsetAfterUse = 1,
                colliderYOffsetAfterCollider = -0.5f,
            });
        });
    }

    private static Animator Blowing(Sprite paper, Picture[] looks)
    {
        var (look, size, angle) = (Channel.Frames(paper, looks), Channel.Scale(paper.Node), Channel.Angle(paper.Node));
        var animator = new Animator();
        // A fresh tissue pops up from half size and then waits until Tissue.State is 1.
        animator.Base.Add(Tissue.NotUsedTissue, new Timeline(0.25f).Keys(size, (0, 0.5f), (0.25f, 1, Ease.OutBack)))
            .When(Tissue.State, 1, Tissue.UsingAnimation);
        // The last size key lies at BlowingTime, the state's full length, so a shorter time must
        // still come after the key at 1 second.
        animator.Base.Add(Tissue.UsingAnimation, new Timeline(BlowingTime).Hold(look, 1)
            .Keys(size, (0, 0.9f), (0.2f, 0.8f), (0.5f, 1.2f, Ease.OutBack), (1, 1.1f), (BlowingTime, 0.75f))
            .Wave(angle, 0, 6, times: 9))
            .Then(Tissue.AfterUseAnimation);
        // The size leaps from 0.75 to 1.3 just as the look changes, which gives the crumpling a
        // pop. No way out is given, so the tissue stays like this.
        animator.Base.Add(Tissue.AfterUseAnimation,
            new Timeline(0.3f).Hold(look, 2).Keys(size, (0, 1.3f), (0.3f, 1, Ease.OutBack)));
        return animator;
    }
}
