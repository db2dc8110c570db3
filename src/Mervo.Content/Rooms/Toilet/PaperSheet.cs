/*
 * Builds the node of a sheet and keeps its picture on a child, so that the crumple can scale the
 * picture and leave the colliders alone. Build makes that child first, since Crumpling needs its
 * sprite, and hands the picture, the colliders' node and the sparkles to the SheetOfPaper
 * component. The animator waits for the state number to become 1, plays the crumple once and then
 * stays on the ball.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Bathroom.ToiletScene;

namespace Mervo.Content.Rooms.Toilet;

/// <summary>One sheet of paper with hearts on it, flat and crumpled.</summary>
internal static class PaperSheet
{
    /// <summary>
    /// Seconds from the first crease to the ball at rest. The ball's picture comes in halfway, at
    /// 0.175.
    /// </summary>
    private const float CrumplingTime = 0.35f;
    private const float BallRadius = 0.75f;

    /// <param name="entry">Where it comes out of the roll.</param>
    public static Node Build(Vector2 entry, Surroundings surroundings)
    {
        // The circle starts disabled, so a new sheet collides only as a box.
        var node = new Node("Sheet").With(new BoxCollider(1.75f, 2.1f)).With(new CircleCollider(BallRadius) { Enabled = false });
        var look = node.Child("Look").Showing(null, Order.Paper);

        // A sheet that lies about holds the scene back, so it is seen and found in front of the bottles.
        node.Child("Touch", z: -0.5f).Touchable(new BoxCollider(2.7f, 2.7f), new Touch { physicalObject = node });
        // Both start positions are measured down from the roll's opening: for an entry of (0, 0)
        // they are (0, -2.15) and then (-0.06, -2.35).
        return node.With(Crumpling(look)).With(new SheetOfPaper
        {
            objectWithSprite = look,
            objectWithRigidbody = node,
            inAirSortingOrder = Order.InHand,
            sortingOrderInToilet = Order.InBowl,
            collidableLayerNumbers = [Surroundings.Surfaces],
            colliderYOffset = -BallRadius,
            keepOut = surroundings.KeepOut,
            shelf = surroundings.Shelf,
            glide = { smoothFollowTime = 0.05f },
            holdScale = { isScalingOnPressNRelease = true, inAirScale = new Vector3(1.15f), scaleSpeed = 3 },
            startAfterInitialPosition = entry - new Vector2(0, 2.15f),
            startAfterPartialComplete = entry - new Vector2(0.06f, 2.35f),
            initialMoveSpeed = 6,
            afterInitialSpeed = 1.6f,
            rotationAngle = 0.5f,
            zPosition = -2,
            gravityScale = 2,
            needToCheckWipes = true,
            canBeUsed = true,
            forOneTimeCheckWipe = true,
            distanceToBeAccumulated = 300,
            brushingParticleEffect = Sparkles(node),
            needToPlayBrushingSound = true,
            brushingSound = ToiletSounds.PaperRub,
            firstPickUpSound = ToiletSounds.PaperTear,
            putDownItemSound = ToiletSounds.PaperLanding,
            toiletPaperUsedSound = ToiletSounds.PaperCrumple,
            toiletPaperFall = ToiletSounds.PaperPlip,
        });
    }

    private static Animator Crumpling(Node look)
    {
        var (art, sprite) = (ToiletRoom.Sheet("paper").SharpUpTo(1.2f), look.Need<Sprite>());
        // No timeline below keys frame 0, so the flat picture has to be set here; until then the
        // sprite has none.
        sprite.Picture = art["sheet"];
        var stage = Channel.Frames(sprite, art["sheet"], art["sheet-creased"], art["sheet-crumpled"]);
        // Frame 2, the ball, comes in when the scale is smallest, 0.75, so the squeeze covers the
        // change of picture. OutBack then overshoots 1 a little before it settles.
        var crumpling = new Timeline(CrumplingTime)
            .Keys(stage, (0, 1), (CrumplingTime / 2, 2))
            .Keys(Channel.Scale(look), (0, 1.1f), (CrumplingTime / 2, 0.75f), (CrumplingTime, 1, Ease.OutBack));

        var animator = new Animator();
        animator.Base.Add("Flat", new Timeline(1)).When(SheetOfPaper.State, 1, "Crumpling");
        animator.Base.Add("Crumpling", crumpling).Then(SheetOfPaper.UsedToiletPaper);
        // Holds frame 2 after the crumple has ended. The name must be the one that Then leads to
        // above.
        animator.Base.Add(SheetOfPaper.UsedToiletPaper, new Timeline(1).Hold(stage, 2));
        return animator;
    }

    /// <summary>
    /// Emission starts switched off. At 14 a second, living 0.55 seconds each, about eight sparkles
    /// show at once.
    /// </summary>
    private static Emitter Sparkles(Node sheet) => sheet.Child("Sparkles").Add(new Emitter(CommonArt.Sparkle)
    {
        SortingOrder = Order.Effects,
        Emitting = false,
        Rate = 14,
        Area = new Vector2(1.6f),
        Speed = (1.5f, 3),
        Lifetime = 0.55f,
        Size = (0.45f, 0.85f),
        Spin = (-120, 120),
    });
}
