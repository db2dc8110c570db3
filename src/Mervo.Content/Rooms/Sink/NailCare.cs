/*
 * Builds the scissors and a nail for each finger of both hands. The scissors come first, because
 * the hands and the nails keep a reference to them; the nails' colliders are then added to the
 * scissors' own list. Whatever differs between children and animals is kept in arrays with one
 * entry for each character kind, made by ForEachKind. The eyes and hands are read during Build, so
 * they must be set before it.
 */
using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Bathroom.SinkScene;

namespace Mervo.Content.Rooms.Sink;

/// <summary>The scissors, and the long nails on both hands.</summary>
internal static class NailCare
{
    // From the thumb to the little finger, in pixels of the hands' drawing. A paw's fifth is removed with its nail.
    private static readonly (float X, float Y, float Angle)[] Fingers =
        [(55, 48, 57), (33, 89, 19), (8, 98, 2), (-18, 93, -11), (-42, 76, -34)];
    /// <summary>
    /// The empty fifth entry keeps this table as long as the fingers' one, since both are read with
    /// the same index.
    /// </summary>
    private static readonly (float X, float Y, float Angle)[] Toes =
        [(55, 44.5f, 65), (32.5f, 81, 27), (0, 91.5f, 0), (-32.5f, 81, -27), default];

    private static Sheet Nails => SinkRoom.Tools.SharpUpTo(1.8f);

    public static void Build(SinkPlace sink)
    {
        var basin = sink.Basin;
        var node = sink.Root.Child("Scissors", -6.15f, -5.85f, -1).Touchable(3.3f, 2.3f);
        var picture = node.Add(new Sprite(SinkRoom.Tools["scissors-ajar"]) { SortingOrder = basin.RestingOrder });
        var scissors = node.With(Snipping(picture)).Add(new Scissors
        {
            entryObj = node.Child("CuttingPoint", 1.1f),
            scissorsCut = SinkSounds.Snips,
            timeForNails = 0.3f,
            leftEye = sink.Creator.leftEye,
            rightEye = sink.Creator.rightEye,
            leftHand = basin.Left.Hand,
            rightHand = basin.Right.Hand,
        });
        HandTools.SetUp(scissors, basin.HeldOrder, SinkSounds.Snips[0], heldScale: 1.1f);
        HandTools.TurnsTo(scissors, 80);
        sink.Shade(scissors, width: 3, drop: 0.65f);
        Template[] clippings =
            ForEachKind(Clipping("nail-clipping", basin.FoamOrder), Clipping("claw-clipping", basin.FoamOrder));
        foreach (var hand in new[] { basin.Left, basin.Right })
        {
            hand.Hand.scissors = scissors;
            // Adds the left hand's five nails and then the right hand's, each from thumb to little
            // finger, one order below the foam.
            scissors.nails.AddRange(Fingers.Select((_, i) => AddNail(hand, i, scissors, clippings, basin.FoamOrder - 1)));
        }
    }

    /// <summary>
    /// The entries follow the order of CharacterKind.All, so the arrays must be read by a kind's
    /// place in that list.
    /// </summary>
    private static T[] ForEachKind<T>(T child, T animal) =>
        [.. CharacterKind.All.Select(kind => CharacterKind.IsAnimal(kind) ? animal : child)];

    private static NailCollider AddNail(BasinHand hand, int finger, Scissors scissors, Template[] clippings, int order)
    {
        var poses = ForEachKind(Fingers[finger], Toes[finger]);
        // The tables measure upward, but the fingers point down in the hand's art, so Y changes
        // sign: the thumb's (55, 48) becomes (55, -48) before it is divided into units.
        Vector3[] roots = [.. poses.Select(pose => new Vector3(pose.X, -pose.Y, 0) / Display.PixelsPerUnit)];
        // The sprite starts without a picture, because the right one depends on the character
        // kind.
        var nail = hand.Art.Child("Nail").Showing(null, order).Add(new Nail
        {
            uncuttedSprite = ForEachKind(Nails["long-nail"], Nails["long-claw"]),
            cuttedSprite = BasinHand.Sheet["nail"],
            nailPrefabs = clippings,
            initialPosition = roots,
            initialRotation = [.. poses.Select(pose => new Vector3(0, 0, pose.Angle))],
            scissorsScr = scissors,
            animationTime = 0.3f,
        });
        // The spot to cut lies 0.35 beyond the root, the way the nail points. An angle of 0 gives
        // a heading of -90, straight down.
        return hand.Art.Child("NailTip").With(new CircleCollider(0.46f)).Add(new NailCollider
        {
            nail = nail,
            localPosition = [.. roots.Zip(poses, (root, pose) => root + Maths.Heading(pose.Angle - 90).WithZ(0) * 0.35f)],
        });
    }

    private static Template Clipping(string id, int order)
    {
        var (picture, sparkle) = (SinkRoom.Tools[id], CommonArt.Sparkle);
        return new Template(() =>
        {
            var node = new Node("Clipping").Showing(picture, order).With(new NailDestroyer());
            node.Add(new Emitter(sparkle)
            {
                SortingOrder = order,
                Burst = 4,
                Speed = (2, 4),
                Drag = 3,
                Lifetime = 0.5f,
                Size = (0.4f, 0.7f),
            });
            // The throw is drawn anew for each clipping: up at 4 with some drift to a side, until
            // the strong gravity pulls it down.
            return node.With(new Body
            {
                GravityScale = 2.2f,
                Velocity = new Vector2(Dice.Within(3), 4),
                AngularVelocity = Dice.Within(500),
            });
        });
    }

    private static Animator Snipping(Sprite picture)
    {
        var art = SinkRoom.Tools;
        // The states below use these by index: 0 is ajar, 1 open and 2 shut.
        var blades = Channel.Frames(picture, art["scissors-ajar"], art["scissors-open"], art["scissors-shut"]);
        var animator = new Animator();
        animator.Base.Add("ScissorsOnTable", new Timeline(1)).When(Scissors.State, Scissors.Held, "Held");
        animator.Base.Add("Held", new Timeline(1).Hold(blades, 1))
            .When(Scissors.State, Scissors.Cutting, "Cutting").When(Scissors.State, Scissors.OnTable, "ScissorsOnTable");
        // One snip lasts 0.22 seconds: ajar, shut at 0.03, ajar again at 0.17, and then Held opens
        // the blades wide.
        animator.Base.Add("Cutting", new Timeline(0.22f).Keys(blades, (0, 0), (0.03f, 2), (0.17f, 0))).Then("Held");
        return animator;
    }
}
