namespace Mervo.Engine.Motion;

/// <summary>One state machine of an animator. It starts in the state that was added first.</summary>
public sealed class AnimatorLayer
{
    // A choice that cannot be blended changes early in a fade, so that the answer to a touch shows at once.
    private const float JumpAtWeight = 0.2f;

    private readonly Dictionary<string, AnimatorState> states = [];
    private readonly List<Channel> channels = [];
    private readonly Dictionary<(object, string), int> slots = [];
    private AnimatorState? first;
    private Playhead current;
    private Playhead next;
    private float[] pose = [];
    private float[] nextPose = [];
    private float[] frozenPose = [];
    private bool fadesFromFrozen;
    private float fadeLength;
    private float fadeElapsed;

    /// <summary>During a fade, still the state that is being left.</summary>
    public string Current => current.State?.Name ?? "";

    /// <summary>The state being faded to, or null.</summary>
    public string? Next => next.State?.Name;

    public bool IsFading => next.State is not null;

    /// <summary>The current state's length in seconds.</summary>
    public float Length => current.State?.Timeline.Length ?? 0;

    /// <summary>How many lengths of the current state have played. It counts on past 1.</summary>
    public float NormalisedTime
    {
        get => Length > 0 ? current.Time / Length : 1;
        set => current.Time = value * Length;
    }

    // Strictly past, so that an event at the very end has happened.
    private bool HasPassedItsEnd => current.Time > Length;

    /// <summary>Adds a state. Its timeline must be complete.</summary>
    public AnimatorState Add(string name, Timeline timeline)
    {
        var state = states[name] = new AnimatorState(name, timeline, [.. timeline.Tracks.Select(track => SlotOf(track.Channel))]);
        first ??= current.State = state;
        return state;
    }

    public bool IsInOrFadingTo(string state) => Current == state || Next == state;

    /// <summary>Jumps to a state.</summary>
    public void Play(string state, float normalisedTime = 0)
    {
        (current, next) = (new Playhead { State = states[state] }, default);
        NormalisedTime = normalisedTime;
    }

    /// <summary>Fades to a state over a fraction of the current state's length.</summary>
    public void CrossFade(string state, float fraction) => FadeTo(state, fraction * Length);

    internal void Rewind() => (current, next) = (new Playhead { State = first }, default);

    internal void Advance(Animator animator, float seconds)
    {
        if (first is null)
        {
            return;
        }

        if (!IsFading)
        {
            TakeExit(animator);
        }

        (IsFading ? ref next : ref current).Advance(seconds);
        if (IsFading)
        {
            current.Time += seconds;
            fadeElapsed += MathF.Abs(seconds);
            if (fadeElapsed >= fadeLength)
            {
                (current, next) = (next, default);
            }
        }

        Pose();
    }

    private void FadeTo(string state, float seconds)
    {
        // A fade that interrupts another starts from the pose that one had reached.
        fadesFromFrozen = IsFading && pose.Length == channels.Count;
        pose.CopyTo(frozenPose, 0);
        (next, fadeLength, fadeElapsed) = (new Playhead { State = states[state] }, seconds, 0);
    }

    private void TakeExit(Animator animator)
    {
        foreach (var exit in current.State!.Exits)
        {
            if ((!exit.AtEnd || HasPassedItsEnd) && exit.Condition?.Invoke(animator) != false)
            {
                FadeTo(exit.State, exit.Fade);
                return;
            }
        }
    }

    private void Pose()
    {
        if (pose.Length != channels.Count)
        {
            (pose, nextPose, frozenPose) = (new float[channels.Count], new float[channels.Count], new float[channels.Count]);
        }

        Sample(current, pose);
        if (IsFading)
        {
            Sample(next, nextPose);
            var from = fadesFromFrozen ? frozenPose : pose;
            float weight = Ease.OutSine.At(fadeElapsed / fadeLength);
            for (int i = 0; i < pose.Length; i++)
            {
                pose[i] = float.Lerp(from[i], nextPose[i], !channels[i].Jumps ? weight : weight < JumpAtWeight ? 0 : 1);
            }
        }

        for (int i = 0; i < pose.Length; i++)
        {
            channels[i].Apply(pose[i]);
        }
    }

    private void Sample(Playhead playhead, float[] values)
    {
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = channels[i].Rest;
        }

        var state = playhead.State!;
        var timeline = state.Timeline;
        float time = timeline.Loops ? Maths.Wrap(playhead.Time, timeline.Length) : Math.Clamp(playhead.Time, 0, timeline.Length);
        for (int i = 0; i < state.Slots.Length; i++)
        {
            values[state.Slots[i]] = timeline.Tracks[i].ValueAt(time);
        }
    }

    private int SlotOf(Channel channel)
    {
        if (slots.TryAdd(channel.Identity, channels.Count))
        {
            channels.Add(channel);
        }

        return slots[channel.Identity];
    }

    private struct Playhead
    {
        public AnimatorState? State;
        public float Time;

        public void Advance(float seconds)
        {
            var timeline = State!.Timeline;
            float before = Time;
            float after = Time += seconds;
            foreach (var (time, action) in timeline.Events)
            {
                float due = timeline.Loops ? time + MathF.Ceiling((before - time) / timeline.Length) * timeline.Length : time;
                if (before <= due && due < after)
                {
                    action();
                }
            }
        }
    }
}
