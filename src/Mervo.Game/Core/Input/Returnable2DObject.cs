/*
 * Brings a released tool home, optionally through a halfway point, by an eased flight or at a
 * steady speed. MouseUp records where the tool was let go and restarts the timer and any first
 * leg; OnFrame then calls FlyBack or MoveBack, as the flags choose, on frames when the tool is not
 * held. partialyReturned tells the two legs apart, while lerpEnd and playedSoundOnFullBack,
 * cleared by MouseDown, let the arrival at home act once per pick-up. OnStart must run first,
 * since the base takes the resting position, rotation and depth there.
 */
namespace Mervo.Game.Core.Input;

/// <summary>A tool that flies back to its place when the child lets go, straight or by way of a point in between.</summary>
public class Returnable2DObject : MovableObject2D
{
    /// <summary>The eased return, at a mean speed of <see cref="returnMultiplyer"/> units per second.</summary>
    public bool isReturnableWithLerp;
    public float returnMultiplyer = 25;
    public float returnTimeWithLerp = 0.4f;
    /// <summary>
    /// Compared with distances in world units, and in TurnBackInFlight also with the gap between
    /// angles in degrees.
    /// </summary>
    public float minimumReturnDistance = 0.1f;
    public bool needToRotateOnReturnWithLerp;
    public float rotationSpeed = 7.5f;

    /// <summary>Turns back towards 360 degrees instead of 0.</summary>
    public bool rotationalZFix;

    /// <summary>The return at a steady speed.</summary>
    public bool isReturnableWithTowards;
    /// <summary>
    /// Both speeds start at 0, and a steady return does not move until they are set.
    /// </summary>
    public float partialyReturnSpeedWithMoveTowards;
    public float returnSpeedWithMoveTowards;

    public bool needToPartialyReturn;
    public Vector3 partialyReturnPosition;
    public bool needToPartialyChangeZOrder;
    public bool needToRestoreSortingOrderOnPartialyBack;
    public bool needToRestoreSortingOrderOnFullBack;

    public bool needToPlaySoundOnMouseDown = true;
    public bool needToPlaySoundOnFullReturn = true;

    public Node? shadowObj;
    public bool needToTurnOnShadowOnRelease;
    public bool needToTurnOffShadowOnPress;

    /// <summary>The tool has come home since it was last picked up.</summary>
    public bool lerpEnd = true;
    public bool playedSoundOnFullBack = true;

    protected float returnTimer;
    protected bool partialyReturned;
    protected Vector3 lastPositionOnHand;

    private bool IsOnFirstLeg => needToPartialyReturn && !partialyReturned;

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        if (needToTurnOffShadowOnPress)
        {
            shadowObj?.Active = false;
        }

        if (needToPlaySoundOnMouseDown)
        {
            PlayPickUpSound();
        }

        playedSoundOnFullBack = lerpEnd = false;
    }

    public override void MouseUp(Vector2 position)
    {
        // Runs first, because it puts a tool that is ordered by depth at inAirZOrder, and the
        // position recorded next must include that.
        base.MouseUp(position);
        (lastPositionOnHand, returnTimer) = (Node.Position, 0);
        // Starts the first leg again when there is one; without one the flag keeps its value,
        // which IsOnFirstLeg then ignores.
        partialyReturned &= !needToPartialyReturn;
        if (needToTurnOnShadowOnRelease)
        {
            shadowObj?.Active = true;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!needToPartialyChangeZOrder)
        {
            partialyReturnPosition.Z = inAirZOrder;
        }

        // Counts the halfway point as passed, or the tool would set off towards it before it had
        // ever been picked up.
        partialyReturned |= needToPartialyReturn;
        timeToRotateBack = needToPartialyReturn ? returnMultiplyer : returnTimeWithLerp;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // AdditionalCheckBeforeLerpMove is asked before isDraggingNow, so an override also runs
        // while the tool is held.
        if (isReturnableWithLerp && AdditionalCheckBeforeLerpMove() && !isDraggingNow)
        {
            FlyBack();
        }

        if (isReturnableWithTowards && !isDraggingNow)
        {
            MoveBack();
        }
    }

    protected override void RestoreRotationOnMouseUpCheck()
    {
        // TurnBackInFlight does the turning in that case, and a second easing would pull at the
        // same angles.
        if (!needToRotateOnReturnWithLerp)
        {
            base.RestoreRotationOnMouseUpCheck();
        }
    }

    /// <summary>The picture has its resting sorting order back.</summary>
    protected virtual void AfterSpriteRendererApplied() { }

    /// <summary>The tool has its resting order back, by sorting order or by depth.</summary>
    protected virtual void AfterDefaultSortingOrderAppliedAction() { }

    /// <summary>False holds the eased return for a frame.</summary>
    protected virtual bool AdditionalCheckBeforeLerpMove() => true;

    private void FlyBack()
    {
        returnTimer += Clock.Delta;
        TurnBackInFlight();
        if (IsOnFirstLeg && Vector3.Distance(Node.Position, partialyReturnPosition) < minimumReturnDistance)
        {
            ArriveHalfway();
        }
        else if (IsOnFirstLeg)
        {
            Node.Position = EasedFlight.At(lastPositionOnHand, partialyReturnPosition, returnTimer, returnMultiplyer);
        }
        else if (Vector3.Distance(Node.Position, startPosition) > minimumReturnDistance)
        {
            // The second leg is timed from the halfway point itself, which is why ArriveHalfway
            // sets the timer to 0.
            var from = needToPartialyReturn ? partialyReturnPosition : lastPositionOnHand;
            Node.Position = EasedFlight.At(from, startPosition, returnTimer, returnMultiplyer);
        }
        else if (!lerpEnd)
        {
            ArriveHome();
        }
    }

    private void TurnBackInFlight()
    {
        var rest = Euler.FromRotation(startRotation);
        if (needToRotateOnReturnWithLerp && Vector3.Distance(Node.Angles, rest) > minimumReturnDistance)
        {
            // Each frame covers a share of what is left, 0.15 of it at speed 7.5 and a frame of
            // 0.02 seconds, and arrival sets the exact rotation. With rotationalZFix a resting
            // angle of 0 becomes a goal of 360, so a tool at 350 turns 10 degrees onward.
            Node.Angles = Maths.Lerp(Node.Angles, rotationalZFix ? rest.WithZ(360 - rest.Z) : rest, rotationSpeed * Clock.Delta);
        }
    }

    private void ArriveHalfway()
    {
        partialyReturned = true;
        if (needToRestoreSortingOrderOnPartialyBack)
        {
            RestoreOrderAndTell();
        }

        returnTimer = 0;
        Node.Rotation = startRotation;
    }

    private void ArriveHome()
    {
        lerpEnd = true;
        (Node.Rotation, Node.Position) = (startRotation, startPosition);
        if (needToRestoreSortingOrderOnFullBack)
        {
            RestoreOrderAndTell();
        }

        PlayArrivalSound();
    }

    /// <summary>
    /// Unlike the eased return, this restores the order without calling the hooks and leaves
    /// lerpEnd as it is.
    /// </summary>
    private void MoveBack()
    {
        var (goal, speed) = IsOnFirstLeg
            ? (partialyReturnPosition, partialyReturnSpeedWithMoveTowards)
            : (startPosition, returnSpeedWithMoveTowards);
        if (!Node.Position.IsAt(goal))
        {
            Node.Position = Maths.MoveTowards(Node.Position, goal, speed * Clock.Delta);
        }
        else if (IsOnFirstLeg)
        {
            partialyReturned = true;
            if (needToRestoreSortingOrderOnPartialyBack)
            {
                RestoreOrder();
            }
        }
        else
        {
            // Reached on every frame that the tool rests at home; playedSoundOnFullBack keeps the
            // sound to one for each pick-up.
            PlayArrivalSound();
        }
    }

    private void RestoreOrder()
    {
        if (OrderedSprite is { } sprite)
        {
            sprite.SortingOrder = defaultSortingOrder;
        }
        else
        {
            Node.Z = onGroundZOrder;
        }
    }

    private void RestoreOrderAndTell()
    {
        RestoreOrder();
        if (OrderedSprite is not null)
        {
            AfterSpriteRendererApplied();
        }

        AfterDefaultSortingOrderAppliedAction();
    }

    private void PlayArrivalSound()
    {
        if (needToPlaySoundOnFullReturn && !playedSoundOnFullBack)
        {
            PlayPutDownSound();
            playedSoundOnFullBack = true;
        }
    }
}
