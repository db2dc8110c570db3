/*
 * Turns the moods of a character into animator states. Emotions makes the full set for a care
 * scene and Greeting a small one for the menu; both get their timelines from methods that begin
 * with Played or Looped and write to the channels of the one Puppet given to the constructor. The
 * base layer holds the moods and layer 1 the tummy, so the tummy keeps its size while moods
 * change. States that play once return to Idle, lead-ins pass to their loop, and the other moods
 * have no way out of their own here.
 */
namespace Mervo.Content.Characters;

/// <summary>How a character moves in each of its moods.</summary>
internal sealed partial class Motions(Puppet body)
{
    /// <summary>
    /// The fade back to Idle, long because a mood may end in a pose far from rest.
    /// </summary>
    private const float Settling = 0.3f;
    /// <summary>
    /// The fade from a lead-in to its loop, which can be short because the two share a pose.
    /// </summary>
    private const float Joining = 0.08f;

    private readonly Head head = body.Head;

    /// <summary>The animator of a character in a care scene.</summary>
    public Animator Emotions()
    {
        var animator = new Animator();
        var moods = animator.Base;
        // Idle is added first, as the state to start in, and is the one that Once returns to.
        moods.Add(Emotion.Idle, Idle());
        Once(Emotion.Idle2, LookAround());
        Once(Emotion.Idle3, Yawn());
        Once(Emotion.Smile, Smile());
        Once(Emotion.ThankYou, Thank());
        Once(Emotion.Laugh, Laugh(Played(1.6f), beats: 6));
        Once(Emotion.Wow, Wonder());
        Once(Emotion.Wow2, Gasp());
        Once(Emotion.Angry, Sulk());
        Once(Emotion.EndTeethBrush, CloseMouth());
        Once(Emotion.LeanBackwards, LeanBack());
        LeadIn(Emotion.SmileStart, Beam(Played(0.5f), sways: 0), Emotion.SmileLoop, Beam(Looped(1.4f), sways: 1));
        LeadIn(Emotion.LaughLoopStart, Laugh(Played(0.5f), beats: 2), Emotion.LaughLoop, Laugh(Looped(1), beats: 4));
        LeadIn(Emotion.DogTongueStart, Pant(Played(0.4f), beats: 1), Emotion.DogTongue, Pant(Looped(1), beats: 4));
        LeadIn(Emotion.BeginTeethBrush, OpenMouth(), Emotion.PerformTeethBrush, HoldMouthOpen());
        moods.Add(Emotion.Miau, Purr());
        moods.Add(Emotion.Shaking, Shiver());
        moods.Add(Emotion.Blow, Blow());
        moods.Add(Emotion.Wind, Windswept());
        moods.Add(Emotion.ShutEyesAndMouth, KeepShut());
        moods.Add(Emotion.ShutEyesAndMouthStrong, ScrewUpFace());
        moods.Add(Emotion.Smelling, Sniff());
        moods.Add(Emotion.Pushing, Push());
        moods.Add(Emotion.LeanForward, LeanForward());
        moods.Add(Emotion.PointToHip, Point(body.RightArm, side: 1, outwards: 44, down: 62));
        moods.Add(Emotion.PointToToilet, Point(body.LeftArm, side: -1, outwards: 60, down: 56));
        AddStomach(animator.Layer(1));
        return animator;

        void Once(string state, Timeline motion) => moods.Add(state, motion).Then(Emotion.Idle, Settling);

        // The loop gets no transition, so it runs until another state is asked for.
        void LeadIn(string start, Timeline first, string loop, Timeline then)
        {
            moods.Add(start, first).Then(loop, Joining);
            moods.Add(loop, then);
        }
    }

    /// <summary>The animator of a character on a button of the menu, which blinks and waves of its own accord.</summary>
    public Animator Greeting()
    {
        // Four breaths in 6.4 make 1.6 each, the pace of Idle.
        const float length = 6.4f;
        var arm = body.LeftArm;
        // The lids close for 0.12 at 1.1 and at 5.6 as blinks, and stay happily shut from 3.2 to
        // 4.3 during the wave. The arm goes out from 2.7 to 3, its height swings between -30 and 2
        // each quarter, and it is at rest again by 5, so the loop closes without a jump.
        var waving = Breathe(Looped(length), breaths: 4)
            .Keys(head.Shut, (0, 0), (1.1f, (int)Lid.Calm), (1.22f, 0),
                (3.2f, (int)Lid.Happy), (4.3f, 0), (5.6f, (int)Lid.Calm), (5.72f, 0))
            .Keys(head.Lips, (0, (int)Mouth.Happy), (3, (int)Mouth.Grin), (4.6f, (int)Mouth.Happy))
            .Keys(head.Tilt, (0, 0), (1.4f, 2), (2.8f, 0), (3.3f, -6, Ease.OutBack), (4.5f, -5), (5.2f, 0))
            .Keys(arm.Out, (2.7f, arm.Out.Rest), (3, 80), (4.6f, 80), (5, arm.Out.Rest))
            .Keys(arm.Down, (2.7f, arm.Down.Rest), (3.1f, -30), (3.35f, 2),
                (3.6f, -30), (3.85f, 2), (4.1f, -30), (4.5f, 0), (5, arm.Down.Rest));
        var animator = new Animator();
        animator.Base.Add("Greeting", waving);
        // Starts each character a quarter of the loop, or 1.6, after the one before, so that the
        // four don't wave together. Kind 4 gives 1, the same point of the loop as 0.
        animator.Base.NormalisedTime = body.Looks.Kind / 4f;
        animator.Base.Add(Emotion.Idle, Idle());
        animator.Layer(1).Add(Emotion.StomachSmall, Looped(1).Set(body.Tummy, 0));
        return animator;
    }

    private Act Played(float length) => new(body, length);

    private Act Looped(float length) => new(body, length, loops: true);

    /// <summary>
    /// The phases differ, so chest, head and ears don't move in step. Callers that pose one of
    /// these channels themselves, as KeepShut does with the ears, do so after this call.
    /// </summary>
    private Act Breathe(Act act, float breaths = 1) => act.Set(body.Breath, 0, 1.6f, breaths)
        .Set(head.Rise, 0, 1.2f, breaths, phase: -0.12f).Set(head.Ears, 0, 2, breaths, phase: -0.25f)
        .LooseArms(2.5f, breaths).Wag(breaths, 7).Dangle(5, breaths);

    // Every channel that dresses the face is named here, so that any animator which idles keeps them all at rest.
    private Act Idle() => Breathe(Looped(1.6f)).With(Mouth.Happy).Choose(head.Lids, (int)Lid.Calm).Shut(Lid.None)
        .Choose(head.Glare, 0).Set(head.Blush, 0).Set(head.Puff, 0).Choose(body.LeftArm.Points, 0)
        .Choose(body.RightArm.Points, 0);

    /// <summary>
    /// The eyes lead and the head follows: the gaze is at -1 by 0.2 and the head at -11 by 0.4, and
    /// likewise on the way to the other side.
    /// </summary>
    private Act LookAround() => Breathe(Played(3), breaths: 2).With(Mouth.Smile).Set(head.Brows, 5)
        .Keys(head.Turn, (0, 0), (0.4f, -11, Ease.OutBack), (1.1f, -11), (1.6f, 11, Ease.OutBack), (2.4f, 11), (2.9f, 0))
        .Keys(head.GazeX, (0, 0), (0.2f, -1), (1.05f, -1), (1.3f, 1), (2.3f, 1), (2.6f, 0))
        .Keys(head.Tilt, (0, 0), (0.5f, 5), (1.1f, 5), (1.7f, -5), (2.4f, -5), (3, 0))
        .Set(body.Lean, 0, 2.5f).Hands(40, 72, new(8, -4), times: 3);

    private Act Yawn() => Played(2.2f).With(Mouth.Oh).Choose(head.Lids, (int)Lid.Calm)
        .Set(head.Eyes, 0.1f).Set(head.Nod, 7).Set(head.Brows, 6)
        .Keys(head.Jaw, (0, 0.4f), (0.9f, 1.15f), (1.5f, 1.15f), (2.2f, 0.4f))
        .Keys(body.Stretch, (0, 0), (1, 0.04f), (1.6f, 0.04f), (2.2f, 0)).Hands(78, -30, new(3, -4)).Set(head.Tilt, 5)
        .Set(head.Ears, -10);

    /// <summary>
    /// Each state waits for a trigger with the other's name and fades to it over 0.5, so one name
    /// serves as both trigger and state.
    /// </summary>
    private void AddStomach(AnimatorLayer layer)
    {
        var big = Looped(1.1f).Set(body.Tummy, 1, 0.08f, times: 2);
        var small = Looped(1).Set(body.Tummy, 0);
        (string State, Timeline Motion, string Other)[] states =
            [(Emotion.StomachSmall, small, Emotion.StomachBig), (Emotion.StomachBig, big, Emotion.StomachSmall)];
        // The first state added is the one to start in: big for a seated character, small for the
        // others.
        foreach (var (state, motion, other) in body.IsSeated ? states.Reverse() : states)
        {
            layer.Add(state, motion).OnTrigger(other, other, fade: 0.5f);
        }
    }
}
