namespace Mervo.Engine.Motion;

/// <summary>One eased change of a node, from wherever it is when the delay is over.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Ease ease;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? whenDone;
    private float elapsed;

    internal Tween(Node node, string property, float duration, Ease ease, float delay, Func<Action<float>> begin)
    {
        (Node, Property, this.duration, this.ease, this.begin) = (node, property, duration, ease, begin);
        elapsed = -delay;
    }

    public bool IsOver { get; private set; }

    internal Node Node { get; }

    internal string Property { get; }

    /// <summary>Sets what happens when the tween arrives. A stopped tween never does.</summary>
    public Tween Then(Action action)
    {
        whenDone += action;
        return this;
    }

    public void Stop() => IsOver = true;

    internal void Advance(Tweens tweens)
    {
        IsOver |= Node.IsDestroyed;
        elapsed += Clock.Delta;
        if (IsOver || elapsed <= 0)
        {
            return;
        }

        if (apply is null)
        {
            tweens.StopOlderRivalsOf(this);
            apply = begin();
        }

        IsOver = elapsed >= duration - Clock.Delta / 100;
        apply(IsOver ? 1 : ease.At(elapsed / duration));
        if (IsOver)
        {
            whenDone?.Invoke();
        }
    }
}
