/*
 * Changes the character's emotion and the voice that goes with it. A Make method asks a query
 * whether the emotion already counts and passes the answer to Request, which starts the cross-fade
 * and reports whether it did. That result decides whether Say plays a clip or Hush stops the
 * voice, so a refused request leaves the sound alone. animationState holds the last request, and
 * OnFrame sets it back to idle once a one-shot has run out. The stomach goes its own way, by
 * triggers on layer 1.
 */
namespace Mervo.Game.Core.Character;

/// <summary>
/// How tools make the character feel. Asking for an emotion that it has already does nothing. Every duration is that of
/// the cross-fade, as a fraction of the state that is being left.
/// </summary>
public sealed partial class CharacterAnimationManager : Behaviour, ISingleton
{
    /// <summary>The cross-fade that suits most changes of mood.</summary>
    public const float Fade = 0.2f;

    /// <summary>Without it the character is silent.</summary>
    public bool newSounds;

    /// <summary>
    /// Request copies the speed of the emotion asked for into animator.Speed, where it acts on the
    /// animator as a whole and stays until another request replaces it.
    /// </summary>
    public float idleAnimationSpeed = 1;
    public float idle2AnimationSpeed = 1;
    public float idle3AnimationSpeed = 1;
    public float smileAnimationSpeed = 1;
    public float dogTongueAnimationSpeed = 1;
    public float miauAnimationSpeed = 1;
    public float thankYouAnimationSpeed = 1;
    public float laughAnimationSpeed = 1;
    public float amazedAnimationSpeed = 1;
    public float amazed2AnimationSpeed = 1;
    public float angryAnimationSpeed = 1;
    public float shakeAnimationSpeed = 1;
    public float blowAnimationSpeed = 1;
    public float windAnimationSpeed = 1;
    public float blindedAnimationSpeed = 1;
    public float blindedStrongAnimationSpeed = 1;
    public float teethAnimationSpeed = 1;
    public float smellAnimationSpeed = 1;
    public float shitAnimationSpeed = 1;
    public float peeAnimationSpeed = 1;

    /// <summary>
    /// Even for the first way of being amazed, odd for the second; MakeAmazed counts it up after
    /// each use.
    /// </summary>
    private int lastAmazedAnimationGeneral;

    /// <summary>
    /// Looked up on first use and kept from then on.
    /// </summary>
    public Animator animator => field ??= Node.Need<Animator>();

    /// <summary>The state that was last asked for.</summary>
    public string animationState { get; private set; } = Emotion.Idle;

    /// <summary>
    /// When this is null the clips are null too, and the emotion plays without a voice.
    /// </summary>
    private static CharacterSounds? Voice => CharacterSounds.instance;

    public void MakeIdle(float duration, bool needToDisableSound)
    {
        // A loop that is only just fading in still counts as idling, but must be ended now, or nothing ever would end it.
        bool loopIsFadingIn = animationState != Emotion.Idle && !Emotion.IsOneShot(animationState);
        // Request stands before && so that the animation changes whatever the sound flag says; the
        // same order is kept in the other methods. A one-shot that is fading in from idle is not
        // cut off, since IsIdle still holds and loopIsFadingIn is false.
        Hush(Request(IsIdle() && !loopIsFadingIn, Emotion.Idle, duration, idleAnimationSpeed) && needToDisableSound);
    }

    public void MakeIdle2(float duration, bool needToPlaySound) =>
        Say(Request(IsIdle2(), Emotion.Idle2, duration, idle2AnimationSpeed) && needToPlaySound, Voice?.idle02);

    public void MakeIdle3(float duration, bool needToDisableSound) =>
        Hush(Request(IsIdle3(), Emotion.Idle3, duration, idle3AnimationSpeed) && needToDisableSound);

    public void MakeSmile(float duration, bool needToPlaySound) =>
        Say(Request(IsSmiling(), Emotion.Smile, duration, smileAnimationSpeed) && needToPlaySound, Voice?.smile);

    /// <summary>
    /// Passing false skips the check, so a smile that is already playing starts again, with its
    /// voice.
    /// </summary>
    public void ForceSmile(float duration, bool needToPlaySound) =>
        Say(Request(false, Emotion.Smile, duration, smileAnimationSpeed) && needToPlaySound, Voice?.smile);

    public void MakeThank(float duration, bool needToPlaySound) =>
        Say(Request(IsThanking(), Emotion.ThankYou, duration, thankYouAnimationSpeed) && needToPlaySound, Voice?.thankYou);

    public void ForceThanking(float duration, bool needToPlaySound) =>
        Say(Request(false, Emotion.ThankYou, duration, thankYouAnimationSpeed) && needToPlaySound, Voice?.thankYou);

    /// <summary>
    /// Only SmileStart is asked for here. The query also accepts SmileLoop and the animals' loops,
    /// so repeated calls do not restart any of them.
    /// </summary>
    public void MakeSmileLoop(float duration, bool needToPlaySound, bool loopSound) => Say(
        Request(IsSmilingLoop(), Emotion.SmileStart, duration, smileAnimationSpeed) && needToPlaySound,
        Voice?.smile,
        loopSound);

    public void ForceSmileLoop(float duration, bool needToPlaySound, bool loopSound) =>
        Say(Request(false, Emotion.SmileStart, duration, smileAnimationSpeed) && needToPlaySound, Voice?.smile, loopSound);

    public void MakeDogTongueLoop(float duration, bool needToPlaySound, bool loopSound) => Say(
        Request(IsDogTongueLoop(), Emotion.DogTongue, duration, dogTongueAnimationSpeed) && needToPlaySound,
        Voice?.dogTongue,
        loopSound);

    public void MakeMiauLoop(float duration, bool needToPlaySound, bool loopSound) =>
        Say(Request(IsMiauLoop(), Emotion.Miau, duration, miauAnimationSpeed) && needToPlaySound, Voice?.miau, loopSound);

    /// <summary>The bliss of being combed or towelled, which each kind shows in its own way.</summary>
    public void MakeSmileWithEyeScaleLoop(float duration, bool needToPlaySound, bool loopSound)
    {
        // Without a CharacterCreator the default case applies, and the character smiles.
        switch (CharacterCreator.instance?.whichToCreate)
        {
            case CharacterKind.Cat:
                MakeMiauLoop(duration, needToPlaySound, loopSound);
                break;
            case CharacterKind.Dog:
                MakeDogTongueLoop(duration / 2, needToPlaySound, loopSound);
                break;
            default:
                MakeSmileLoop(duration, needToPlaySound, loopSound);
                break;
        }

        // Set even when the request was refused, because the handler clears it in a frame without
        // bliss. SmileStart is not bliss yet, so the caller has to keep calling until SmileLoop
        // begins for the eyes to narrow.
        CharacterAnimationHandler.instance?.needToScaleEyesOnEmotion = true;
    }

    public void MakeLaugh(float duration, bool needToPlaySound) =>
        Say(Request(IsLaughting(), Emotion.Laugh, duration, laughAnimationSpeed) && needToPlaySound, Voice?.laugh);

    public void MakeLaughLOOP(float duration, bool needToPlaySound) => Say(
        Request(IsLaughtingLOOP(), Emotion.LaughLoopStart, duration, laughAnimationSpeed) && needToPlaySound,
        Voice?.laugh,
        true);

    /// <summary>A standing boy or girl has two ways of being amazed, and takes them in turn.</summary>
    public void MakeAmazed(float duration, bool needToPlaySound)
    {
        if (IsAmazed())
        {
            return;
        }

        // Without a CharacterCreator both ways are open.
        bool hasOneWay = CharacterCreator.instance is { } creator
            && (creator.isSitting || CharacterKind.IsAnimal(creator.whichToCreate));
        // From 0 the first call plays Wow and leaves 1, the second plays Wow2 and leaves 2, and
        // the third takes 2 % 2 = 0 and plays Wow again. With only one way the count restarts at 0
        // each time.
        lastAmazedAnimationGeneral = hasOneWay ? 0 : lastAmazedAnimationGeneral % 2;
        var (state, speed, clips) = lastAmazedAnimationGeneral++ == 0
            ? (Emotion.Wow, amazedAnimationSpeed, Voice?.amazed)
            : (Emotion.Wow2, amazed2AnimationSpeed, Voice?.amazed2);
        // The check was made at the top, so nothing is left to refuse.
        Say(Request(false, state, duration, speed) && needToPlaySound, clips);
    }

    public void MakeAngry(float duration, bool needToPlaySound) =>
        Say(Request(IsAngry(), Emotion.Angry, duration, angryAnimationSpeed) && needToPlaySound, Voice?.angry);

    public void MakeShakingLOOP(float duration, bool needToPlaySound) =>
        Say(Request(IsShakingLOOP(), Emotion.Shaking, duration, shakeAnimationSpeed) && needToPlaySound, Voice?.shaking, true);

    public void MakeBlowAirBubblesLOOP(float duration, bool needToPlaySound, bool loopSound) => Say(
        Request(IsBlowingAirBubblesLOOP(), Emotion.Blow, duration, blowAnimationSpeed) && needToPlaySound,
        Voice?.blowBubbles,
        loopSound);

    public void MakeWindBlowIntoFaceLOOP(float duration, bool needToPlaySound) => Say(
        Request(IsWindBlowIntoFaceLOOP(), Emotion.Wind, duration, windAnimationSpeed) && needToPlaySound,
        Voice?.windBlowIntoFace,
        true);

    public void MakeBlindAndMouthShutLOOP(float duration, bool needToPlaySound, bool loopSound) => Say(
        Request(IsBlindedAndMouthShutedLOOP(), Emotion.ShutEyesAndMouth, duration, blindedAnimationSpeed) && needToPlaySound,
        Voice?.blindedNMouthShuted,
        loopSound);

    public void MakeBlindAndMouthShutStrongLOOP(float duration, bool needToPlaySound, bool loopSound) => Say(
        Request(IsBlindedAndMouthShutedStrongLoop(), Emotion.ShutEyesAndMouthStrong, duration, blindedStrongAnimationSpeed)
            && needToPlaySound,
        Voice?.blindedNMouthShutedStrong,
        loopSound);

    public void MakeStartTeethBrushLOOP(float duration, bool needToPlaySound) => Say(
        Request(IsTeethBrushingLOOP(), Emotion.BeginTeethBrush, duration, teethAnimationSpeed) && needToPlaySound,
        Voice?.teethBrushing,
        true);

    /// <summary>
    /// The test is turned round here: the request is refused unless brushing is under way.
    /// </summary>
    public void MakeStopTeehtBrush(float duration, bool needToDisableSound) =>
        Hush(Request(!IsTeethBrushingLOOP(), Emotion.EndTeethBrush, duration, teethAnimationSpeed) && needToDisableSound);

    public void MakeSmell(float duration, bool needToPlaySound) =>
        Say(Request(IsSmelling(), Emotion.Smelling, duration, smellAnimationSpeed) && needToPlaySound, Voice?.smelling, true);

    public void MakeShitLOOP(float duration, bool needToPlaySound)
    {
        // A push may follow the last one so soon that that is still fading out.
        bool isPushing = animationState == Emotion.Pushing;
        bool wanted = Request(isPushing, Emotion.Pushing, duration, shitAnimationSpeed) && needToPlaySound;
        if (AudioPlayer.instance is { } audio && NextTake(wanted, Voice?.shitting) is var (clip, delay))
        {
            // Goes through PlayOneShot and not Say, so voicePlayer.Loop is left as it was.
            audio.PlayOneShot(clip, delay);
        }
    }

    public void MakePeeLOOP(float duration, bool needToPlaySound) =>
        Say(Request(IsShittingLOOP(), Emotion.Pushing, duration, peeAnimationSpeed) && needToPlaySound, Voice?.pee, true);

    /// <summary>
    /// Passing animator.Speed back in keeps the speed of the emotion before. Leaning and pointing
    /// have no voice, so an accepted request stops the one that is playing.
    /// </summary>
    public void MakeLeanForward(float duration) => Hush(Request(IsLeanForward(), Emotion.LeanForward, duration, animator.Speed));

    public void MakeLeanBackwards(float duration) =>
        Hush(Request(IsLeanBackwards(), Emotion.LeanBackwards, duration, animator.Speed));

    public void MakePointToAssLOOP(float duration) =>
        Hush(Request(IsPointingToAssLOOP(), Emotion.PointToHip, duration, animator.Speed));

    public void MakePointToToiletLOOP(float duration) =>
        Hush(Request(IsPointingToToiletLOOP(), Emotion.PointToToilet, duration, animator.Speed));

    public void MakeStomachBig() => ChangeStomach(Emotion.StomachBig);

    public void MakeStomachSmall() => ChangeStomach(Emotion.StomachSmall);

    /// <summary>Ends a smiling loop and its voice, but no other emotion.</summary>
    public void StopSmiling()
    {
        // Still true while the loop fades out, but MakeIdle then refuses, as idle is already the
        // last request, and the fade is not restarted.
        if (IsSmilingLoop())
        {
            MakeIdle(Fade, true);
        }
    }

    /// <summary>Ends a laughing loop and its voice, but no other emotion.</summary>
    public void StopLaughing()
    {
        if (IsLaughtingLOOP())
        {
            MakeIdle(Fade, true);
        }
    }

    protected override void OnFrame()
    {
        RunToggles();
        // The animator comes back to idle by itself after a one-shot. Unless animationState
        // followed, the same emotion would count as present and be refused from then on. IsFading
        // must be false because Current is still idle while the one-shot fades in, and the request
        // would be forgotten at once.
        if (Emotion.IsOneShot(animationState) && animator.Base is { IsFading: false, Current: Emotion.Idle })
        {
            animationState = Emotion.Idle;
        }
    }

    // The animator of a character that is hidden starts over, and its voice must not go on without it.
    protected override void OnDisable()
    {
        animationState = Emotion.Idle;
        // Only a looping voice is stopped; a single clip may run out.
        Hush(AudioPlayer.instance is { voicePlayer.Loop: true });
    }

    private static void Hush(bool wanted)
    {
        if (wanted && AudioPlayer.instance is { } audio)
        {
            audio.StopPlayingVoice();
            // Cleared so that neither a later clip nor the test in OnDisable finds an old loop.
            audio.voicePlayer.Loop = false;
        }
    }

    /// <summary>
    /// Returns true when the cross-fade was started, which callers take as leave to change the
    /// sound.
    /// </summary>
    private bool Request(bool refused, string state, float duration, float speed)
    {
        if (!refused)
        {
            (animator.Speed, animationState) = (speed, state);
            animator.Base.CrossFade(state, duration);
        }

        return !refused;
    }

    private void Say(bool wanted, VoiceClips? clips, bool loop = false)
    {
        // The pattern matches only when NextTake returns a value. The player is tested first, so
        // no take is used up without one.
        if (AudioPlayer.instance is { } audio && NextTake(wanted, clips) is var (clip, delay))
        {
            audio.PlayForcedVoiceOneShot(clip, delay);
            // Written for every clip, so that a single one does not inherit the loop of the voice
            // before it.
            audio.voicePlayer.Loop = loop;
        }
    }

    /// <summary>
    /// TakeNext comes last, after all the conditions, so a refused or silent request does not move
    /// on to another take. An empty set of clips gives null.
    /// </summary>
    private (Sound Clip, float Delay)? NextTake(bool wanted, VoiceClips? clips) =>
        wanted && newSounds && clips is { Clips.Length: > 0 } ? clips.TakeNext() : null;

    private void ChangeStomach(string state)
    {
        // The trigger bears the same name as the state it leads to, and is not set when the layer
        // is already there.
        if (animator.Layer(1).Current != state)
        {
            animator.SetTrigger(state);
        }
    }
}
