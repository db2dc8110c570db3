/*
 * Turns a thing to a working angle while it is held and back to its starting rotation afterwards,
 * at once or eased over several frames. MouseDown calls TurnForPickUp and MouseUp calls
 * TurnForRelease, which either set the rotation directly or raise a flag. OnFrame then runs
 * TurnInHand and the restore check, which ease only while their flag is up. Both turns share
 * turningSpeed, and startRotation must already have been taken in OnStart.
 */
namespace Mervo.Game.Core.Input;

// Turning to a working angle in the hand, and back when let go.
public partial class MovableObject2D
{
    private const float SnapWithinDegrees = 5;

    public bool needToRestoreRotationOnMouseDown;
    public bool needToRotateOnMouseDown;
    public bool needToRotateSmoothlyOnMouseDown;
    public bool rotateSmoothlyOnMouseDownNow;
    public Vector3 rotationOnMouseDown;
    public float rotationSmoothValue = 0.2f;

    public bool needToRestoreRotationOnMouseUp;
    public bool needToSmoothlyRestoreRotationOnMouseUp;
    public bool needToSmoothlyRestoreRotationOnMouseUpNow;
    public float timeToRotateBack;
    public float minimumTimeToRotateBack = 0.2f;

    private Vector3 turningSpeed;

    private float DegreesFromWorkingAngle => MathF.Abs(Node.Angles.Z - rotationOnMouseDown.Z);

    protected virtual void RestoreRotationOnMouseUpCheck()
    {
        if (needToRestoreRotationOnMouseUp)
        {
            RestoreRotationOnMouseUp();
        }
    }

    protected void RestoreRotationOnMouseUp()
    {
        if (!needToSmoothlyRestoreRotationOnMouseUp || !needToSmoothlyRestoreRotationOnMouseUpNow)
        {
            return;
        }

        // A third of this time is the smoothing time: 0.4 gives about 0.13, and anything below the
        // 0.2 minimum gives about 0.07.
        timeToRotateBack = MathF.Max(timeToRotateBack, minimumTimeToRotateBack);
        TurnTowards(Euler.FromRotation(startRotation), timeToRotateBack / 3);
        // With a resting angle of 0 and a working angle of 30, an angle of 4 is 26 from the
        // working angle, 4 short of 30, so it snaps to rest.
        if (MathF.Abs(DegreesFromWorkingAngle - MathF.Abs(rotationOnMouseDown.Z)) < SnapWithinDegrees)
        {
            Node.Rotation = startRotation;
            needToSmoothlyRestoreRotationOnMouseUpNow = false;
        }
    }

    private void TurnForPickUp()
    {
        // Comes before the turn, so that easing starts from the resting rotation even if the thing
        // is caught while still turning back.
        if (needToRestoreRotationOnMouseDown)
        {
            Node.Rotation = startRotation;
        }

        if (needToRotateOnMouseDown && needToRotateSmoothlyOnMouseDown)
        {
            (rotateSmoothlyOnMouseDownNow, needToSmoothlyRestoreRotationOnMouseUpNow) = (true, false);
        }
        else if (needToRotateOnMouseDown)
        {
            Node.Angles = rotationOnMouseDown;
        }
    }

    private void TurnInHand()
    {
        if (!needToRotateOnMouseDown || !needToRotateSmoothlyOnMouseDown || !rotateSmoothlyOnMouseDownNow)
        {
            return;
        }

        TurnTowards(rotationOnMouseDown, rotationSmoothValue);
        // A working angle of -30 is met when the angle reads near 330: at 328 the difference is
        // 358, within 5 of 360.
        if (MathF.Abs(DegreesFromWorkingAngle - 360) < SnapWithinDegrees)
        {
            Node.Angles = rotationOnMouseDown;
            rotateSmoothlyOnMouseDownNow = false;
        }
    }

    private void TurnForRelease()
    {
        if (needToRestoreRotationOnMouseUp && needToSmoothlyRestoreRotationOnMouseUp)
        {
            (rotateSmoothlyOnMouseDownNow, needToSmoothlyRestoreRotationOnMouseUpNow) = (false, true);
        }
        else if (needToRestoreRotationOnMouseUp)
        {
            Node.Rotation = startRotation;
        }
    }

    private void TurnTowards(Vector3 goal, float smoothTime)
    {
        var angles = Node.Angles;
        Node.Angles = new Vector3(
            Maths.SmoothDampAngle(angles.X, goal.X, ref turningSpeed.X, smoothTime),
            Maths.SmoothDampAngle(angles.Y, goal.Y, ref turningSpeed.Y, smoothTime),
            Maths.SmoothDampAngle(angles.Z, goal.Z, ref turningSpeed.Z, smoothTime));
    }
}
