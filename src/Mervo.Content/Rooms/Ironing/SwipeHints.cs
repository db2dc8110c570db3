/*
 * Builds the animated hand and arrow that teach a swipe. ForFold plays one swipe on demand for a
 * flap and then turns itself off, while ToDrawer loops for a garment that waits to be carried.
 * Both pass a timeline to Swipe, which adds the keys and curves to it and returns the same one.
 * Visibility is asked again as the curves are evaluated, so a hint vanishes once its condition
 * fails.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Clothes.IroningScene;

namespace Mervo.Content.Rooms.Ironing;

/// <summary>A hand that shows a swipe, along an arrow.</summary>
internal static class SwipeHints
{
    /// <summary>
    /// Opacity fades by this length too, so a ForFold timeline must last exactly as long.
    /// </summary>
    private const float SwipeTime = 1.9f;
    private const float EndingTime = 0.15f;
    private const float HalfSwipe = 1.7f;
    private const float PauseBeforeCarrying = 1.6f;

    // It must stand out on every fabric.
    private static Picture WhiteArrow => CommonArt.Sheet
        .Recoloured(("#FFC845", "#FFFFFF"), ("#F2AC24", "#E1ECF5"), ("#C28A17", "#7F93B5"), ("#FFE9A8", "none"))["arrow"];

    /// <summary>Only the part whose turn it is shows its hint.</summary>
    public static NotificationEvent ForFold(Node node, BendIronedItem flap)
    {
        // The ring on the flap uses the same Opacity as the hand and arrow, so all three fade
        // together. Ending moves nothing and calls TurnOff after 0.15 seconds.
        var hint = node.Add(new NotificationEvent { bendIronedItem = flap });
        var animator = node.Add(new Animator());
        var swipe = new Timeline(SwipeTime).At(SwipeTime, hint.TurnOff);
        flap.spriteRenderer.Picture = IroningRoom.Things["touch-ring"];
        swipe.Curve(Channel.Alpha(flap.spriteRenderer), time => flap.IsOpen ? Opacity(time) : 0);
        animator.Base.Add(NotificationEvent.Showing, Swipe(swipe, node, flap.SwipeDirection, 0, () => flap.IsOpen));
        animator.Base.Add(NotificationEvent.Ending, new Timeline(EndingTime).At(EndingTime, hint.TurnOff));
        return hint;
    }

    /// <summary>While a folded garment lies waiting, the way up to the drawers.</summary>
    public static void ToDrawer(Node parent, DressMover garment)
    {
        var node = parent.Child("Hint", 0.9f, 1.6f);
        // The loop lasts 3.5 seconds: 1.6 of pause, then the swipe.
        var swipe = new Timeline(PauseBeforeCarrying + SwipeTime, loops: true);
        node.Add(Animator.Playing(Swipe(swipe, node, Maths.Heading(62), PauseBeforeCarrying, () => garment.IsAtRest)));
    }

    private static Timeline Swipe(Timeline timeline, Node node, Vector2 direction, float start, Func<bool> shows)
    {
        // The added 90 suits an arrow drawn pointing down, as a direction of -90 leaves it
        // unturned.
        var arrow = node.Child("Arrow", (direction * (HalfSwipe + 1.2f)).WithZ(0)).Turned(direction.Angle + 90)
            .Add(new Sprite(WhiteArrow) { SortingOrder = IroningRoom.HintOrder, Alpha = 0 });
        var hand = node.Child("Hand").Add(new Sprite(CommonArt.Pointer) { SortingOrder = IroningRoom.HintOrder + 1, Alpha = 0 });
        // One number moves the hand along the direction, from -1.7 through the node to 1.7, so the
        // same keys serve every heading. The hand shrinks as if pressing during the first 0.35
        // seconds and sets off at 0.45.
        var travel = new Channel(hand, "travel", 0, way => hand.Node.LocalPosition = (direction * way).WithZ(0));
        return timeline
            .Keys(travel, (start + 0.45f, -HalfSwipe), (start + 1.4f, HalfSwipe))
            .Keys(Channel.ScaleX(hand.Node), (start, 1.2f), (start + 0.35f, 0.95f))
            .Keys(Channel.ScaleY(hand.Node), (start, 1.45f), (start + 0.35f, 1.15f))
            .Curve(Channel.Alpha(hand), Shown)
            .Curve(Channel.Alpha(arrow), Shown);

        float Shown(float time) => shows() ? Opacity(time - start) : 0;
    }

    /// <summary>
    /// Takes the distance to the nearer end of the swipe: 0.1 and 1.8 both give half opacity, and
    /// the middle gives full. Times before the start are negative and count as hidden.
    /// </summary>
    private static float Opacity(float time) => Maths.Progress(MathF.Min(time, SwipeTime - time), 0.2f);
}
