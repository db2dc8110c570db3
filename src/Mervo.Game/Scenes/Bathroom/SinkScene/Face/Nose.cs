/*
 * Switches the nose between running and dry, and counts the blows. It starts out running;
 * SetCleanNose dries it and, after the first blow, books SetDirtyNose for 3 seconds later. The
 * blow that reaches howManyTimesToClean marks the nose as done in SinkSceneStates instead.
 */
namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>The runny nose. Blown once it soon runs again; blown twice it is done.</summary>
public sealed class Nose : Behaviour
{
    // The animator's states: beginning to run, running, and dry.
    public const string Dirty = "Dirty";
    public const string DirtyEnd = "DirtyEnd";
    public const string Clean = "Clean";

    private const string SetAfter = nameof(SetAfter);
    private const float RunsAgainAfter = 3;

    public required Animator animator;
    public int howManyTimesToClean = 2;

    /// <summary>A tissue is being blown into.</summary>
    public bool isInUse;

    public int timesCleaned { get; private set; }

    public bool IsRunny { get; private set; }

    public void SetDirtyNose()
    {
        // A repeated call must not start the cross-fade over.
        if (!IsRunny)
        {
            IsRunny = true;
            animator.Base.CrossFade(Dirty, 0.2f);
        }
    }

    public void SetCleanNose()
    {
        Blow();
        IsRunny = false;
        animator.Base.CrossFade(Clean, 0.2f);
        // Drops a booked return of the running. Without this, a second blow within the 3 seconds
        // would finish the nose and the old timer would then make it run again.
        Stop(SetAfter);
        if (++timesCleaned >= howManyTimesToClean)
        {
            SinkSceneStates.instance?.nose = true;
        }
        else if (timesCleaned == 1)
        {
            After(RunsAgainAfter, SetDirtyNose, SetAfter);
        }
    }

    protected override void OnStart() => SetDirtyNose();

    private static void Blow()
    {
        if (AudioPlayer.instance is { } audio && CharacterSounds.instance?.noseRun is { Length: > 0 } clips)
        {
            audio.PlayForcedVoiceOneShot(Dice.Pick(clips), 0);
            audio.voicePlayer.Loop = false;
        }
    }
}
