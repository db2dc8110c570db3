/*
 * Sets up a ball that rests on a shelf and can be thrown into the water. Build makes the picture
 * before the water line, which needs it, and hands both to the Bath3DToy that runs the ball. The
 * splash comes from ToyBasket, which also pairs the floating ball's layer with the toys and the
 * tub's sides.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

namespace Mervo.Content.Rooms.Bath;

/// <summary>The ball on the shelf, which can be thrown into the water.</summary>
internal static class BeachBall
{
    private const float X = -6.3f;
    private const float Radius = 1.2f;
    /// <summary>
    /// Landing heights are counted from here: -3.2 + 0.3 = -2.9 at the lowest and -3.2 + 0.8 = -2.4
    /// at the highest.
    /// </summary>
    private const float FloatingY = -3.2f;

    public static void Build(Node parent)
    {
        parent.Child("Shelf", X, Tub.ShelfTop).OnLayer(Bath3DToy.SurfaceLayer).With(new BoxCollider(3, 0.5f));
        var ball = parent.Child("Ball", X, Tub.ShelfTop + Radius, -2).With(new CircleCollider(Radius));
        var skin = ball.Child("Skin").Add(new Sprite(BathArt.Tools["ball"]) { SortingOrder = BathOrder.Floating });
        var waterLine = Tub.WaterLine(ball, -0.6f, 0.75f, [skin]);
        // The rocking is applied to the skin, not to the ball, so it leaves the body and its
        // colliders alone. The bob runs twice in each 3.4 second loop, once every 1.7 seconds.
        waterLine.With(ToyBasket.Splash(burst: 14)).Add(Animator.Playing(new Timeline(3.4f, loops: true)
            .Wave(Channel.Angle(skin.Node), 0, 16)
            .Wave(Channel.Y(skin.Node), 0, 0.1f, times: 2)));
        ball.With(new Body { GravityScale = 2, Drag = 2, KeepsAngle = true }).Add(new Bath3DToy
        {
            waterObj = parent.Child("BallLevel", 0, FloatingY),
            shadowObj = ball.Child("Shadow", 0.1f, -Radius).Scaled(0.8f, 0.6f).Showing(CommonArt.Shadow, BathOrder.OnLedge),
            touchObj = ball.Child("Touch").Touchable(new CircleCollider(1.5f), new Touch { isToy = true, physicalObject = ball }),
            waterLine = waterLine,
            waterSplash = CommonSounds.Splash,
            picture = skin,
            inAirSortingOrder = BathOrder.Held,
            force = 10,
            forceMultiplUp = 3.6f,
            forceMultiplDown = 0.3f,
            buoyancyCentreOffset = new Vector2(0, 0.3f),
            isOnMiddleOfTable = true,
            colliderYOffset = -Radius,
            minLandingY = FloatingY + 0.3f,
            maxLandingY = FloatingY + 0.8f,
            holdScale = { inAirScale = new Vector3(1.12f, 1.12f, 1), scaleSpeed = 1.5f },
        });
    }
}
