/*
 * Builds the flush, from the handle that is pulled to the water that rushes. The handle is a body
 * on a spring below the pulley, and the rope is a limb drawn between the two. ToiletRope holds the
 * handle, the point it rests at and the animator from Rush, whose Flush trigger starts one
 * timeline for the cistern, the whirl and the bubbles.
 */
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Bathroom.ToiletScene;

namespace Mervo.Content.Rooms.Toilet;

/// <summary>The cistern high on the wall, its handle on a rope, and the rush of water.</summary>
internal static class Flush
{
    private const float RopeLength = 4.8f;
    private const float Reach = 3.3f;
    private const float RushTime = 2.4f;
    private const float RefillTime = 1.6f;

    private static Sheet Pictures => ToiletRoom.Sheet("toilet");

    public static void Build(Node area, Bowl bowl)
    {
        var top = area.Child("RopeTop", -6.1f, 10.7f).Showing(Pictures["pulley"], Order.Handle + 1);
        // A node of its own, so the resting point stays put while the handle is pulled away from
        // it. It lies at 10.7 - 4.8 = 5.9, exactly the spring's length below the pulley.
        var rest = area.Child("HandleRest", top.Position - new Vector3(0, RopeLength, 0));
        var handle = area.Child("FlushHandle", rest.Position.WithZ(-1)).Showing(Pictures["handle"], Order.Handle)
            .Touchable(2.6f, 4, new Vector2(0, -1.2f))
            .With(new Body { KeepsAngle = true, GravityScale = 1.5f, Drag = 1.4f })
            .With(new Spring { Anchor = top, Distance = RopeLength, Frequency = 1.7f, Damping = 0.12f });
        var rope = top.Add(new Limb { Length = RopeLength, Goal = handle });
        top.Add(new LimbSprite(rope, Pictures["rope"]) { SortingOrder = Order.Handle - 1 });
        handle.Add(new ToiletRope
        {
            objectWithSprite = handle,
            objectWithRigidbody = handle,
            inAirSortingOrder = Order.Handle,
            needToSort = false,
            needToPlaceOnGround = false,
            ropeEntry = top,
            radiusCenterObj = rest,
            ropeReachRadius = Reach,
            distanceToPlaySound = 0.9f,
            toiletFlushSound = ToiletSounds.Flush,
            brushingSound = CommonSounds.ClothRub,
            flushAnimator = Rush(area.Child("Cistern", 0, 10.15f), bowl),
        });
    }

    private static Animator Rush(Node cistern, Bowl bowl)
    {
        cistern.Showing(Pictures["cistern"], Order.Fittings);
        cistern.Child("Window").Showing(Pictures["cistern-window"], Order.Fittings + 2);
        // The water shows only inside the window's box, so it can sink and sway without being seen
        // outside the glass.
        var water = cistern.Child("Water", 0, 0.2f).With(new Sprite(Pictures["cistern-water"])
        {
            SortingOrder = Order.Fittings + 1,
            SeenThrough = new Opening(cistern, new Box(new(-1.65f, -1), new(1.65f, 0.55f)), new Vector2(0.65f)),
        });

        // A round whirl, seen from the side.
        var swirl = bowl.Seat.Child("Whirl", 0, -0.05f).Scaled(1, 0.3f).Child("Swirl")
            .Add(new Sprite(Pictures["swirl"]) { SortingOrder = Order.ToiletBack + 1, Alpha = 0 });
        var (left, right) = (bowl.Bubbles(-1), bowl.Bubbles(1));
        // One channel sets the rate of both emitters, so a single row of keys feeds the two sides
        // alike.
        var bubbling = new Channel(bowl, "bubbles", 0, rate => left.Rate = right.Rate = rate);
        // The whole lasts 2.4 + 1.6 = 4. The water is down at 1.2, stays there until 2.4 and then
        // rises again. The cistern's shaking dies out by 1, since the clamp reaches zero there,
        // and the bubbles stop at 1.9. The spin is on the swirl's own node inside its flattened
        // parent, so the ellipse itself stays level.
        var rushing = new Timeline(RushTime + RefillTime)
            .Keys(Channel.Y(water), (0, 0.2f), (RushTime / 2, -1), (RushTime, -1), (RushTime + RefillTime, 0.2f))
            .Wave(Channel.X(water), 0, 0.3f, times: 5)
            .Curve(Channel.Angle(cistern), time => 2.5f * MathF.Sin(time * 28) * Maths.Clamp01(1 - time))
            .Keys(Channel.Alpha(swirl), (0, 0), (0.25f, 1), (RushTime - 0.5f, 1), (RushTime, 0))
            .Curve(Channel.Angle(swirl.Node), time => -520 * time)
            .Keys(bubbling, (0, 14), (RushTime - 1, 9), (RushTime - 0.5f, 0));

        var animator = cistern.Add(new Animator());
        animator.Base.Add("Full", new Timeline(4, loops: true).Wave(Channel.X(water), 0, 0.15f))
            .OnTrigger(ToiletRope.Flush, "Rushing");
        // A new pull during the rush starts it again with a short fade, so the water does not
        // jump. Left alone, it goes back to the calm loop.
        animator.Base.Add("Rushing", rushing).OnTrigger(ToiletRope.Flush, "Rushing", fade: 0.3f).Then("Full");
        return animator;
    }
}
