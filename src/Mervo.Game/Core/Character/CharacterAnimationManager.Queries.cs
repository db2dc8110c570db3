/*
 * Tells which emotion the character is in, and lets the Make methods refuse a request that is
 * already being met. The base layer's questions go through Is, which accepts the last request as
 * well as the animator's current state. Two answers can therefore be true at once: while a smile
 * fades in from idle, both IsIdle and IsSmiling hold.
 */
namespace Mervo.Game.Core.Character;

// An emotion counts from the moment it is asked for until the animator has left it.
public sealed partial class CharacterAnimationManager
{
    public bool IsIdle() => Is(Emotion.Idle);

    public bool IsIdle2() => Is(Emotion.Idle2);

    public bool IsIdle3() => Is(Emotion.Idle3);

    public bool IsSmiling() => Is(Emotion.Smile);

    /// <summary>
    /// Includes the cat's and the dog's loops, so StopSmiling ends those too.
    /// </summary>
    public bool IsSmilingLoop() => Is(Emotion.SmileStart) || Is(Emotion.SmileLoop) || IsMiauLoop() || IsDogTongueLoop();

    public bool IsMiauLoop() => Is(Emotion.Miau);

    public bool IsDogTongueLoop() => Is(Emotion.DogTongueStart) || Is(Emotion.DogTongue);

    public bool IsThanking() => Is(Emotion.ThankYou);

    public bool IsLaughting() => Is(Emotion.Laugh);

    public bool IsLaughtingLOOP() => Is(Emotion.LaughLoopStart) || Is(Emotion.LaughLoop);

    public bool IsAmazed() => Is(Emotion.Wow) || Is(Emotion.Wow2);

    public bool IsAngry() => Is(Emotion.Angry);

    public bool IsShakingLOOP() => Is(Emotion.Shaking);

    public bool IsWindBlowIntoFaceLOOP() => Is(Emotion.Wind);

    public bool IsBlowingAirBubblesLOOP() => Is(Emotion.Blow);

    public bool IsTeethBrushingLOOP() =>
        Is(Emotion.BeginTeethBrush) || Is(Emotion.PerformTeethBrush) || Is(Emotion.EndTeethBrush);

    /// <summary>
    /// Also true when the animator is heading for this state without it being the last request.
    /// </summary>
    public bool IsBlindedAndMouthShutedLOOP() => Is(Emotion.ShutEyesAndMouth) || animator.Base.Next == Emotion.ShutEyesAndMouth;

    public bool IsBlindedAndMouthShutedStrongLoop() => Is(Emotion.ShutEyesAndMouthStrong);

    public bool IsSmelling() => Is(Emotion.Smelling);

    public bool IsLeanForward() => Is(Emotion.LeanForward);

    public bool IsLeanBackwards() => Is(Emotion.LeanBackwards);

    public bool IsPointingToAssLOOP() => Is(Emotion.PointToHip);

    public bool IsPointingToToiletLOOP() => Is(Emotion.PointToToilet);

    public bool IsShittingLOOP() => Is(Emotion.Pushing);

    /// <summary>
    /// Both play Emotion.Pushing, so the state cannot tell them apart.
    /// </summary>
    public bool IsPeeingLOOP() => IsShittingLOOP();

    /// <summary>
    /// The stomach lives on layer 1 and is not recorded in animationState.
    /// </summary>
    public bool IsStomachBig() => animator.Layer(1).Current == Emotion.StomachBig;

    public bool IsStomachSmall() => animator.Layer(1).Current == Emotion.StomachSmall;

    private bool Is(string state) => animationState == state || animator.Base.Current == state;
}
