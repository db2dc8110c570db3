/*
 * Sets up the jar, the wand that is dipped in it, the soap bubbles and four walls for them. Build
 * gives BubbleCreator the wand's ring, the bather's mouth and a template from which bubbles are
 * made. SoapBubbles prepares the pictures and the burst once, and the template's lambda then makes
 * a new node from them for each bubble. Bubbles and walls have layers of their own, which AddWalls
 * pairs up.
 */
using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Rooms.Common;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

namespace Mervo.Content.Rooms.Bath;

/// <summary>The wand in its jar, its bubbles, and the walls that they bounce off.</summary>
internal static class BubbleWand
{
    private const float JarX = 5.4f;
    private const float RingHeight = 2.1f;

    public static void Build(Node parent, Bather bather)
    {
        var jar = parent.Child("Jar", JarX, Tub.MatY, -1).Showing(BathArt.Tools["jar"], BathOrder.OnMat + 1);
        jar.Child("Shadow", 0.1f).Scaled(1.35f, 1).Showing(CommonArt.Shadow, BathOrder.OnMat - 1);
        // The wand is drawn at OnMat, below the jar at OnMat + 1 and the suds at OnMat + 2, so
        // that its lower end looks dipped. In the air it takes the order Held instead.
        var wand = jar.Child("Wand", 0, 1.65f).Touchable(3, 5, new Vector2(0, 0.8f));
        wand.Add(new BubbleCreator
        {
            stickSpriteRenderer = wand.Add(new Sprite(BathArt.Tools["wand"]) { SortingOrder = BathOrder.OnMat }),
            inAirStickSpriteOrder = BathOrder.Held,
            closedTop = jar.Child("Suds", 0, 2.35f).Showing(BathArt.Tools["jar-suds"], BathOrder.OnMat + 2),
            entryObj = wand.Child("Ring", 0, RingHeight),
            blowPlaceObj = bather.Mouth,
            yOffset = 0.4f,
            inAirScale = new Vector3(1.1f, 1.1f, 1),
            comeForwardScaleTime = 0.3f,
            comeBackScaleTime = 0.3f,
            targetDirection = new Vector3(0, 0, 24),
            partialyBackPos = new Vector3(0, 3.6f, 0),
            returnMultiplyer = 24,
            bubblePrefab = SoapBubbles(),
            createdBubbles = parent.Child("SoapBubbles"),
            bubbleZ = -6,
            maxCreateTime = 0.45f,
            minimumScale = 0.25f,
            maximumScale = 1,
            minimumScaleToLetGo = 0.55f,
        });
        AddWalls(parent);
    }

    private static Template SoapBubbles()
    {
        int[] tints = [0xFF9DB5, 0x4FB3E8, 0xB79CF2, 0x5CCB9A, 0xFFC845];
        // The art is drawn in the first tint, so recolouring replaces that one shade, and the
        // first look comes out unchanged. Pictures and bubbleColors are both made from tints in
        // the same order, so an index means the same colour in both.
        Picture[] looks = [.. tints.Select(tint => BathArt.Water.Recoloured(("#FF9DB5", $"#{tint:X6}"))["soap-bubble"])];
        var burst = Lather.Burst(BathOrder.Bubbles);
        return new Template(() =>
        {
            // The bubble starts without a picture, as its looks are handed to SoapBubble below.
            var bubble = new Node("SoapBubble").Showing(null, BathOrder.Bubbles).OnLayer(BathLayers.SoapBubble);
            bubble.Child("Touch").Touchable(new CircleCollider(1), new Touch { isToy = true, physicalObject = bubble });
            return bubble.With(new Body { IsKinematic = true, GravityScale = 0, KeepsAngle = true }).With(new SoapBubble
            {
                bubbleSprites = looks,
                bubbleColors = [.. tints.Select(tint => Colour.Hex(tint))],
                bubbleExplosion = burst,
                explodeSound = CommonSounds.BubblePop,
                letGoSound = BathSounds.BubbleAway,
                minVeloX = -4,
                maxVeloX = 4,
                minVeloY = -1,
                maxVeloY = 3.4f,
            });
        });
    }

    private static void AddWalls(Node parent)
    {
        const float thick = 4, length = 50;
        // Only bubbles and walls are paired here; bubbles are not paired with one another.
        parent.With(new CollidingLayers((BathLayers.SoapBubble, BathLayers.RoomWall))).Add(new RoomBorders
        {
            leftBorder = Wall(thick, length),
            rightBorder = Wall(thick, length),
            topBorder = Wall(length, thick),
            bottomBorder = Wall(length, thick),
        });

        // The walls are made without a position and passed to RoomBorders, which holds one for
        // each edge. Those at the sides are 4 by 50 and those at top and bottom 50 by 4.
        Node Wall(float width, float height) =>
            parent.Child("Wall").OnLayer(BathLayers.RoomWall).With(new BoxCollider(width, height));
    }
}
