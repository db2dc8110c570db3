/*
 * Lets the handle be dragged within a circle around a fixed centre, and flushes when it gets far
 * enough from there. MouseDown stores where the handle was gripped, PositionChange places it from
 * that, and MouseDrag checks the distance. MouseUp records the flush in the shared toilet state,
 * if the toilet was used. Between pulls, Remind lengthens the spring for a moment whenever the
 * flush is due.
 */
namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>The handle on its springy rope. Pulling it flushes, and it tugs at the rope when the flush is due.</summary>
public sealed class ToiletRope : Gravity2DObject
{
    /// <summary>The trigger of <see cref="flushAnimator"/>.</summary>
    public const string Flush = "Flush";

    private const float TugLength = 3;

    // Long enough for a physics step to see it.
    private const float TugTime = 2 * Clock.FixedDelta;

    public Sound? toiletFlushSound;
    public Animator? flushAnimator;
    public float timeBeetweenAnimations = 3;

    /// <summary>The rope's top.</summary>
    public required Node ropeEntry;

    /// <summary>The middle of the circle that the handle cannot leave.</summary>
    public required Node radiusCenterObj;
    public float ropeReachRadius;
    public float distanceToPlaySound;

    private Spring springJoint = null!;
    private float ropeDistance;
    private float timeToTug;
    private float tugLeft;
    private Vector2 offset;
    private bool playerSoundOnThisDrag;

    /// <summary>
    /// Narrower than the test in MouseUp, which counts a flush without asking whether the paper is
    /// done.
    /// </summary>
    private static bool IsDue =>
        CurrentToiletState.IsToiletUsed && CurrentToiletState.instance is { paper: true, toiletFlush: false };

    public override void MouseDown(Vector2 position)
    {
        // Keeps the handle from jumping to the finger: gripped 0.2 to the right of its middle, it
        // stays 0.2 to the left of the finger.
        offset = Glide.PlaceFor(position, DragOffset) - Node.XY;
        base.MouseDown(position);
        Seat.LeanBackFromPaper();
    }

    public override void MouseDrag(Vector2 position)
    {
        base.MouseDrag(position);
        if (Vector2.Distance(Node.XY, radiusCenterObj.XY) >= distanceToPlaySound)
        {
            FlushOnce();
        }
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        if (CurrentToiletState.IsToiletUsed && CurrentToiletState.instance is { } progress)
        {
            // However short the pull, the flush that counts is heard.
            if (!progress.toiletFlush)
            {
                FlushOnce();
            }

            // Set only after the test above, which needs the old value to tell whether this is the
            // first flush that counts.
            progress.toiletFlush = true;
            CharacterAnimationManager.instance?.MakeSmile(CharacterAnimationManager.Fade, true);
        }
        else
        {
            CharacterAnimationManager.instance?.MakeAmazed(CharacterAnimationManager.Fade, true);
        }

        // Cleared on release, so a pull sounds once however many drag steps it has, and the next
        // can sound again.
        playerSoundOnThisDrag = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        springJoint = Node.Need<Spring>();
        // The spring's length at rest, from which Remind works out each new length.
        ropeDistance = springJoint.Distance;
        SoundSetUp.Check(toiletFlushSound);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // A handle straight below the rope's top sees it at 90 degrees, which gives a turn of 0.
        Node.Turned((ropeEntry.XY - Node.XY).Angle - 90);
        Remind();
    }

    protected override void PositionChange(Vector2 position)
    {
        var centre = radiusCenterObj.XY;
        // Only the distance from the centre is cut: 5 away with a reach of 3 becomes 3 in the same
        // direction.
        Node.XY = centre + (Glide.PlaceFor(position, DragOffset) - offset - centre).NoLongerThan(ropeReachRadius);
    }

    private void Remind()
    {
        tugLeft -= Clock.Delta;
        if (IsDue && isDraggingNow)
        {
            // Holding the handle refills the wait, so no tug starts in the child's hand and a full
            // pause follows the release.
            timeToTug = timeBeetweenAnimations;
        }
        else if (IsDue && (timeToTug -= Clock.Delta) <= 0)
        {
            (timeToTug, tugLeft) = (timeBeetweenAnimations, TugTime);
        }

        // Set from the stored length in each frame, so tugs do not add up and the rope returns to
        // rest by itself.
        springJoint.Distance = ropeDistance + (tugLeft > 0 ? TugLength : 0);
    }

    private void FlushOnce()
    {
        if (!playerSoundOnThisDrag)
        {
            playerSoundOnThisDrag = true;
            AudioPlayer.instance?.PlayOneShot(toiletFlushSound, 0);
            flushAnimator?.SetTrigger(Flush);
        }
    }
}
