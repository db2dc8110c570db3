namespace Mervo.Engine.Motion;

/// <summary>Poses nodes from timelines, through named states. It starts over each time its node is activated again.</summary>
public sealed class Animator : Behaviour
{
    private readonly List<AnimatorLayer> layers = [new()];
    private readonly Dictionary<string, int> integers = [];
    private readonly HashSet<string> triggers = [];

    public float Speed { get; set; } = 1;

    /// <summary>Layer 0.</summary>
    public AnimatorLayer Base => layers[0];

    /// <summary>An animator that just plays one timeline.</summary>
    public static Animator Playing(Timeline timeline, string state = "Playing")
    {
        var animator = new Animator();
        animator.Base.Add(state, timeline);
        return animator;
    }

    /// <summary>A layer, made when first asked for. Higher layers pose after lower ones.</summary>
    public AnimatorLayer Layer(int index)
    {
        while (layers.Count <= index)
        {
            layers.Add(new AnimatorLayer());
        }

        return layers[index];
    }

    public int GetInteger(string parameter) => integers.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value) => integers[parameter] = value;

    public void SetTrigger(string trigger) => triggers.Add(trigger);

    internal bool TakeTrigger(string trigger) => triggers.Remove(trigger);

    internal override void OnAnimate()
    {
        foreach (var layer in layers)
        {
            layer.Advance(this, Clock.Delta * Speed);
        }
    }

    protected override void OnDisable()
    {
        if (!Node.IsLive)
        {
            integers.Clear();
            triggers.Clear();
            layers.ForEach(static layer => layer.Rewind());
        }
    }
}
