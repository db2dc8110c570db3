namespace Mervo.Engine.Motion;

/// <summary>A named state of an animator, with its timeline and its ways out. Fades are in seconds.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Timeline timeline, int[] slots) => (Name, Timeline, Slots) = (name, timeline, slots);

    public string Name { get; }

    public Timeline Timeline { get; }

    /// <summary>For each track of the timeline, the place of its channel in the layer.</summary>
    internal int[] Slots { get; }

    internal List<Exit> Exits { get; } = [];

    /// <summary>Leads on to another state when this one has played to its end.</summary>
    public AnimatorState Then(string state, float fade = 0) => Add(new Exit(state, fade, AtEnd: true, null));

    /// <summary>Leads on to another state while an integer parameter has a value.</summary>
    public AnimatorState When(string parameter, int value, string state, float fade = 0, bool atEnd = false) =>
        Add(new Exit(state, fade, atEnd, animator => animator.GetInteger(parameter) == value));

    /// <summary>Leads on to another state when a trigger is set, and uses the trigger up.</summary>
    public AnimatorState OnTrigger(string trigger, string state, float fade = 0) =>
        Add(new Exit(state, fade, AtEnd: false, animator => animator.TakeTrigger(trigger)));

    private AnimatorState Add(Exit exit)
    {
        Exits.Add(exit);
        return this;
    }

    internal sealed record Exit(string State, float Fade, bool AtEnd, Func<Animator, bool>? Condition);
}
