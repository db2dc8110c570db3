using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Content.Rooms.Bathroom;

/// <summary>Foam and rising bubbles, for any bathroom.</summary>
public static class Lather
{
    /// <summary>White clouds, about a unit and a half across.</summary>
    public static Picture[] Clouds => [Basin.Sheet["foam-1"], Basin.Sheet["foam-2"], Basin.Sheet["foam-3"]];

    /// <summary>Lets a node that has a collider be lathered. A room can add to the blobs by adjusting their template.</summary>
    /// <param name="size">The scale of a blob's picture.</param>
    public static FoamsOnBodyGenerator OnBody(Node part, int order, float size = 1) => part.Add(new FoamsOnBodyGenerator
    {
        foamPrefab = BodyBlob(size),
        parentObject = part,
        foamSortingOrder = order,
        zOffsetOfFoams = -0.01f,
        positionRandomRange = 0.15f,
        generatedFoamStartingScale = 1.15f * size,
        generatedFoamEndScale = size,
        generatedFoamUberScale = 1.4f * size,
        generatedFoamRandomOffset = 0.15f * size,
        oneScaleUpLevel = 0.1f,
        flow = { bubblePop = BasinSounds.Froth },
    });

    /// <summary>Makes a blob's node, with its reach for the foam flow, and returns the child that shows it.</summary>
    public static Node Blob(Picture[] clouds, float size, int order = 0) =>
        new Node("Foam").With(new CircleCollider(0.45f * size)).Child("Cloud").Showing(Dice.Pick(clouds), order);

    /// <summary>A <see cref="Bubble"/> that a finger can burst.</summary>
    public static Template RisingBubble(int order)
    {
        var (look, burst) = (CommonArt.Sheet.SharpUpTo(2)["bubble"], Burst(order));
        Node Touchable() => new Node("Bubble").Showing(look, order).OnLayer(Layers.Touch).With(new Touch { isToy = true });
        return new Template(() => Touchable().With(new Bubble
        {
            bubbleSprites = [look],
            bubbleColors = [Palette.Sky],
            bubbleExplosion = burst,
            burpSound = Sounds.CommonSounds.BubblePop,
            minSpeed = 2,
            maxSpeed = 3.5f,
            timeToScale = 0.6f,
        }));
    }

    private static Template BodyBlob(float size)
    {
        var clouds = Clouds;
        return new Template(() =>
        {
            var cloud = Blob(clouds, size);
            return cloud.Parent!.With(new Body { IsKinematic = true, GravityScale = 2 }).With(new Foams
            {
                spritePlace = cloud,
                startScaleSpeed = 9 * size,
                scaleSpeed = 0.4f,
                beforeDestructionScaleSpeed = 3.2f * size,
                timeToDestruction = 0.4f,
            });
        });
    }

    /// <summary>What is left of a bubble for a moment. It is white, to be tinted.</summary>
    public static Template Burst(int order)
    {
        const float length = 0.25f;
        var picture = Basin.Sheet["burst"];
        return new Template(() =>
        {
            var node = new Node("Burst").With(new BubbleExplosion());

            // The rays swell on a node of their own, which leaves the scale of the whole to the bubble.
            var rays = node.Child("Rays").Add(new Sprite(picture) { SortingOrder = order });
            var states = node.Add(new Animator()).Base;
            states.Add("Bursting", new Timeline(length)
                .Keys(Channel.Scale(rays.Node), (0, 0.7f), (length, 1.6f, Ease.OutQuad))
                .Keys(Channel.Alpha(rays), (0, 1), (length, 0, Ease.InQuad))).Then(BubbleExplosion.EndState);
            states.Add(BubbleExplosion.EndState, new Timeline(1).Hold(Channel.Alpha(rays), 0));
            return node;
        });
    }
}
