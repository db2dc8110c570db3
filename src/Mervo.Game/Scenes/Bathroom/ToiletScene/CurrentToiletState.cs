using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>How far the child has got with the toilet and the hand washing. It only moves forward, and ends the scene.</summary>
public sealed class CurrentToiletState : Behaviour, ISingleton
{
    private const float Fade = CharacterAnimationManager.Fade;
    private const float SmileLoopStarts = 1.5f;
    private const float SmileLoopEnds = 6;

    public stateEnum state;
    public bool paper;
    public bool toiletFlush;
    public bool spray;
    public bool leftHandIsWahsed;
    public bool rightHandIsWashed;
    public bool leftHandIsDry;
    public bool rightHandIsDry;

    private bool smiledAfterWashed;
    private bool smiledAfterDry;
    private bool endStateChanged;

    public enum stateEnum
    {
        Beggining,

        /// <summary>The character has used the toilet. Only now do the other tasks count.</summary>
        Paper,
    }

    /// <summary>The scene is a toilet scene whose character has used the toilet.</summary>
    public static bool IsToiletUsed => CurrentToiletState.instance?.state == stateEnum.Paper;

    public bool IsToiletPartDone => state == stateEnum.Paper && paper && toiletFlush && spray;

    public bool IsEverythingDone => IsToiletPartDone && AreHandsWashed && AreHandsDry;

    public bool AreHandsWashed => leftHandIsWahsed && rightHandIsWashed;

    public bool AreHandsDry => leftHandIsDry && rightHandIsDry;

    protected override void OnFrame()
    {
        if (InAirChecker.instance is { isTouchingSomethingNow: true })
        {
            return;
        }

        if (AreHandsWashed && !smiledAfterWashed)
        {
            smiledAfterWashed = true;
            CharacterAnimationManager.instance?.MakeSmile(Fade, true);
        }

        if (AreHandsDry && !smiledAfterDry)
        {
            smiledAfterDry = true;
            ToiletSinkTap.instance?.SetClose();
            CharacterAnimationManager.instance?.MakeSmile(Fade, true);
        }

        if (IsEverythingDone && !endStateChanged)
        {
            endStateChanged = true;
            End();
        }
    }

    private void End()
    {
        After(SmileLoopStarts, static () => CharacterAnimationManager.instance?.ForceSmileLoop(Fade, true, false));
        After(SmileLoopEnds, static () => CharacterAnimationManager.instance?.StopSmiling());
        ExitButton.Celebrate();
    }
}
