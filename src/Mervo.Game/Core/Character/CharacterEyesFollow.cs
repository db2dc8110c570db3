/*
 * Moves the pupils towards the finger while the character idles, and passes the touch state on to
 * InAirChecker, where the idle fidgets look it up. OnStart finds the pupils on the character that
 * CharacterCreator made in OnLoad; if either is missing, OnLateFrame does nothing. The work is
 * done in the late frame because the animator has placed the pupils by then, and its pose is both
 * the place to return to and the source of their depth.
 */
namespace Mervo.Game.Core.Character;

/// <summary>An idling character watches the finger. It also tells the scene whether a finger holds anything.</summary>
public sealed class CharacterEyesFollow : Behaviour
{
    public const string LeftPupil = "bone_pupil_L_01";
    public const string RightPupil = "bone_pupil_R_01";

    private const float DogRadius = 0.03f;

    /// <summary>How far a pupil may stray, in the units of its socket, whose x runs to the left.</summary>
    public float radius = 0.05f;
    public float eyeFollowSpeed = 0.4f;
    public float eyeReturnSpeed = 0.3f;

    private Node? leftEye;
    private Node? rightEye;
    /// <summary>
    /// Where the pupil was at the end of the last late frame, from which the next step starts.
    /// </summary>
    private Vector3 currentLeftEyePosition;
    private Vector3 currentRightEyePosition;

    private static int Kind => CharacterCreator.instance?.whichToCreate ?? CharacterKind.Boy;

    /// <summary>Where a kind's pupils rest in their sockets.</summary>
    public static (Vector2 Left, Vector2 Right) RestingPlaces(int kind) => kind switch
    {
        CharacterKind.Cat => (new(-0.04f, 0.025f), new(0.04f, 0.025f)),
        CharacterKind.Dog => (new(-0.02f, 0.06f), new(-0.005f, 0.06f)),
        _ => default,
    };

    protected override void OnStart()
    {
        if (CharacterCreator.instance?.character is { } character)
        {
            (leftEye, rightEye) = (character.Find(LeftPupil), character.Find(RightPupil));
            currentLeftEyePosition = leftEye?.LocalPosition ?? default;
            currentRightEyePosition = rightEye?.LocalPosition ?? default;
            // The dog's smaller reach replaces whatever the scene has set.
            radius = Kind == CharacterKind.Dog ? DogRadius : radius;
        }
    }

    protected override void OnFrame()
    {
        if (MultiTouch.instance is { } touches)
        {
            InAirChecker.instance?.isTouchingSomethingNow = touches.IsTouchingSomethingActive();
        }
    }

    protected override void OnLateFrame()
    {
        if (leftEye is null || rightEye is null)
        {
            return;
        }

        // In other emotions the pupils are left to the animator.
        if (InAirChecker.instance is { } board && MultiTouch.instance is { } touches
            && CharacterAnimationManager.instance is { } emotions
            && (emotions.IsIdle() || emotions.IsIdle2() || emotions.IsIdle3()))
        {
            // A finger on the interface does not draw the eyes.
            bool follows = !board.isTouchingUIElement && touches.IsTouchingSomething();
            Vector2? finger = follows ? Camera.Main.ToWorld(touches.GetTouchingPosition()) : null;
            var rest = RestingPlaces(Kind);
            ChangeEyePos(leftEye, currentLeftEyePosition, finger, rest.Left);
            ChangeEyePos(rightEye, currentRightEyePosition, finger, rest.Right);
        }

        (currentLeftEyePosition, currentRightEyePosition) = (leftEye.LocalPosition, rightEye.LocalPosition);
    }

    // With no finger to watch, the pupil drifts back to where the animator has just put it.
    private void ChangeEyePos(Node pupil, Vector3 current, Vector2? finger, Vector2 rest)
    {
        var (target, speed) = (pupil.LocalPosition, eyeReturnSpeed);
        if (finger is { } point)
        {
            // The x is mirrored because the socket's x runs to the left. A finger 1 unit to the
            // right gives (-1, 0), shortened to (-0.05, 0) at the default radius; at speed 0.4 a
            // pupil covers that in 0.125 seconds.
            var look = ((point - pupil.XY) * new Vector2(-1, 1)).NoLongerThan(radius);
            (target, speed) = ((rest + look).WithZ(target.Z), eyeFollowSpeed);
        }

        pupil.LocalPosition = Maths.MoveTowards(current, target, speed * Clock.Delta);
    }
}
