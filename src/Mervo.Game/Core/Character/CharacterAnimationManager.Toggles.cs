/*
 * Turns public switches into calls of the Make methods, with RunToggles polled at the start of
 * every OnFrame. Switches set in the same frame are handled from top to bottom, so the last
 * accepted request is the one that stays. The Make methods' own checks still apply: a switch for
 * an emotion that already counts is cleared without effect.
 */
namespace Mervo.Game.Core.Character;

// For trying emotions out from a debugger: each switch plays its emotion once, and clears itself.
public sealed partial class CharacterAnimationManager
{
    public bool forceIdleNow, forceIdle2Now, forceIdle3Now, forceSmileNow, forceDogTongueNow, forceMiauNow, forceThankNow;
    public bool forceLaughNow, forceAmazedNow, forceAngryNow, forceShakeNow, forceBlowNow, forceWindNow, forceBlindedNow;
    public bool forceBlindedStrongNow, forceTeethNow, forceSmellNow, forceShitNow, forcePeeNow;

    private void RunToggles()
    {
        IfSet(ref forceIdleNow)?.MakeIdle(Fade, true);
        IfSet(ref forceIdle2Now)?.MakeIdle2(Fade, true);
        IfSet(ref forceIdle3Now)?.MakeIdle3(Fade, true);
        IfSet(ref forceSmileNow)?.MakeSmile(Fade, true);
        // Half the usual fade, as MakeSmileWithEyeScaleLoop gives the dog.
        IfSet(ref forceDogTongueNow)?.MakeDogTongueLoop(Fade / 2, true, false);
        IfSet(ref forceMiauNow)?.MakeMiauLoop(Fade, true, false);
        IfSet(ref forceThankNow)?.MakeThank(Fade, true);
        IfSet(ref forceLaughNow)?.MakeLaugh(Fade, true);
        IfSet(ref forceAmazedNow)?.MakeAmazed(Fade, true);
        IfSet(ref forceAngryNow)?.MakeAngry(Fade, true);
        IfSet(ref forceShakeNow)?.MakeShakingLOOP(Fade, true);
        IfSet(ref forceBlowNow)?.MakeBlowAirBubblesLOOP(Fade, true, false);
        IfSet(ref forceWindNow)?.MakeWindBlowIntoFaceLOOP(Fade, true);
        IfSet(ref forceBlindedNow)?.MakeBlindAndMouthShutLOOP(Fade, true, false);
        IfSet(ref forceBlindedStrongNow)?.MakeBlindAndMouthShutStrongLOOP(Fade, true, false);
        IfSet(ref forceTeethNow)?.MakeStartTeethBrushLOOP(Fade, true);
        IfSet(ref forceSmellNow)?.MakeSmell(Fade, true);
        IfSet(ref forceShitNow)?.MakeShitLOOP(Fade, true);
        IfSet(ref forcePeeNow)?.MakePeeLOOP(Fade, true);
    }

    /// <summary>
    /// Takes the field by reference so that it can clear it. The null returned for an unset switch
    /// makes the caller's ?. skip the Make call.
    /// </summary>
    private CharacterAnimationManager? IfSet(ref bool toggle)
    {
        (bool wasSet, toggle) = (toggle, false);
        return wasSet ? this : null;
    }
}
