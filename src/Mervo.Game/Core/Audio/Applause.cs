/*
 * Runs the applause as timed steps: StartApplause waits a second, then turns on the confetti and
 * the sound and starts a step for each paired hand. A hand waits its pair's delay, shows itself,
 * claps and hides. These steps leave the confetti on; EndAppl can turn it off.
 */
namespace Mervo.Game.Core.Audio;

/// <summary>The end of a scene: confetti, the sound of applause, and pairs of clapping hands.</summary>
public sealed class Applause : Behaviour, ISingleton
{
    private const float StartDelay = 1;
    private const float LatestPair = 1.5f;
    private const float ClappingTime = 5.2f;

    public Animator[] leftHandAnimators = [];
    public Animator[] rightHandAnimators = [];
    public Emitter? applauseParticles;

    /// <summary>Set it to see the applause without finishing the scene.</summary>
    public bool makeTestStart;

    public static void StartAnimator(Animator hand)
    {
        hand.Node.Active = true;
        hand.SetTrigger("Play");
    }

    public static void HideAnimator(Animator hand) => hand.Node.Active = false;

    public void StartApplause() => Run(StarApplauseAfter(StartDelay));

    protected override void OnStart() => applauseParticles?.Emitting = false;

    protected override void OnFrame()
    {
        if (makeTestStart)
        {
            // Cleared first, so that setting it once starts one applause and not one on every
            // frame.
            makeTestStart = false;
            StartApplause();
        }
    }

    private static IEnumerable<Wait> StartAfter(Animator hand, float delay)
    {
        yield return Wait.Seconds(delay);
        StartAnimator(hand);
        yield return Wait.Seconds(ClappingTime);
        HideAnimator(hand);
    }

    private IEnumerable<Wait> StarApplauseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        applauseParticles?.Emitting = true;
        AudioPlayer.instance?.PlayOneShot2(SceneSounds.instance?.applause, 0);
        // Zip stops at the shorter array, so a hand without a partner is left alone.
        foreach (var (left, right) in leftHandAnimators.Zip(rightHandAnimators))
        {
            // Drawn once a pair, so both hands start together. The last hides after about 1 + 1.5
            // + 5.2 = 7.7 seconds.
            float delay = Dice.Between(0, LatestPair);
            Run(StartAfter(left, delay));
            Run(StartAfter(right, delay));
        }
    }
}
