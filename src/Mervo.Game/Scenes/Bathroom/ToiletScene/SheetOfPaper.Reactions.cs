/*
 * Turns the events in a sheet's life into animations of the character. A pick-up leads to a
 * delayed lean forward, drag steps to leaning, laughing or pointing, a landing to pointing or
 * leaning back, and the end of the fall to ReactToEnd. Several reactions look at the current
 * animation first, so that a pose that already fits is left alone.
 */
namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

// What the character makes of the sheet.
public sealed partial class SheetOfPaper
{
    private const string MakePointToAssAfter = nameof(MakePointToAssAfter);
    private const float LeansAfter = 0.1f;
    private const float LaughLingers = 1.5f;
    private const float QuickFade = 0.1f;

    /// <summary>For a motion of the sheet to call.</summary>
    public void MakeLeanBackwardsAfter(float seconds) => After(seconds, static () => Emotions?.MakeLeanBackwards(Fade));

    private static bool AwaitsPaper(CharacterAnimationManager emotions) =>
        emotions.IsLeanForward() || emotions.IsPointingToAssLOOP() || emotions.IsLaughtingLOOP();

    private static bool IsBusy(CharacterAnimationManager emotions) =>
        emotions.IsSmelling() || emotions.IsSmiling() || emotions.IsAngry() || emotions.IsAmazed() || emotions.IsLeanBackwards();

    private static void ReactToLanding()
    {
        if (CurrentToiletState.IsToiletUsed)
        {
            Emotions?.MakePointToAssLOOP(Fade);
        }
        else
        {
            Emotions?.MakeLeanBackwards(Fade);
        }
    }

    private void LeanForwardSoon() => After(LeansAfter, static () =>
    {
        // Tested when the delay ends, not at the pick-up, so a laugh that began in the meantime is
        // kept.
        if (Emotions is { } emotions && !AwaitsPaper(emotions))
        {
            emotions.MakeLeanForward(Fade);
        }
    });

    private void ReactToDrag(bool onTarget)
    {
        if (Emotions is not { } emotions)
        {
            return;
        }

        if (onTarget)
        {
            // Back on the target within 1.5 seconds, the planned change is dropped and the laugh
            // goes on.
            Stop(MakePointToAssAfter);
            emotions.MakeLaughLOOP(Fade, true);
        }
        else if (!AwaitsPaper(emotions) && !IsBusy(emotions))
        {
            emotions.MakeLeanForward(Fade);
        }
        else if (emotions.IsLaughtingLOOP() && !IsPending(MakePointToAssAfter))
        {
            // Drag steps repeat, so the change is planned only while none is pending.
            After(LaughLingers, StopLaughingAndPoint, MakePointToAssAfter);
        }
    }

    private void StopLaughingAndPoint()
    {
        // The sheet may have been let go, or the animation changed, since this was planned.
        if (isDraggingNow && Emotions?.IsLaughtingLOOP() == true)
        {
            Emotions.MakePointToAssLOOP(Fade);
        }
    }

    private void ReactToEnd()
    {
        // Fall calls this before Remove, so a sheet that was picked up still counts itself: below
        // 2, no other such sheet is left.
        if (!CurrentToiletState.IsToiletUsed || paperHolder.HowMany() < 2)
        {
            Emotions?.MakeLeanBackwards(QuickFade);
        }
        else if (Emotions?.IsPointingToToiletLOOP() == true && paperHolder.howManyUsed() <= 1)
        {
            Emotions.MakePointToAssLOOP(Fade);
        }
        else
        {
            // With other sheets lying about, nothing else would end the laugh.
            Emotions?.StopLaughing();
        }
    }
}
