/*
 * Moves the wand between holder and finger. LeaveHolder starts a catch-up glide with a delayed
 * change of size and angle, PositionChange feeds it the finger's place, and GlideToFinger advances
 * it on each frame. ReturnToHolder drops the glide and runs three step sequences side by side:
 * size, angle and a flight in two legs. RememberRestingPose must have run before anything moves,
 * since the way back aims at what it stored.
 */
namespace Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

// Out of the holder to the finger, and back by way of a point above the holder.
public sealed partial class BubbleCreator
{
    private const float FirstGlideSpeed = 2;
    private const float GlideSpeedUp = 1.2f;
    private const float ScaleDelay = 0.1f;
    private const float TurnDelay = 0.3f;
    private const float EarliestDip = 0.5f;
    private const float TurnTime = 1;

    /// <summary>Shown on the holder while the wand is in it.</summary>
    public required Node closedTop;
    public required Sprite stickSpriteRenderer;
    public int inAirStickSpriteOrder = 10;
    public float xOffset;
    public float yOffset = 3;

    public Vector3 inAirScale = Vector3.One;
    public float comeForwardScaleTime;
    public float comeBackScaleTime;

    /// <summary>The wand's angles in the hand.</summary>
    public Vector3 targetDirection;
    public float rotationForwardSpeed = 7;
    public float rotationBackSpeed = 7;

    /// <summary>The local point above the holder.</summary>
    public Vector3 partialyBackPos;

    /// <summary>The mean speed of the return, in units per second.</summary>
    public float returnMultiplyer;

    private Vector3 startPosition;
    private Vector3 startAngles;
    private Vector3 onGroundScale;
    private int defaultStickSpriteOrder;
    /// <summary>
    /// Set while the wand is still catching up with the finger; null once it has caught up or is
    /// not being led by a glide.
    /// </summary>
    private Vector3? glideTarget;
    private float smoothMoveSpeed;

    private void RememberRestingPose() => (startPosition, startAngles, onGroundScale, defaultStickSpriteOrder) =
        (Node.LocalPosition, Node.Angles, Node.LocalScale, stickSpriteRenderer.SortingOrder);

    /// <summary>
    /// Puts the wand back at once, without the flight, for when the node is switched off midway.
    /// </summary>
    private void TakeRestingPose()
    {
        (Node.LocalPosition, Node.Angles, Node.LocalScale) = (startPosition, startAngles, onGroundScale);
        (stickSpriteRenderer.SortingOrder, closedTop.Active, glideTarget) = (defaultStickSpriteOrder, true, null);
    }

    private void LeaveHolder()
    {
        // Ends a return still under way, which would otherwise pull the wand home against the
        // finger.
        StopAllSteps();
        (glideTarget, smoothMoveSpeed, closedTop.Active) = (Node.Position, FirstGlideSpeed, false);
        After(ScaleDelay, () => Run(Resize(inAirScale, comeForwardScaleTime)));
        After(TurnDelay, () =>
        {
            stickSpriteRenderer.SortingOrder = inAirStickSpriteOrder;
            Run(Turn(targetDirection, rotationForwardSpeed));
        });
    }

    private void ReturnToHolder()
    {
        StopAllSteps();
        // Without this, GlideToFinger would go on moving the wand while FlyHome moves it too.
        glideTarget = null;
        Run(Resize(onGroundScale, comeBackScaleTime));
        Run(Turn(startAngles, rotationBackSpeed));
        Run(FlyHome());
    }

    private void PositionChange(Vector2 finger)
    {
        var place = Glide.PlaceFor(finger, new Vector2(xOffset, yOffset)).WithZ(Node.Z);
        // Once caught up, the wand sits right at the finger's place; until then only the goal
        // moves, so it does not jump.
        if (glideTarget is null)
        {
            Node.Position = place;
        }
        else
        {
            glideTarget = place;
        }
    }

    private void GlideToFinger()
    {
        if (glideTarget is { } place)
        {
            Node.Position = Maths.MoveTowards(Node.Position, place, smoothMoveSpeed * Clock.Delta);
            // Grows by a fifth on each frame, so the glide overtakes a moving finger: from 2 it is
            // about 12.4 after ten frames.
            smoothMoveSpeed *= GlideSpeedUp;
            glideTarget = Node.Position.IsAt(place) ? null : place;
        }
    }

    private IEnumerable<Wait> FlyHome()
    {
        float released = Clock.Time;
        foreach (var wait in Fly(partialyBackPos))
        {
            yield return wait;
        }

        closedTop.Active = true;
        // Waits for what is left of the half second since release. If the first leg took 0.3
        // seconds, 0.2 remain.
        yield return Wait.Seconds(released + EarliestDip - Clock.Time);
        // Changed between the two legs, so the wand sinks into the holder in its resting sprite
        // order.
        stickSpriteRenderer.SortingOrder = defaultStickSpriteOrder;
        foreach (var wait in Fly(startPosition))
        {
            yield return wait;
        }
    }

    private IEnumerable<Wait> Fly(Vector3 to)
    {
        var from = Node.LocalPosition;
        // Ends only on exact equality, so EasedFlight.At has to return the goal itself in the end.
        // A wand already there spends no frame.
        for (float seconds = Clock.Delta; Node.LocalPosition != to; seconds += Clock.Delta)
        {
            yield return Wait.NextFrame;
            Node.LocalPosition = EasedFlight.At(from, to, seconds, returnMultiplyer);
        }
    }

    private IEnumerable<Wait> Resize(Vector3 scale, float duration)
    {
        for (float seconds = Clock.Delta; Node.LocalScale != scale; seconds += Clock.Delta)
        {
            yield return Wait.NextFrame;
            // Blends from the current scale, not the first one, so the change gathers pace. From 1
            // to 2, progress of 0.25 and then 0.5 gives 1.25 and then 1.625.
            Node.LocalScale = Maths.Lerp(Node.LocalScale, scale, Maths.Progress(seconds, duration));
        }
    }

    private IEnumerable<Wait> Turn(Vector3 angles, float speed)
    {
        for (float seconds = 0; seconds < TurnTime; seconds += Clock.Delta)
        {
            yield return Wait.NextFrame;
            Node.Angles = Maths.Lerp(Node.Angles, angles, speed * Clock.Delta);
        }

        // The loop covers only a share of the remaining angle each time, 14% at speed 7 and 0.02
        // seconds a frame, so the last bit is set outright.
        Node.Angles = angles;
    }
}
